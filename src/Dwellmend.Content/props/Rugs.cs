/*
 * Builds flat rugs from thin coloured outlines laid over one another. Each method hands Prop.Of a
 * builder that draws on a MeshKit, along with the rug's colours and PropKind.Flat. Height decides
 * what shows: where colours overlap, their heights differ by a few thousandths, because surfaces
 * at one height would flicker through each other. Layers does this stacking for nested shapes, and
 * other details set their heights by hand.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Rugs. Furniture may stand on them.</summary>
public static class Rugs
{
    /// <summary>5.4 across.</summary>
    public static Prop Round(Color border, Color motif) => Prop.Of("Round rug", m =>
    {
        // The four discs rise by 0.006 each to 0.038, so the motifs at 0.04 clear them.
        foreach (var (layer, (radius, colour)) in new[] { (2.7f, border), (2.35f, Cream), (1.55f, Teal), (1.45f, Linen) }.Index())
            m.Patch(colour, new(0, 0.02f + layer * 0.006f, 0), Outline.Circle(radius, 44));
        // The diamonds span radius 1.69 to 2.21, inside the cream ring from 1.55 to 2.35. An even
        // count keeps the two colours alternating where the circle closes.
        foreach (int step in m.Around(22))
        {
            m.Patch(step % 2 == 0 ? motif : Mustard, new(0, 0.04f, 1.95f), Outline.Of((0.17f, 0), (0, 0.26f), (-0.17f, 0), (0, -0.26f)));
            m.Patch(Cream, new(0, 0.04f, 2.53f), Outline.Circle(0.05f, 6));
        }
    }, (border, motif), PropKind.Flat);

    /// <summary>5.6 by 3.8, with a fringe.</summary>
    public static Prop Striped(Color ground, Color stripe) => Prop.Of("Striped rug", m =>
    {
        m.Patch(ground, new(0, 0.025f, 0), Outline.Rectangle(5.2f, 3.8f, 0.12f));
        foreach (int band in m.Row(7, 0.72f))
        {
            if (band % 2 == 0)
                m.Patch(band % 6 == 0 ? Cream : stripe, new(0, 0.035f, 0), Outline.Rectangle(0.26f, 3.8f));
            // The band's parity can't change inside the loop, so even bands draw no stars. Odd
            // ones get five, from z -1.5 to 1.5.
            for (float z = -1.5f; band % 2 == 1 && z < 1.6f; z += 0.75f)
                m.Patch(Cream, new(0, 0.035f, z), Outline.Star(2, 0.32f, 0.24f));
        }

        foreach (var _ in m.Mirrored())
        {
            // The slack up to 1.8 absorbs rounding in the repeated 0.22 steps, so the 17th tassel
            // at 1.76 is kept. Each one starts 0.05 inside the ground's edge and lies lower, which
            // hides the join.
            for (float z = -1.76f; z < 1.8f; z += 0.22f)
                m.Patch(Cream, new(2.68f, 0.02f, z), Outline.Rectangle(0.26f, 0.09f));
        }
    }, (ground, stripe), PropKind.Flat);

    /// <summary>3 by 1.9: for a bath or a bedside.</summary>
    public static Prop Mat(Color colour) => Prop.Of("Mat", m =>
    {
        // Each ring is 0.18 smaller on each side and its corner radius falls by the same 0.18, so
        // the bands keep their width round the corners.
        foreach (int ring in (int[])[0, 1, 2])
            m.Patch(ring == 1 ? Cream : colour, new(0, 0.02f + ring * 0.008f, 0), Outline.Rectangle(3 - ring * 0.36f, 1.9f - ring * 0.36f, 0.7f - ring * 0.18f));
    }, colour, PropKind.Flat);

    /// <summary>6 by 4.2, with a medallion and a patterned border.</summary>
    public static Prop Medallion(Color ground, Color border) => Prop.Of("Medallion rug", m =>
    {
        Layers(m, (border, Outline.Rectangle(6, 4.2f, 0.1f)), (Cream, Outline.Rectangle(5.1f, 3.3f)), (ground, Outline.Rectangle(4.9f, 3.1f)),
            (Cream, Outline.Star(8, 1.3f, 0.95f)), (border, Outline.Star(8, 1.08f, 0.76f)), (Mustard, Outline.Star(4, 0.6f, 0.3f)));
        foreach (var _ in m.Corners())
        {
            m.Patch(Mustard, new(2.45f, 0.05f, 1.55f), Outline.Of((0, 0), (-0.8f, 0), (0, -0.8f)));
            m.Patch(Cream, new(1.8f, 0.05f, 0.18f), Outline.Star(2, 0.18f, 0.3f));
            // Five stars run along the long side and three up the short one. Starting at 0.28,
            // half the 0.56 spacing, keeps the pattern even across the mirrored middle.
            for (int i = 0; i < 8; i++)
                m.Patch(Cream, i < 5 ? new(0.28f + i * 0.56f, 0.05f, 1.87f) : new(2.77f, 0.05f, 0.28f + (i - 5) * 0.56f), Outline.Star(2, 0.14f, 0.14f));
        }
    }, (ground, border), PropKind.Flat);

    /// <summary>4.9 by 3.5.</summary>
    public static Prop Chequered(Color colour) => Prop.Of("Chequered rug", m =>
    {
        Layers(m, (Cream, Outline.Rectangle(4.9f, 3.5f)));
        // Counting by two gives a chequer because a row has an odd seven squares: 6 ends the first
        // row, and 8 is the second square of the next, at x -1.4 and z -0.7.
        for (int square = 0; square < 35; square += 2)
            m.Patch(colour, new((square % 7 - 3) * 0.7f, 0.03f, (square / 7 - 2) * 0.7f), Outline.Rectangle(0.7f, 0.7f));
    }, colour, PropKind.Flat);

    /// <summary>5.4 by 3.8.</summary>
    public static Prop Zigzag(Color ground, Color line) => Prop.Of("Zigzag rug", m =>
    {
        Layers(m, (ground, Outline.Rectangle(5.4f, 3.8f)));
        // The test is against 0 because the remainder of a negative odd number is -1 in C#.
        Vector2[] edge = [.. Enumerable.Range(-3, 7).Select(i => new Vector2(i % 2 == 0 ? -0.34f : 0.1f, i * 3.8f / 6))];
        // The edge runs down one side and comes back reversed, 0.26 across, which closes the strip
        // without crossing itself.
        foreach (int band in m.Row(7, 0.72f))
            m.Patch(band % 2 == 0 ? Cream : line, new(0, 0.03f, 0), [.. edge, .. Enumerable.Reverse(edge).Moved(new(0.26f, 0))]);
    }, (ground, line), PropKind.Flat);

    /// <summary>An oval, 5.2 by 3.8.</summary>
    public static Prop Braided(Color first, Color second) => Prop.Of("Braided rug", m =>
        Layers(m, [.. new[] { first, Cream, second, first, Cream, second, Cream }
            .Select((colour, ring) => (colour, Outline.Oval(5.2f - ring * 0.52f, 3.8f - ring * 0.52f, 36)))]),
        (first, second), PropKind.Flat);

    /// <summary>4.2 across.</summary>
    public static Prop Daisy(Color petals) => Prop.Of("Daisy rug", m =>
    {
        // Odd petals lie 0.008 higher, so overlapping neighbours differ in height. That needs an
        // even count.
        foreach (int petal in m.Around(10))
            m.Patch(petal % 2 == 0 ? petals : petals.Mix(White, 0.4f), new(0, 0.02f + petal % 2 * 0.008f, 1.3f), Outline.Oval(1.05f, 1.6f, 18));
        m.Patch(Mustard, new(0, 0.04f, 0), Outline.Circle(0.85f, 24));
    }, petals, PropKind.Flat);

    /// <summary>4.4 across.</summary>
    public static Prop Starry(Color night) => Prop.Of("Starry rug", m =>
    {
        Layers(m, (Cream, Outline.Circle(2.2f, 40)), (night, Outline.Circle(2.02f, 40)), (Mustard, Outline.Star(5, 0.95f, 0.45f)));
        foreach (int star in m.Around(10))
            m.Patch(Cream, new(0, 0.04f, 1.35f + star % 2 * 0.25f), Outline.Star(5, 0.24f, 0.11f));
    }, night, PropKind.Flat);

    /// <summary>About 3.4 by 2.4.</summary>
    public static Prop Fleece(Color colour) => Prop.Of(nameof(Fleece), m =>
    {
        Layers(m, (colour, Outline.Oval(2.9f, 1.9f)));
        // The oval serves as a list of places for the tufts, its Y becoming z.
        foreach (var tuft in Outline.Oval(2.6f, 1.6f, 13))
            m.Patch(colour, new(tuft.X, 0.02f, tuft.Y), Outline.Circle(m.Dice.Range(0.36f, 0.46f), 12));
    }, colour, PropKind.Flat);

    /// <summary>
    /// Later entries lie on top, 0.005 apart from 0.02 upwards. Six entries reach 0.045, just under
    /// the 0.05 of the medallion rug's trimmings.
    /// </summary>
    static void Layers(MeshKit m, params (Color Colour, Vector2[] Shape)[] layers)
    {
        foreach (var (layer, (colour, shape)) in layers.Index())
            m.Patch(colour, new(0, 0.02f + layer * 0.005f, 0), shape);
    }
}
