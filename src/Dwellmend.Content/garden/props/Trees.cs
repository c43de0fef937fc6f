/*
 * Models trees from a trunk, branches and balls of foliage or separate leaves. The broad-leaved
 * ones share one table of crown balls: branches end at the centres, foliage fills the radii, and
 * flowers or fruit sit on the outside. Pine, palm, birch and cypress have shapes of their own. All
 * pass through one helper that names the prop and marks it as soft, with the chosen colour as
 * variant where there is one.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Trees, 5 to 7 high. Along the back fences they hide none of the lawn, so there they may be fixtures.</summary>
public static class Trees
{
    static readonly Color Bark = Color.Hex(0x8A5636);

    /// <summary>
    /// Moving a ball also moves its branch, leaves, blossom, fruit and dead twigs. The table stands
    /// before the trees because static initialisers run in textual order.
    /// </summary>
    static readonly (Vector3 Centre, float Radius)[] Crown =
    [
        (new(0, 5.2f, 0), 1.4f), (new(-1.35f, 4.1f, 0.35f), 1), (new(0.3f, 4.15f, -1.3f), 1.02f),
        (new(-0.85f, 4, -0.9f), 0.92f), (new(0.95f, 4.3f, 0.85f), 1.05f),
    ];

    public static Prop Oak { get; } = Tree(nameof(Oak), m => Broadleaf(m, DarkLeaf, Leaf));

    public static Prop Birch { get; } = Tree(nameof(Birch), m =>
    {
        m.Step = 0.22f;
        // The bark is cut into cells about 0.22 high and 0.11 across, and a hash above 0.8 makes a
        // cell dark. Adding 5 keeps the value positive across the trunk, since the cast rounds
        // towards zero and would make a double-width cell there. The step set above matches the
        // height of a cell.
        var bark = Coat.Of(at => Noise.Hash((int)(at.Y * 4.6f), (int)(at.X * 9 + 5)) > 0.8f ? Charcoal : White);
        m.Rod(bark, default, new(0.1f, 4.6f, 0), 0.22f, 0.11f, 8);
        m.Rod(bark, new(0, 1.6f, 0), new(-0.8f, 3.6f, 0.2f), 0.12f, 0.07f, 6);
        // The top of the trunk and the end of the side branch both lie inside these balls, which
        // hide the cut ends.
        foreach (var (x, y, z, radius) in (ReadOnlySpan<(float, float, float, float)>)
            [(0.1f, 5.7f, 0, 0.85f), (0.2f, 4.6f, -0.3f, 1.1f), (-0.85f, 3.9f, 0.2f, 0.85f), (0.6f, 3.6f, -0.5f, 0.65f)])
            m.Shrub(Color.Hex(0x62A840), Color.Hex(0xC6E268), new(x, y, z), radius, 80);
    });

    public static Prop Pine { get; } = Tree(nameof(Pine), m =>
    {
        m.Rod(Bark, default, new(0, 1.4f, 0), 0.3f, 0.24f);
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers shrink from 1.7 to 0.54 in radius and start 1.02 apart. Their cones are 1.6
            // high, so each overlaps the next.
            float radius = 1.7f - tier * 0.29f, foot = 1.1f + tier * 1.02f;
            var needles = Color.Hex(0x1F7458).Mix(Color.Hex(0x4FAE6C), tier / 4f);
            m.Lathe(needles.Shade(0.85f), new(0, foot, 0), [(0, 0.2f), (radius * 0.85f, 0.1f), (0, 1.6f)], 10);
            foreach (var _ in m.Around(16 - tier * 2))
            {
                var tip = new Vector3(radius, foot + m.Dice.Spread(0.1f), 0);
                // The needles start at 0.42 of the radius, where the cone is about 0.34 wide, and
                // so hang just outside it down to the tier's edge.
                m.Blade(needles.Shade(m.Dice.Range(0.95f, 1.15f)), new(radius * 0.42f, foot + 1, 0), tip, radius * 0.62f);
            }
        }
    });

    /// <summary>Tall and slim: 1.5 across.</summary>
    public static Prop Cypress { get; } = Tree(nameof(Cypress), m =>
    {
        m.Rod(Bark, default, new(0, 0.8f, 0), 0.17f);
        // The trunk is drawn first and keeps its shape; the balls after this are stretched. The
        // lowest, at 0.95 with radius 0.7, reaches from about 0.5 to 3.5 high and so covers the
        // trunk's end at 0.8.
        using var _ = m.Stretched(1, 2.1f, 1);
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(0.95f, 0.7f), (1.6f, 0.56f), (2.15f, 0.36f)])
            m.Shrub(Color.Hex(0x22704A), Color.Hex(0x5AAA58), new(0, y, 0), radius, 80);
    });

    public static Prop Palm { get; } = Tree(nameof(Palm), m =>
    {
        var trunk = MeshKit.Curve([default, new(-0.1f, 2, -0.1f), new(-0.55f, 4.9f, -0.5f)], 5);
        // Each pair of neighbouring points makes one length, hence the stop one short of the
        // count. A length widens upwards and the next starts narrower, which gives the trunk its
        // rings.
        for (int i = 0; i + 1 < trunk.Count; i++)
            m.Rod(i % 2 == 0 ? Wood : PaleWood.Shade(0.92f), trunk[i], trunk[i + 1], 0.25f - i * 0.008f, 0.32f - i * 0.01f, 8);
        for (int frond = 0; frond < 13; frond++)
        {
            using var _ = m.At(trunk[^1], yaw: frond * 137.5f);
            float youth = frond / 12f;
            // The oldest fronds droop, ending 2.3 out and 0.9 below the top of the trunk. The
            // youngest ends 1.3 out and 1.1 above it.
            m.Leaf(DarkLeaf.Mix(Leaf, 0.3f + youth * 0.7f), default, new(2.3f - youth, youth * 2 - 0.9f, 0), 0.85f, 0.26f);
        }

        // Setting y on the offset before adding hangs the nuts 0.3 below the top, among the feet
        // of the fronds.
        foreach (var at in Greenery.Strewn(3, 0.42f))
            m.Sphere(DarkWood, trunk[^1] + at with { Y = -0.3f }, 0.22f, 8);
    });

    public static Prop Willow { get; } = Tree(nameof(Willow), m =>
    {
        var (dark, light) = (Color.Hex(0x4E9C48), Color.Hex(0xB0DA6C));
        Broadleaf(m, dark, light);
        foreach (var at in Outline.Circle(1.85f, 22))
        {
            // The crown's balls lie on average 0.2 towards negative x and z, so the curtain of
            // strands is shifted to hang evenly round them.
            var top = at.OnGround(4.1f) + new Vector3(-0.2f, 0, -0.2f);
            m.Leaf(dark.Mix(light, m.Dice.Next()), top, top with { Y = m.Dice.Range(1.5f, 2.4f) } + at.OnGround() * 0.1f, 0.42f, 0.05f);
        }
    });

    /// <summary>Bare branches, as clutter where a living tree will stand.</summary>
    public static Prop Dead { get; } = Tree(nameof(Dead), m =>
    {
        Trunk(m, WornWood.Shade(0.8f));
        foreach (var (centre, _) in Crown)
        {
            // Twigs start just below the centre where a branch ends. The upward push of 0.6
            // against a random 0.7 makes most of them rise.
            for (int twig = 0; twig < 2; twig++)
                m.Rod(WornWood.Shade(0.8f), centre - Vector3.UnitY * 0.1f, centre + m.Dice.Direction() * 0.7f + Vector3.UnitY * 0.6f, 0.07f, 0.02f, 5);
        }
    });

    public static Prop Blossom(Color petals) => Tree(nameof(Blossom), m =>
    {
        // Multiplying the colour by a paler version of itself darkens it but keeps its hue: full
        // channels stay full, weak ones fall further. Maple shades its leaves the same way.
        Broadleaf(m, petals * petals.Mix(Color.White, 0.3f), petals.Mix(White, 0.6f));
        foreach (var (centre, radius) in Crown)
            m.Bloom(White, centre, radius, 11);
    }, petals);

    /// <summary>Apples, oranges, lemons or plums, by their colour.</summary>
    public static Prop Fruit(Color fruit) => Tree(nameof(Fruit), m =>
    {
        Broadleaf(m, DarkLeaf, Leaf);
        foreach (var (centre, radius) in Crown)
        {
            // Takes 7 of 9 places on the ball, which leaves the end of the spiral bare, and
            // jitters them. At 1.04 of the radius about half of each fruit shows.
            for (int i = 0; i < 7; i++)
                m.Sphere(fruit, centre + Vector3.Normalize(MeshKit.Sunflower(i, 9) + m.Dice.Direction() * 0.3f) * radius * 1.04f, 0.19f, 6);
        }
    }, fruit);

    /// <summary>In autumn leaf.</summary>
    public static Prop Maple(Color leaves) =>
        Tree(nameof(Maple), m => Broadleaf(m, leaves * leaves.Mix(Color.White, 0.4f), leaves.Mix(Mustard, 0.55f)), leaves);

    /// <summary>
    /// The variant stays null for trees that come in one form; the others pass their colour.
    /// </summary>
    static Prop Tree(string name, Action<MeshKit> describe, object? variant = null) =>
        Prop.Of($"{name} tree", describe, variant, PropKind.Soft);

    /// <summary>
    /// Draws the trunk before the foliage, and the number given to each ball grows with its radius:
    /// 85 for a radius of 1.
    /// </summary>
    static void Broadleaf(MeshKit m, Color dark, Color light)
    {
        Trunk(m, Bark);
        foreach (var (centre, radius) in Crown)
            m.Shrub(dark, light, centre, radius, (int)(radius * 85));
    }

    static void Trunk(MeshKit m, Color bark)
    {
        m.Step = 1.2f;
        m.Lathe(bark, default, [(0.56f, 0), (0.38f, 0.35f), (0.29f, 1.3f), (0.26f, 2.7f), (0.1f, 3.1f)], 10);
        // Branches leave from the trunk's axis at 2.3, where it is about 0.27 thick, so their feet
        // of 0.19 are hidden inside.
        foreach (var (centre, _) in Crown)
            m.Rod(bark, new(0, 2.3f, 0), centre, 0.19f, 0.08f, 6);
    }
}
