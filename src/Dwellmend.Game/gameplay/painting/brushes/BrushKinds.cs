namespace Dwellmend.Game;

/// <summary>The brush of a wall-painting skin, which goes to all three painters of the wall.</summary>
public sealed record PainterBrushData : BrushData;

/// <summary>The brush of a filling skin.</summary>
public sealed record FillerBrushData : BrushData
{
    /// <summary>Fills per step: 1 or 3. Any other number fills nothing.</summary>
    public int FillCount { get; init; }

    /// <summary>How far the three fills lie from the finger, in world units.</summary>
    public float FillOffset { get; init; }
}

/// <summary>The brush of a smoothing skin.</summary>
public sealed record SmootherBrushData : BrushData
{
    /// <summary>The trowel's reach in world units.</summary>
    public float Radius { get; init; }
}

/// <summary>How a sower lays out the seeds of one step.</summary>
public enum SowerType { Circle, Rectangle }

/// <summary>The brush of a sowing skin.</summary>
public sealed record SowerBrushData : BrushData
{
    /// <summary>The least distance between two steps, and the radius of the ring of extra seeds, in world units.</summary>
    public float SpawnInterval { get; init; }

    /// <summary>The spacing of a row, as a fraction of the lawn's width.</summary>
    public float GridSpacePercentage { get; init; }

    public SowerType SowerType { get; init; }

    /// <summary>The authored extent of the layout; the sower goes by the interval and the spacing instead.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Seeds per step.</summary>
    public int SeedSourceCount { get; init; }
}

/// <summary>The brush of a watering skin.</summary>
public sealed record WatererBrushData : BrushData
{
    /// <summary>The number of rings in which one watering spreads out.</summary>
    public int MorphSteps { get; init; }
}
