namespace Dwellmend.Engine;

/// <summary>Makes and reads rotations. Angles are in degrees, applied about z, then x, then y; in a * b, b turns first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 angles)
    {
        var radians = angles * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn: it is all given to the yaw.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Points z along a direction, with y as near as may be to <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross((up ?? Vector3.UnitY).Normalized(), z).Normalized();
        if (x == default)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return AngleAxis(180, Vector3.Cross(MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, from));
    }

    /// <summary>The normalised linear blend, with the fraction clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(fraction));

    /// <summary>The size of the turn between two rotations, 0 to 180 degrees.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.RadiansToDegrees;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
