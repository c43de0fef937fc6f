namespace Dwellmend.Content;

/// <summary>Something that a room's plan gives a place: out on the floor, or with its back to a wall.</summary>
public abstract record Placeable
{
    /// <summary>The space that it takes, in its own coordinates and before scaling.</summary>
    public abstract Bounds Extent { get; }

    public float Scale { get; init; } = 1;

    /// <summary>0 faces away from the left wall, 90 away from the right wall, and 45 towards the camera.</summary>
    public float Yaw { get; init; }

    /// <summary>A point of the floor; for something against a wall, the point that its back touches.</summary>
    public Vector3 Anchor { get; init; }

    public WallDirection? Wall { get; init; }

    public Vector3 Position => Anchor + (Wall?.Normal ?? default) * Extent.Max.Z * Scale;

    public Matrix4x4 Pose =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Maths.DegreesToRadians)
        * Matrix4x4.CreateTranslation(Position);

    /// <summary>The box around it in the room.</summary>
    public Bounds Bounds => Extent.Transformed(Pose);
}

/// <summary>The words that plans place things with.</summary>
public static class Placing
{
    // Anything that starts lower than this stands in front of the skirting and panelling.
    const float TrimHeight = 2;

    extension<T>(T thing) where T : Placeable
    {
        /// <summary>On the floor; x and z run from -5.5 at the open sides to 5.5 at the walls.</summary>
        public T At(float x, float z, float yaw = 0) => thing with { Anchor = new(x, 0, z), Yaw = yaw, Wall = null };

        /// <summary>Against the left wall, at x = <paramref name="along"/>. With a height, it hangs there.</summary>
        public T Left(float along, float height = 0) => thing.Against(WallDirection.Left, along, height);

        /// <summary>Against the right wall, at z = <paramref name="along"/>. With a height, it hangs there.</summary>
        public T Right(float along, float height = 0) => thing.Against(WallDirection.Right, along, height);

        public T Sized(float scale) => thing with { Scale = scale };

        /// <summary>Where it stands when the left and right walls change places.</summary>
        public T Mirror() => thing with
        {
            Anchor = new(thing.Anchor.Z, thing.Anchor.Y, thing.Anchor.X),
            Yaw = 90 - thing.Yaw,
            Wall = thing.Wall?.Other,
        };

        T Against(WallDirection wall, float along, float height) => thing with
        {
            Anchor = wall.Point(along, height) + wall.Normal * (height < TrimHeight ? Room.TrimDepth : 0.01f),
            Yaw = wall.Yaw,
            Wall = wall,
        };
    }

    /// <summary>A slot for a piece that the player buys, in the given colour.</summary>
    public static Slot In(this FurnitureType type, Color colour, int set = 1) => new(type, colour, set);
}
