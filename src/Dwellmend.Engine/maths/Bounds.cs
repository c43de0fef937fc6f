/*
 * Describes a box by two corners and derives its measures and tests from them; each operation
 * returns a new box.
 */
namespace Dwellmend.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a run of <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// Comparing X is enough to recognise Empty, which is inverted on all three axes.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
    /// <summary>
    /// Clamping leaves a point unchanged only inside the box or on its faces, so the faces count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The axis-aligned box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Empty's size overflows to minus infinity, which would turn into NaN in the products
        // below.
        if (IsEmpty)
            return this;
        var half = Extents;
        // Each row is the image of one local axis, and absolute values add up the furthest reach:
        // half extents (1, 2, 0) turned 90 degrees about z give (2, 1, 0).
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach * 2);
    }
}
