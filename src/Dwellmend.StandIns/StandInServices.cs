namespace Dwellmend.StandIns;

/// <summary>Puts every stand-in on the platform, and keeps them at hand for the host and for tests to script.</summary>
public static class StandInServices
{
    public static StandInDevice Device { get; } = new();
    public static StandInAds Ads { get; } = new();
    public static StandInStore Store { get; } = new();
    public static StandInRatingDialog Rating { get; } = new();
    public static EventFile Events { get; } = new();
    public static StandInEventAnalytics Analytics { get; } = new(Events);
    public static StandInAttribution Attribution { get; } = new(Events);
    public static StandInSocialEvents Social { get; } = new(Events);
    public static StandInMobileAnalytics MobileAnalytics { get; } = new(Events);
    public static StandInPush Push { get; } = new(Events);

    /// <summary>
    /// Also reads the app's settings, unless the host has read them already. The host then fills in the server's address, if
    /// they name none.
    /// </summary>
    public static void Install(AppSettings? settings = null)
    {
        Platform.Settings = settings ?? AppSettings.Load();
        Platform.Device = Device;
        Platform.Ads = Ads;
        Platform.Store = Store;
        Platform.Rating = Rating;
        Platform.Analytics = Analytics;
        Platform.Attribution = Attribution;
        Platform.Social = Social;
        Platform.MobileAnalytics = MobileAnalytics;
        Platform.Push = Push;
    }
}
