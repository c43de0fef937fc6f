namespace Dwellmend.Engine;

/// <summary>A step of one press, in view pixels. The delta is the movement since the event before.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Makes its object's rectangle catch the pointer. Events that it does not handle go on to the objects above.</summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press that both began and ended on it.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent e);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
