namespace Dwellmend.Content;

/// <summary>
/// The measures that all rooms share. The middle of the floor is the origin. The left wall stands at z = <see cref="Edge"/> and
/// the right one at x = <see cref="Edge"/>, so the corner nearest the camera is (-Edge, -Edge).
/// </summary>
public static class Room
{
    public const float Size = 11.17f;
    public const float Edge = Size / 2;
    public const float Height = 7;
    public const float WallThickness = 0.66f;

    /// <summary>How far skirting and panelling stand out from a wall.</summary>
    public const float TrimDepth = 0.16f;

    /// <summary>The width of the ledge along the two open sides.</summary>
    public const float Ledge = 0.42f;

    public const float BaseDepth = 1.45f;

    public static Bounds Floor => new(new(-Edge, 0, -Edge), new(Edge, 0, Edge));

    public static IReadOnlyList<WallDirection> Walls { get; } = [WallDirection.Left, WallDirection.Right];

    extension(WallDirection wall)
    {
        /// <summary>The turn that puts a model's back to this wall.</summary>
        public float Yaw => wall == WallDirection.Left ? 0 : 90;

        public Vector3 Normal => wall == WallDirection.Left ? -Vector3.UnitZ : -Vector3.UnitX;
        public WallDirection Other => wall == WallDirection.Left ? WallDirection.Right : WallDirection.Left;

        /// <summary>
        /// A point on the wall's face. <paramref name="along"/> runs from -Edge at the open end to Edge in the corner.
        /// </summary>
        public Vector3 Point(float along, float height) =>
            wall == WallDirection.Left ? new(along, height, Edge) : new(Edge, height, along);

        /// <summary>Converts between "along" and the distance to the right of the wall's middle, either way.</summary>
        public float Rightwards(float along) => wall == WallDirection.Left ? along : -along;
    }
}
