namespace Dwellmend.Game;

/// <summary>The banner that announces an interstitial and stays behind it until it has ended.</summary>
public sealed class AdBreakView : Component
{
    const float FadeSeconds = 0.5f;
    const float BounceSeconds = 1;
    const float JumpHeight = 50;

    TweenSequence? animation;
    Vector3? iconStart;

    public required SceneObject Root { get; init; }
    public required Image Panel { get; init; }
    public required Image Icon { get; init; }
    public required Transform Text { get; init; }

    /// <summary>The colour of both panel and icon while there is no break.</summary>
    public required Color OffColor { get; init; }

    public required Color PanelOnColor { get; init; }
    public required Color IconOnColor { get; init; }

    /// <summary>
    /// Shows in 1.5 seconds or hides in 1, whatever the game's time scale. A move that is cut short by another never completes.
    /// </summary>
    public void ToggleAdsBreak(bool show, Action onComplete)
    {
        animation?.Kill();
        Panel.Color = show ? OffColor : PanelOnColor;
        Text.LocalScale = show ? Vector3.Zero : Vector3.One;
        Icon.Transform.LocalPosition = iconStart ??= Icon.Transform.LocalPosition;
        animation = show ? Show() : Hide();
        animation.InRealTime().OnComplete(() =>
        {
            Root.SetActive(show);
            Log.Info(show ? "AdsBreakPanelToggle-On" : "AdsBreakPanelToggle-Off");
            onComplete();
        });
    }

    protected override void OnCreate()
    {
        Icon.Color = OffColor;
        Root.SetActive(false);
    }

    TweenSequence Show()
    {
        Root.SetActive(true);
        var jump = Icon.Transform.TweenLocalJump(Icon.Transform.LocalPosition, JumpHeight, 1, BounceSeconds);
        return Tweens.Sequence(this)
            .Then(Fade(Panel, PanelOnColor))
            .With(Fade(Icon, IconOnColor))
            .Then(jump.WithEase(Ease.OutBounce))
            .With(Text.TweenScale(1, BounceSeconds).WithEase(Ease.OutBounce));
    }

    TweenSequence Hide() =>
        Tweens.Sequence(this).Then(Text.TweenScale(0, FadeSeconds)).Then(Fade(Icon, OffColor)).With(Fade(Panel, OffColor));

    static Tween Fade(Image image, Color end) =>
        Tweens.To(image, () => image.Color, color => image.Color = color, end, FadeSeconds);
}
