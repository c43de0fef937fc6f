/*
 * Models six television stands together with their sets. Sideboard, Plank and Lowboard call Screen
 * for a flat set on a foot, and Screen calls Programme for the picture; Portable, Cabinet and
 * Cinema build their own casing and call Programme themselves. The front faces negative z, so a
 * picture has to lie slightly nearer to negative z than its casing, or the casing hides it. The
 * height passed to Screen is the top of the furniture, which each design works out by hand.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Televisions and what they stand on.</summary>
static class TvUnits
{
    public static Design[] Designs => [Portable, Sideboard, Cabinet, Plank, Lowboard, Cinema];

    /// <summary>A lit picture of mountains at dusk.</summary>
    public static void Programme(MeshKit m, Vector3 centre, float width, float height)
    {
        // The three scopes close in reverse order on return, so the caller's position, scale and
        // finish come back.
        using var glow = m.Glowing();
        using var placed = m.At(centre);
        // The picture is drawn in a square from -1 to 1, and this fits it to any screen. Depth
        // keeps a scale of 1, so the small z steps that hold the layers apart, sun before sky and
        // hills before sun, do not depend on the screen's size.
        using var sized = m.Stretched(width / 2, height / 2, 1);
        m.Decal(Coat.Rising(0xFFB08A, 0x7F6CE6, -0.5f, 1), default, Outline.Rectangle(2, 2));
        // Multiplying by height / width cancels the uneven stretch and keeps the sun round: on a
        // 2.6 by 1.45 screen both its diameters come to about 0.51. The width must not be zero.
        m.Decal(0xFFF0B0, new(0.3f, 0.1f, -0.005f), Outline.Oval(0.7f * height / width, 0.7f, 14));
        m.Decal(0x7A52B8, new(0, 0, -0.01f), Outline.Of((-1, -1), (1, -1), (1, 0.1f), (0.75f, 0.3f), (0.2f, -0.4f), (-0.45f, 0.45f), (-1, -0.2f)));
        m.Decal(0x45348A, new(0, 0, -0.015f), Outline.Of((-1, -1), (1, -1), (1, -0.6f), (0.45f, -0.25f), (-0.15f, -0.7f), (-1, -0.4f)));
    }

    static void Portable(MeshKit m, Color colour)
    {
        m.SquareLegs(PaleWood, 1.05f, 0.45f, 1.05f);
        m.Block(PaleWood, new(0, 0.35f, 0), new(2.2f, 0.08f, 1), 0);
        m.Block(colour, new(0, 1, 0), new(2.6f, 0.14f, 1.25f));
        m.BookStack(new(-0.4f, 0.43f, -0.15f));
        m.Block(Cream, new(0, 1.14f, 0.03f), new(1.8f, 1.35f, 1), 0.2f);
        m.Frame(Charcoal, new(-0.18f, 1.82f, -0.46f), Outline.Rectangle(1.02f, 0.82f, 0.1f), 0.08f, 0.06f, 0.02f);
        // The picture is 0.02 larger each way than the frame's outline, so its edges run under the
        // frame.
        Programme(m, new(-0.18f, 1.82f, -0.48f), 1.04f, 0.84f);
        m.Knob(colour, new(0.6f, 2.05f, -0.48f), 0.1f);
        m.Knob(colour, new(0.6f, 1.72f, -0.48f), 0.1f);
        foreach (var _ in m.Mirrored())
            m.Tube(Steel, [new(0, 2.48f, 0), new(0.45f, 3.2f, 0)], 0.025f, 0.04f, smooth: false, sides: 5);
    }

    static void Sideboard(MeshKit m, Color colour)
    {
        m.SplayedLegs(DarkWood, 1.5f, 0.48f, 0.45f);
        m.Block(Wood, new(0, 0.42f, 0), new(3.5f, 0.95f, 1.2f), 0.09f);
        foreach (int door in m.Row(3, 1.1f))
            m.Drawer(door == 1 ? Cream : colour, Brass, new(0, 0.9f, -0.58f), 1.02f, 0.72f);
        // The body's top is 0.42 + 0.95 = 1.37, which is where the set's foot goes.
        Screen(m, 1.37f, 2.6f);
    }

    static void Cabinet(MeshKit m, Color colour)
    {
        m.TurnedLegs(Brass, 1.65f, 0.45f, 0.25f);
        m.Block(colour, new(0, 0.22f, 0), new(3.65f, 1.05f, 1.2f), 0.06f);
        m.Block(Cream, new(0, 1.25f, 0), new(3.78f, 0.12f, 1.34f));
        foreach (var _ in m.Row(4, 0.87f))
        {
            m.Panel(colour.Shade(1.08f), Brass, new(0, 0.75f, -0.6f), Outline.Rectangle(0.58f, 0.62f), 0.06f);
            m.Knob(Brass, new(0, 0.75f, -0.63f));
        }

        m.Extrude(colour, new(0, 1.35f, 0.48f), Joinery.Camelback(3.6f, 1.8f, 2.15f), 0.2f);
        m.Egg(Brass, new(0, 3.3f, 0.36f), new(0.3f, 0.14f, 0.07f), 8);
        foreach (var _ in m.Mirrored())
        {
            m.Baluster(Cream, new(1.68f, 1.37f, 0.3f), 1.8f, 0.14f);
            m.Knob(Brass, new(1.68f, 3.3f, 0.3f), 0.16f);
            m.Candle(new(1.5f, 1.37f, -0.35f));
        }

        m.Frame(Brass, new(0, 2.28f, 0.38f), Outline.Rectangle(2.6f, 1.45f), 0.13f, 0.16f);
        Programme(m, new(0, 2.28f, 0.3f), 2.6f, 1.45f);
    }

    static void Plank(MeshKit m, Color colour)
    {
        foreach (var _ in m.Mirrored())
            m.Frame(PaleWood, new(0.95f, 0.43f, 0.5f), Outline.Rectangle(0.66f, 0.66f), 0.1f, 1);
        m.BookRow(new(-0.95f, 0.1f, -0.2f), 3, 0.55f);
        m.Block(colour, new(0, 0.86f, 0), new(3, 0.16f, 1.15f));
        Screen(m, 1.02f, 1.8f);
    }

    static void Lowboard(MeshKit m, Color colour)
    {
        m.SplayedLegs(Wood, 1.45f, 0.45f, 0.4f);
        m.Frame(colour, new(0, 0.78f, 0.6f), Outline.Rectangle(3.3f, 0.58f, 0.22f), 0.13f, 1.2f);
        m.Box(Wood, new(0, 0.78f, 0.55f), new(3.35f, 0.65f, 0.06f), 0);
        // Covers the right part of the cabinet only: twelve rods that touch, centred on x 0.6 and
        // running from about -0.28 to 1.48. The rest stays open for the row of books.
        foreach (int slat in m.Row(12, 0.16f))
            m.Rod(PaleWood, new(0.6f, 0.49f, -0.5f), new(0.6f, 1.07f, -0.5f), 0.08f, sides: 6);
        m.BookRow(new(-0.95f, 0.49f, -0.3f), 5, 0.5f);
        m.Sprout(White, new(-1.4f, 1.2f, -0.1f), 0.9f);
        // Shifts the set to x 0.35, so that its left edge at -0.9 clears the plant at -1.4.
        using (m.At(0.35f))
            Screen(m, 1.2f, 2.5f);
    }

    static void Cinema(MeshKit m, Color colour)
    {
        // Slats 0.27 wide at steps of 0.29 leave gaps of 0.02, and every second one is darker.
        foreach (int slat in m.Row(13, 0.29f))
            m.Block(Wood.Shade(slat % 2 == 0 ? 1 : 0.88f), new(0, 0, 0.6f), new(0.27f, 3.55f, 0.12f), 0);
        m.Block(Brass, new(0, 0, 0.05f), new(2.3f, 0.2f, 0.9f));
        m.Block(colour, new(0, 0.2f, 0), new(2.55f, 0.85f, 1.15f), 0.12f);
        m.Block(White, new(0, 1.03f, 0), new(2.6f, 0.09f, 1.2f), 0.04f);
        m.Panel(0x38243A, Brass, new(0, 0.62f, -0.575f), Outline.Rectangle(1.9f, 0.42f), 0.05f);
        using (m.Glowing())
        {
            // Flames are 0.24 high at even places and 0.36 at odd ones, and 0.3 wide at steps of
            // 0.25, so they overlap at the base. The tallest reaches 0.78, just within the colour
            // range of 0.42 to 0.8.
            foreach (int flame in m.Row(7, 0.25f))
                m.Decal(Coat.Rising(Mustard, Coral, 0.42f, 0.8f), new(0, 0.42f, -0.6f), Outline.Of((-0.15f, 0), (0.15f, 0), (0.02f, 0.24f + flame % 2 * 0.12f)));
        }

        foreach (var _ in m.Mirrored())
        {
            m.Block(colour, new(1.6f, 0, 0.05f), new(0.55f, 1.5f, 0.75f), 0.09f);
            foreach (float y in (float[])[0.5f, 1.1f])
                m.Panel(Charcoal, Brass, new(1.6f, y, -0.33f), Outline.Circle(0.16f, 12), 0.05f);
        }

        m.Box(Charcoal, new(0, 2.52f, 0.45f), new(3.45f, 1.85f, 0.14f));
        Programme(m, new(0, 2.52f, 0.37f), 3.3f, 1.7f);
    }

    /// <summary>
    /// Stands a set on the surface at height foot. The panel starts 0.24 higher and is 0.58 of the
    /// width tall: a foot of 1.37 and a width of 2.6 give a panel from 1.61 to about 3.12.
    /// </summary>
    static void Screen(MeshKit m, float foot, float width)
    {
        float height = width * 0.58f;
        m.Block(Charcoal, new(0, foot, 0.1f), new(width * 0.35f, 0.07f, 0.5f), 0.03f);
        // The neck is 0.4 tall but the panel starts at 0.24, so its top 0.16 runs up behind the
        // panel and joins the two.
        m.Block(Charcoal, new(0, foot, 0.16f), new(0.24f, 0.4f, 0.1f), 0);
        m.Block(Charcoal, new(0, foot + 0.24f, 0.1f), new(width, height, 0.14f));
        // Centres the picture on the panel, 0.01 in front of its face, with a border of 0.09 all
        // round. The width must exceed about 0.31, or the picture's height is no longer positive.
        Programme(m, new(0, foot + 0.24f + height / 2, 0.02f), width - 0.18f, height - 0.18f);
    }
}
