/*
 * Holds the ad filters and the full-screen show event that the hub, its connector and the direct
 * reporters share. The checks only answer yes or no, so sending stays with the caller. What they
 * log goes to the log passed in, and so appears under the caller's name.
 */
namespace Dwellmend.Game;

/// <summary>What the reporters to the several analytics services agree on about ads.</summary>
static class AdEvents
{
    public static bool IsBannerFill(AdFormat format, AdNetworkResult result) =>
        format == AdFormat.Banner && result == AdNetworkResult.Fill;

    /// <summary>Sends the event that marks the start of a full-screen ad.</summary>
    public static void ReportShow(AdFormat format, KelLog log, Action<string> send)
    {
        // A banner start ends here without a log line or a call to send.
        if (format is not (AdFormat.Interstitial or AdFormat.RewardedVideo))
            return;
        var name = format == AdFormat.Interstitial ? "InterstitialShow" : "RewardedShow";
        log.Debug("Reported " + name);
        send(name);
    }

    public static bool HasSource(string? source, KelLog log)
    {
        if (string.IsNullOrEmpty(source))
        {
            log.Warning("Video source is EMPTY!");
            return false;
        }

        log.Debug("Video Source: " + source);
        return true;
    }

    public static bool IsValid(KelImpressionData impression, KelLog log)
    {
        // Only the two texts are checked, so an impression with zero revenue still passes.
        if (string.IsNullOrEmpty(impression.AdUnit) || string.IsNullOrEmpty(impression.Currency))
        {
            log.Error("ImpressionData is invalid.", "OnImpressionTrackedEvent");
            return false;
        }

        log.Debug($"Publisher Revenue: {impression.Revenue}", "OnImpressionTracked");
        log.Debug($"Impression Price: {(float)impression.Revenue}", "OnImpressionTracked");
        return true;
    }
}
