/*
 * Describes a rectangle by corner and size, and builds its overlap test on Intersection and
 * IsEmpty.
 */
namespace Dwellmend.Engine;

/// <summary>A rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The left and bottom edges are inside, the right and top are not, so a point on the shared
    /// edge of two neighbours belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;
    /// <summary>
    /// Rectangles apart give a negative size: X spans 0..2 and 3..5 make a width of -1, which
    /// IsEmpty catches.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
