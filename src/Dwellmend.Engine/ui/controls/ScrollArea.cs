namespace Dwellmend.Engine;

/// <summary>
/// Moves its content by drag and wheel along one axis, gliding on after a flick and springing back from the ends.
/// </summary>
public sealed class ScrollArea : UiComponent, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 170;
    const float Friction = 3.5f;
    const float Settling = 16;
    const float RestingSpeed = 10;

    // How much of a drag beyond an end the content follows.
    const float Give = 0.35f;

    float dragOffset;
    float previousOffset;
    float? wheelTarget;

    /// <summary>A child whose anchor and pivot are on the area's top edge, or its left edge when horizontal.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Canvas units from the start of the content.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Horizontal
            ? Content.AnchoredPosition with { X = -value }
            : Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max((Content.Size - Rect.Size)[Horizontal ? 0 : 1], 0);

    /// <summary>0 at the start (top or left), 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set
        {
            Layout.Rebuild(SceneObject);
            Stop();
            Offset = Maths.Clamp01(value) * MaxOffset;
        }
    }

    /// <summary>Canvas units a second, positive towards the end.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }
    public bool IsScrolling => IsDragging || Velocity != 0 || wheelTarget is not null;

    public void Stop() => (Velocity, wheelTarget) = (0, null);

    /// <summary>Glides until the element, which lies within the content, is as near the middle as the ends allow.</summary>
    public void Reveal(UiRect element)
    {
        Layout.Rebuild(SceneObject);
        var away = Rect.InverseTransformPoint(new(element.WorldRect.Center, 0)).XY() - Rect.LocalRect.Center;
        (Velocity, wheelTarget) = (0, Offset + (Horizontal ? away.X : -away.Y));
    }

    public void OnPointerDown(PointerEvent e) => Stop();

    public void OnBeginDrag(PointerEvent e)
    {
        Stop();
        IsDragging = true;
        (previousOffset, dragOffset) = (Offset, Within(Offset) + (Offset - Within(Offset)) / Give);
    }

    public void OnDrag(PointerEvent e)
    {
        var moved = Rect.ScreenToLocal(e.Position) - Rect.ScreenToLocal(e.Position - e.Delta);
        dragOffset += Horizontal ? -moved.X : moved.Y;
        Offset = float.Lerp(Within(dragOffset), dragOffset, Give);
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnWheel(float notches) =>
        (Velocity, wheelTarget) = (0, Within((wheelTarget ?? Offset) - notches * UnitsPerNotch));

    protected override void OnLateUpdate()
    {
        var step = Clock.RealDeltaTime;
        if (step <= 0)
            return;
        if (IsDragging)
            Velocity = Maths.Lerp(Velocity, (Offset - previousOffset) / step, step * 20);
        else
            Glide(step);
        previousOffset = Offset;
    }

    protected override void OnDisable()
    {
        Stop();
        IsDragging = false;
    }

    float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);

    void Glide(float step)
    {
        var offset = Offset + Velocity * step;
        var target = Within(wheelTarget ?? offset);
        Velocity *= MathF.Exp(-step * (target == offset ? Friction : 2 * Settling));
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        offset = float.Lerp(target, offset, MathF.Exp(-step * Settling));
        if (Math.Abs(target - offset) < 0.5f)
            (offset, wheelTarget) = (target, null);
        Offset = offset;
    }
}
