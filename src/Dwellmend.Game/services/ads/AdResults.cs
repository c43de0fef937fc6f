namespace Dwellmend.Game;

/// <summary>How a request to load an ad ended.</summary>
public enum AdNetworkResult { Fill = 0, NoFill = 1, Fail = 2 }

/// <summary>How an ad ended for the player.</summary>
public enum AdUserResult { Watched = 0, Aborted = 1, NotAvailable = 2, Error = 3 }

/// <summary>The answers to a request for an interstitial.</summary>
public static class StartInterstitialResult
{
    public const string OnCooldown = "OnCooldown";
    public const string RateUs = "RateUs";
    public const string AdFailed = "AdFailed";
    public const string AdStarted = "AdStarted";
}

/// <summary>One paid impression. Revenue is in US dollars; the format is the network placement's instance name.</summary>
public readonly record struct KelImpressionData(
    string AdUnit, string AdNetwork, double Revenue, string Currency, string AdFormat, string Country, string Placement,
    string EcpmPayload);

public static class AdFormatExtensions
{
    public static AdFormat ToAdFormat(this string adUnit) =>
        adUnit.Contains("banner") ? AdFormat.Banner
        : adUnit.Contains("interstitial") ? AdFormat.Interstitial
        : adUnit.Contains("rewarded") ? AdFormat.RewardedVideo
        : AdFormat.None;
}
