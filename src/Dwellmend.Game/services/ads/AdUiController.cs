namespace Dwellmend.Game;

/// <summary>
/// Opens the overlays that belong to ads: the consent question and, if asked to, the wait for a rewarded video.
/// </summary>
public sealed class AdUiController : Component
{
    static readonly KelLog Log = new("GameController");

    /// <summary>From now on a wait for a rewarded video shows the loading overlay, and a vain one says so.</summary>
    public static void Initialize() => KelAdController.StartedToWaitForRewardedVideo += OnStartedToWait;

    protected override void OnCreate() => KelAd.ConsentTriggered += OnConsentTriggered;
    protected override void OnDestroy() => KelAd.ConsentTriggered -= OnConsentTriggered;

    static void OnConsentTriggered()
    {
        Engine.Log.Info("OnConsentTriggered");
        Log.Debug("OnConsentTriggered of AdUiController");
        Nav.Overlay.CloseAndDo(() =>
        {
            Engine.Log.Info("OnConsentTriggered - Inside");
            Log.Debug("Inside of open call, AdUiController");
            Nav.Overlay.Open(new OverlayParams(AdContentTypes.ConsentOverlay));
        });
    }

    static void OnStartedToWait()
    {
        StopListening();
        KelAdController.StoppedToWaitForRewardedVideo += OnStoppedToWait;
        KelAdController.AdFinished += OnAdFinished;
        Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open(ContentTypes.LoadingOverlay));
    }

    static void OnStoppedToWait()
    {
        StopListening();
        Nav.Overlay.Close();
    }

    static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        StopListening();
        if (result == AdUserResult.NotAvailable)
            Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay));
        else
            Nav.Overlay.Close();
    }

    static void StopListening()
    {
        KelAdController.StoppedToWaitForRewardedVideo -= OnStoppedToWait;
        KelAdController.AdFinished -= OnAdFinished;
    }
}
