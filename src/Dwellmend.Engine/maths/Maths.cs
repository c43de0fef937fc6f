namespace Dwellmend.Engine;

/// <summary>Small numeric helpers that the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend of two values, with the fraction clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises softly from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        var t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > 1e-5f ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > 1e-5f ? vector / length : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * RadiansToDegrees;

    /// <summary>The angle between two directions, negative when the turn runs against the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
}
