/*
 * Holds the ready-made particle settings for garden work. Each property builds its style once and
 * hands out that same value on every read, and SkinKit.Particles can turn one into an emitter.
 */
namespace Dwellmend.Content;

/// <summary>What flies off the garden tools.</summary>
public static class GardenParticles
{
    /// <summary>
    /// At 35 a second and lives of up to 0.8 s, about 28 chips are alive at once, so the Capacity
    /// of 140 matters only when more are emitted than Rate asks for.
    /// </summary>
    public static ParticleStyle Clippings { get; } = new()
    {
        Texture = ParticleShapes.Chip,
        Rate = 35,
        Capacity = 140,
        Area = new(1.5f, 1.5f, 0),
        Cone = 80,
        Lifetime = (0.35f, 0.8f),
        Speed = (2.5f, 5.5f),
        Size = (0.08f, 0.2f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Gravity = 8,
        Drag = 2,
        Colors = [Color.Hex(0x8DBA45), Color.Hex(0x6F9A3A), Color.Hex(0xB4B24E), Color.Hex(0xA8D060)],
    };

    /// <summary>
    /// Speed times Lifetime gives the throw: 0.45 to 1.35 units before gravity.
    /// </summary>
    public static ParticleStyle Seed { get; } = new()
    {
        Rate = 45,
        Area = new(0.35f, 0.35f, 0),
        Cone = 35,
        Lifetime = (0.3f, 0.45f),
        Speed = (1.5f, 3),
        Size = (0.05f, 0.09f),
        Gravity = 10,
        Colors = [Color.Hex(0xE8CF92), Color.Hex(0xD4B070), Color.Hex(0xF2E2B0)],
    };

    /// <summary>
    /// The narrow Cone keeps the jet together, and the last alpha of 0 fades drops out instead of
    /// cutting them off.
    /// </summary>
    public static ParticleStyle Water { get; } = new()
    {
        Rate = 90,
        Area = new(0.3f, 0.3f, 0),
        Cone = 14,
        Lifetime = (0.28f, 0.4f),
        Speed = (2.5f, 3.6f),
        Size = (0.05f, 0.11f),
        Gravity = 9,
        Streak = 0.018f,
        AlphaOverLife = [0.9f, 0.9f, 0.7f, 0],
        Colors = [Color.Hex(0xBFE6FF), Color.White, Color.Hex(0x8FD0FA)],
    };

    /// <summary>The splash where the water lands.</summary>
    public static ParticleStyle Splash { get; } = new()
    {
        Rate = 25,
        Area = new(0.9f, 0.9f, 0),
        Cone = 60,
        Lifetime = (0.2f, 0.35f),
        Speed = (0.8f, 1.6f),
        Size = (0.05f, 0.1f),
        Gravity = 6,
        Colors = [Color.Hex(0xDDF2FF), Color.White],
    };
}
