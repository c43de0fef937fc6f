namespace Dwellmend.Engine;

/// <summary>The live light on surfaces that have none baked, in linear RGB.</summary>
public sealed record Lighting
{
    public static Lighting Current { get; set; } = new();

    /// <summary>Towards the key light.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.14f, 0.76f, -0.63f);

    public Vector3 KeyColor { get; init; } = new(0.72f, 0.60f, 0.44f);

    /// <summary>The ambient light on what faces up.</summary>
    public Vector3 Sky { get; init; } = new(0.62f, 0.60f, 0.66f);

    /// <summary>The ambient light on what faces down: the floor's bounce.</summary>
    public Vector3 Ground { get; init; } = new(0.32f, 0.24f, 0.27f);

    /// <summary>How much brighter a shape gets towards its outline.</summary>
    public float Rim { get; init; } = 0.14f;
}
