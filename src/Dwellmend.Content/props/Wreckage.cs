/*
 * Models broken and abandoned things out of simple solids. The properties are built once by static
 * initialisers, and callers share the same Prop; Sofa takes a colour and so builds a new one per
 * call. Builders draw in local coordinates with y up and the front towards negative z, and the
 * hung props keep the wall at z 0. A frame from m.At holds until its using scope ends, so what is
 * drawn before it, or after a braced one, stays out of its tilt. Spring serves both the mattress
 * and the sofa.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What the last people left behind, and what the builders brought: more for a neglected room, beside the <see cref="Junk"/>.</summary>
public static class Wreckage
{
    /// <summary>
    /// Static initialisers run in textual order, so these stand above the props whose builders read
    /// them.
    /// </summary>
    static readonly Color Rust = Color.Hex(0xA8643C), Timber = Wood.Mix(WornWood, 0.5f), Canvas = Color.Hex(0xD2C4A4);

    public static Prop BrokenChair { get; } = Prop.Of(nameof(BrokenChair), m =>
    {
        // The loose leg is drawn before the tilted frame opens, so it lies flat on the floor.
        m.Rod(Timber, new(-0.9f, 0.08f, -0.7f), new(-0.1f, 0.08f, -0.95f), 0.07f, sides: 6);
        using var _ = m.At(0, 0.6f, 0, roll: 27);
        m.Block(Timber, default, new(1.15f, 0.14f, 1.1f));
        foreach (float z in (float[])[-0.42f, 0.42f])
        {
            // The roll lifts the side at positive x. The whole legs there and the snapped ones
            // opposite then both end about 0.05 above the floor: 0.6 + 0.5 sin 27 - 0.88 cos 27 is
            // 0.04, and the stump works out at 0.05.
            m.Rod(Timber, new(0.45f, 0, z), new(0.5f, -0.88f, z), 0.08f, sides: 6);
            m.Rod(Timber, new(-0.45f, 0, z), new(-0.47f, -0.38f, z), 0.08f, 0.04f, sides: 6);
        }

        m.Box(Timber, new(0, 1.3f, 0.5f), new(1.15f, 0.28f, 0.12f));
        // Spindle 1 is the broken one and stops at 0.55, short of the top rail.
        foreach (int spindle in m.Row(4, 0.3f))
            m.Rod(Timber, new(0, 0.1f, 0.48f), new(0, spindle == 1 ? 0.55f : 1.25f, 0.5f), 0.05f, sides: 5);
    });

    public static Prop Tyres { get; } = Prop.Of(nameof(Tyres), m =>
    {
        // Each tyre rises by 0.48, the height of its profile, so they rest on one another. The
        // middle one is pushed 0.16 aside and darkened by 15 per cent.
        for (int tyre = 0; tyre < 3; tyre++)
        {
            // The profile ends on its first point, which closes the ring and gives the tyre its
            // inner wall.
            m.Lathe(Color.Hex(0x55505E).Shade(1 - tyre % 2 * 0.15f), new(tyre % 2 * 0.16f, tyre * 0.48f, tyre * -0.06f),
                [(0.45f, 0.05f), (0.75f, 0), (0.88f, 0.12f), (0.88f, 0.36f), (0.75f, 0.48f), (0.48f, 0.44f), (0.45f, 0.05f)], flutes: 9);
        }
    });

    public static Prop Sacks { get; } = Prop.Of(nameof(Sacks), m =>
    {
        // Two sacks lie side by side and the third rests across them, turned by 70 degrees.
        foreach (var (x, y, yaw) in ((float, float, float)[])[(-0.55f, 0.26f, 5), (0.55f, 0.26f, -8), (0, 0.72f, 70)])
        {
            // This frame is disposed at the end of each pass. Kept open, it would carry one sack's
            // offset into the next.
            using var _ = m.At(x, y, 0, yaw);
            m.Cushion(Canvas.Shade(m.Dice.Range(0.92f, 1.05f)), default, new(1.05f, 0.36f, 1.6f), 0.17f, 0.08f);
            m.Box(Navy.Mix(WornWood, 0.3f), new(0, 0.02f, 0), new(1.07f, 0.5f, 0.45f), 0.2f);
        }
    });

    public static Prop BrickStack { get; } = Prop.Of(nameof(BrickStack), m =>
    {
        m.Step = 1;
        // Courses hold 4, 3, 2 and 1 bricks. Each rises 0.3 for a brick 0.29 high, which leaves a
        // thin joint.
        for (int course = 0; course < 4; course++)
        {
            foreach (var _ in m.Row(4 - course, 0.46f))
                m.Block(Brick.Mix(PaleBrick, m.Dice.Next()), new(0, course * 0.3f, m.Dice.Spread(0.06f)), new(0.42f, 0.29f, 0.85f), 0.04f);
        }
    });

    public static Prop Crates { get; } = Prop.Of(nameof(Crates), m =>
    {
        m.Step = 1;
        // The second crate starts at 1.6, just above the first one's 1.58, and is scaled about its
        // own base.
        foreach (var (y, yaw, scale) in ((float, float, float)[])[(0, 0, 1), (1.6f, 25, 0.68f)])
        {
            using var _ = m.At(0, y, 0, yaw, scale: scale);
            m.Block(Timber.Shade(0.85f), default, new(1.5f, 1.58f, 1.5f), 0);
            foreach (int side in m.Around(4))
            {
                m.Frame(Timber.Shade(1.15f), new(0, 0.8f, -0.72f), Outline.Rectangle(1.2f, 1.2f), 0.2f, 0.1f, 0.02f);
                // The inner frame closes before the next side is drawn, so the 45 degree roll
                // doesn't build up. The 1.2 square has a diagonal of 1.70, which the 1.75 brace
                // just covers.
                using (m.At(0, 0.8f, -0.76f, roll: 45))
                    m.Box(Timber.Shade(1.1f), default, new(0.2f, 1.75f, 0.06f), 0);
            }
        }
    });

    /// <summary>Leans on a wall; 2.6 wide.</summary>
    public static Prop Mattress { get; } = Prop.Of(nameof(Mattress), m =>
    {
        // The pitch carries the top back by 4 sin 14, about 0.97, to meet the wall. The frame
        // stays open to the end, so the stripes and spring lean too.
        using var _ = m.At(0, 0.05f, -0.55f, pitch: 14);
        m.Step = 0.3f;
        m.Block(Coat.Mottled(Canvas, Stain, 0.9f), default, new(2.6f, 4, 0.5f), 0.22f);
        // The mattress face is at z -0.25, so -0.255 holds the stripes just clear of it.
        foreach (int stripe in m.Row(6, 0.38f))
            m.Decal(0x8C98A8, new(0, 2, -0.255f), Outline.Rectangle(0.08f, 3.55f));
        Spring(m, new(0.4f, 2.5f, -0.25f), -Vector3.UnitZ);
    });

    public static Prop BrokenTv { get; } = Prop.Of(nameof(BrokenTv), m =>
    {
        m.Block(Timber, default, new(1.8f, 1.4f, 1.2f), 0.16f);
        m.Panel(0x66747A, Canvas, new(-0.2f, 0.7f, -0.6f), Outline.Rectangle(1, 0.85f, 0.15f));
        // The crack sits 0.03 in front of the screen, whose panel is set on the cabinet's front at
        // -0.6.
        m.Decal(Crack, new(-0.15f, 0.72f, -0.63f), Outline.Star(7, 0.4f, 0.07f));
        m.Knob(Canvas, new(0.62f, 0.95f, -0.62f), 0.1f);
        m.Tube(Steel, [new(0, 1.4f, 0), new(0.3f, 2, 0), new(0.75f, 1.85f, 0)], 0.03f, smooth: false, sides: 4);
        m.Tube(Steel, [new(0, 1.4f, 0), new(-0.45f, 2.2f, 0)], 0.03f, smooth: false, sides: 4);
    });

    public static Prop MopAndBucket { get; } = Prop.Of(nameof(MopAndBucket), m =>
    {
        // The profile climbs the outside, turns over the rim and stops inside at 0.7, with no
        // inner floor. The water must cover that opening: its radius is 0.48 against about 0.47 at
        // its height.
        m.Lathe(Coat.Mottled(Steel, Rust, 2), default, [(0.42f, 0), (0.56f, 0.9f), (0.5f, 0.9f), (0.47f, 0.7f)]);
        m.Patch(0x84805C, new(0, 0.72f, 0), Outline.Circle(0.48f));
        m.Rod(Timber, new(-0.15f, 0.6f, 0), new(0.55f, 3.1f, 0.2f), 0.055f, sides: 6);
        foreach (var _ in m.Row(4, 0.13f))
            m.Tube(Canvas, [new(-0.1f, 0.95f, -0.05f), new(-0.1f, 0.98f, -0.48f), new(-0.1f, 0.5f, -0.58f)], 0.06f, sides: 5);
    });

    /// <summary>2.8 long.</summary>
    public static Prop Sawhorse { get; } = Prop.Of(nameof(Sawhorse), m =>
    {
        m.Step = 1;
        foreach (var _ in m.Corners())
            m.Beam(Timber, new(0.95f, 0.03f, 0.55f), new(0.85f, 1.45f, 0.08f), 0.16f, 0.16f);
        m.Box(Timber, new(0, 1.45f, 0), new(2.3f, 0.24f, 0.3f));
        // The trestle's top is at 1.57, and the plank, placed by its centre, spans 1.57 to 1.69.
        // Braces end its yaw before the saw gets a frame of its own.
        using (m.At(0, 1.63f, 0, yaw: 10))
            m.Box(PaleWood, default, new(2.8f, 0.12f, 0.6f), 0.03f);
        using var saw = m.At(0.2f, 1.75f, -0.05f, roll: 28);
        m.Extrude(Steel, default, Outline.Of((-0.5f, 0), (0.6f, -0.1f), (0.6f, 0.32f), (-0.5f, 0.14f)), 0.03f, 0);
        m.Frame(Coral, new(0.78f, 0.12f, 0.05f), Outline.Rectangle(0.18f, 0.26f, 0.06f), 0.1f, 0.1f);
    });

    public static Prop Drum { get; } = Prop.Of(nameof(Drum), m =>
    {
        m.Step = 0.25f;
        var paint = Coat.Mottled(0x5C88A0, Rust, 1.6f);
        m.Cylinder(paint, default, 0.72f, 2, sides: 22);
        // The hoops' tubes are centred 0.01 inside the drum's wall, so they stand out by 0.045 and
        // leave no gap behind.
        foreach (float y in (float[])[0.06f, 0.7f, 1.35f, 2])
            m.Torus(paint, new(0, y, 0), 0.71f, 0.055f, 16);
        m.Cylinder(Rust, new(0.3f, 2, -0.2f), 0.13f, 0.07f, sides: 8);
    });

    public static Prop Bottles { get; } = Prop.Of(nameof(Bottles), m =>
    {
        m.Bottle(Color.Hex(0x5C8458), new(0.3f, 0, 0.3f), 0.85f);
        m.Bottle(Color.Hex(0x8A5C38), new(0.6f, 0, 0.05f), 0.7f);
        // Rolled by 90 degrees this bottle lies down, and the 0.12 lift keeps its side from
        // sinking into the floor.
        using (m.At(-0.1f, 0.12f, -0.45f, yaw: 30, roll: 90))
            m.Bottle(Color.Hex(0x5C8458), default, 0.85f);
        using var box = m.At(-0.55f, 0, 0.45f, yaw: -15);
        m.Block(Canvas, default, new(1.05f, 0.14f, 1.05f), 0.02f);
        m.Patch(Brick, new(0, 0.145f, 0), Outline.Circle(0.33f, 14));
    });

    public static Prop Suitcases { get; } = Prop.Of(nameof(Suitcases), m =>
    {
        foreach (var (index, leather) in new[] { Rust, Color.Hex(0x6C8878), Canvas }.Index())
        {
            // The cases shrink to 1, 0.83 and 0.66. The third needs its own height because the
            // second is only 0.6 * 0.83, about 0.5 tall: 0.6 + 0.5 gives 1.1, where index * 0.6
            // would leave it floating at 1.2.
            using var _ = m.At(0, index == 2 ? 1.1f : index * 0.6f, 0, yaw: index * 14 - 10, scale: 1 - index * 0.17f);
            m.Block(leather, default, new(2, 0.6f, 1.35f), 0.09f);
            m.Pull(Crack, new(0, 0.3f, -0.73f), new(0.22f, 0, 0));
            // The straps are 0.02 taller and 0.03 deeper than the case, so they show on its faces.
            foreach (int strap in m.Mirrored())
                m.Block(Crack, new(0.6f, 0, 0), new(0.13f, 0.62f, 1.38f), 0);
        }
    });

    /// <summary>Something under a dust sheet; 2.6 across.</summary>
    public static Prop Shrouded { get; } = Prop.Of(nameof(Shrouded), m =>
    {
        var sheet = Coat.Mottled(0xE2DCCE, Canvas);
        m.Lathe(sheet, default, [(1.28f, 0), (1.1f, 0.35f), (1.05f, 1.1f), (0.85f, 1.35f), (0, 1.3f)], flutes: 11);
        // The offset is opened outside the stretch, so the back stays at z 0.5 while its own depth
        // is halved. Swapping the two would halve the offset as well.
        using (m.At(z: 0.5f))
        using (m.Stretched(1, 1, 0.5f))
            m.Lathe(sheet, default, [(1.2f, 0.1f), (0.98f, 1.4f), (0.92f, 2.3f), (0.65f, 2.6f), (0, 2.68f)], flutes: 9);
    });

    /// <summary>3.4 long.</summary>
    public static Prop RolledCarpet { get; } = Prop.Of(nameof(RolledCarpet), m =>
    {
        var pile = Coat.Mottled(0xA85C54, 0x86544C);
        m.Block(pile, new(0, 0, -0.4f), new(3.3f, 0.06f, 0.9f), 0);
        // The roll turns the cylinder's upright axis along x, from 1.7 to -1.7, and the lift
        // equals its radius, so it rests on the floor. In this frame y measures length.
        using var _ = m.At(1.7f, 0.42f, 0, roll: 90);
        m.Cylinder(pile, default, 0.42f, 3.4f, bevel: 0.06f, sides: 14);
        m.Torus(Canvas, new(0, 3.4f, 0), 0.24f, 0.035f, 12);
        m.Torus(Canvas, default, 0.24f, 0.035f, 12);
        // The bands lie 0.35 from either end, and their radius of 0.43 clears the roll's 0.42.
        foreach (float y in (float[])[0.35f, 3.05f])
            m.Lathe(Canvas, new(0, y, 0), [(0.43f, -0.1f), (0.43f, 0.1f)], 14);
    });

    public static Prop Toolbox { get; } = Prop.Of(nameof(Toolbox), m =>
    {
        m.Block(Coral.Shade(0.9f), default, new(1.5f, 0.55f, 0.75f));
        m.Block(Coral, new(0, 0.55f, 0), new(1.56f, 0.24f, 0.8f), 0.09f);
        m.Tube(Charcoal, [new(-0.3f, 0.78f, 0), new(-0.25f, 0.98f, 0), new(0.25f, 0.98f, 0), new(0.3f, 0.78f, 0)], 0.05f, smooth: false, sides: 6);
        // A Box is placed by its centre and a Block by its base, so the latch at 0.55 straddles
        // the seam where the lid begins.
        m.Box(Steel, new(0, 0.55f, -0.4f), new(0.2f, 0.22f, 0.06f), 0);
        m.Rod(PaleWood, new(-0.6f, 0.07f, -0.75f), new(0.35f, 0.07f, -0.9f), 0.06f, sides: 6);
        m.Block(Steel, new(0.35f, 0, -0.9f), new(0.2f, 0.18f, 0.48f), 0.03f);
    });

    public static Prop Puddle { get; } = Prop.Of(nameof(Puddle), m =>
    {
        // The two blobs differ only in radius, which leaves the darker one showing as a rim.
        // Change their other arguments together.
        m.Patch(0x6E6458, new(0, 0.02f, 0), Outline.Blob(1.15f, 5, 26));
        m.Patch(0x8C9CA4, new(0, 0.03f, 0), Outline.Blob(1, 5, 26));
        m.Patch(0xC0CED4, new(-0.2f, 0.04f, 0.1f), Outline.Oval(0.6f, 0.14f, 10));
    }, kind: PropKind.Flat);

    public static Prop Leaves { get; } = Prop.Of(nameof(Leaves), m =>
    {
        for (int leaf = 0; leaf < 18; leaf++)
        {
            // Each leaf lies 0.002 above the last, so overlaps have a clear order. Steps of 77
            // degrees repeat no heading within 18 leaves.
            using (m.At(m.Dice.Spread(1.1f), 0.02f + leaf * 0.002f, m.Dice.Spread(0.8f), yaw: leaf * 77))
                m.Patch(m.Dice.Pick(Rust, Stain, Cardboard), default, Outline.Of((0, 0.26f), (-0.13f, 0.06f), (-0.1f, -0.12f), (0, -0.2f), (0.1f, -0.12f), (0.13f, 0.06f)));
        }
    }, kind: PropKind.Flat);

    public static Prop Mouse { get; } = Prop.Of(nameof(Mouse), m =>
    {
        var fur = Color.Hex(0xA8A0AC);
        m.Egg(fur, new(0, 0.22f, 0), new(0.24f, 0.22f, 0.34f), 10);
        m.Rod(fur, new(0, 0.28f, -0.2f), new(0, 0.22f, -0.58f), 0.18f, 0.03f);
        m.Sphere(Rose, new(0, 0.22f, -0.59f), 0.05f, 5);
        m.Tube(Rose, [new(0, 0.1f, 0.3f), new(0.2f, 0.04f, 0.6f), new(0.55f, 0.04f, 0.55f)], 0.028f, sides: 4);
        m.Slab(Mustard, new(-0.15f, 0, -0.95f), Outline.Of((-0.25f, -0.15f), (0.3f, 0), (-0.2f, 0.22f)), 0.24f);
        // The ear and eye are given for positive x, and Mirrored supplies the other side.
        foreach (var _ in m.Mirrored())
        {
            m.Egg(Rose, new(0.16f, 0.48f, -0.22f), new(0.12f, 0.12f, 0.04f), 8);
            m.Sphere(Ink, new(0.08f, 0.34f, -0.4f), 0.03f, 4);
        }
    });

    /// <summary>For a wall: a shelf that hangs by one end; 2.6 wide.</summary>
    public static Prop FallenShelf { get; } = Prop.Hung(nameof(FallenShelf), m =>
    {
        // The fixing is drawn before the roll, so it stays on the wall where the shelf's end used
        // to be. The shelf turns about its middle, and that end drops by about 0.45.
        m.Knob(Rust, new(1.1f, 0.5f, -0.06f), 0.06f);
        using var _ = m.At(roll: -24);
        m.Box(Timber, new(0, 0, -0.3f), new(2.6f, 0.14f, 0.6f));
        m.Profile(Rust, new(-1, -0.07f, 0), Outline.Of((0, 0), (-0.45f, 0), (0, -0.45f)), 0.08f, 0);
    });

    /// <summary>For a wall: boards nailed over a hole; 2.4 wide.</summary>
    public static Prop Boarding { get; } = Prop.Hung(nameof(Boarding), m =>
    {
        m.Decal(Crack, new(0, 0, -0.01f), Outline.Blob(0.8f, 2, 11));
        for (int board = 0; board < 3; board++)
        {
            // Outer boards roll by -9 degrees and the middle one by 17. The middle one also comes
            // 0.08 forward, a board's thickness, so its back meets the others' front at z -0.1
            // instead of cutting through them.
            using var _ = m.At(0, (board - 1) * 0.48f, -0.06f - board % 2 * 0.08f, roll: board % 2 * 26 - 9);
            m.Box(Timber.Shade(1 + board * 0.08f), default, new(2.3f, 0.38f, 0.08f), 0.02f);
            foreach (int end in m.Mirrored())
                m.Decal(Crack, new(0.98f, 0, -0.045f), Outline.Circle(0.04f, 6));
        }
    });

    /// <summary>Sagging and stained, with a spring through its seat; 4.2 wide.</summary>
    public static Prop Sofa(Color colour) => Prop.Of("Ruined sofa", m =>
    {
        var cloth = Coat.Mottled(colour.Mix(WornWood, 0.55f), Stain.Shade(0.8f), 0.9f);
        // The brick stands outside the sagging frame, so it stays level. It props the raised end:
        // at x 1.7 the sofa's underside is at 0.2 + 1.7 sin 4, about 0.32, just inside the brick's
        // 0.34.
        m.Block(Brick, new(1.7f, 0, -0.7f), new(0.7f, 0.34f, 0.4f));
        using var sagging = m.At(0, 0.2f, 0, roll: 4);
        m.Block(cloth, default, new(3.9f, 0.6f, 1.95f), 0.09f);
        m.Block(cloth, new(0, 0.1f, 0.78f), new(3.8f, 1.8f, 0.5f), 0.24f);
        foreach (int side in m.Mirrored())
        {
            m.Block(cloth, new(1.78f, 0, 0), new(0.58f, 1.3f, 2.05f), 0.28f);
            // Height, yaw and roll all depend on the side, so the two cushions don't sit as mirror
            // images.
            using (m.At(0.74f, 0.76f + side * 0.04f, -0.25f, yaw: side * 3 + 3, roll: side * 4 + 2))
                m.Cushion(cloth, default, new(1.42f, 0.36f, 1.55f), 0.17f, 0.05f);
        }

        // The backrest's front is at z 0.53, so the patch at 0.52 lies just before it.
        m.Decal(Brick, new(0.7f, 1.4f, 0.52f), Outline.Rectangle(0.55f, 0.45f));
        m.Egg(Cream, new(-0.7f, 0.92f, -0.35f), new(0.3f, 0.12f, 0.26f), 8);
        Spring(m, new(-0.7f, 0.95f, -0.35f), Vector3.UnitY);
    }, colour);

    /// <summary>
    /// Draws a coil that starts at root and grows along direction, which should point out of the
    /// torn surface. The 1080 degrees make three turns, and each point climbs 0.026 further, so the
    /// whole stands about half a unit high.
    /// </summary>
    static void Spring(MeshKit m, Vector3 root, Vector3 direction)
    {
        using (m.Along(root, direction))
            m.Tube(Steel, [.. Outline.Arc(0.14f, 0, 1080, 21).Select((p, i) => new Vector3(p.X, i * 0.026f, p.Y))], 0.028f, smooth: false, sides: 4);
    }
}
