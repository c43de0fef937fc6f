/*
 * Handles the settings button and the strip with the vibration, restore and language buttons. The
 * configuration decides on each click between registering the popup and sliding the strip. Sliding
 * is a tween of the container's local X, and isOpen changes only when a tween completes, so during
 * a slide it still tells the previous state.
 */
namespace Dwellmend.Game;

/// <summary>
/// The settings button. With languages on offer it opens the settings popup; otherwise it slides out a strip of its own.
/// </summary>
public sealed class SettingsElement : Component
{
    const float SlideSeconds = 0.5f;

    bool isOpen;
    bool isAnimating;

    public required Transform Container { get; init; }
    public required int LeftLocalX { get; init; }
    public required int RightLocalX { get; init; }
    public required SceneObject VibrationOnImage { get; init; }
    public required SceneObject VibrationOffImage { get; init; }

    public bool IsOpen => isOpen;

    public void OnSettingsButtonClicked()
    {
        if (GameConfig.Instance.LanguageSelectionEnabled)
        {
            Nav.Popup.Register(ContentTypes.SettingsPopup, NavigationType.Stack);
            return;
        }

        if (isAnimating)
            return;
        // Further clicks are ignored until the slide's completion callback clears this flag, after
        // SlideSeconds.
        isAnimating = true;
        if (isOpen)
            CloseSlide();
        else
            OpenSlide();
    }

    public void OnVibrationButtonClicked()
    {
        // The setting flips before ShowVibration, which reads it back to pick the one image to
        // show.
        PlayerData.Vibration = !PlayerData.Vibration;
        ShowVibration();
        CloseSlide();
    }

    public void OnRestoreButtonClicked()
    {
        KelGMPurchaseController.Instance.RestorePurchases();
        CloseSlide();
    }

    public void OnLanguageButtonClicked() => Nav.Popup.Open(ContentTypes.LanguagePopup, NavigationType.Stack);

    /// <summary>
    /// Read again at each enabling, as the setting may have changed while the element was off.
    /// </summary>
    protected override void OnEnable() => ShowVibration();

    protected override void OnDisable() => CloseSlide();

    void ShowVibration()
    {
        VibrationOnImage.SetActive(PlayerData.Vibration);
        VibrationOffImage.SetActive(!PlayerData.Vibration);
    }

    void OpenSlide() => Container.TweenLocalX(RightLocalX, SlideSeconds).WithEase(Ease.OutBack)
        .OnComplete(() => (isOpen, isAnimating) = (true, false));

    void CloseSlide() => Container.TweenLocalX(LeftLocalX, SlideSeconds).WithEase(Ease.InBack)
        .OnComplete(() => (isOpen, isAnimating) = (false, false));
}
