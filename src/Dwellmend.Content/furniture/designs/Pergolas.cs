/*
 * Models six garden shelters, each raised on a floor of its own: Deck for most, a single slab for
 * the pavilion. Posts, roof and furnishings follow, with Vine and Lights as shared trimmings.
 * Three designs also furnish themselves by calling a builder out of Benches.Designs by index, so
 * the order of that list matters here. Parts that stand on a deck start at about 0.12, just below
 * its top at 0.13, so that no gap shows.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Pergolas, arbours and awnings, each on its own paving.</summary>
static class Pergolas
{
    public static Design[] Designs => [Arch, Timber, Pavilion, Sail, Swing, Cabana];

    static void Arch(MeshKit m, Color colour)
    {
        Deck(m, Linen, 3.6f, 1.9f);
        // Half a circle of radius 1.45 raised by 3, so its ends meet the legs at height 3 and its
        // crown is at 4.45. The same points serve as the tube's path and as places for the rungs,
        // which keeps the rungs on the frame.
        var hoop = Outline.Arc(1.45f, 0, 180, 10).Moved(new(0, 3));
        // The feet go on in the arc's own direction, from positive x to negative x. Swapped, the
        // tube would cross the opening twice.
        Vector2[] frame = [new(1.45f, 0.1f), .. hoop, new(-1.45f, 0.1f)];
        foreach (float z in (float[])[-0.6f, 0.6f])
            m.Tube(colour, [.. frame.Select(point => new Vector3(point, z))], 0.1f, smooth: false, sides: 6);
        foreach (var rung in hoop.Concat(Outline.Of((1.45f, 1), (1.45f, 2), (-1.45f, 1), (-1.45f, 2))))
            m.Rod(colour, new(rung, -0.6f), new(rung, 0.6f), 0.055f, sides: 5);
        Vine(m, Rose, new(-1.45f, 0.6f, -0.3f), 0.5f);
        Vine(m, Rose, new(-1.45f, 1.4f, -0.45f), 0.36f);
        Vine(m, Rose, new(1.4f, 0.55f, -0.3f), 0.42f);
    }

    static void Timber(MeshKit m, Color colour)
    {
        Deck(m, Color.Hex(0xE8C49A), 4.3f, 3.1f);
        m.SquareLegs(Wood, 1.75f, 1.15f, 4.3f, 0.28f);
        m.SquareLegs(Cream, 1.75f, 1.15f, 0.5f, 0.44f);
        foreach (float z in (float[])[-1.15f, 1.15f])
            m.Box(Wood, new(0, 4.25f, z), new(4.4f, 0.3f, 0.2f));
        foreach (var _ in m.Row(6, 0.72f))
            m.Box(colour, new(0, 4.5f, 0), new(0.16f, 0.24f, 3.2f), 0.04f);
        foreach (var _ in m.Mirrored())
        {
            Vine(m, null, new(1.6f, 4.6f, -0.95f), 0.55f);
            // Hangs three bunches 0.38 apart, the middle one 0.2 higher than its neighbours. The
            // colour range of 3.4 to 4.2 is given in the same heights as the bunches, so it must
            // move with them.
            for (int bunch = 0; bunch < 3; bunch++)
                m.Lathe(Coat.Rising(0x8A5CD0, Lilac, 3.4f, 4.2f), new(1.15f + bunch * 0.38f, 3.45f + bunch % 2 * 0.2f, -1.4f), [(0, 0), (0.17f, 0.5f), (0, 0.75f)], 7);
        }

        Lights(m, 4.05f, -1.3f);
        using (m.At(0, 0.12f, 0.5f, scale: 0.9f))
            Benches.Designs[1](m, colour);
    }

    static void Pavilion(MeshKit m, Color colour)
    {
        m.Slab(White, default, Outline.Rectangle(4.4f, 3.3f, 0.6f), 0.22f, 0.06f);
        foreach (var _ in m.Corners())
        {
            m.Lathe(White, new(1.6f, 0.2f, 1.1f), [(0.3f, 0), (0.3f, 0.2f), (0.19f, 0.32f), (0.16f, 3), (0.28f, 3.2f), (0.28f, 3.35f)], 12);
            m.Torus(Brass, new(1.6f, 3.2f, 1.1f), 0.18f, 0.05f, 10);
        }

        var eaves = Outline.Rectangle(4.3f, 3.1f, 0.7f);
        m.Slab(White, new(0, 3.5f, 0), eaves, 0.28f, 0.06f);
        m.Loft(Brass, default, eaves, [(0.02f, 3.58f), (0.02f, 3.68f)]);
        // Squeezes a round dome into an oval to suit the roof: its radius of 1.98 stays along x
        // but becomes about 1.43 along z. The ball on top is drawn after the scope closes and so
        // stays round.
        using (m.Stretched(1, 1, 0.72f))
            m.Lathe(colour, new(0, 3.76f, 0), [(1.98f, 0), (1.75f, 0.42f), (1.2f, 0.82f), (0.5f, 1.05f), (0.1f, 1.3f)], flutes: 12);
        m.Sphere(Brass, new(0, 5.17f, 0), 0.2f, 10);
        foreach (var _ in m.Mirrored())
        {
            Vine(m, Rose, new(1.68f, 3.5f, -1.12f), 0.44f);
            Vine(m, Rose, new(1.72f, 0.6f, -1.15f), 0.42f);
        }

        Lights(m, 3.45f, -1.4f);
        using (m.At(0, 0.22f, 0.35f, scale: 0.85f))
            Benches.Designs[2](m, colour);
    }

    static void Sail(MeshKit m, Color colour)
    {
        Deck(m, PaleWood, 3.9f, 2.8f);
        // The first two corners get the taller posts, for the high edge of the sail. This depends
        // on the order in which Corners yields them.
        foreach (int corner in m.Corners())
            m.Rod(PaleWood, new(1.7f, 0.1f, 1.15f), new(1.8f, corner < 2 ? 4.3f : 3.7f, 1.25f), 0.09f, sides: 8);
        m.Drape(colour, Cream, 0, 3.6f, Outline.Of((1.25f, 4.2f), (0, 3.65f), (-1.25f, 3.62f), (-1.35f, 3.3f)), 7);
        using (m.At(0, 0.13f, 0.3f, scale: 0.85f))
            Benches.Designs[3](m, colour);
    }

    static void Swing(MeshKit m, Color colour)
    {
        Deck(m, PaleWood, 4.3f, 3);
        m.SquareLegs(White, 1.9f, 1.2f, 4.3f, 0.22f);
        foreach (var _ in m.Mirrored())
        {
            m.Box(White, new(1.9f, 4.3f, 0), new(0.26f, 0.26f, 2.9f));
            // This rope and the next start fore and aft on the seat, whose top is at 1.2, and meet
            // at one point under the beam. They are all that carries the seat.
            m.Rod(Linen, new(1.3f, 1.2f, -0.45f), new(1.3f, 4.4f, 0), 0.035f, sides: 5);
            m.Rod(Linen, new(1.3f, 1.2f, 0.5f), new(1.3f, 4.4f, 0), 0.035f, sides: 5);
        }

        for (int slat = -2; slat <= 2; slat++)
            m.Box(colour, new(0, 4.48f, slat * 0.58f), new(4.4f, 0.12f, 0.36f), 0.04f);
        m.Block(Wood, new(0, 1.05f, 0), new(2.8f, 0.15f, 1.2f));
        m.Block(Wood, new(0, 1.2f, 0.55f), new(2.6f, 0.85f, 0.1f));
        m.Cushion(colour, new(0, 1.33f, -0.02f), new(2.45f, 0.26f, 1.05f), 0.12f, 0.05f);
        // Tilts the two pillows opposite ways, by 6 and -6 degrees.
        foreach (int place in m.Row(2, 1.2f))
            m.Pillow(place == 0 ? Mustard : White, new(0, 1.82f, 0.28f), roll: 6 - place * 12);
        Vine(m, White, new(-1.7f, 4.6f, -1), 0.48f);
    }

    static void Cabana(MeshKit m, Color colour)
    {
        Deck(m, Wood, 4.5f, 3.3f);
        m.SquareLegs(DarkWood, 1.95f, 1.35f, 4.5f, 0.2f);
        // Two beams are drawn per pass and the half turn supplies the opposite pair, which closes
        // the frame.
        foreach (var _ in m.Around(2))
        {
            m.Box(DarkWood, new(0, 4.45f, 1.35f), new(4.3f, 0.24f, 0.24f));
            m.Box(DarkWood, new(1.95f, 4.45f, 0), new(0.24f, 0.24f, 2.9f));
        }

        m.Drape(colour, White, 0, 3.7f, Outline.Of((1.4f, 4.6f), (0.7f, 4.85f), (0, 5), (-0.7f, 4.85f), (-1.45f, 4.6f), (-1.52f, 4.15f)), 9);
        // The curtain is narrowest, 0.2 wide, at v = 0.35, and widens to 1.05 at the top. That
        // waist is at height 0.2 + 0.35 * 4.15, about 1.65, where the brass band is placed, so the
        // two must change together. Abs is needed because Pow gives NaN for a negative base with a
        // fractional exponent. The sine adds about three folds.
        foreach (var _ in m.Corners())
        {
            // A curtain, gathered to its post.
            m.Sheet(White, 12, 6, (u, v) =>
                new(1.85f - u * (0.2f + 0.85f * MathF.Pow(MathF.Abs(v - 0.35f) / 0.65f, 1.6f)), 0.2f + v * 4.15f, 1.35f + 0.08f * MathF.Sin(u * 19)));
            m.Box(Brass, new(1.82f, 1.65f, 1.35f), new(0.52f, 0.12f, 0.28f), 0);
        }

        m.Block(DarkWood, new(0, 0.12f, 0.1f), new(3.2f, 0.45f, 2.2f), 0.08f);
        m.Cushion(colour, new(0, 0.78f, 0.1f), new(3.1f, 0.45f, 2.1f));
        foreach (int place in m.Row(3, 0.95f))
            m.Pillow(place == 1 ? Brass : White, new(0, 1.42f, 0.8f), roll: 6 - place * 6, size: 0.95f);
        m.FruitBowl(White, new(0.6f, 1.06f, -0.35f));
        Lights(m, 4.1f, -1.56f);
    }

    /// <summary>
    /// Splits the width into seven boards and takes 0.03 off each for the joints: a width of 3.6
    /// gives boards of about 0.48. The width must stay above 0.21, or the boards vanish.
    /// </summary>
    static void Deck(MeshKit m, Color colour, float width, float depth)
    {
        const int Boards = 7;
        foreach (var _ in m.Row(Boards, width / Boards))
            m.Slab(colour.Shade(m.Dice.Range(0.92f, 1.04f)), default, Outline.Rectangle(width / Boards - 0.03f, depth), 0.13f);
    }

    static void Vine(MeshKit m, Color? flowers, Vector3 at, float radius)
    {
        m.Shrub(DarkLeaf, Leaf, at, radius, 40);
        // With null flowers the pattern fails at once and the vine stays green. Otherwise eight
        // blossoms take the first eight of eleven spread directions and sit 8 per cent beyond the
        // leaf radius, so the foliage does not swallow them.
        for (int i = 0; flowers is { } petals && i < 8; i++)
            m.Blossom(petals, at + MeshKit.Sunflower(i, 11) * radius * 1.08f, MeshKit.Sunflower(i, 11), 0.13f);
    }

    static void Lights(MeshKit m, float y, float z)
    {
        // The cord hangs as a parabola over i = -4 to 4: the ends are at y, since 16 * 0.025
        // cancels the 0.4, and the middle is 0.4 lower.
        Vector3[] cord = [.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 0.42f, y - 0.4f + i * i * 0.025f, z))];
        m.Tube(Charcoal, cord, 0.018f, smooth: false, sides: 3);
        using var glow = m.Glowing();
        // Skips both end points, where the cord is fixed, which leaves seven bulbs. The glow opens
        // only after the cord is drawn, so the cord stays dark.
        foreach (var point in cord[1..^1])
            m.Sphere(0xFFEBA8, point - new Vector3(0, 0.1f, 0), 0.09f, 6);
    }
}
