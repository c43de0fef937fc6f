/*
 * Builds potted plants, mostly from a pot and a loop that places leaves. The loops turn by 137.5
 * degrees a step, the golden angle, which keeps leaves from lining up above one another, and
 * derive height, reach and colour from the loop index. Pot draws the common container and its soil
 * at 0.88 of the height given, and stems are placed to suit that level. Pot and PotPlant are
 * public and take a MeshKit, so other builders can draw them into their own props.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>House plants.</summary>
public static class Plants
{
    /// <summary>As tall as a person, for a corner.</summary>
    public static Prop Large(Color pot) => Prop.Of("Large plant", m =>
    {
        Pot(m, pot, 0.72f, 1.25f);
        for (int leaf = 0; leaf < 11; leaf++)
        {
            using var _ = m.At(yaw: leaf * 137.5f);
            // Runs from 0 for the lowest leaf to 1 for the topmost. The divisor is the count less
            // one, so change both together.
            float age = leaf / 10f;
            // Low leaves spread wide and flat, and high ones stand up: leaf 0 goes from (0.3, 2.1)
            // to (1.5, 2.15), leaf 10 from (0.15, 3.6) to (0.75, 4.9). The squared age keeps the
            // change small at first.
            Vector3 root = new(0.3f - age * 0.15f, 2.1f + age * 1.5f, 0), reach = new(1.2f - age * age * 0.6f, 0.05f + age * age * 1.25f, 0);
            m.Tube(DarkLeaf, [new(0.1f, 1.1f, 0), new(0.12f, root.Y - 0.5f, 0), root], 0.035f, sides: 4);
            m.Leaf(DarkLeaf.Mix(Leaf, 0.35f + age * 0.65f), root, root + reach, 1.1f, 0.24f);
        }
    }, pot, PropKind.Soft);

    /// <summary>Knee-high; at about half size it suits a sill.</summary>
    public static Prop Potted(Color pot) => Prop.Of("Pot plant", m => PotPlant(m, pot), pot, PropKind.Soft);

    /// <summary>4.6 high and 3 across.</summary>
    public static Prop Palm(Color pot) => Prop.Of(nameof(Palm), m =>
    {
        Pot(m, pot, 0.62f, 1.05f);
        // Trunk rings are 0.42 high but 0.4 apart, so they overlap. Each flares from 0.12 to 0.2,
        // which leaves a ridge where the next begins. The last ends at 3.32, just above the root
        // of the fronds.
        for (int ring = 0; ring < 6; ring++)
            m.Lathe(Wood.Shade(0.75f + ring % 2 * 0.1f), new(0, 0.9f + ring * 0.4f, 0), [(0.12f, 0), (0.2f, 0.42f), (0, 0.42f)], 8);
        for (int frond = 0; frond < 14; frond++)
        {
            using var _ = m.At(yaw: frond * 137.5f);
            float age = frond / 13f;
            m.Leaf(DarkLeaf.Mix(Leaf, 0.3f + age * 0.7f), new(0, 3.25f, 0), new(1.45f - age * age * 0.8f, 2.7f + age * 1.8f, 0), 0.55f, 0.3f);
        }
    }, pot, PropKind.Soft);

    /// <summary>3.9 high and 2 across.</summary>
    public static Prop LemonTree(Color pot) => Prop.Of(nameof(LemonTree), m =>
    {
        Pot(m, pot, 0.62f, 1);
        m.Tube(DarkWood, [new(0, 0.85f, 0), new(0.08f, 1.5f, 0), new(0, 2.3f, 0)], 0.1f, 0.07f, sides: 6);
        m.Shrub(DarkLeaf, Leaf, new(0, 2.9f, 0), 0.92f, 110);
        // Uses points 1 to 12 of a spread of 15, so the fruit is not even all round. The factor
        // 0.97 sets lemons slightly outside the shrub's 0.92, partly sunk in the leaves.
        for (int lemon = 1; lemon < 13; lemon++)
            m.Egg(0xFFDE40, new Vector3(0, 2.9f, 0) + MeshKit.Sunflower(lemon, 15) * 0.97f, new(0.13f, 0.16f, 0.13f), 6);
    }, pot, PropKind.Soft);

    /// <summary>3.2 high and 1.7 across.</summary>
    public static Prop Cactus(Color pot) => Prop.Of(nameof(Cactus), m =>
    {
        var green = Color.Hex(0x58B070);
        Pot(m, pot, 0.55f, 0.85f);
        // The stem starts at 0.7, under the soil at 0.88 * 0.85 = 0.748, so its open end is
        // hidden.
        m.Lathe(green, default, [(0.26f, 0.7f), (0.34f, 2.6f), (0.28f, 2.9f), (0.15f, 3.05f), (0, 3.1f)], flutes: 7);
        foreach (int side in m.Mirrored())
        {
            // The loop's value feeds the height, so the two arms branch at different levels.
            float y = 1.65f + side * 0.25f;
            m.Tube(green, [new(0.1f, y, 0), new(0.55f, y + 0.05f, 0), new(0.66f, y + 0.7f, 0)], 0.19f);
        }

        m.Blossom(Coral, new(-0.08f, 3.11f, -0.08f), new(-0.4f, 1, -0.4f), 0.24f);
    }, pot);

    /// <summary>Upright striped blades; 2.8 high and 1.2 across.</summary>
    public static Prop Blades(Color pot) => Prop.Of(nameof(Blades), m =>
    {
        m.SquareLegs(Wood, 0.35f, 0.35f, 0.8f, 0.1f);
        m.Cylinder(pot, new(0, 0.35f, 0), 0.46f, 0.8f);
        m.Patch(Soil, new(0, 1.16f, 0), Outline.Circle(0.38f, 12));
        for (int blade = 0; blade < 11; blade++)
        {
            using var _ = m.At(yaw: blade * 137.5f);
            // Later blades stand closer in and taller. The root moves from 0.24 to 0.04 over
            // eleven blades and would cross the axis after a thirteenth. The modulo gives three
            // shades in turn.
            m.Leaf(DarkLeaf.Mix(Color.Hex(0xB8D860), blade % 3 * 0.35f), new(0.24f - blade * 0.02f, 1.1f, 0), new(0.65f - blade * 0.03f, 2.1f + blade * 0.07f, 0), 0.36f, 0.04f);
        }
    }, pot, PropKind.Soft);

    /// <summary>A bush in bloom; 2 high and 1.5 across.</summary>
    public static Prop Flowering(Color pot, Color petals) => Prop.Of(nameof(Flowering), m =>
    {
        Pot(m, pot, 0.52f, 0.8f);
        m.Shrub(DarkLeaf, Leaf, new(0, 1.3f, 0), 0.66f, 60);
        // The same direction gives the flower's place and the way it faces, so blossoms look
        // outward. At 0.73 they clear the shrub's radius of 0.66.
        for (int i = 0; i < 16; i++)
            m.Blossom(petals, new Vector3(0, 1.3f, 0) + MeshKit.Sunflower(i, 22) * 0.73f, MeshKit.Sunflower(i, 22), 0.18f);
    }, (pot, petals), PropKind.Soft);

    /// <summary>Dried plumes in a floor vase; 3.7 high and 1.6 across.</summary>
    public static Prop Plumes(Color vase) => Prop.Of(nameof(Plumes), m =>
    {
        m.Lathe(vase, default, [(0.28f, 0), (0.48f, 0.5f), (0.46f, 1), (0.2f, 1.55f), (0.26f, 1.8f), (0, 1.7f)], 14);
        for (int plume = 0; plume < 7; plume++)
        {
            // The stems pivot at one point inside the vase's neck. The lean falls from 24 to 6
            // degrees, so later plumes stand more upright and fill the middle.
            using var _ = m.At(0, 1.6f, 0, yaw: plume * 137.5f, roll: 24 - plume * 3);
            m.Rod(PaleWood, default, new(0, 1.1f, 0), 0.02f, sides: 3);
            m.Egg(Linen.Mix(Rose, plume % 3 * 0.2f), new(0, 1.3f + plume * 0.03f, 0), new(0.16f, 0.58f, 0.16f), 7);
        }
    }, vase, PropKind.Soft);

    /// <summary>For a wall: ivy that trails from a pot on a bracket; 1.3 wide and 3 high.</summary>
    public static Prop Trailing(Color pot) => Prop.Hung(nameof(Trailing), m =>
    {
        m.Tube(Charcoal, [new(0, 1.2f, -0.05f), new(0, 1.45f, -0.3f), new(0, 1.35f, -0.65f)], 0.04f, sides: 5);
        // From here on the origin is under the bracket's tip. The cords run to (0, 1.35, 0) in
        // this frame, which is the tip's (0, 1.35, -0.65) outside it, so change the two together.
        using var hung = m.At(z: -0.65f);
        m.Lathe(pot, default, [(0, -0.2f), (0.32f, -0.1f), (0.46f, 0.3f)], 12);
        m.Shrub(DarkLeaf, Leaf, new(0, 0.42f, 0), 0.42f, 36);
        foreach (int strand in m.Around(5))
        {
            m.Rod(Linen, new(0.44f, 0.3f, 0), new(0, 1.35f, 0), 0.015f, sides: 3);
            // The modulo binds first, so strands 0 to 4 carry 3, 5, 7, 3 and 5 leaves and trail to
            // uneven lengths. The last term sets leaves 0.07 to either side by turns.
            for (int leaf = 0; leaf < 3 + strand % 3 * 2; leaf++)
                m.Egg(DarkLeaf.Mix(Leaf, m.Dice.Next()), new(0.48f, 0.2f - leaf * 0.24f, leaf % 2 * 0.14f - 0.07f), new(0.06f, 0.15f, 0.12f), 5);
        }
    }, pot, PropKind.Soft);

    /// <summary>
    /// Draws into the caller's frame and opens no Prop of its own. Leaf tips go from (1, 1.1) for
    /// the first to (0.3, 2.15) for the last.
    /// </summary>
    public static void PotPlant(MeshKit m, Color pot)
    {
        Pot(m, pot, 0.48f, 0.85f);
        for (int leaf = 0; leaf < 16; leaf++)
        {
            using var _ = m.At(yaw: leaf * 137.5f);
            float age = leaf / 15f;
            m.Leaf(DarkLeaf.Mix(Leaf, 0.3f + age * 0.7f), new(0.05f, 0.8f + age * 0.25f, 0), new(1 - age * 0.7f, 1.1f + age * 1.05f, 0), 0.5f, 0.24f);
        }
    }

    /// <summary>
    /// The profile is drawn for a pot of radius 1 and height 1, then stretched. The lip goes to
    /// 1.04, so the true width is a little over the radius given: 0.72 gives about 0.75. With a
    /// height of 1.25 the soil lies at 1.1.
    /// </summary>
    public static void Pot(MeshKit m, Color colour, float radius, float height)
    {
        using var _ = m.Stretched(radius, height, radius);
        m.Lathe(colour, default,
            [(0, 0), (0.66f, 0), (0.76f, 0.1f), (0.92f, 0.78f), (1.02f, 0.8f), (1.04f, 0.95f), (0.96f, 1), (0.86f, 0.97f), (0.84f, 0.86f)]);
        // At this height the inner wall is about 0.84 from the axis, so a disc of 0.86 meets it
        // without a gap.
        m.Patch(Soil, new(0, 0.88f, 0), Outline.Circle(0.86f));
    }
}
