namespace Dwellmend.Engine;

/// <summary>Something drawn in its object's rectangle, behind the object's children.</summary>
public abstract class Graphic : UiComponent
{
    // Where it was drawn in the last frame before this one that drew it, and in this one.
    Matrix3x2? toViewBefore;
    Matrix3x2? toViewNow;
    long drawnInFrame = -1;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from whatever is behind it, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far beyond its rectangle it may draw.</summary>
    internal abstract float Overhang { get; }

    internal void Paint(DrawList list, Matrix3x2 toView, Rect clip, Color tint, bool grey)
    {
        // Snapping a moving element to pixels would make its parts tremble against each other. Whether it moves is a matter of
        // frames, not of draws: a picture taken after the window's frame, or the frame laid down again whole, draws it as the
        // window did.
        if (drawnInFrame != Clock.FrameCount)
            (toViewBefore, drawnInFrame) = (toViewNow, Clock.FrameCount);
        toViewNow = toView;
        var atRest = (toViewBefore ?? toView) == toView;
        Paint(new UiPainter(list, toView, clip, tint, grey) { AtRest = atRest });
    }

    private protected abstract void Paint(UiPainter painter);
}
