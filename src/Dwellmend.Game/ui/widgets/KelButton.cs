namespace Dwellmend.Game;

/// <summary>A button that shrinks under the finger and clicks once it has grown back, wherever the finger was lifted.</summary>
public sealed class KelButton : Control
{
    const float PressedScale = 0.9f;
    const float TweenSeconds = 0.2f;

    public KelButton() => PressFeedback = false;

    public event Action? Clicked;

    public override void OnPointerDown(PointerEvent e) => Transform.TweenScale(PressedScale, TweenSeconds);

    public override void OnPointerUp(PointerEvent e) => Transform.TweenScale(1, TweenSeconds).OnComplete(() =>
    {
        if (IsUsable)
            Clicked?.Invoke();
    });
}
