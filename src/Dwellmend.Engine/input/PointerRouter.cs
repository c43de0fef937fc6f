/*
 * Follows one press at a time from Press through Drag to Release, as Input delivers them. Press
 * picks two targets by climbing from the object that was hit, one for the press and one for
 * dragging, and they may differ. Later steps go to these stored targets, wherever the pointer is
 * by then. Press, Drag and Release update the shared current event before they send, since Send
 * hands that to the handlers.
 */
namespace Dwellmend.Engine;

/// <summary>Turns presses and moves into the down, up, click and drag events of the UI element under the pointer.</summary>
static class PointerRouter
{
    // Canvas units that a press may wander before it is a drag.
    const float DragThreshold = 12;

    static SceneObject? pressed;
    static SceneObject? dragged;
    static bool dragging;
    static PointerEvent current;

    public static void Press(Vector2 position)
    {
        var hit = UiSystem.HitTest(position);
        current = new(position, default, position);
        (pressed, dragged, dragging) = (PressTarget(hit), Nearest<IDragHandler>(hit), false);
        if (TextField.Focused is { } field && field.SceneObject != pressed)
            field.EndEditing();
        Send<IPointerDownHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public static void Drag(Vector2 position)
    {
        // Updated even below the threshold, so the first drag event carries only the latest move:
        // pressed at x 100, then moved to 108 and 115 at one pixel per unit, the drag begins with
        // a delta of 7.
        current = current with { Position = position, Delta = position - current.Position };
        if (dragged is null)
            return;
        if (!dragging)
        {
            if (Vector2.Distance(position, current.PressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;
            dragging = true;
            // A list that starts to scroll takes the press away from the button that it began on.
            if (pressed != dragged)
                EndPress();
            Send<IBeginDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    public static void Release()
    {
        current = current with { Delta = default };
        // Must be compared before EndPress clears the target. If a drag has taken the press away,
        // the target is already null and no click follows.
        var clicked = PressTarget(UiSystem.HitTest(current.Position)) == pressed ? pressed : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        if (dragging)
            Send<IEndDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
        (dragged, dragging) = (null, false);
    }

    public static void Scroll(Vector2 position, float notches) =>
        HandlerOn<IWheelHandler>(Nearest<IWheelHandler>(UiSystem.HitTest(position)))?.OnWheel(notches);

    /// <summary>The object that takes a press which lands on <paramref name="hit"/>.</summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        // Handling only the up event doesn't make an object take the press.
        while (hit is not null && !(Handles<IPointerDownHandler>(hit) || Handles<IPointerClickHandler>(hit)))
            hit = hit.Parent;
        return hit;
    }

    static void EndPress()
    {
        Send<IPointerUpHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }

    static SceneObject? Nearest<T>(SceneObject? node) where T : class =>
        node is null || Handles<T>(node) ? node : Nearest<T>(node.Parent);
    static bool Handles<T>(SceneObject node) where T : class => HandlerOn<T>(node) is not null;

    /// <summary>
    /// Gives the first live handler, while Send reaches each live one. For a null node the loop
    /// condition is false at once, so the result is null.
    /// </summary>
    static T? HandlerOn<T>(SceneObject? node) where T : class
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler)
                return handler;
        }
        return null;
    }

    static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsLive: true } and T handler))
                continue;
            // An exception stops here, so the remaining handlers still hear the event and the
            // caller goes on to reset its state.
            try
            {
                call(handler, current);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
