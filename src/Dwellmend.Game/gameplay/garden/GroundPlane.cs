namespace Dwellmend.Game;

/// <summary>Garden areas are tested on the ground, where the world's (x, z) is the plane's (x, y).</summary>
public static class GroundPlane
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>Turns a point of the plane about its origin, anticlockwise by the given degrees.</summary>
    public static Vector2 Turn(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
