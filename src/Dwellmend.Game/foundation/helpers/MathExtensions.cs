/*
 * Helpers that do not depend on one another: a tolerant line intersection test, a clamped matrix
 * blend and length conversions.
 */
namespace Dwellmend.Game;

/// <summary>Line intersection, matrix blending and units of length.</summary>
public static class MathExtensions
{
    const float CentimetresPerInch = 2.54f;
    const float Tolerance = 0.0001f;

    /// <summary>Where two lines meet; false for skew or parallel ones.</summary>
    public static bool TryGetIntersectionPoint(
        Vector3 origin1, Vector3 direction1, Vector3 origin2, Vector3 direction2, out Vector3 intersectionPoint)
    {
        var between = origin2 - origin1;
        var normal = Vector3.Cross(direction1, direction2);
        // The lines share a plane when the first product is near zero, and are not parallel when
        // the normal has length. For x-axis direction (1,0,0) from the origin and (0,1,0) from
        // (2,-1,0), the factor is 2 and the point (2,0,0).
        var meet = MathF.Abs(Vector3.Dot(between, normal)) < Tolerance && normal.LengthSquared() > Tolerance;
        intersectionPoint = meet
            ? origin1 + direction1 * (Vector3.Dot(Vector3.Cross(between, direction2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float t) => Matrix4x4.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static float InchesToCM(this float value) => value * CentimetresPerInch;
    public static float CMToInches(this float value) => value / CentimetresPerInch;
}
