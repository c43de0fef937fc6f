/*
 * Holds the particle settings for indoor work, from wall crumbs to sprayed paint. Each property
 * builds its style once and returns it on every read, to be given to a ParticleEffect, as
 * SkinKit.Particles does. Values that a style leaves out stay at the defaults of ParticleStyle.
 */
namespace Dwellmend.Content;

/// <summary>What flies off the indoor tools.</summary>
public static class ToolParticles
{
    /// <summary>
    /// Angle covers the full turn and Spin runs both ways, so chips that share one texture don't
    /// look alike. Rate is not set here, so a steady flow would run at the default.
    /// </summary>
    public static ParticleStyle Crumbs { get; } = new()
    {
        Texture = ParticleShapes.Chip,
        Area = new(0.8f, 0.15f, 0),
        Cone = 70,
        Lifetime = (0.35f, 0.7f),
        Speed = (0.3f, 1.4f),
        Size = (0.05f, 0.13f),
        Angle = (0, 360),
        Spin = (-400, 400),
        Gravity = 9,
        Colors = [Palette.White, Palette.Stone, Color.Hex(0xB8B0A8)],
    };

    /// <summary>
    /// Colors is left unset, unlike in Crumbs, so these drops bring no tint of their own.
    /// </summary>
    public static ParticleStyle Drips { get; } = new()
    {
        Rate = 22,
        Area = new(1.3f, 0.2f, 0),
        Cone = 80,
        Lifetime = (0.3f, 0.6f),
        Speed = (0.5f, 1.9f),
        Size = (0.04f, 0.11f),
        Gravity = 7,
        Streak = 0.012f,
    };

    /// <summary>
    /// The short life bounds the reach: 3.4 × 0.16 to 4.6 × 0.24 is about 0.5 to 1.1 units.
    /// Droplets start at 0.3 of their size and grow on the way, which widens the spray.
    /// </summary>
    public static ParticleStyle Mist { get; } = new()
    {
        Rate = 130,
        Cone = 22,
        Lifetime = (0.16f, 0.24f),
        Speed = (3.4f, 4.6f),
        Size = (0.05f, 0.13f),
        SizeOverLife = [0.3f, 1],
        Colors = [Color.White, Color.Hex(0xDDF0FF)],
    };

    /// <summary>
    /// Gravity is negative, so bubbles rise where crumbs and drips fall, and Drag slows them.
    /// </summary>
    public static ParticleStyle Bubbles { get; } = new()
    {
        Texture = ParticleShapes.Bubble,
        Rate = 20,
        Area = new(0.7f, 0.5f, 0.2f),
        Cone = 90,
        Lifetime = (0.6f, 1.2f),
        Speed = (0.4f, 1.2f),
        Size = (0.1f, 0.28f),
        SizeOverLife = [0.3f, 1, 1, 1.1f],
        Gravity = -0.7f,
        Drag = 1.5f,
    };

    /// <summary>
    /// Speed is 0, so a glint turns where it appears; the size curve begins and ends at 0, so it
    /// swells and shrinks away.
    /// </summary>
    public static ParticleStyle Glints { get; } = new()
    {
        Texture = ParticleShapes.Star,
        Rate = 9,
        Area = new(0.8f, 0.3f, 0),
        Lifetime = (0.35f, 0.6f),
        Speed = 0,
        Size = (0.16f, 0.34f),
        Spin = (-90, 90),
        SizeOverLife = [0, 1, 0.7f, 0],
    };

    /// <summary>The sander throws bursts at a great rate; the capacity is what keeps the cloud thin.</summary>
    public static ParticleStyle Sawdust { get; } = new()
    {
        Texture = ParticleShapes.Chip,
        Rate = 40,
        Capacity = 110,
        Area = new(1.5f, 1.5f, 0),
        Cone = 85,
        Lifetime = (0.25f, 0.6f),
        Speed = (2.5f, 6),
        Size = (0.1f, 0.26f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Gravity = 7,
        Drag = 3,
        Colors = [Color.Hex(0xFFF0D2), Palette.PaleWood, Palette.Linen, Palette.Wood],
    };

    /// <summary>
    /// These sprites are large, up to 1.7 × 1.2 = 2.04 units, so alpha starts and ends at 0 and
    /// peaks at 0.4; otherwise they would pop in and hide the work.
    /// </summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Texture = ParticleShapes.Soft,
        Rate = 16,
        Area = new(1.6f, 1.6f, 0),
        Cone = 85,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.8f, 1.8f),
        Size = (1, 1.7f),
        SizeOverLife = [0.5f, 1, 1.2f],
        AlphaOverLife = [0, 0.4f, 0.2f, 0],
        Drag = 2,
        Colors = [Color.Hex(0xFFF0D8)],
    };

    /// <summary>As with <see cref="Sawdust"/>, the capacity sets how many are seen.</summary>
    public static ParticleStyle Varnish { get; } = new()
    {
        Capacity = 22,
        Area = new(1.8f, 1.8f, 0),
        Cone = 88,
        Lifetime = (0.15f, 0.45f),
        Speed = (2, 4.5f),
        Size = (0.1f, 0.2f),
        Gravity = 8,
    };

    /// <summary>A spray of paint, which takes the paint's colour as its start colour.</summary>
    public static ParticleStyle Spray { get; } = new()
    {
        Rate = 170,
        Cone = 18,
        Lifetime = (0.2f, 0.28f),
        Speed = (3, 4),
        Size = (0.14f, 0.36f),
        SizeOverLife = [0.3f, 1, 1.4f],
        AlphaOverLife = [0.9f, 0.8f, 0],
    };
}
