namespace Dwellmend.Game;

/// <summary>
/// Decides when the game tries an interstitial: plainly, behind an ad break, or not at all for the rating prompt.
/// </summary>
public sealed class InterstitialController : Sdk.SingletonBehaviour<InterstitialController>
{
    Action? onAdsComplete;

    public required AdBreakView AdBreak { get; init; }

    public RemoteBool DisableAllInterstitials { get; } = new("disableAllInterstitialsAndroid", true);
    public RemoteBool EnableNewInterstitialSystem { get; } = new("enableNewInterstitialSystemAndroid", false);

    static KelAdController Ads => KelAdController.Instance;

    /// <summary>The session's attempt, after a job or a mini game. The game does not wait for it.</summary>
    public void OldStartInterstitialAttempt()
    {
        if (!DisableAllInterstitials && !EnableNewInterstitialSystem)
            CheckIfRateUs(() => Ads.StartInterstitial());
    }

    /// <summary>The HUD's attempt. The continuation runs once: now, or after the ad break.</summary>
    public void NewStartInterstitialAttempt(Action onContinue)
    {
        if (DisableAllInterstitials || !EnableNewInterstitialSystem || !Ads.IsForcedAdsActive)
        {
            onContinue();
            return;
        }

        onAdsComplete = onContinue;
        CheckIfRateUs(StartInterstitialSequence);
    }

    protected override void OnAwake() => KelAdController.AdFinished += OnAdsFinished;

    protected override void OnDestroy()
    {
        KelAdController.AdFinished -= OnAdsFinished;
        base.OnDestroy();
    }

    void CheckIfRateUs(Action ifNotRateUs)
    {
        var finished = PlayerData.Instance.TotalInterstitialCount;
        var interval = RateUsController.Instance.RateUsTotalPlayCount.Value;
        if (finished == 0 || interval == 0 || (finished + 1) % interval != 0 || QuenPlayerData.RateUsShown)
        {
            ifNotRateUs();
            return;
        }

        ContinueAfterAds();
        RateUsController.Instance.Show();
    }

    void StartInterstitialSequence()
    {
        if (Ads.IsInterstitialInCooldown || !Ads.IsInterstitialReady || !Sdk.InternetConnectionController.HasConnection)
            ContinueAfterAds();
        else
            AdBreak.ToggleAdsBreak(true, TryStartInterstitial);
    }

    void TryStartInterstitial()
    {
        if (Ads.StartInterstitial() != StartInterstitialResult.AdStarted)
            AdBreak.ToggleAdsBreak(false, ContinueAfterAds);
    }

    void OnAdsFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial)
            AdBreak.ToggleAdsBreak(false, ContinueAfterAds);
    }

    void ContinueAfterAds()
    {
        var continuation = onAdsComplete;
        onAdsComplete = null;
        continuation?.Invoke();
    }
}
