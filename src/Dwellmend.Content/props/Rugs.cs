using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Rugs. Furniture may stand on them.</summary>
public static class Rugs
{
    /// <summary>5.4 across.</summary>
    public static Prop Round(Color border, Color motif) => Prop.Of("Round rug", m =>
    {
        foreach (var (layer, (radius, colour)) in new[] { (2.7f, border), (2.35f, Cream), (1.55f, Teal), (1.45f, Linen) }.Index())
            m.Patch(colour, new(0, 0.02f + layer * 0.006f, 0), Outline.Circle(radius, 44));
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
            for (float z = -1.5f; band % 2 == 1 && z < 1.6f; z += 0.75f)
                m.Patch(Cream, new(0, 0.035f, z), Outline.Star(2, 0.32f, 0.24f));
        }

        foreach (var _ in m.Mirrored())
        {
            for (float z = -1.76f; z < 1.8f; z += 0.22f)
                m.Patch(Cream, new(2.68f, 0.02f, z), Outline.Rectangle(0.26f, 0.09f));
        }
    }, (ground, stripe), PropKind.Flat);

    /// <summary>3 by 1.9: for a bath or a bedside.</summary>
    public static Prop Mat(Color colour) => Prop.Of("Mat", m =>
    {
        foreach (int ring in (int[])[0, 1, 2])
            m.Patch(ring == 1 ? Cream : colour, new(0, 0.02f + ring * 0.008f, 0), Outline.Rectangle(3 - ring * 0.36f, 1.9f - ring * 0.36f, 0.7f - ring * 0.18f));
    }, colour, PropKind.Flat);
}
