namespace Dwellmend.Engine;

/// <summary>An element that the player works with the pointer. Its whole rectangle takes presses.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    // A stiff, under-damped spring: in within a few frames, and out with one small bounce.
    const float Stiffness = 900;
    const float Damping = 28;
    const float LongestStep = 1 / 50f;

    float depressionSpeed;

    public bool Interactable { get; set; } = true;

    /// <summary>Is drawn without colour while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Is drawn a little smaller and darker while it is held.</summary>
    public bool PressFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }
    public bool IsUsable => IsLive && Interactable && UiGroup.AllowsInteraction(SceneObject);

    /// <summary>0 at rest, 1 pressed home.</summary>
    internal float Depression { get; private set; }

    public virtual void OnPointerDown(PointerEvent e)
    {
        IsPressed = IsUsable;
        // Even the shortest click is seen.
        if (IsPressed && PressFeedback)
            Depression = 0.7f;
    }

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    protected override void OnLateUpdate()
    {
        var target = IsPressed && PressFeedback && Rect.ContainsScreenPoint(Input.PointerPosition) ? 1 : 0;
        var step = Math.Min(Clock.RealDeltaTime, LongestStep);
        depressionSpeed += ((target - Depression) * Stiffness - depressionSpeed * Damping) * step;
        Depression += depressionSpeed * step;
        if (Math.Abs(target - Depression) < 0.01f && Math.Abs(depressionSpeed) < 0.1f)
            (Depression, depressionSpeed) = (target, 0);
    }

    protected override void OnDisable() => (IsPressed, Depression, depressionSpeed) = (false, 0, 0);
}
