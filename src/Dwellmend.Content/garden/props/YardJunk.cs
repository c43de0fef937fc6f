/*
 * Builds worn-out and overgrown props in the same way as Yard, by handing Prop.Of a name and a
 * function that draws on a MeshKit. Disorder comes from the kit's dice and from turns that grow
 * with a loop's index. Placements opened inside a loop end with each pass, so the turns do not add
 * up from one piece to the next.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What lies about a neglected garden. It is all tall enough to show above the long grass.</summary>
public static class YardJunk
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours stand before the props
    /// whose functions read them.
    /// </summary>
    static readonly Color Rust = Color.Hex(0xA85C34);
    static readonly Color Deadwood = Color.Hex(0x84684E);

    public static Prop Tyres { get; } = Prop.Of(nameof(Tyres), m =>
    {
        // The tyres are 0.5 thick but only 0.44 apart, so they sink slightly into each other and
        // no gaps show, even when the dice shift them sideways.
        for (int i = 0; i < 3; i++)
            m.Torus(Charcoal.Shade(1.1f + i * 0.1f), new(m.Dice.Spread(0.12f), 0.24f + i * 0.44f, m.Dice.Spread(0.12f)), 0.55f, 0.25f, 14);
        using (m.At(-0.2f, 0.72f, -1.05f, pitch: -65))
            m.Torus(Charcoal.Shade(1.25f), default, 0.55f, 0.25f, 14);
    });

    public static Prop Stump { get; } = Prop.Of(nameof(Stump), m =>
    {
        m.Lathe(Coat.Mottled(Deadwood, 0x6C7C40), default, [(0.95f, 0), (0.68f, 0.4f), (0.6f, 1.2f)], flutes: 5);
        // Each ring is smaller and 0.004 higher than the last, so it covers the middle without
        // sharing a plane with it. The first, at 0.61, just covers the trunk's open top of 0.6.
        for (int ring = 0; ring < 4; ring++)
            m.Patch(PaleWood.Shade(0.95f - ring % 2 * 0.14f), new(0, 1.2f + ring * 0.004f, 0), Outline.Circle(0.61f - ring * 0.14f, 14));
    });

    public static Prop Branches { get; } = Prop.Of(nameof(Branches), m =>
    {
        m.Step = 2;
        for (int i = 0; i < 6; i++)
        {
            // Turning 37 degrees per branch crosses them at many angles, while the height climbs
            // from 0.25 to 0.9.
            using var _ = m.At(y: 0.25f + i * 0.13f, yaw: i * 37, roll: m.Dice.Spread(16));
            m.Rod(Deadwood.Shade(m.Dice.Range(0.8f, 1.1f)), new(-1.3f, 0, 0), new(1.3f, 0, 0), 0.15f, 0.07f, 6);
            m.Rod(Deadwood, new(0.3f, 0, 0), new(1, 0.55f, 0.3f), 0.07f, 0.03f, 5);
        }
    }, kind: PropKind.Soft);

    public static Prop Brambles { get; } = Prop.Of(nameof(Brambles), m =>
    {
        foreach (var at in Greenery.Strewn(3, 0.75f))
            m.Shrub(Color.Hex(0x44502C), Color.Hex(0x86884A), at with { Y = 0.6f }, m.Dice.Range(0.65f, 0.9f), 36);
        // The stems start among the shrubs, arch over a peak that the dice set for each, and come
        // down outside.
        foreach (var _ in m.Around(7))
            m.Tube(0x6C4438, [new(0.2f, 0.8f, 0), new(0.7f, m.Dice.Range(1.6f, 2.1f), 0.2f), new(1.4f, 1, 0.4f)], 0.05f, 0.02f, sides: 4);
    }, kind: PropKind.Soft);

    public static Prop Drum { get; } = Prop.Of(nameof(Drum), m =>
    {
        m.Step = 0.25f;
        // Tilts the drum and its hoops as one; the low side dips about 0.08 into the ground.
        using var _ = m.At(roll: 7);
        m.Cylinder(Coat.Mottled(0x5C86A0, Rust, 2.2f), default, 0.68f, 1.9f, sides: 14);
        foreach (float height in (float[])[0.62f, 1.26f, 1.88f])
            m.Torus(Rust, new(0, height, 0), 0.68f, 0.045f, 14);
    });

    public static Prop LeafPile { get; } = Prop.Of(nameof(LeafPile), m =>
    {
        // Flattens the heap to about 1.2 high, and its lower part lies below ground.
        using var _ = m.Stretched(1, 0.8f, 1);
        m.Shrub(Color.Hex(0x8A5430), Color.Hex(0xD89C48), new(0, 0.4f, 0), 1.1f, 110);
    }, kind: PropKind.Soft);

    public static Prop Pallets { get; } = Prop.Of(nameof(Pallets), m =>
    {
        m.Step = 2;
        // A pallet is 0.28 of base and 0.09 of slats, 0.37 in all, so a step of 0.38 stacks them
        // without overlap.
        for (int layer = 0; layer < 3; layer++)
        {
            using var pallet = m.At(y: layer * 0.38f, yaw: layer * 14);
            m.Block(Deadwood.Shade(0.7f), default, new(1.8f, 0.28f, 1.5f), 0);
            foreach (var _ in m.Row(5, 0.42f))
                m.Block(WornWood.Shade(m.Dice.Range(1, 1.3f)), new(0, 0.28f, 0), new(0.32f, 0.09f, 1.8f), 0);
        }
    });

    public static Prop OldPots { get; } = Prop.Of(nameof(OldPots), m =>
    {
        foreach (var (index, at) in Greenery.Strewn(3, 0.85f).Index())
        {
            // The first pot stands upright, and the next two lean by 14 and 28 degrees.
            using var _ = m.At(at, yaw: index * 100, roll: index * 14);
            Plants.Pot(m, Terracotta.Mix(WornWood, 0.35f), 0.6f - index * 0.08f, 1.2f - index * 0.12f);
            m.Sheaf(Stain, new(0, 0.85f, 0), 0.8f, 6);
        }
    });

    /// <summary>An estate agent's board, askew.</summary>
    public static Prop Sign { get; } = Prop.Of(nameof(Sign), m =>
    {
        m.Step = 1;
        using var _ = m.At(roll: -11, pitch: 6);
        // The post's front is at z = -0.09, where the board's back meets it; the house shape lies
        // 0.01 in front of the board.
        m.Block(WornWood, default, new(0.18f, 2.8f, 0.18f));
        m.Box(WornWall, new(0, 2.15f, -0.13f), new(1.6f, 1.1f, 0.08f), 0.03f);
        m.Decal(Brick, new(0, 1.8f, -0.18f), Yard.Gable(0.7f, 0.4f, 0.75f));
    });
}
