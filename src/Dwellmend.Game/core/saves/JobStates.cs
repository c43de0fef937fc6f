namespace Dwellmend.Game;

// The records that jobs are saved as. Their fields, in this order, are the members of the JSON files.

/// <summary>The filler laid into a wall's cracks.</summary>
public sealed class FillState
{
    public float Progress;
    public Vector3Serializable[] Positions = [];
}

/// <summary>The shape of the plaster.</summary>
public sealed class SmoothState
{
    public float Progress;
    public Vector3Serializable[] Vertices = [];
}

/// <summary>The seed that lies on a lawn.</summary>
public sealed class SowState
{
    public float Progress;
    public SeedData[] Seeds = [];
}

/// <summary>One patch of seed.</summary>
public struct SeedData
{
    public Vector3Serializable Position;
    public float TextureCoordX;
    public float TextureCoordY;

    /// <summary>The value of its <see cref="GrassTypes"/>.</summary>
    public int Type;
}

/// <summary>One flag per piece of lawn (still standing) or per patch of seed (grown).</summary>
public sealed class BooleanState
{
    public float Progress;
    public bool[] States = [];
}

/// <summary>The furniture of a room.</summary>
public sealed class DecoratingState
{
    public float Progress;
    public SlotState[] Slots = [];
}

/// <summary>What stands in one furniture slot.</summary>
public struct SlotState
{
    public bool Filled;
    public string ColorName;
    public FurnitureQualityType FurnitureQualityType;
}
