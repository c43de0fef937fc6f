namespace Dwellmend.Game;

/// <summary>A locked tool skin handed out every few sales, the player's for a watched video.</summary>
public sealed class SurpriseRewardPopup : PopupView
{
    const float LoseButtonDelay = 2;
    const float CloseDelay = 1;

    SurpriseRewardPopupParams? parameters;

    /// <summary>A skin given away, for analytics.</summary>
    public static event Action<SkinTypes>? RewardClaimed;

    public required Button RegularClaimButton { get; init; }
    public required RewardedVideoButtonBehaviour ClaimWithAdButton { get; init; }
    public required Button LoseRewardButton { get; init; }
    public required SceneObject ButtonsContainer { get; init; }
    public required Action PlayConfetti { get; init; }

    /// <summary>The stand, camera and turntable of the preview, which are live while the popup is.</summary>
    public required SceneObject PreviewSpot { get; init; }

    /// <summary>Writes the skin's name under its preview.</summary>
    public Action<SkinTypes>? ShowSkinName { get; init; }

    string LoseButtonKey => $"SurpriseRewardLoseButton{GetHashCode()}";

    static CustomizationController Customization => GameController.Instance.CustomizationController;

    /// <summary>How far one sale takes the progress towards the next surprise.</summary>
    public static float ProgressStep => 1f / GameConfig.Instance.SurpriseRewardXLevel;

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        if (parameters is not SurpriseRewardPopupParams surprise)
            return;
        this.parameters = surprise;
        Dispose();
        ButtonsContainer.SetActive(true);
        ClaimWithAdButton.SceneObject.SetActive(true);
        CoroutineController.DoAfterGivenTime(LoseButtonDelay, () => LoseRewardButton.SceneObject.SetActive(true), LoseButtonKey);
        RegisterEvents();
        PreviewSpot.SetActive(true);
        RotatingSpotController.Instance.CreateTool(surprise.RewardedTool);
        ShowSkinName?.Invoke(surprise.RewardedTool);
        IsSuccess = false;
    }

    public override void Close()
    {
        UnregisterEvents();
        Dispose();
        base.Close();
    }

    public override void OnClosed()
    {
        PreviewSpot.SetActive(false);
        base.OnClosed();
    }

    public void OnRegularClaimButtonClicked() => OnClaim();

    public void OnLoseRewardButtonClicked() => OnLose();

    public void OnClaimButtonWithAdRewardedClicked(RewardedVideoResult result)
    {
        if (result == RewardedVideoResult.Watched)
            OnClaim();
    }

    public void OnClaim()
    {
        if (parameters is not { } surprise)
            return;
        parameters = null;
        Dispose();
        PlayConfetti();
        RewardClaimed?.Invoke(surprise.RewardedTool);
        Customization.UnlockSkin(surprise.RewardedTool);
        Customization.UseSkin(CustomizationController.FindJobTypeOfSkin(surprise.RewardedTool), surprise.RewardedTool, true);
        CoroutineController.DoAfterGivenTime(CloseDelay, () =>
        {
            Close();
            Engine.Log.Info("Reward has claimed!");
        });
    }

    public void OnLose()
    {
        parameters = null;
        Dispose();
        CoroutineController.DoAfterGivenTime(CloseDelay, () =>
        {
            Close();
            Engine.Log.Info("Reward has lost!");
        });
    }

    public void ToggleObjects() => ButtonsContainer.SetActive(!ButtonsContainer.ActiveSelf);

    public void RegisterEvents()
    {
        UnregisterEvents();
        ClaimWithAdButton.VideoFinished += OnClaimButtonWithAdRewardedClicked;
        RegularClaimButton.Clicked += OnRegularClaimButtonClicked;
        LoseRewardButton.Clicked += OnLoseRewardButtonClicked;
    }

    public void UnregisterEvents()
    {
        ClaimWithAdButton.VideoFinished -= OnClaimButtonWithAdRewardedClicked;
        RegularClaimButton.Clicked -= OnRegularClaimButtonClicked;
        LoseRewardButton.Clicked -= OnLoseRewardButtonClicked;
    }

    /// <summary>Hides every button, and the lose button that is still to come.</summary>
    public void Dispose()
    {
        CoroutineController.StopCoroutine(LoseButtonKey);
        RegularClaimButton.SceneObject.SetActive(false);
        ClaimWithAdButton.SceneObject.SetActive(false);
        LoseRewardButton.SceneObject.SetActive(false);
    }

    public void PlayLoseRewardAnim() { }
}

/// <summary>A request for the surprise skin.</summary>
public sealed class SurpriseRewardPopupParams(SkinTypes skin) : PopupParams(ContentTypes.SurpriseRewardPopup)
{
    public SkinTypes RewardedTool { get; } = skin;
}

/// <summary>A progress bar with its percentage, as the sold popup shows the way to the next surprise.</summary>
public sealed class ProgressBarElement : Component
{
    const float BarDelay = 0.5f;
    const float BarSeconds = 1;
    const float FullTolerance = 1e-5f;

    QuenNumber? number;

    public required ProgressBarBehaviour Bar { get; init; }
    public required Label ProgressAmountText { get; init; }
    public bool Reset { get; init; }

    /// <summary>
    /// The sum, kept to 0 to 1. A sum a rounding error short of 1 is 1, so that n steps of 1/n fill the bar for every n.
    /// </summary>
    public static float ClampSum(float current, float increment)
    {
        var sum = Math.Clamp(current + increment, 0, 1);
        return 1 - sum < FullTolerance ? 1 : sum;
    }

    public void Initialize(float currentProgress, float increment)
    {
        if (Reset && Bar.AnimationType == ProgressBarAnimationType.Position)
            Bar.FillImage.Rect.LocalPosition = new(Bar.FillAmountMin, 0, 0);
        number ??= new QuenNumber(ProgressAmountText, value => $"{Math.Floor(value)}%", 1, 1, 1);
        var end = ClampSum(currentProgress, increment);
        number.ClearAllAnimations();
        number.Current = (long)(currentProgress * 100);
        number.ChangeTo((long)Math.Floor(end * 100));
        UpdateValue(currentProgress, true, 0);
        CoroutineController.DoAfterGivenTime(
            BarDelay, () => UpdateValue(end, false, BarSeconds), $"ProgressBar{GetHashCode()}", overrideIfExists: true);
    }

    public void UpdateValue(float value, bool updateDirectly, float animationDuration) =>
        Bar.UpdateValue(value, updateDirectly, animationDuration);

    protected override void OnLateUpdate() => number?.AdvanceFrame();
}
