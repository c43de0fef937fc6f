using System.Runtime.CompilerServices;

namespace Dwellmend.Engine;

/// <summary>The plain geometry behind the queries.</summary>
static class Intersections
{
    public static float Largest(Vector3 v) => float.MaxNative(v.X, float.MaxNative(v.Y, v.Z));

    /// <summary>One over each part, kept finite so that a ray in the plane of a box's face gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new(-1e20f), new(1e20f));

    /// <summary>The distances at which a line enters and leaves a box; it misses when it would leave first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (float Enter, float Leave) Span(in Bounds box, Vector3 origin, Vector3 reciprocal)
    {
        var (a, b) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        return (Largest(Vector3.MinNative(a, b)), -Largest(-Vector3.MaxNative(a, b)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Crosses(in Bounds box, Vector3 origin, Vector3 reciprocal, float maxDistance)
    {
        var (enter, leave) = Span(box, origin, reciprocal);
        return enter <= leave && leave >= 0 && enter <= maxDistance;
    }

    public static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal != default && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            from == to ? from : Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));

        Vector3 Nearer(Vector3 p, Vector3 q) => Vector3.DistanceSquared(point, p) <= Vector3.DistanceSquared(point, q) ? p : q;
    }
}
