/*
 * Defines the push spreader and the seed drill of the garden tools. Each skin pairs a
 * SowerBrushData with a builder, which fits a shadow, modelled parts, an instrument and a stream
 * of seed to the kit it receives. The static models are shaped in MeshKit lambdas and become parts
 * of the tool through kit.Part. The spreader's disc is a model of its own because the builder
 * turns a whole part's transform, so the cart stays still while the disc spins.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

// The sowers bought in the shop: a push spreader that flings seed all round, then a seed drill that lays a row across its way.
static partial class GardeningSkins
{
    static readonly Color SpreaderOrange = Color.Hex(0xF28A3C);
    static readonly Color DrillPlum = Color.Hex(0x7A5BB8);
    static readonly Color SeedColour = Color.Hex(0xE8CF92);

    /// <summary>
    /// Reseeding the dice first gives the same shades and heights for the same seed, whatever was
    /// drawn before. The order of the draws matters too: an extra one would change the seeds after
    /// it.
    /// </summary>
    static void SeedHeap(MeshKit m, Vector3 centre, float radius, int count, int seed)
    {
        m.Dice = new(seed);
        foreach (var at in Greenery.Strewn(count, radius))
            m.Egg(SeedColour.Shade(m.Dice.Range(0.8f, 1.1f)), centre + at + new Vector3(0, m.Dice.Range(0, 0.03f), 0), new(0.07f, 0.04f, 0.05f), 5);
    }

    // A deep hopper on two wheels, with the flinging disc under its spout and a handle behind.
    static readonly Model SpreaderCart = Model.Of(m =>
    {
        // The profile gives pairs of radius and height, up the outside, over the lip and in to a
        // floor. The lip is at 0.78 + 1.05 = 1.83, where the cream ring sits, and the floor at
        // 0.78 + 0.94 = 1.72, just under the heap at 1.73.
        m.Lathe(SpreaderOrange, new(0, 0.78f, 0.1f),
            [(0.14f, 0), (0.3f, 0.1f), (0.74f, 0.62f), (0.8f, 1.02f), (0.72f, 1.05f), (0.62f, 0.94f), (0, 0.94f)], sides: 24);
        m.Torus(Cream, new(0, 1.83f, 0.1f), 0.77f, 0.06f, 26);
        SeedHeap(m, new(0, 1.73f, 0.1f), 0.58f, 46, 9);
        m.Cylinder(Charcoal, new(0, 0.62f, 0.1f), 0.14f, 0.18f, sides: 12);
        foreach (var _ in m.Mirrored())
        {
            m.Rod(Charcoal, new(0.62f, 1.1f, 0.1f), new(0.86f, 0.36f, -0.18f), 0.06f);
            m.Rod(Steel, new(0.78f, 1.5f, -0.3f), new(0.42f, 2.2f, -1.9f), 0.06f);
            // The roll lays the cylinder's axis along x, so the wheel faces sideways. Its radius
            // equals its height of 0.36, so it just reaches the ground at 0.
            using var wheel = m.At(0.92f, 0.36f, -0.18f, roll: 90);
            m.Cylinder(Charcoal, new(0, -0.09f, 0), 0.36f, 0.18f, bevel: 0.06f, sides: 20);
            m.Cylinder(Cream, new(0, -0.1f, 0), 0.16f, 0.2f, sides: 12);
        }

        m.Rod(Charcoal, new(-0.92f, 0.36f, -0.18f), new(0.92f, 0.36f, -0.18f), 0.05f);
        m.Rod(Steel, new(-0.44f, 2.18f, -1.88f), new(0.44f, 2.18f, -1.88f), 0.06f);
        m.Rod(Mustard, new(-0.36f, 2.2f, -1.9f), new(0.36f, 2.2f, -1.9f), 0.11f, sides: 12);
        m.Box(Mustard, new(0.3f, 2.08f, -1.7f), new(0.12f, 0.16f, 0.2f), 0.04f);
    }, Footing.Free);

    // Spun by the skin about its own upright axis.
    static readonly Model SpreaderDisc = Model.Of(m =>
    {
        m.Cylinder(Steel, new(0, -0.03f, 0), 0.42f, 0.06f, bevel: 0.02f, sides: 22);
        foreach (var _ in m.Around(4))
            m.Box(Charcoal, new(0.22f, 0.06f, 0), new(0.36f, 0.1f, 0.04f), 0.02f);
    }, Footing.Free);

    // A long trough on two wheels, with a spout down to the soil for each seed of its row. It travels along x and sows along z.
    static readonly Model Drill = Model.Of(m =>
    {
        // The trough is open, heaped with seed inside a brass rim, and narrows towards the spouts.
        m.Loft(DrillPlum, new(0, 0.72f, 0), Outline.Rectangle(0.5f, 2.8f, 0.12f), [(0, 0), (0.16f, 0.3f), (0.22f, 0.62f)]);
        using (m.At(0, 1.36f, 0, pitch: 90))
            m.Frame(Brass, default, Outline.Rectangle(0.96f, 3.26f, 0.16f), 0.08f, 0.07f);
        m.Box(Cream, new(0, 1.0f, 0), new(0.94f, 0.1f, 3.22f), 0.04f);
        m.Box(Charcoal, new(0, 1.3f, 0), new(0.82f, 0.04f, 3.1f), 0.01f);
        m.Dice = new(11);
        // Six steps of x by 23 of z make 138 seeds. The last x is 0.33, the limit itself, so a
        // slightly larger step would lose a whole column. The jitter of 0.05 is less than half the
        // step, so neighbours never change places.
        for (float x = -0.32f; x <= 0.33f; x += 0.13f)
        {
            for (float z = -1.48f; z <= 1.49f; z += 0.13f)
            {
                var at = new Vector3(x + m.Dice.Range(-0.05f, 0.05f), 1.34f + m.Dice.Range(0, 0.04f), z + m.Dice.Range(-0.05f, 0.05f));
                m.Egg(SeedColour.Shade(m.Dice.Range(0.8f, 1.1f)), at, new(0.07f, 0.04f, 0.05f), 5);
            }
        }

        // Five spouts, from z -1.34 to 1.34, match the SeedSourceCount of SeedDrill; change the
        // two together.
        for (int spout = -2; spout <= 2; spout++)
        {
            float z = spout * 0.67f;
            m.Rod(Steel, new(0.05f, 0.8f, z), new(0.12f, 0.2f, z), 0.045f);
            using (m.At(0.12f, 0.17f, z, pitch: 90))
                m.Cylinder(Charcoal, new(0, -0.03f, 0), 0.16f, 0.06f, sides: 14);
        }

        m.Rod(Charcoal, new(0, 0.36f, -1.72f), new(0, 0.36f, 1.72f), 0.05f);
        foreach (var end in new[] { -1, 1 })
        {
            // Pitch is used here, not roll, because the drill travels along x and its axle must
            // lie along z.
            using var wheel = m.At(0, 0.36f, end * 1.68f, pitch: 90);
            m.Cylinder(Charcoal, new(0, -0.1f, 0), 0.36f, 0.2f, bevel: 0.06f, sides: 20);
            m.Cylinder(Brass, new(0, -0.11f, 0), 0.16f, 0.22f, sides: 12);
        }

        foreach (var end in new[] { -1, 1 })
            m.Rod(Steel, new(-0.4f, 1.1f, end * 1.0f), new(-1.9f, 2.1f, end * 0.42f), 0.06f);
        m.Rod(Steel, new(-1.88f, 2.08f, -0.44f), new(-1.88f, 2.08f, 0.44f), 0.06f);
        m.Rod(Cream, new(-1.9f, 2.1f, -0.36f), new(-1.9f, 2.1f, 0.36f), 0.11f, sides: 12);
    }, Footing.Free);

    public static ToolSkin PushSpreader { get; } = new(
        new SowerBrushData
        {
            BrushSize = new(72, 72),
            BrushStrength = Rigging.Instant,
            PaintOverLastPoint = true,
            SpawnInterval = 0.9f,
            SowerType = SowerType.Circle,
            SeedSourceCount = 5,
        },
        kit =>
        {
            kit.GroundShadow(2.2f, 2.4f);
            kit.Part(SpreaderCart, gloss: 0.3f);
            var disc = kit.Part(SpreaderDisc, new(0, 0.56f, 0.1f), gloss: 0.5f).Transform;
            // The remainder keeps the angle below a full turn: at 0.5 seconds, 550 becomes 190
            // degrees. The rate is about three turns a second.
            kit.WhileWorking(seconds => disc.LocalEulerAngles = new(0, seconds * 1100 % 360, 0));
            kit.Root.Add(new SowerInstrument());
            kit.Particles(GardenParticles.Seed with { Rate = 80, Cone = 75, Speed = (2, 3.5f) }, new(0, 0.5f, 0.1f), -Vector3.UnitY);
        })
    {
        OnGround = true,
    };

    public static ToolSkin SeedDrill { get; } = new(
        new SowerBrushData
        {
            BrushSize = new(76, 76),
            BrushStrength = Rigging.Instant,
            PaintOverLastPoint = true,
            SpawnInterval = 0.7f,
            GridSpacePercentage = 0.06f,
            SowerType = SowerType.Rectangle,
            SeedSourceCount = 5,
        },
        kit =>
        {
            kit.GroundShadow(2.4f, 2.4f);
            var drill = kit.Part(Drill, gloss: 0.35f).Transform;
            // The drill alone is handed over as the target to rotate. The shadow and the seed's
            // area are equal on both sides, so they suit it at different headings.
            kit.Root.Add(new SowerPremiumInstrument { RotateTarget = drill, RotationSpeed = 10 });
            kit.Particles(GardenParticles.Seed with { Area = new(1.6f, 1.6f, 0), Rate = 70, Cone = 20 }, new(0.1f, 0.3f, 0), -Vector3.UnitY);
        })
    {
        OnGround = true,
    };
}
