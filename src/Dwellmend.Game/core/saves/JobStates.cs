namespace Dwellmend.Game;

// The records that jobs are saved as. Their fields, in this order, are the members of the JSON files.

/// <summary>A job's state as a JSON record.</summary>
interface IJobState
{
    /// <summary>Whether a job could have written this. Any JSON object reads as a record, however empty or wild.</summary>
    bool IsSound { get; }
}

/// <summary>The filler laid into a wall's cracks.</summary>
public sealed class FillState : IJobState
{
    public float Progress;
    public Vector3Serializable[] Positions = [];

    bool IJobState.IsSound => Progress is > 0 and <= 1 && Positions.All(position => position.IsFinite);
}

/// <summary>The shape of the plaster.</summary>
public sealed class SmoothState : IJobState
{
    public float Progress;
    public Vector3Serializable[] Vertices = [];

    bool IJobState.IsSound => Progress is > 0 and <= 1 && Vertices.All(vertex => vertex.IsFinite);
}

/// <summary>The seed that lies on a lawn.</summary>
public sealed class SowState : IJobState
{
    public float Progress;
    public SeedData[] Seeds = [];

    bool IJobState.IsSound =>
        Progress is > 0 and <= 1
            && Seeds.All(seed => seed.Position.IsFinite && seed.Type > 0 && Enum.IsDefined((GrassTypes)seed.Type));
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
public sealed class BooleanState : IJobState
{
    public float Progress;
    public bool[] States = [];

    bool IJobState.IsSound => Progress is >= 0 and <= 1;
}

/// <summary>The furniture of a room.</summary>
public sealed class DecoratingState : IJobState
{
    public float Progress;
    public SlotState[] Slots = [];

    bool IJobState.IsSound =>
        Progress is >= 0 and <= 1
        && Slots.All(
            slot => !slot.Filled || slot.FurnitureQualityType is >= FurnitureQualityType.Modest and < FurnitureQualityType.None);
}

/// <summary>What stands in one furniture slot.</summary>
public struct SlotState
{
    public bool Filled;
    public string ColorName;
    public FurnitureQualityType FurnitureQualityType;
}
