/*
 * Models shrubs from leaves, blades and leafy balls added to a mesh kit. Shapes without options
 * are static properties, and those with colours or counts are methods that pass these on as the
 * variant. All go through one helper that adds a suffix to the name and marks the prop as soft.
 * Many spirals turn by 137.5 degrees, the golden angle, so that successive leaves do not line up.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.Greenery;

namespace Dwellmend.Content;

/// <summary>Bushes and other green things, up to about 2 across unless they say otherwise.</summary>
public static class Shrubs
{
    /// <summary>
    /// Shares its shape with Flowering; null petals leave the flowers out.
    /// </summary>
    public static Prop Round { get; } = Plant(nameof(Round), m => Bush(m, null));

    public static Prop Fern { get; } = Plant(nameof(Fern), m =>
    {
        for (int frond = 0; frond < 12; frond++)
        {
            using var _ = m.At(yaw: frond * 137.5f);
            // Runs from 0 for the first frond to 1 for the last of twelve. Old fronds are dark and
            // reach 1.1 out at a height of 0.45; the youngest is light and reaches 0.5 out at
            // 1.45.
            float youth = frond / 11f;
            m.Leaf(DarkLeaf.Mix(Leaf, 0.3f + youth * 0.7f), default, new(1.1f - youth * 0.6f, 0.45f + youth, 0), 0.42f, 0.3f);
        }
    });

    public static Prop Pampas { get; } = Plant(nameof(Pampas), m =>
    {
        m.Sheaf(Sage, default, 1.6f, 40, 0.2f);
        foreach (var at in Strewn(7, 0.65f))
        {
            var plume = at with { Y = m.Dice.Range(1.8f, 2.4f) };
            m.Blade(Linen, default, plume, 0.1f);
            // The stalk starts at the origin, so the plume's position is also the stalk's
            // direction, and the tuft lines up with it.
            using (m.Along(plume, plume))
                m.Egg(Cream, default, new(0.14f, 0.45f, 0.14f), 6);
        }
    });

    public static Prop Agave { get; } = Plant(nameof(Agave), m =>
    {
        for (int leaf = 0; leaf < 14; leaf++)
        {
            using var _ = m.At(yaw: leaf * 137.5f);
            // Later leaves stand steeper: the reach falls from 1 to 0.22 while the height climbs
            // from 0.55 to 1.46. Dividing by 16 for 14 leaves stops the tint short of full sage.
            m.Leaf(Color.Hex(0x4FA896).Mix(Sage, leaf / 16f), default, new(1 - leaf * 0.06f, 0.55f + leaf * 0.07f, 0), 0.36f, 0.05f);
        }
    });

    public static Prop Cactus { get; } = Plant(nameof(Cactus), m =>
    {
        using var _ = m.At(yaw: 45);
        m.Lathe(0x4FAA68, default, [(0.36f, 0), (0.42f, 2.5f), (0.3f, 2.85f), (0, 3)], flutes: 6);
        // Both arms start on the trunk's axis, so their open ends are hidden inside it.
        m.Tube(0x58B470, [new(0, 1.1f, 0), new(0.75f, 1.25f, 0), new(0.88f, 2.1f, 0)], 0.24f);
        m.Tube(0x58B470, [new(0, 1.5f, 0), new(-0.72f, 1.65f, 0), new(-0.82f, 2.4f, 0)], 0.22f);
        m.Floret(Coral, new(0, 3.02f, 0), Vector3.UnitY, 0.26f);
        foreach (var at in Outline.Circle(0.55f, 5))
            m.Rock(Linen, at.OnGround(), 0.2f);
    });

    public static Prop Bamboo { get; } = Plant(nameof(Bamboo), m =>
    {
        m.Step = 2;
        foreach (var foot in Strewn(7, 0.5f))
        {
            // Feet lie at height 0, so scaling by 1.9 spreads the cane outwards without lifting
            // it; the dice alone set its height.
            var top = foot * 1.9f + Vector3.UnitY * m.Dice.Range(3.4f, 4.8f);
            for (int joint = 0; joint < 5; joint++)
            {
                var (from, to) = (Vector3.Lerp(foot, top, joint / 5f), Vector3.Lerp(foot, top, (joint + 1) / 5f));
                // Each length starts thinner than the one below it ended, 0.065 against 0.09,
                // which makes a ridge at the joint. Every other length is a little darker.
                m.Rod(Color.Hex(0x9CC850).Shade(1 - joint % 2 * 0.1f), from, to, 0.065f, 0.09f, 5);
                // Counts of -2, 0, 2, 4 and 6 leave the two lowest joints bare and crowd the
                // leaves towards the top.
                for (int leaf = 0; leaf < joint * 2 - 2; leaf++)
                    m.Blade(DarkLeaf.Mix(Leaf, m.Dice.Next()), to, to + m.Dice.Direction() * new Vector3(0.85f, 0.4f, 0.85f), 0.24f);
            }
        }
    });

    /// <summary>A clipped hedge, 3.4 long and knee-high.</summary>
    public static Prop LowHedge { get; } = Plant(nameof(LowHedge), m =>
    {
        // Centres 0.6 apart with a radius of 0.52 overlap into one body: 4 * 0.6 + 2 * 0.52 is
        // about 3.4 long.
        foreach (var _ in m.Row(5, 0.6f))
            m.Shrub(DarkLeaf, Leaf, new(0, 0.45f, 0), 0.52f, 40);
    });

    public static Prop Flowering(Color petals) => Plant(nameof(Flowering), m => Bush(m, petals), petals);

    /// <summary>A row of bushes 5.4 long, to stand against a fence.</summary>
    public static Prop Border(Color first, Color second) => Plant(nameof(Border), m =>
    {
        foreach (int i in m.Row(4, 1.25f))
        {
            // Even bushes are large and flower, odd ones are small and plain. With four in the
            // row, bush 0 takes the first colour and bush 2 the second.
            float radius = i % 2 == 0 ? 0.9f : 0.66f;
            // Lifting the centre by less than the radius sinks the base of the bush into the
            // ground.
            var centre = new Vector3(0, radius * 0.8f, 0);
            m.Shrub(DarkLeaf.Mix(DarkLawn, i % 2), Leaf.Mix(Mustard, i % 2 * 0.25f), centre, radius);
            if (i % 2 == 0)
                m.Bloom(i == 0 ? first : second, centre, radius, 20);
        }
    }, (first, second));

    /// <summary>One to three clipped balls on a stem, in a pot.</summary>
    public static Prop Topiary(Color pot, int balls = 2) => Plant(nameof(Topiary), m =>
    {
        Plants.Pot(m, pot, 0.52f, 0.8f);
        m.Rod(DarkWood, new(0, 0.7f, 0), new(0, 0.8f + balls, 0), 0.07f, sides: 6);
        // Balls sit at 1.7, 2.75 and 3.6 with radii of 0.66, 0.5 and 0.34. For one to three balls
        // the stem ends inside the top one. The radius loses 0.16 a ball, so a fifth would be
        // almost nothing.
        for (int i = 0; i < balls; i++)
            m.Shrub(DarkLeaf, Leaf, new(0, 1.7f + i * (1.15f - i * 0.1f), 0), 0.66f - i * 0.16f, 60);
    }, (pot, balls));

    /// <summary>
    /// The name gets a suffix here, and the variant stays null for shrubs that come in one form.
    /// </summary>
    static Prop Plant(string name, Action<MeshKit> describe, object? variant = null) =>
        Prop.Of($"{name} shrub", describe, variant, PropKind.Soft);

    static void Bush(MeshKit m, Color? petals)
    {
        foreach (var (centre, radius) in (ReadOnlySpan<(Vector3, float)>)[(new(0.1f, 0.7f, 0), 0.85f), (new(-0.6f, 0.4f, -0.3f), 0.5f)])
        {
            // The large ball gets 72 and the small one 42. Flowers go by the square of the radius
            // instead, as the surface does, which gives 21 and 7.
            m.Shrub(DarkLeaf, Leaf, centre, radius, (int)(radius * 85));
            if (petals is { } colour)
                m.Bloom(colour, centre, radius, (int)(radius * radius * 30));
        }
    }
}
