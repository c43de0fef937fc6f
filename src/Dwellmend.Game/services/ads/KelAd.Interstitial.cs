/*
 * Keeps an interstitial loading or loaded and shows it on request. HookInterstitial attaches the
 * handlers and asks for the first load. After that the handlers drive the cycle: a failed load is
 * retried after a delay, and a closed ad or a failed show asks for the next one.
 * StartInterstitialAd only queues the show; its outcome comes later through AdStarted and
 * AdFinished.
 */
namespace Dwellmend.Game;

// Interstitials: one is always being loaded or held ready by the service.
public sealed partial class KelAd
{
    const float InterstitialRetrySeconds = 5;

    /// <summary>
    /// Set once by HookInterstitial and read by LoadActiveAds, so that repeated calls do not attach
    /// the handlers twice.
    /// </summary>
    bool interstitialHooked;

    public event Action? InterstitialStartAttempted;

    public bool IsInterstitialActive { get; private set; }

    public bool IsInterstitialReady() => Mediation.IsInterstitialReady;

    /// <summary>True when an interstitial will show after the next fixed step.</summary>
    public bool StartInterstitialAd()
    {
        if (!IsInterstitialActive)
        {
            Log.Warning("Interstitials are DISABLED", "StartInterstitialAd");
            return false;
        }

        if (IsInterstitialReady())
            InterstitialStartAttempted?.Invoke();
        // Asked again because the handlers of InterstitialStartAttempted have run since the first
        // check. An ad that is not ready raises no attempt event.
        if (!IsInterstitialReady())
        {
            Log.Warning("Interstitial is NOT available yet!", "StartInterstitialAd");
            return false;
        }

        Sdk.CoroutineController.DoAfterFixedUpdate(Mediation.ShowInterstitial);
        return true;
    }

    void HookInterstitial()
    {
        interstitialHooked = true;
        Mediation.InterstitialReady += OnInterstitialLoaded;
        Mediation.InterstitialLoadFailed += OnInterstitialFailed;
        Mediation.InterstitialShown += OnInterstitialShown;
        Mediation.InterstitialShowFailed += OnInterstitialShowFailed;
        Mediation.InterstitialClosed += OnInterstitialDismissed;
        Mediation.LoadInterstitial();
    }

    void UnhookInterstitial()
    {
        Mediation.InterstitialReady -= OnInterstitialLoaded;
        Mediation.InterstitialLoadFailed -= OnInterstitialFailed;
        Mediation.InterstitialShown -= OnInterstitialShown;
        Mediation.InterstitialShowFailed -= OnInterstitialShowFailed;
        Mediation.InterstitialClosed -= OnInterstitialDismissed;
    }

    void OnInterstitialLoaded()
    {
        Log.Info("Interstitial has been loaded", "OnInterstitialLoaded");
        AdRequestResult?.Invoke(AdFormat.Interstitial, AdNetworkResult.Fill);
    }

    void OnInterstitialFailed(AdError error)
    {
        LogFailure(error, "OnInterstitialFailed");
        // The wait is the same after each failure, so a lasting failure means a new request about
        // 5 seconds after the last one failed.
        Sdk.CoroutineController.DoAfterGivenTime(InterstitialRetrySeconds, Mediation.LoadInterstitial);
        AdRequestResult?.Invoke(AdFormat.Interstitial, Classify(error));
    }

    void OnInterstitialShown()
    {
        Log.Info("Interstitial Shown", "OnInterstitialShown");
        KelGm.Reporting.SaveAdWatched(AdFormat.Interstitial);
        AdStarted?.Invoke(AdFormat.Interstitial);
    }

    void OnInterstitialShowFailed(AdError error)
    {
        Log.Warning($"Description: {error.Description}, ErrorCode: {error.Code}, Code: {error.Code}",
            "InterstitialAdShowFailedEvent");
        Mediation.LoadInterstitial();
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Error);
    }

    void OnInterstitialDismissed()
    {
        Log.Info("Interstitial Dismissed", "OnInterstitialDismissed");
        Mediation.LoadInterstitial();
        // An interstitial grants no reward, so closing it counts as watched. KelAdController
        // restarts its cool-down on this result, but not on the Error of a failed show.
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Watched);
    }
}
