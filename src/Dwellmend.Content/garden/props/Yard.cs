/*
 * Builds the larger garden props from solids, flat patches and curved sheets. Each prop hands
 * Prop.Of its name and a function that draws on a MeshKit; fixed designs are properties, while
 * those that take a colour are methods. Shed and Kennel get their walls and roof from Hut, which
 * shapes its core with Gable and calls Roof; Tent calls Roof directly, and Greenhouse takes its
 * outline from Gable. Doors and openings face -z. A placement opened with using applies to
 * whatever is drawn until it is disposed, so the order of calls matters.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>The larger things that a garden is used for: work, play and rest.</summary>
public static class Yard
{
    /// <summary>3.2 by 2.6, and 3.6 high.</summary>
    public static Prop Greenhouse { get; } = Prop.Of(nameof(Greenhouse), m =>
    {
        m.Step = 2;
        var glass = Coat.Rising(0x7CC8A8, 0xD4F2F6, 0.6f, 2.6f);
        var gable = Gable(3, 2.4f, 3.5f);
        m.Extrude(glass, default, gable, 2.4f, 0);
        m.Block(PaleBrick, default, new(3.15f, 0.7f, 2.55f));
        // Draws a rib at both ends and the middle. Starting at 1 skips the edge from corner 0 to
        // corner 1, which lies along the floor; the remainder wraps the last edge, 4 to 0, back to
        // the start.
        foreach (float z in (float[])[-1.2f, 0, 1.2f])
        {
            for (int i = 1; i < gable.Length; i++)
                m.Beam(White, new(gable[i], z), new(gable[(i + 1) % gable.Length], z), 0.13f, 0.13f, 0);
        }

        // Corners 2, 3 and 4 are the eaves, the ridge and the other eaves, so these beams run the
        // length of the roof and tie the ribs together.
        foreach (var corner in gable[2..])
            m.Beam(White, new(corner, -1.25f), new(corner, 1.25f), 0.14f, 0.14f, 0);
        m.Frame(White, new(0, 1.2f, -1.25f), Outline.Rectangle(1, 2.2f), 0.12f, 0.08f);
        m.Decal(glass, new(0, 1.2f, -1.29f), Outline.Rectangle(1, 2.2f));
    });

    public static Prop Barbecue { get; } = Prop.Of(nameof(Barbecue), m =>
    {
        foreach (var _ in m.Around(3))
            m.Rod(Steel, new(0.6f, 0, 0), new(0.3f, 1.2f, 0), 0.05f, sides: 5);
        // The profile climbs the outside and turns in at the rim, 1.58 up. The coals close the
        // bowl at 1.55, and the food, 0.09 thick in radius, lies at 1.64 so that it just rests on
        // them.
        m.Lathe(0xE8504A, new(0, 1, 0), [(0, 0), (0.5f, 0.14f), (0.76f, 0.55f), (0.7f, 0.58f)], 16);
        m.Patch(Charcoal, new(0, 1.55f, 0), Outline.Circle(0.72f, 16));
        foreach (int i in m.Row(3, 0.32f))
            m.Tube(i == 1 ? Mustard : Brick, [new(0, 1.64f, -0.3f), new(0.04f, 1.64f, 0.3f)], 0.09f, smooth: false, sides: 6);
    });

    /// <summary>A ring of stones with a fire in it, 2 across.</summary>
    public static Prop FirePit { get; } = Prop.Of(nameof(FirePit), m =>
    {
        m.Patch(Charcoal, new(0, 0.11f, 0), Outline.Circle(0.8f, 10));
        foreach (var at in Outline.Circle(0.8f, 10))
            m.Rock(Stone, at.OnGround(), 0.28f);
        // The logs lean from 0.55 out to 0.05 from the middle, so that their tops almost meet over
        // the charcoal.
        foreach (var _ in m.Around(4))
            m.Rod(DarkWood, new(0.55f, 0.1f, 0), new(0.05f, 0.6f, 0), 0.11f, sides: 6);
    }) with
    {
        Enliven = shown => Rigging.Child(shown, "Flames", new(0, 0.45f, 0), Rotations.Look(Vector3.UnitY)).Add(new ParticleEffect
        {
            PlayOnEnable = true,
            Style = new()
            {
                Rate = 26,
                Capacity = 24,
                Area = new(0.45f, 0.45f, 0),
                Lifetime = (0.5f, 0.8f),
                Speed = (0.9f, 1.6f),
                Size = (0.4f, 0.65f),
                SizeOverLife = [0.6f, 1, 0.5f, 0],
                Colors = [Mustard, Orange, Coral],
            },
        }),
    };

    /// <summary>2.8 square, with a castle.</summary>
    public static Prop Sandpit { get; } = Prop.Of(nameof(Sandpit), m =>
    {
        m.Step = 1.5f;
        m.Block(0xF6DCA0, default, new(2.5f, 0.3f, 2.5f), 0);
        // The boards are as long as the whole pit and overlap at the corners. Making every other
        // one 0.02 taller, 0.44 against 0.42, keeps two tops from lying in one plane and
        // flickering.
        foreach (int side in m.Around(4))
            m.Block(side % 2 == 0 ? Coral : Sky, new(0, 0, 1.25f), new(2.8f, 0.42f + side % 2 * 0.02f, 0.3f));
        // The towers stand on the sand's surface at 0.3 and shrink with the index: 0.75, 0.57,
        // then 0.39 high.
        foreach (var (index, at) in Greenery.Strewn(3, 0.5f).Index())
            m.Cylinder(0xECC880, at with { Y = 0.3f }, 0.3f, 0.75f - index * 0.18f, top: 0.2f, sides: 8);
        m.Cylinder(Teal, new(-0.7f, 0.3f, -0.65f), 0.17f, 0.36f, top: 0.24f, sides: 10);
    });

    /// <summary>5 long and 3.2 high.</summary>
    public static Prop WashingLine { get; } = Prop.Of(nameof(WashingLine), m =>
    {
        m.Step = 2;
        foreach (var _ in m.Mirrored())
            m.Block(PaleWood, new(2.4f, 0, 0), new(0.16f, 3.2f, 0.16f));
        m.Rod(Linen, new(-2.4f, 3, 0), new(2.4f, 3, 0), 0.025f, sides: 4);
        Color[] washing = [Coral, White, Sky, Mustard];
        foreach (int i in m.Row(washing.Length, 1.08f))
        {
            // At v = 0 the depth is zero and the height 3.02, so the cloth stays on the line at 3
            // while its hem swings out towards -z. Odd pieces hang 1.5 down and even ones 1. Each
            // is 0.9 wide at a spacing of 1.08, which leaves gaps of 0.18.
            m.Sheet(washing[i], 4, 3, (u, v) =>
                new(u * 0.9f - 0.45f, 3.02f - v * (1 + i % 2 * 0.5f), -v * (0.25f * v + 0.08f * MathF.Sin(u * 7 + i))));
        }
    }, kind: PropKind.Soft);

    /// <summary>3.6 by 3, and 4 high.</summary>
    public static Prop Shed(Color paint) => Prop.Of(nameof(Shed), m =>
    {
        Hut(m, paint, Navy, new(3.1f, 2.8f, 2.6f));
        // The wall's face is at z = -1.3. The door's front comes to -1.37, its brace is centred at
        // -1.38 and the knob at -1.42, so each stands proud of the one behind; a change to the
        // hut's depth must move them all.
        m.Block(Cream, new(-0.55f, 0, -1.32f), new(1.25f, 2.35f, 0.1f));
        m.Beam(paint, new(-1, 0.3f, -1.38f), new(-0.1f, 2.05f, -1.38f), 0.05f, 0.14f, 0);
        m.Sphere(Brass, new(-0.1f, 1.15f, -1.42f), 0.08f, 6);
        m.Decal(Sky, new(0.8f, 1.75f, -1.35f), Outline.Rectangle(0.7f, 0.8f));
        m.Frame(Cream, new(0.8f, 1.75f, -1.32f), Outline.Rectangle(0.7f, 0.8f), 0.12f, 0.1f);
    }, paint);

    /// <summary>2.1 by 2.2.</summary>
    public static Prop Kennel(Color paint) => Prop.Of(nameof(Kennel), m =>
    {
        Hut(m, paint, Brick, new(1.6f, 1.3f, 1.8f));
        // Lies 0.05 in front of the wall, whose face is at half the depth of 1.8.
        m.Decal(Ink, new(0, 0.62f, -0.95f), Outline.Arch(0.85f, 1.15f));
        m.Cylinder(Coral, new(0.7f, 0, -1.3f), 0.3f, 0.26f, top: 0.24f, sides: 10);
    }, paint);

    /// <summary>3.4 by 2.2, and 3.8 high.</summary>
    public static Prop Swing(Color paint) => Prop.Of(nameof(Swing), m =>
    {
        m.Step = 2;
        foreach (var _ in m.Corners())
            m.Rod(paint, new(1.6f, 0, 1), new(1.4f, 3.65f, 0), 0.11f, sides: 8);
        m.Rod(Cream, new(-1.65f, 3.65f, 0), new(1.65f, 3.65f, 0), 0.14f, sides: 8);
        // The ropes end at the seat's own height and depth, 1 and -0.25, so the swing hangs
        // slightly off the vertical. Move the seat and the rope ends together.
        foreach (var _ in m.Mirrored())
            m.Rod(Linen, new(0.5f, 3.6f, 0), new(0.5f, 1, -0.25f), 0.035f, sides: 4);
        m.Box(Coral, new(0, 1, -0.25f), new(1.3f, 0.13f, 0.55f));
    }, paint);

    /// <summary>3.6 across and 4 high.</summary>
    public static Prop Parasol(Color stripe) => Prop.Of(nameof(Parasol), m =>
    {
        m.Step = 2;
        m.Cylinder(Stone, default, 0.42f, 0.3f, top: 0.3f, sides: 10);
        m.Rod(Cream, default, new(0, 4.05f, 0), 0.06f, sides: 6);
        // Ten gores take 36 degrees each, so half of one is 18 degrees, or pi / 10, and a
        // half-width of distance times its tangent makes neighbouring edges meet. The count and
        // the divisor must change together, and the count must stay even for the stripes to
        // alternate all the way round.
        foreach (int gore in m.Around(10))
        {
            m.Sheet(gore % 2 == 0 ? stripe : White, 1, 4, (u, v) =>
                new(v * 1.75f, 3.9f - 0.85f * v * v, (u * 2 - 1) * v * 1.75f * MathF.Tan(MathF.PI / 10)));
        }
    }, stripe, PropKind.Soft);

    /// <summary>1.4 by 3.2.</summary>
    public static Prop Lounger(Color cushion) => Prop.Of(nameof(Lounger), m =>
    {
        m.Step = 1.5f;
        foreach (var _ in m.Corners())
            m.Block(PaleWood, new(0.55f, 0, 1.2f), new(0.15f, 0.5f, 0.15f), 0);
        m.Block(PaleWood, new(0, 0.45f, 0), new(1.4f, 0.14f, 3.1f));
        m.Block(cushion, new(0, 0.58f, -0.5f), new(1.2f, 0.2f, 2), 0.09f);
        // Has no block of its own, so the tilt lasts to the end of the function. Anything that
        // should lie level has to be drawn before it.
        using var back = m.At(0, 0.62f, 0.45f, pitch: -40);
        m.Block(cushion, new(0, 0, 0.65f), new(1.2f, 0.2f, 1.35f), 0.09f);
        m.Block(White, new(0, 0.2f, 1), new(0.85f, 0.18f, 0.42f), 0.09f);
    }, cushion);

    /// <summary>2.8 square.</summary>
    public static Prop Tent(Color canvas) => Prop.Of(nameof(Tent), m =>
    {
        // A pale body fills the tent, the dark doorway lies 0.01 in front of its end, and Roof
        // supplies the canvas: from a ridge at 2.2 it drops 2.15, almost to the ground.
        m.Extrude(canvas.Mix(White, 0.55f), default, Outline.Of((-1.3f, 0), (1.3f, 0), (0, 2.1f)), 2.5f, 0);
        m.Decal(Ink, new(0, 0, -1.26f), Outline.Of((-0.55f, 0), (0.55f, 0), (0, 1.7f)));
        Roof(m, canvas, new(0, 2.2f, 0), 1.38f, 2.15f, 2.8f);
    }, canvas);

    /// <summary>A checked blanket with a basket, 2.6 square.</summary>
    public static Prop Picnic(Color check) => Prop.Of(nameof(Picnic), m =>
    {
        for (int square = 0; square < 49; square++)
        {
            // Square 10, for example, is column 3, row 1, and so lies at x = 0, z = -0.74.
            var (column, row) = (square % 7, square / 7);
            var at = new Vector3((column - 3) * 0.37f, 0.1f, (row - 3) * 0.37f);
            // Two even indexes give the full colour, one odd gives half white and two odd give
            // white, which makes a gingham. Dividing by 2f matters: whole-number division would
            // lose the half tone.
            m.Patch(check.Mix(White, (column % 2 + row % 2) / 2f), at, Outline.Rectangle(0.37f, 0.37f));
        }

        m.Block(Wood, new(0.5f, 0.1f, 0.5f), new(0.95f, 0.5f, 0.65f), 0.09f);
        m.Tube(PaleWood, [new(0.5f, 0.55f, 0.2f), new(0.5f, 1, 0.5f), new(0.5f, 0.55f, 0.8f)], 0.045f, sides: 5);
        m.Cylinder(White, new(-0.5f, 0.1f, -0.3f), 0.38f, 0.06f, sides: 12);
        m.Cylinder(Rose, new(-0.5f, 0.16f, -0.3f), 0.26f, 0.2f, sides: 12);
    }, check);

    /// <summary>2.8 long.</summary>
    public static Prop Wheelbarrow(Color paint, Color? flowers = null) => Prop.Of(nameof(Wheelbarrow), m =>
    {
        m.Rod(Charcoal, new(-1, 0.36f, -0.1f), new(-1, 0.36f, 0.1f), 0.36f, sides: 12);
        // Mirrored copies across x, but the barrow runs along x, so its two sides are placed by
        // the sign of z instead.
        foreach (int side in (int[])[-1, 1])
        {
            m.Rod(Wood, new(-1, 0.36f, side * 0.14f), new(1.4f, 1, side * 0.45f), 0.06f, sides: 5);
            m.Rod(Charcoal, new(0.5f, 0, side * 0.38f), new(0.4f, 0.75f, side * 0.32f), 0.05f, sides: 5);
        }

        // The block ends the stretch before the flowers are drawn, so they keep their proportions.
        // The profile goes up the outside, over the rim and down to a floor at 0.2, which leaves
        // the tub hollow.
        using (m.Stretched(1.35f, 1, 0.9f))
            m.Lathe(paint, new(-0.05f, 0.6f, 0), [(0, 0), (0.45f, 0), (0.7f, 0.6f), (0.64f, 0.62f), (0.42f, 0.2f), (0, 0.2f)], 12);
        // Leaves only this building function; without flowers the barrow is finished here, empty.
        if (flowers is not { } petals)
            return;
        foreach (var _ in m.Row(2, 0.65f))
        {
            m.Shrub(DarkLeaf, Leaf, new(-0.05f, 1.2f, 0), 0.46f, 26);
            m.Bloom(petals, new(-0.05f, 1.2f, 0), 0.46f, 10);
        }
    }, (paint, flowers));

    /// <summary>
    /// Runs from the left foot to the right, up to the right eaves, over the ridge and down to the
    /// left eaves, centred on x with its foot at y = 0. Greenhouse picks edges and corners by
    /// index, so this order must hold.
    /// </summary>
    internal static Vector2[] Gable(float width, float eaves, float ridge) =>
        Outline.Of((-width / 2, 0), (width / 2, 0), (width / 2, eaves), (0, ridge), (-width / 2, eaves));

    /// <summary>Two slopes of overlapping boards, from a ridge that runs along z.</summary>
    internal static void Roof(MeshKit m, Color colour, Vector3 ridge, float halfSpan, float drop, float length)
    {
        const int Boards = 3;
        float board = new Vector2(halfSpan, drop).Length() / Boards;
        m.Step = 2;
        using var top = m.At(ridge);
        foreach (var _ in m.Mirrored())
        {
            // The tilt is closed at the end of each pass, so the second slope starts afresh from
            // the ridge. The boards are 0.06 longer than their spacing, and each lies 0.025 lower
            // than the one above, so the upper edge laps over the lower.
            using var slope = m.At(roll: -float.RadiansToDegrees(MathF.Atan2(drop, halfSpan)));
            for (int i = 0; i < Boards; i++)
                m.Box(colour.Shade(1.04f - i * 0.05f), new((i + 0.5f) * board, 0.05f - i * 0.025f, 0), new(board + 0.06f, 0.12f, length), 0.04f);
        }
    }

    /// <summary>
    /// Clads a plain gabled core in separate courses. The core is 0.03 smaller on each side and
    /// shows in the 0.03 gaps between them as grooves.
    /// </summary>
    static void Hut(MeshKit m, Color walls, Color roof, Vector3 size)
    {
        m.Step = 2;
        float rise = size.X * 0.36f;
        // Rounds down, and the courses then share the full height: at 1.3 there are 3, spaced
        // 0.433 apart. A height under 0.4 gives none and leaves the bare core.
        int courses = (int)(size.Y / 0.4f);
        m.Extrude(walls, default, Gable(size.X - 0.06f, size.Y, size.Y + rise), size.Z - 0.06f, 0);
        for (int i = 0; i < courses; i++)
            m.Block(walls.Shade(1 - i % 2 * 0.07f), new(0, i * size.Y / courses, 0), size with { Y = size.Y / courses - 0.03f }, 0);
        foreach (var _ in m.Corners())
            m.Block(Cream, new(size.X / 2, 0, size.Z / 2), new(0.16f, size.Y, 0.16f), 0);
        // Half span and drop are both 1.16 times those of the gable, which keeps the roof at a
        // slope of 0.72 while it overhangs the walls. Scale them together. The extra 0.4 of length
        // gives 0.2 at each end.
        Roof(m, roof, new(0, size.Y + rise + 0.06f, 0), size.X * 0.58f, rise * 1.16f, size.Z + 0.4f);
    }
}
