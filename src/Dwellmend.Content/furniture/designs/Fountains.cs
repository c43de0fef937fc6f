/*
 * Models six garden fountains from lathed bowls, sheets of water and curved streams. Each design
 * lays its Paving first, then adds basins through Pool and Dish, or lathes its own, and most add
 * falling water with Jets. Pool and Dish fill themselves by calling Surface, so a design that
 * lathes its own basin has to call Surface too. Moving parts are drawn while the kit's Flowing
 * scope is open, and that scope must close before solid parts follow. The end heights of the
 * streams are literals chosen to match the water they land on.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Garden fountains.</summary>
static class Fountains
{
    /// <summary>
    /// Water lightened by 65 per cent towards white, so that falling streams stand out from the
    /// pools beneath them.
    /// </summary>
    static readonly Color Spray = Finish.Water.Mix(White, 0.65f);

    public static Design[] Designs => [BirdBath, TwoTiers, ThreeTiers, Barrel, Globe, Cascade];

    static void BirdBath(MeshKit m, Color colour)
    {
        Paving(m, 1.3f);
        m.Lathe(Stone, default, [(0.6f, 0.1f), (0.55f, 0.3f), (0.25f, 0.45f), (0.18f, 1), (0.3f, 1.35f)], 14);
        Dish(m, colour, 1.3f, 1);
        Jets(m, 4, 0, 1.6f, 0.5f, 1.6f, 0.55f);
        // Perches the bird on the rim. The dish's lip lies 0.4 above its foot, at 1.7, between
        // radii 0.88 and 0.98, and this spot is about 0.92 from the centre.
        using (m.At(-0.6f, 1.7f, -0.7f))
            Bird(m, Sky);
    }

    static void TwoTiers(MeshKit m, Color colour)
    {
        Paving(m, 1.8f);
        Pool(m, colour, 1.55f);
        m.Baluster(Cream, new(0, 0.3f, 0), 1.3f, 0.3f);
        Dish(m, Cream, 1.5f, 0.8f);
        m.Baluster(Cream, new(0, 1.7f, 0), 0.6f, 0.15f);
        Jets(m, 5, 0, 2.3f, 0.55f, 1.8f, 0.65f);
        // Starts at radius 0.8, the rim of the dish above, and lands at 1.1, inside the pool's
        // water, which has radius 1.27 and height 0.58.
        Jets(m, 6, 0.8f, 1.85f, 1.1f, 0.55f, 0.2f);
    }

    static void ThreeTiers(MeshKit m, Color colour)
    {
        Paving(m, 1.89f);
        Pool(m, colour, 1.75f);
        m.Torus(Brass, new(0, 0.55f, 0), 1.68f, 0.06f, 28);
        m.Baluster(White, new(0, 0.3f, 0), 1.2f, 0.36f);
        Dish(m, White, 1.35f, 1.05f);
        m.Torus(Brass, new(0, 1.72f, 0), 1.02f, 0.06f);
        m.Baluster(White, new(0, 1.6f, 0), 0.8f, 0.22f);
        Dish(m, colour, 2.3f, 0.6f);
        m.Lathe(Brass, new(0, 2.55f, 0), [(0.14f, 0), (0.07f, 0.2f), (0.22f, 0.4f), (0.16f, 0.6f), (0, 0.75f)], 10);
        Jets(m, 4, 0, 3.25f, 0.45f, 2.6f, 0.7f);
        Jets(m, 5, 0.6f, 2.65f, 0.85f, 1.65f, 0.15f);
        Jets(m, 7, 1.05f, 1.72f, 1.3f, 0.55f, 0.15f);
        foreach (var _ in m.Around(4))
        {
            m.Block(White, new(1.17f, 0.1f, 1.17f), new(0.42f, 0.8f, 0.42f));
            m.Sphere(Brass, new(1.17f, 1.05f, 1.17f), 0.2f, 10);
        }
    }

    static void Barrel(MeshKit m, Color colour)
    {
        Paving(m, 1.35f);
        m.Lathe(Wood, default, [(0.85f, 0.1f), (1, 0.55f), (1.02f, 1.05f), (0.9f, 1.05f), (0.88f, 0.8f)], flutes: 9);
        m.Torus(colour, new(0, 0.35f, 0), 0.95f, 0.07f);
        m.Torus(colour, new(0, 0.85f, 0), 1.02f, 0.07f);
        // The staves' inner wall is about 0.89 from the centre at this height, so a radius of 0.92
        // tucks the water's edge into the wood and leaves no gap.
        Surface(m, 0.92f, 0.92f);
        m.Cylinder(colour, new(0, 0.1f, 0.95f), 0.19f, 2, sides: 10);
        m.Sphere(colour, new(0, 2.15f, 0.95f), 0.25f, 10);
        m.Tube(colour, [new(0, 1.8f, 0.9f), new(0, 1.85f, 0.5f), new(0, 1.65f, 0.3f)], 0.1f);
        m.Tube(Charcoal, [new(0, 2.3f, 0.95f), new(0.4f, 2.3f, 0.95f), new(0.75f, 1.65f, 0.95f)], 0.05f, sides: 6);
        Lily(m, new(-0.35f, 0.94f, -0.3f));
        using (m.Flowing())
            m.Rod(Spray, new(0, 1.65f, 0.3f), new(0, 0.9f, 0.22f), 0.06f);
    }

    static void Globe(MeshKit m, Color colour)
    {
        Paving(m, 1.75f);
        m.Lathe(colour, default, [(1.2f, 0.1f), (1.5f, 0.4f), (1.55f, 0.7f), (1.38f, 0.7f), (1.35f, 0.5f)], 28);
        Surface(m, 1.38f, 0.58f);
        // Each ball's lowest point is at 0.45, under the water at 0.58. The streams end 0.6 of a
        // radius out and 0.8 up, which is exactly one radius from the centre, so they land on the
        // ball's own surface.
        foreach (var (x, z, radius) in ((float, float, float)[])[(0.25f, 0.3f, 0.72f), (-0.7f, -0.1f, 0.42f)])
        {
            using var _ = m.At(x, 0.45f + radius, z);
            m.Sphere(Stone, default, radius, 18);
            Jets(m, 5, 0, radius, radius * 0.6f, radius * 0.8f, radius * 0.7f);
        }

        Lily(m, new(0.3f, 0.6f, -0.85f));
    }

    static void Cascade(MeshKit m, Color colour)
    {
        Paving(m, 1.89f);
        Pool(m, colour, 1.78f);
        using (m.At(0, 2.1f, 0.45f, pitch: 90))
        {
            m.Torus(White, default, 1.35f, 0.2f, 32);
            m.Torus(Brass, new(0, -0.12f, 0), 1.16f, 0.07f, 32);
        }

        m.Block(White, new(0, 0.4f, 0.45f), new(1.3f, 0.5f, 0.65f), 0.1f);
        using (m.Flowing())
        {
            // Shortens the outer strands to follow the inside of the ring: the middle one (3)
            // starts at 3.2, the end ones (0 and 6) at 3.2 - 9 * 0.028, about 2.95. A different
            // strand count needs a different middle index.
            foreach (int strand in m.Row(7, 0.24f))
                m.Rod(Spray, new(0, 0.55f, 0.1f), new(0, 3.2f - (strand - 3) * (strand - 3) * 0.028f, 0.35f), 0.055f, sides: 5);
        }

        foreach (var _ in m.Mirrored())
        {
            Lily(m, new(0.45f, 0.6f, -0.95f));
            using var spout = m.At(0.95f, 0, -0.35f);
            m.Cylinder(Brass, new(0, 0.5f, 0), 0.12f, 0.25f, sides: 8);
            Jets(m, 4, 0, 0.75f, 0.35f, 0.58f, 0.7f);
        }
    }

    static void Bird(MeshKit m, Color colour)
    {
        m.Egg(colour, new(0, 0.16f, 0), new(0.22f, 0.16f, 0.15f), 8);
        m.Sphere(colour, new(0.16f, 0.33f, 0), 0.12f, 8);
        m.Rod(Mustard, new(0.24f, 0.33f, 0), new(0.38f, 0.31f, 0), 0.04f, 0.005f, sides: 4);
        m.Rod(Navy, new(-0.12f, 0.18f, 0), new(-0.4f, 0.32f, 0), 0.08f, 0.04f, sides: 5);
    }

    /// <summary>
    /// Lays 14 wedges of 24 degrees in slots of about 25.7, which leaves thin joints. The stones
    /// are 0.12 thick, and basins start at 0.1 so that they sink in slightly.
    /// </summary>
    static void Paving(MeshKit m, float radius)
    {
        foreach (var _ in m.Around(14))
            m.Slab(Linen.Shade(m.Dice.Range(0.9f, 1.02f)), default, [new(0.2f, 0), .. Outline.Arc(radius, -12, 12, 2)], 0.12f);
    }

    static void Pool(MeshKit m, Color colour, float radius)
    {
        m.Lathe(colour, default, [(radius - 0.02f, 0.1f), (radius - 0.1f, 0.25f), (radius - 0.1f, 0.6f)], 28);
        m.Lathe(White, default,
            [(radius - 0.1f, 0.58f), (radius, 0.64f), (radius - 0.03f, 0.76f), (radius - 0.27f, 0.76f), (radius - 0.32f, 0.5f)], 28);
        Surface(m, radius - 0.28f, 0.58f);
    }

    /// <summary>
    /// Here y is the foot of the dish, not its rim: the lip is 0.4 higher and the water 0.34
    /// higher. The water reaches 0.02 past the inner wall at that height, to hide its edge.
    /// </summary>
    static void Dish(MeshKit m, Color colour, float y, float radius)
    {
        m.Lathe(colour, new(0, y, 0),
            [(0.15f, 0), (radius * 0.7f, 0.1f), (radius, 0.32f), (radius - 0.02f, 0.4f), (radius - 0.12f, 0.4f), (radius - 0.18f, 0.28f)], 20);
        Surface(m, radius - 0.13f, y + 0.34f);
    }

    static void Surface(MeshKit m, float radius, float y)
    {
        using (m.Flowing())
            m.Patch(Finish.Water, new(0, y, 0), Outline.Circle(radius, 24));
    }

    /// <summary>Streams that leave one ring and fall, in an arc, on another.</summary>
    static void Jets(MeshKit m, int count, float fromRadius, float fromY, float toRadius, float toY, float rise)
    {
        using var wet = m.Flowing();
        foreach (var _ in m.Around(count))
        {
            // Eight points run from t = 0 to t = 1, both ends included. The fall uses t * t, so it
            // speeds up as under gravity, and the last term adds a hump that is zero at both ends.
            // That hump peaks at 0.8 of rise, not at rise: from 1.6 to 1.6 with a rise of 0.55,
            // the curve tops out near 2.04.
            var arc = Enumerable.Range(0, 8).Select(i => i / 7f)
                .Select(t => new Vector3(float.Lerp(fromRadius, toRadius, t), float.Lerp(fromY, toY, t * t) + rise * 3.2f * t * (1 - t), 0));
            m.Tube(Spray, [.. arc], 0.03f, 0.05f, smooth: false, sides: 4);
            m.Egg(White, new(toRadius, toY + 0.03f, 0), new(0.12f, 0.06f, 0.12f), 5);
        }
    }

    /// <summary>
    /// The leaf is a disc with a notch of 40 degrees: the arc leaves out 340 to 20, and the centre
    /// point closes the shape.
    /// </summary>
    static void Lily(MeshKit m, Vector3 at)
    {
        m.Patch(Leaf, at, [default, .. Outline.Arc(0.3f, 20, 340)]);
        m.Blossom(Rose, at + new Vector3(0, 0.06f, 0), Vector3.UnitY, 0.18f);
    }
}
