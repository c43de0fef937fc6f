namespace Dwellmend.Content;

public enum WindowShape { Square, Tall, Wide, Arched, Round, French }

/// <summary>A window in a room's plan.</summary>
/// <param name="Along">Its middle, from -5.5 at the wall's open end to 5.5 in the corner.</param>
/// <param name="Curtains">Their colour in the finished room, if it gets any. They add 0.9 to each side.</param>
public sealed record Window(WindowShape Shape, WallDirection Wall, float Along, Color? Curtains = null)
{
    public const float FrameWidth = 0.3f;

    /// <summary>The size of the glass.</summary>
    public Vector2 Size => Shape switch
    {
        WindowShape.Tall => new(2.2f, 3.7f),
        WindowShape.Wide => new(4.4f, 2.7f),
        WindowShape.Arched => new(2.7f, 3.6f),
        WindowShape.Round => new(2.8f, 2.8f),
        WindowShape.French => new(3.1f, 5.1f),
        _ => new(3, 3),
    };

    public float Height => (Shape == WindowShape.Round ? 5.9f : 6.05f) - Size.Y / 2;
    public Vector3 Centre => Wall.Point(Along, Height);

    /// <summary>The glass and its frame, measured from the wall's bottom left.</summary>
    public Rect Area => Rect.Around(new(Room.Edge + Wall.Rightwards(Along), Height), Size).Grown(FrameWidth);

    /// <summary>The edge of the glass, anticlockwise about its middle. It is always convex.</summary>
    public Vector2[] Opening => Shape switch
    {
        WindowShape.Arched => Outline.Arch(Size.X, Size.Y),
        WindowShape.Round => Outline.Circle(Size.X / 2, 28),
        _ => Outline.Rectangle(Size.X, Size.Y),
    };

    /// <summary>Where upright bars and level bars cross the glass, measured from its middle.</summary>
    public (float[] Upright, float[] Level) Bars => Shape switch
    {
        WindowShape.Tall => ([0], [0.75f]),
        WindowShape.Wide => ([-0.95f, 0.95f], [0.55f]),
        WindowShape.Arched => ([0], [0.45f]),
        WindowShape.French => ([0], [-0.85f, 0.85f]),
        _ => ([0], [0]),
    };

    public static Window OnLeft(WindowShape shape, float along, Color? curtains = null) =>
        new(shape, WallDirection.Left, along, curtains);

    public static Window OnRight(WindowShape shape, float along, Color? curtains = null) =>
        new(shape, WallDirection.Right, along, curtains);
}
