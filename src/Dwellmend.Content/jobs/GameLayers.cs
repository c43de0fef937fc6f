namespace Dwellmend.Content;

/// <summary>The physics layers that tools aim at. A job's colliders are on only while it is worked, so all jobs share these.</summary>
public static class GameLayers
{
    /// <summary>The surface that a job changes; its hits carry the painter's texture coordinates.</summary>
    public const int Work = 8;

    /// <summary>A wide plane around the work, on which the tool's skin slides.</summary>
    public const int Guide = 9;

    /// <summary>The pieces of filler in a wall.</summary>
    public const int Filler = 10;

    /// <summary>The patches of sown seed in a garden.</summary>
    public const int Seed = 11;

    /// <summary>The patches of lawn that seed grows into.</summary>
    public const int Lawn = 12;

    /// <summary>The set that holds one layer.</summary>
    public static int Mask(int layer) => 1 << layer;
}
