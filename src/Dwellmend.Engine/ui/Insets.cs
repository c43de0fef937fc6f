/*
 * Holds edge margins and takes them off a rectangle.
 */
namespace Dwellmend.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y points up, so the bottom inset moves the minimum. Insets wider than the rectangle leave
    /// size 0, not a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Total, Vector2.Zero));
}
