using System.Globalization;

namespace Dwellmend.Game;

/// <summary>
/// Explains, ahead of the system's own question, why the player might allow tracking. It keeps the banner away while it
/// is shown, and reports the answer to analytics and attribution.
/// </summary>
public sealed class IDFAAuthorizationOverlay : OverlayView
{
    const string TotalShowCountKey = "attOverlayTotalShowCountKey";
    const string BannerHidingKey = "IDFAAuthorizationOverlay.HideBanner";
    const float GlowSeconds = 0.6f;
    const float BannerCheckSeconds = 0.1f;

    static readonly KelLog Log = new("IDFAAuthorizationOverlay", DebugLevels.Debug);

    RemoteString headerString = null!;
    RemoteString descriptionString = null!;
    IDFAAuthorizationOverlayParams? parameters;
    Tween? glowTween;
    bool lastBannerVisibility;
    Color initialGlowColor;
    bool isHidingBanner;

    public required Label HeaderText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Button LaterButton { get; init; }
    public required Button AllowButton { get; init; }

    /// <summary>Pulses while the overlay waits for an answer.</summary>
    public required Image GlowImage { get; init; }

    /// <summary>The times the overlay has been opened on this device, answered or not.</summary>
    public static int TotalShowCount
    {
        get => PrefsStore.GetInt(TotalShowCountKey);
        private set => PrefsStore.SetInt(TotalShowCountKey, value);
    }

    public bool IsGlowing => glowTween is { IsActive: true };

    protected override void OnCreate()
    {
        headerString = new RemoteString("idfaAuthorizationHeader",
            "<b><color=#02CE55>Allow now</color></b>, so you will not be distracted by random ads later!");
        descriptionString = new RemoteString("idfaAuthorizationDesc", "97% of users want to see tailored ads.");
        initialGlowColor = GlowImage.Color;
    }

    public override void Open(OverlayParams p)
    {
        parameters = p as IDFAAuthorizationOverlayParams;
        TotalShowCount++;

        // Opened again while it is up, it must still answer each event once.
        Unsubscribe();
        KelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;

        // A banner that it already holds back still counts as shown.
        lastBannerVisibility = isHidingBanner || KelAdController.Instance.IsBannerVisible;
        if (lastBannerVisibility)
            StartHidingBanner();
        else
        {
            KelAdController.BannerVisibilityStateChanged += OnBannerVisibilityStateChanged;
            KelAdController.AdRequestResult += OnAdRequestResult;
        }

        base.Open(p);

        // Each opening adds the listeners, so they go first: a second opening would otherwise answer twice.
        LaterButton.Clicked -= LaterClicked;
        AllowButton.Clicked -= AllowClicked;
        LaterButton.Clicked += LaterClicked;
        AllowButton.Clicked += AllowClicked;
        ToggleDecisionButtonSet(true);

        HeaderText.Style = HeaderText.Style with { RichText = true };
        HeaderText.Text = Shown(headerString, "Tracking/Header");
        DescriptionText.Text = Shown(descriptionString, "Tracking/Description");

        glowTween?.Kill();
        glowTween = GlowImage.TweenColor(initialGlowColor.WithAlpha(0), GlowSeconds)
            .Looping(Tween.Forever, LoopKind.BackAndForth);
    }

    public override void Close()
    {
        Unsubscribe();
        if (isHidingBanner)
            Sdk.CoroutineController.StopCoroutine(BannerHidingKey);
        isHidingBanner = false;

        base.Close();

        StopGlow();
        if (lastBannerVisibility)
        {
            PlayerData.ShowBannerOnInternetStatusChanged = true;
            KelAdController.Instance.ToggleBannerVisibility(true);
        }
    }

    public void AllowClicked()
    {
        StopGlow();
        ToggleDecisionButtonSet(false);
        ReportDecision("Allow");
        // The overlay stays until the system's question has been answered.
        KelGmIDFAController.RequestAuthorization(parameters?.OpenedAtStart ?? false, parameters?.IsInitial ?? false);
    }

    public void LaterClicked()
    {
        ToggleDecisionButtonSet(false);
        ReportDecision("Later");
        CloseOverlay();
        KelGmIDFAController.ExecuteCallback();
    }

    public void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) => CloseOverlay();

    public void OnBannerVisibilityStateChanged(bool isVisible)
    {
        Log.Debug($"****** OnBannerVisibilityStateChanged: {isVisible}");
        if (!isVisible)
            return;
        KelAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        lastBannerVisibility = true;
        StartHidingBanner();
    }

    public void OnAdRequestResult(AdFormat adFormat, AdNetworkResult networkResult)
    {
        if (adFormat != AdFormat.Banner || networkResult != AdNetworkResult.Fill)
            return;
        KelAdController.AdRequestResult -= OnAdRequestResult;
        lastBannerVisibility = true;
        StartHidingBanner();
    }

    public void ToggleDecisionButtonSet(bool isEnabled) =>
        (LaterButton.Interactable, AllowButton.Interactable) = (isEnabled, isEnabled);

    /// <summary>Sent once the game-management client knows its A/B test, to analytics and to attribution.</summary>
    public void ReportDecision(string decision)
    {
        var (atStart, isInitial) = (parameters?.OpenedAtStart ?? false, parameters?.IsInitial ?? false);
        KelGm.DoAfterInitialized(() =>
        {
            var (testId, testGroup, count) = (KelGm.Config.AbTestId, KelGm.Config.AbTestGroup, TotalShowCount);
            var lines = $"AbTestId: {testId}\nAbTestGroup: {testGroup}\nResult: {decision}\nAtStart: {atStart}\n"
                + $"IsInitial: {isInitial}\nShowCount: {count}";
            Log.Debug("ATTCustomOverlay event Reported!\n" + lines);
            // Analytics takes the numbers as they are, attribution only texts; both take the answers as invariant texts.
            (string Key, object Value)[] values =
            [
                ("AbTestId", testId), ("AbTestGroup", testGroup), ("Result", decision),
                ("AtStart", Text(atStart)), ("IsInitial", Text(isInitial)), ("Count", count),
            ];
            KelAnalyticsController.Report("ATTCustomOverlay", parameters: values.ToDictionary(pair => pair.Key, pair => pair.Value));
            Log.Debug("ATTCustomOverlay attribution event Reported!\n" + lines);
            KelGMAppsFlyerController.Instance.Report("ATTCustomOverlay",
                values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
        });
    }

    void Unsubscribe()
    {
        KelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        KelAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        KelAdController.AdRequestResult -= OnAdRequestResult;
    }

    void StartHidingBanner()
    {
        // A banner that comes back is hidden again at the next tick; two reasons to hide it need one routine.
        if (isHidingBanner)
            return;
        isHidingBanner = true;
        Sdk.CoroutineController.StartCoroutine(HideBanner(), BannerHidingKey);
    }

    static IEnumerator<Wait> HideBanner()
    {
        while (true)
        {
            KelAdController.Instance.ToggleBannerVisibility(false);
            PlayerData.ShowBannerOnInternetStatusChanged = false;
            yield return Wait.Seconds(BannerCheckSeconds);
        }
    }

    void StopGlow()
    {
        glowTween?.Kill();
        glowTween = null;
        GlowImage.Color = initialGlowColor.WithAlpha(1);
    }

    // A text that the server tunes stands as it is sent; the built-in one, the same in English, follows the language.
    static string Shown(RemoteString setting, string term) => setting.IsUpdated ? setting.Value : Localization.Translate(term);

    static string Text(bool value) => value.ToString(CultureInfo.InvariantCulture);
}
