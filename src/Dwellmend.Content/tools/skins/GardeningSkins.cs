/*
 * Holds the garden's mower, hand spreader and watering can, each as a ToolSkin made of brush data
 * and a builder. The builder lays a ground shadow, adds the models as parts, and puts an
 * instrument on the kit's root to go with the particles. Movement comes in two ways: a transform
 * is handed to the instrument, as with the mower's cap, or a WhileWorking callback sets its angles
 * from the seconds it is given, as with the spreader's hopper.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>The tools of the garden. Their brushes are in <see cref="BrushData.WorldUnitsPerPixel"/>.</summary>
static partial class GardeningSkins
{
    /// <summary>
    /// Static fields are set in the order they are written within one file, so the colours stand
    /// above the models that read them.
    /// </summary>
    static readonly Color MowerRed = Color.Hex(0xE5483E);
    static readonly Color CanBlue = Color.Hex(0x4FB0E8);

    static readonly Model MowerBody = Model.Of(m =>
    {
        m.Lathe(MowerRed, new(0, 0.12f, 0), [(0, 0), (0.92f, 0), (0.92f, 0.12f), (0.82f, 0.3f), (0.5f, 0.4f), (0, 0.42f)], sides: 28);
        m.Torus(Charcoal, new(0, 0.14f, 0), 0.9f, 0.05f, 28);
        m.Cylinder(Charcoal, new(0, 0.5f, 0), 0.42f, 0.32f, top: 0.36f, bevel: 0.08f);
        foreach (var (x, z) in ((float, float)[])[(0.88f, 0.58f), (-0.88f, 0.58f), (0.88f, -0.58f), (-0.88f, -0.58f)])
        {
            // The placement ends with each pass of the loop, so the next wheel starts from the
            // model's own axes and not from the last wheel. Radius and height are both 0.28, which
            // sets the wheels on the ground.
            using var _ = m.At(x, 0.28f, z, roll: 90);
            m.Cylinder(Charcoal, new(0, -0.09f, 0), 0.28f, 0.18f, bevel: 0.07f, sides: 18);
            m.Cylinder(Steel, new(0, -0.1f, 0), 0.11f, 0.2f, sides: 12);
        }

        m.Box(Color.Hex(0x4E9A3E), new(0, 0.62f, -1.12f), new(1.1f, 0.62f, 0.62f), 0.14f);
        m.Box(Color.Hex(0x3A7A30), new(0, 0.95f, -1.12f), new(1.16f, 0.08f, 0.68f), 0.04f);
        foreach (var _ in m.Mirrored())
            m.Rod(Steel, new(0.5f, 0.45f, -0.75f), new(0.45f, 2.1f, -2.35f), 0.07f);
        m.Rod(Steel, new(-0.5f, 2.05f, -2.3f), new(0.5f, 2.05f, -2.3f), 0.07f);
        m.Rod(Coral, new(-0.42f, 2.07f, -2.32f), new(0.42f, 2.07f, -2.32f), 0.12f, sides: 12);
        m.Box(Mustard, new(0.32f, 0.85f, 0.2f), new(0.2f, 0.14f, 0.2f), 0.05f);
    });

    /// <summary>
    /// Kept apart from the body because it is the only part that the instrument is given to turn.
    /// It starts at 0.82, the top of the engine (0.5 + 0.32), and its three-pointed star lets the
    /// turning be seen.
    /// </summary>
    static readonly Model MowerCap = Model.Of(m =>
    {
        m.Cylinder(Mustard, new(0, 0.82f, 0), 0.3f, 0.1f, bevel: 0.04f, sides: 20);
        m.Slab(Cream, new(0, 0.92f, 0), Outline.Star(3, 0.24f, 0.08f), 0.05f, 0.015f);
    });

    // A hopper full of seed, which is all that the close-up sees of it from above, and a crank at its side.
    static readonly Model Spreader = Model.Of(m =>
    {
        // The last two points close the hopper with a floor at 1.2 + 0.86 = 2.06, so the seeds,
        // from 2.07 up, need only cover that floor and not fill the hopper.
        m.Lathe(Color.Hex(0x5BB86A), new(0, 1.2f, 0), [(0.12f, 0), (0.34f, 0.12f), (0.62f, 0.55f), (0.7f, 0.95f), (0.62f, 0.97f), (0.5f, 0.86f), (0, 0.86f)], sides: 22);
        m.Torus(Cream, new(0, 2.16f, 0), 0.67f, 0.06f, 24);
        m.Dice = new(5);
        foreach (var at in Greenery.Strewn(40, 0.5f))
            m.Egg(Color.Hex(0xE8CF92).Shade(m.Dice.Range(0.8f, 1.1f)), at + new Vector3(0, 2.07f + m.Dice.Range(0, 0.03f), 0), new(0.07f, 0.04f, 0.05f), 5);
        m.Cylinder(Charcoal, new(0, 1.02f, 0), 0.2f, 0.2f, sides: 14);
        m.Cylinder(Mustard, new(0, 0.94f, 0), 0.36f, 0.07f, bevel: 0.03f, sides: 16);
        m.Rod(Steel, new(0.5f, 1.9f, -0.3f), new(0.6f, 2.4f, -1.35f), 0.06f);
        m.Rod(Coral, new(0.6f, 2.4f, -1.35f), new(0.62f, 2.48f, -1.75f), 0.11f, sides: 12);
        m.Rod(Steel, new(-0.6f, 1.7f, 0.1f), new(-1.05f, 1.7f, 0.1f), 0.05f);
        m.Rod(Mustard, new(-1.05f, 1.7f, 0.1f), new(-1.05f, 2.1f, 0.1f), 0.08f);
    }, Footing.Free);

    // Tipped to pour towards the right, and leaning away from the eye so that the close-up sees its side, handle and spout.
    static readonly Model Can = Model.Of(m =>
    {
        // The can is built upright and this placement, held to the end of the lambda, tips it as a
        // whole. WateringCan undoes the same 50 and -28 degrees in its PreviewAngles, so both must
        // change together.
        using var tipped = m.At(0, 1.2f, 0.3f, pitch: 50, roll: -28);
        m.Lathe(CanBlue, default, [(0, 0), (0.62f, 0), (0.66f, 0.08f), (0.64f, 0.8f), (0.5f, 0.95f), (0.26f, 1), (0, 1)], sides: 24);
        m.Torus(CanBlue.Shade(0.85f), new(0, 0.52f, 0), 0.655f, 0.035f, 24);
        m.Torus(CanBlue.Shade(0.85f), new(0, 0.12f, 0), 0.655f, 0.035f, 24);
        m.Tube(CanBlue.Shade(1.05f), [new(-0.5f, 0.98f, 0), new(-0.3f, 1.45f, 0), new(0.2f, 1.5f, 0), new(0.4f, 1.05f, 0)], 0.07f);
        m.Rod(CanBlue, new(0.55f, 0.25f, 0), new(1.55f, 0.8f, 0), 0.11f, endRadius: 0.07f);
        // The direction is the spout's own: 1.55 - 0.55 = 1 along x and 0.8 - 0.25 = 0.55 up. If
        // the spout moves, this has to be worked out again.
        using (m.Along(new(1.55f, 0.8f, 0), new(1, 0.55f, 0)))
            m.Lathe(Mustard, default, [(0.07f, -0.02f), (0.22f, 0.12f), (0.22f, 0.18f), (0, 0.18f)], sides: 14);
        m.Decal(White, new(0, 0.5f, -0.66f), Outline.Circle(0.18f, 10));
    }, Footing.Free);

    public static ToolSkin PushMower { get; } = new(
        new BrushData { BrushSize = new(36, 36), PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(2.6f, 3.4f);
            kit.Part(MowerBody, gloss: 0.35f);
            kit.Root.Add(new CircularMowerInstrument { RotateTarget = kit.Part(MowerCap, gloss: 0.4f).Transform });
            kit.Particles(GardenParticles.Clippings, new(0, 0.2f, 0.4f), Vector3.UnitY);
        })
    {
        OnGround = true,
    };

    public static ToolSkin HandSpreader { get; } = new(
        new SowerBrushData
        {
            BrushSize = new(72, 72),
            BrushStrength = Rigging.Instant,
            PaintOverLastPoint = true,
            SpawnInterval = 0.75f,
            SowerType = SowerType.Circle,
            SeedSourceCount = 1,
        },
        kit =>
        {
            kit.GroundShadow(1.6f, 1.6f);
            var hopper = kit.Part(Spreader, gloss: 0.3f).Transform;
            // Rocks the hopper between -4 and 4 degrees, once in about 0.45 seconds (a full circle
            // of 6.28 divided by 14).
            kit.WhileWorking(seconds => hopper.LocalEulerAngles = new(0, 0, 4 * MathF.Sin(seconds * 14)));
            kit.Root.Add(new SowerInstrument());
            kit.Particles(GardenParticles.Seed, new(0, 1.05f, 0), -Vector3.UnitY);
        })
    {
        OnGround = true,
    };

    public static ToolSkin WateringCan { get; } = new(
        new WatererBrushData { BrushSize = new(44, 44), MorphSteps = 3 },
        kit =>
        {
            kit.GroundShadow(1.6f, 1.8f);
            kit.Part(Can, gloss: 0.5f);
            // The pouring point is a fixed position beside the tipped spout, not one taken from
            // the model. The splash below shares its x and z so that the drops seem to land there;
            // a new tilt for the can means moving both.
            var water = kit.Particles(GardenParticles.Water, new(1.6f, 1.2f, 0.9f), -Vector3.UnitY);
            kit.Root.Add(new WatererDefaultInstrument { Particle = water });
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(GardenParticles.Splash, new(1.6f, 0.1f, 0.9f), Vector3.UnitY), Count = 6 });
        })
    {
        OnGround = true,
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(50, 0, -28)).ToEulerAngles(),
    };
}
