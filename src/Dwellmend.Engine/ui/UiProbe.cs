namespace Dwellmend.Engine;

/// <summary>Tells tests and the automatic player where an element is and whether a click can reach it.</summary>
public static class UiProbe
{
    // The middle first, then nearer the edges, for an element that is partly covered.
    static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The box around the element, in view pixels.</summary>
    public static Rect ScreenRect(SceneObject element)
    {
        Layout.Update();
        var box = element.Rect.WorldRect;
        return new(Canvas.ToScreen(box.Min), Canvas.ToScreen(box.Size));
    }

    /// <summary>A point where a click would reach the element; none when it is hidden, covered, off screen or disabled.</summary>
    public static Vector2? ClickPoint(SceneObject element)
    {
        if (!element.ActiveInScene || element.Get<Control>() is { IsUsable: false })
            return null;
        var box = ScreenRect(element);
        foreach (var spot in Spots)
        {
            var point = box.Min + box.Size * spot;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && Reaches(point, element))
                return point;
        }
        return null;
    }

    public static bool CanClick(SceneObject element) => ClickPoint(element) is not null;

    /// <summary>Queues a click on the element, which takes two frames to arrive. False when none would reach it.</summary>
    public static bool Click(SceneObject element)
    {
        if (ClickPoint(element) is not { } point)
            return false;
        Input.Press(point);
        Input.Release(point);
        return true;
    }

    static bool Reaches(Vector2 point, SceneObject element)
    {
        var target = PointerRouter.PressTarget(UiSystem.HitTest(point));
        return target is not null && target == PointerRouter.PressTarget(element);
    }
}
