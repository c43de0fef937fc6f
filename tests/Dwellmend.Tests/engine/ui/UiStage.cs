using static Dwellmend.Content.Widgets;

namespace Dwellmend.Tests;

/// <summary>Puts widgets on a canvas and works the pointer, all in canvas units.</summary>
static class UiStage
{
    public static SceneObject Show(params ReadOnlySpan<SceneObject> widgets)
    {
        // The step lets layout run, so rectangles can be read as soon as this returns. Each call
        // adds a further canvas; destroying the one returned removes its widgets.
        var canvas = Scene.Add(Canvas.Create("Stage").With(widgets));
        Frames.Step();
        return canvas;
    }

    public static SceneObject Block(float width = 200, float height = 200) => Box(width, height).Having(new Image());

    public static void Press(float x, float y) => Send(Input.Press, x, y);
    public static void Move(float x, float y) => Send(Input.Move, x, y);
    public static void Release(float x, float y) => Send(Input.Release, x, y);

    public static void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// Unlike the overload that takes a point, this fails when the probe cannot click the element.
    /// Input hands over one event per update, hence two frames for press and release.
    /// </summary>
    public static void Click(SceneObject element)
    {
        Assert.True(UiProbe.Click(element));
        Frames.Step(2);
    }

    public static void AssertAt(Rect expected, SceneObject element)
    {
        var actual = element.Rect.WorldRect;
        // Adding the distances of two opposite corners catches a wrong size as well as a wrong
        // place.
        var off = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(off < 0.01f, $"{element.Path} is at {actual}, not at {expected}.");
    }

    static void Send(Action<Vector2> send, float x, float y)
    {
        send(Canvas.ToScreen(new(x, y)));
        Frames.Step();
    }
}
