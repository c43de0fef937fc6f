/*
 * Models six washstands, each with a mirror behind it. A design builds its stand from the floor
 * up, calls Basin for the bowl and its water, then adds a tap, ornaments and the looking glass.
 * The front faces negative z, and the mirrors hang at or near Back on the far side. Basin sets its
 * own position and scale and undoes both on return, so callers work in plain units throughout.
 * Counter heights are literals repeated in the tap and the ornaments, and have to be changed
 * together.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Washbasins, each with a mirror for the wall behind it.</summary>
static class Sinks
{
    /// <summary>
    /// Depth of the wall plane. Mirrors, lamp brackets and bulbs are placed from it, so a change
    /// moves them together but leaves the stands where they are.
    /// </summary>
    const float Back = 0.75f;

    public static Design[] Designs => [Pedestal, Cupboard, Console, Bracket, Bowl, Halo];

    static void Pedestal(MeshKit m, Color colour)
    {
        m.Lathe(White, new(0, 0, 0.15f), [(0.42f, 0), (0.38f, 0.12f), (0.24f, 0.4f), (0.22f, 1.2f), (0.32f, 1.6f)], 14);
        Basin(m, colour, new(0, 1.5f, 0.05f), 1.7f, 1.3f, 0.55f);
        m.Block(colour, new(0, 1.8f, 0.58f), new(1.2f, 0.27f, 0.38f), 0.08f);
        m.Tap(Steel, new(0, 2.05f, 0.58f), 0.4f);
        m.LookingGlass(colour, new(0, 3.6f, Back), Outline.Rectangle(1, 1.25f), 0.1f);
    }

    static void Cupboard(MeshKit m, Color colour)
    {
        m.TurnedLegs(Wood, 0.9f, 0.52f, 0.3f);
        m.Block(colour, new(0, 0.28f, 0.05f), new(2.15f, 1.55f, 1.35f), 0.07f);
        m.Block(Wood, new(0, 1.8f, 0.03f), new(2.35f, 0.15f, 1.52f), 0.06f);
        foreach (var _ in m.Mirrored())
        {
            m.Panel(colour.Mix(White, 0.35f), colour.Shade(1.05f), new(0.52f, 1.05f, -0.63f), Outline.Rectangle(0.62f, 1.05f), 0.1f);
            m.Knob(Brass, new(0.14f, 1.2f, -0.73f));
        }

        // The foot is 0.1 below the counter top at 1.95, which sinks the bowl into the wood and
        // leaves its rim at 2.2.
        Basin(m, White, new(0, 1.85f, -0.08f), 1.35f, 1, 0.35f);
        m.Tap(Steel, new(0, 1.95f, 0.58f), 0.65f);
        m.Bottle(Coral, new(-0.92f, 1.95f, 0.3f));
        m.Mug(Mustard, new(0.95f, 1.95f, 0.3f));
        m.LookingGlass(Wood, new(0, 3.9f, Back), Outline.Arch(1.4f, 1.9f), 0.14f);
    }

    static void Console(MeshKit m, Color colour)
    {
        m.ScrollLegs(Brass, 1.08f, 0.6f, 0.9f);
        m.Block(colour, new(0, 0.8f, 0.05f), new(2.35f, 1.05f, 1.35f), 0.2f);
        m.Slab(White, new(0, 1.82f, 0), Outline.Rectangle(2.55f, 1.6f, 0.3f), 0.15f, 0.05f);
        foreach (var _ in m.Mirrored())
        {
            m.Panel(colour.Shade(1.08f), Brass, new(0.52f, 1.32f, -0.63f), Outline.Rectangle(0.74f, 0.52f, 0.12f), 0.05f);
            m.Knob(Brass, new(0.52f, 1.32f, -0.68f));
            m.Tube(Brass, [new(1.05f, 3.6f, Back - 0.05f), new(1.05f, 3.5f, 0.5f), new(1.05f, 3.8f, 0.42f)], 0.04f, sides: 5);
            // Only the shade glows. The scope closes within the pass, so the bracket drawn on the
            // mirrored side is not lit. The shade starts at the point where the bracket's tube
            // ends.
            using (m.Glowing())
                m.Lathe(0xFFE6A0, new(1.05f, 3.8f, 0.42f), [(0.24f, 0), (0.14f, 0.42f), (0, 0.42f)], 10);
        }

        Basin(m, Brass, new(0, 1.95f, -0.1f), 1.35f, 1, 0.36f);
        m.Tap(Brass, new(0, 1.97f, 0.56f), 0.8f);
        m.Posy(White, Rose, new(-0.95f, 1.97f, 0.3f), 0.85f);
        m.Bottle(Lilac, new(0.98f, 1.97f, 0.2f));
        m.LookingGlass(Brass, new(0, 4, Back), Outline.Oval(1.35f, 1.95f), 0.16f);
        m.Extrude(Brass, new(0, 5.1f, Back - 0.1f), Outline.Star(6, 0.28f, 0.17f), 0.14f);
    }

    static void Bracket(MeshKit m, Color colour)
    {
        m.SquareLegs(PaleWood, 0.68f, 0.55f, 1.6f, 0.13f);
        m.Block(PaleWood, new(0, 0.45f, 0), new(1.4f, 0.08f, 1.15f), 0);
        m.Block(colour, new(0, 1.55f, 0.05f), new(1.7f, 0.35f, 1.4f), 0.08f);
        Basin(m, White, new(0, 1.75f, -0.1f), 1.25f, 0.9f, 0.3f);
        m.Tap(Steel, new(0, 1.9f, 0.55f));
        m.Linens(colour, new(0, 0.53f, -0.2f), 1);
        m.LookingGlass(PaleWood, new(0, 3.5f, Back), Outline.Circle(0.55f), 0.08f);
    }

    static void Bowl(MeshKit m, Color colour)
    {
        m.SplayedLegs(Wood, 0.95f, 0.55f, 0.7f);
        m.Block(Wood, new(0, 0.65f, 0.05f), new(2.3f, 1.15f, 1.4f), 0.12f);
        // Centres 0.49 apart and fronts 0.44 high leave a gap of 0.05 between the drawers.
        foreach (float y in (float[])[0.98f, 1.47f])
        {
            m.Box(colour, new(0, y, -0.65f), new(2.02f, 0.44f, 0.1f));
            m.Pull(Charcoal, new(0, y + 0.05f, -0.74f), new(0.35f, 0, 0));
        }

        // Stands on the counter instead of sinking into it: the body ends at 0.65 + 1.15 = 1.8,
        // exactly the foot of the bowl.
        Basin(m, White, new(0.2f, 1.8f, -0.1f), 1.1f, 1.05f, 0.42f);
        m.Tap(Charcoal, new(0.2f, 1.8f, 0.58f), 0.8f);
        m.Sprout(Terracotta, new(-0.8f, 1.8f, 0.2f), 0.9f);
        m.LookingGlass(colour, new(0, 3.85f, Back), Outline.Circle(0.88f, 26));
    }

    static void Halo(MeshKit m, Color colour)
    {
        m.Slab(Brass, default, Outline.Rectangle(2.1f, 1.2f, 0.45f), 0.3f);
        m.Slab(colour.Shade(0.88f), new(0, 0.3f, 0), Outline.Rectangle(2.45f, 1.45f, 0.45f), 1.5f);
        // Eight rods of radius 0.105 set 0.21 apart touch one another. Their centres span 1.47,
        // within the 1.55 of flat front left between the rounded corners.
        foreach (var _ in m.Row(8, 0.21f))
            m.Rod(colour, new(0, 0.3f, -0.69f), new(0, 1.8f, -0.69f), 0.105f, sides: 8);
        m.Slab(White, new(0, 1.78f, 0), Outline.Rectangle(2.58f, 1.62f, 0.5f), 0.18f, 0.06f);
        m.Extrude(colour, new(0, 3.65f, Back + 0.02f), Outline.Arch(2.5f, 3.4f), 0.08f);
        // Places the basins at x -0.575 and 0.575; at 0.92 wide they leave 0.23 between them. The
        // tap is inside the loop so that each basin gets its own.
        foreach (int side in m.Row(2, 1.15f))
        {
            Basin(m, Brass, new(0, 1.95f, -0.15f), 0.92f, 0.9f, 0.32f);
            m.Tap(Brass, new(0, 1.96f, 0.5f), 0.7f);
        }

        m.LookingGlass(Brass, new(0, 4, Back - 0.06f), Outline.Circle(0.78f, 26), 0.08f);
        // This glow lasts until the method returns, so solid parts have to be drawn before it.
        using var glow = m.Glowing();
        // Twelve bulbs ring the mirror. The circle is centred on the origin, hence the 4 added to
        // reach the mirror's height, and its radius of 1.02 clears the glass at 0.78 and its
        // frame.
        foreach (var bulb in Outline.Circle(1.02f, 12))
            m.Sphere(0xFFEFB8, new(bulb.X, bulb.Y + 4, Back - 0.1f), 0.11f, 7);
    }

    /// <summary>
    /// Foot is the centre of the underside; width, depth and height are full outer sizes. The rim
    /// therefore lies at foot.Y + height, and the water at 0.66 of the height: a foot at 1.5 with a
    /// height of 0.55 puts the water near 1.86.
    /// </summary>
    static void Basin(MeshKit m, Color colour, Vector3 foot, float width, float depth, float height)
    {
        using var placed = m.At(foot);
        // The profile below has radius 1 and height 1, so half the width and half the depth turn
        // it into an oval of the wanted size. Position comes first, so that the stretch does not
        // scale foot as well.
        using var sized = m.Stretched(width / 2, height, depth / 2);
        m.Lathe(colour, default, [(0.4f, 0), (0.8f, 0.3f), (1, 0.85f), (0.98f, 1), (0.88f, 1), (0.74f, 0.55f)], 20);
        // The bowl's inner wall has a radius of about 0.77 at this level, so 0.79 hides the
        // water's edge in the china.
        using (m.Flowing())
            m.Patch(Finish.Water.Mix(White, 0.25f), new(0, 0.66f, 0), Outline.Circle(0.79f));
    }
}
