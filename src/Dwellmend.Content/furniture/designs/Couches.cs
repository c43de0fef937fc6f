/*
 * Builds armchairs and sofas in six styles from two values held by the instance: the number of
 * seats and the overall width. A design works out the room between its arms, divides it by the
 * seats and repeats one cushion per place with Row, while frame, arms and legs follow from Half.
 * Shell instead has a single cushion and a curved wall of ribs. Scatter adds the loose pillows for
 * three of the styles. Negative z is the front, and seats should be at least 1, because the other
 * designs divide by it.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Armchairs and sofas: the same six designs at any number of seats.</summary>
sealed class Couches(int seats, float width)
{
    /// <summary>
    /// The delegates are bound to this instance, so each one carries its seats and width along to
    /// whoever calls it later.
    /// </summary>
    public Design[] Designs => [Slatted, Plump, Buttoned, Pallet, Tapered, Shell];

    float Half => width / 2;

    void Slatted(MeshKit m, Color colour)
    {
        // At width 4 with two seats, end is 1.75 and each seat (3.5 - 0.2) / 2 = 1.65; the 0.2
        // keeps the cushions off the frame's ends.
        float end = Half - 0.25f, seat = (end * 2 - 0.2f) / seats;
        m.SquareLegs(PaleWood, end, 0.75f, 1.35f);
        m.Box(PaleWood, new(0, 0.6f, 0), new(end * 2, 0.18f, 1.6f));
        m.Box(PaleWood, new(0, 2, 0.86f), new(end * 2, 0.2f, 0.14f));
        foreach (var _ in m.Mirrored())
        {
            m.Box(Wood, new(end, 1.4f, 0), new(0.3f, 0.12f, 1.85f));
            m.Beam(PaleWood, new(end - 0.1f, 0.6f, 0.72f), new(end - 0.1f, 2, 0.86f), 0.16f, 0.14f);
            foreach (float z in (float[])[-0.27f, 0.27f])
                m.Rod(PaleWood, new(end, 0.6f, z), new(end, 1.4f, z), 0.05f, sides: 6);
        }

        foreach (var _ in m.Row(seats, seat))
        {
            m.Cushion(colour, new(0, 0.84f, -0.1f), new(seat - 0.04f, 0.28f, 1.5f), 0.13f, 0.06f);
            using (m.At(0, 1.5f, 0.62f, pitch: 10))
                m.Cushion(colour, default, new(seat - 0.04f, 1.05f, 0.24f), 0.11f, 0.07f);
        }
    }

    void Plump(MeshKit m, Color colour)
    {
        // The cushions fill width - 1.1 while the arms leave only width - 1.24 between them, so
        // the outer cushions tuck 0.07 under each arm and no gap shows.
        float seat = (width - 1.1f) / seats;
        m.SplayedLegs(DarkWood, Half - 0.3f, 0.8f, 0.4f, 0.13f);
        m.Block(colour.Shade(0.92f), new(0, 0.35f, 0), new(width - 0.3f, 0.55f, 2), 0.09f);
        m.Block(colour.Shade(0.95f), new(0, 0.4f, 0.8f), new(width - 0.4f, 1.85f, 0.5f), 0.24f);
        foreach (var _ in m.Mirrored())
            m.Block(colour, new(Half - 0.31f, 0.35f, -0.02f), new(0.62f, 1.3f, 2.1f), 0.3f);
        foreach (var _ in m.Row(seats, seat))
        {
            m.Cushion(colour.Shade(1.05f), new(0, 1.05f, -0.25f), new(seat, 0.4f, 1.65f));
            // Position and tilt go into the scope, so the cushion is drawn at the origin and leans
            // about its own centre.
            using (m.At(0, 1.8f, 0.48f, pitch: 12))
                m.Cushion(colour.Shade(1.05f), default, new(seat, 1.25f, 0.42f));
        }

        Scatter(m, 1.7f, Cream, Mustard);
        // The throw is only for three seats or more. Anything meant for all sizes has to be drawn
        // before this return.
        if (seats < 3)
            return;
        // The line starts behind the back, climbs over it at 2.5, follows the seat and falls over
        // the front edge to 0.5.
        m.Drape(Teal, Teal.Mix(White, 0.5f), -0.1f, 1, Outline.Of(
            (1, 2.28f), (0.62f, 2.5f), (0.28f, 2.3f), (0.06f, 1.55f), (-0.3f, 1.4f), (-0.92f, 1.33f), (-1.11f, 1), (-1.11f, 0.5f)), 7);
    }

    void Buttoned(MeshKit m, Color colour)
    {
        float inner = width - 1.1f;
        var back = Joinery.Camelback(width - 0.5f, 1.45f, 1.85f);
        m.ScrollLegs(Brass, Half - 0.25f, 0.85f, 0.5f);
        m.Block(Brass, new(0, 0.42f, 0), new(width - 0.25f, 0.14f, 1.95f));
        m.Block(colour.Shade(0.9f), new(0, 0.52f, 0), new(width - 0.35f, 0.4f, 1.88f), 0.09f);
        m.Extrude(colour, new(0, 0.55f, 0.72f), back, 0.55f, 0.16f);
        m.Tube(Brass, [.. back[2..].Select(point => new Vector3(point.X, point.Y + 0.55f, 0.66f))], 0.09f, smooth: false, sides: 6);
        m.Egg(Brass, new(0, 2.42f, 0.56f), new(0.28f, 0.17f, 0.1f), 8);
        m.Cushion(colour.Shade(1.06f), new(0, 1.05f, -0.22f), new(inner, 0.38f, 1.55f), 0.18f, 0.12f);
        // The upper row has one button fewer at the same spacing. As Row centres its copies, the
        // buttons fall between those below: with two seats, 5 over 6.
        for (int row = 0; row < 2; row++)
        {
            // The back's front face is at 0.72 - 0.275 = 0.445, so buttons at 0.44 are sunk
            // halfway into it.
            foreach (var _ in m.Row(seats * 3 - row, inner / (seats * 3)))
                m.Sphere(colour.Shade(0.7f), new(0, 1.5f + row * 0.38f, 0.44f), 0.065f, 5);
        }

        foreach (var _ in m.Mirrored())
        {
            m.Block(colour.Shade(0.96f), new(Half - 0.42f, 0.55f, -0.03f), new(0.42f, 0.95f, 1.86f), 0.09f);
            // Pitching by -90 points the roll's own upward axis to the front. The ring and knob at
            // 1.92 therefore sit on its front end.
            using var roll = m.At(Half - 0.37f, 1.5f, 0.92f, pitch: -90);
            m.Cylinder(colour, default, 0.36f, 1.92f, bevel: 0.1f, sides: 14);
            m.Torus(Brass, new(0, 1.92f, 0), 0.24f, 0.045f, 12);
            m.Knob(Brass, new(0, 1.92f, 0), 0.1f);
        }

        Scatter(m, 1.62f, Cream, Brass);
    }

    void Pallet(MeshKit m, Color colour)
    {
        float length = width - 0.3f, seat = length / seats;
        foreach (float z in (float[])[-0.72f, 0, 0.72f])
        {
            m.Block(PaleWood, new(0, 0.36f, z), new(length, 0.12f, 0.5f), 0.03f);
            m.Block(PaleWood, new(0, 0, z), new(length, 0.1f, 0.5f), 0);
        }

        // One more block than seats puts a support at both ends and at each join; the outer ones
        // finish 0.01 inside the planks.
        foreach (var _ in m.Row(seats + 1, (length - 0.3f) / seats))
            m.Block(Wood, new(0, 0.1f, 0), new(0.28f, 0.26f, 1.9f), 0);
        m.Block(PaleWood, new(0, 0.48f, 0.9f), new(length, 1, 0.12f), 0.03f);
        foreach (int place in m.Row(seats, seat))
        {
            m.Cushion(colour, new(0, 0.7f, -0.08f), new(seat - 0.03f, 0.4f, 1.8f), 0.19f, 0.08f);
            m.Pillow(colour.Mix(White, place % 2 * 0.4f), new(0, 1.42f, 0.55f), size: 1.1f, pitch: 16, wide: seat / 1.15f);
        }
    }

    void Tapered(MeshKit m, Color colour)
    {
        float seat = (width - 0.85f) / seats;
        m.SplayedLegs(Wood, Half - 0.35f, 0.85f, 0.65f, 0.13f);
        m.Block(Wood, new(0, 0.58f, 0), new(width - 0.5f, 0.18f, 1.9f), 0.07f);
        foreach (var _ in m.Mirrored())
        {
            using (m.At(Half - 0.4f, 0.72f, 0, roll: -9))
                m.Profile(colour.Shade(0.94f), default, Outline.Of((-0.95f, 0), (0.9f, 0), (0.98f, 1.15f), (-0.9f, 0.8f)), 0.34f, 0.13f);
        }

        foreach (var _ in m.Row(seats, seat))
        {
            m.Cushion(colour.Shade(1.04f), new(0, 0.97f, -0.18f), new(seat, 0.42f, 1.65f), 0.14f, 0.06f);
            using var back = m.At(0, 1.62f, 0.68f, pitch: 11);
            m.Cushion(colour, default, new(seat, 1.4f, 0.4f), 0.16f, 0.05f);
            // The buttons are drawn while the back's scope is open, so they lean with the cushion.
            foreach (int button in m.Row(2, seat * 0.4f))
                m.Sphere(colour.Shade(0.72f), new(0, 0.28f, -0.23f), 0.06f, 5);
        }

        Scatter(m, 1.55f, White, Navy.Mix(Sky, 0.3f));
    }

    void Shell(MeshKit m, Color colour)
    {
        // The rib count grows with the seats: 8 for an armchair, 14 for three seats. It stays
        // above 1, which the division by ribs - 1 needs.
        int ribs = 5 + seats * 3;
        m.Slab(Brass, default, Outline.Rectangle(width - 0.5f, 1.7f, 0.6f), 0.3f);
        m.Slab(colour.Shade(0.9f), new(0, 0.28f, 0), Outline.Rectangle(width - 0.2f, 2, 0.75f), 0.45f, 0.12f);
        m.Cushion(colour.Shade(1.07f), new(0, 0.92f, -0.2f), new(width - 0.75f, 0.5f, 1.7f), 0.24f, 0.1f);
        // Here along runs from -1 to 1 across the ribs. A higher power for more seats keeps bend
        // small for longer, so a wide back stays straight and turns only near its ends: halfway
        // out it is 0.18 for one seat and 0.04 for three.
        for (int rib = 0; rib < ribs; rib++)
        {
            // The ribs stand round the back and the ends, tallest in the middle.
            float along = rib / (ribs - 1f) * 2 - 1, bend = MathF.Pow(MathF.Abs(along), 1.5f + seats);
            // Dividing by the sine of the full angle lands the end ribs exactly on Half - 0.36.
            // The larger angle for one seat crowds the ribs towards the sides, giving a rounder
            // shell.
            float x = (Half - 0.36f) * MathF.Sin(along * (seats == 1 ? 1.57f : 1.25f)) / MathF.Sin(seats == 1 ? 1.57f : 1.25f);
            float height = 2.05f - 0.85f * along * along;
            // The middle rib stands at z 0.62 and leans by 4 degrees; the end ribs come forward to
            // -0.38 and stand upright.
            using var _ = m.At(x, 0.5f, 0.62f - bend * 1.0f, pitch: 4 * (1 - bend));
            m.Lathe(colour.Shade(rib % 2 == 0 ? 1 : 0.95f), default,
                [(0.24f, 0), (0.35f, height - 0.36f), (0.31f, height - 0.17f), (0.18f, height - 0.04f), (0, height)], 12);
        }

        foreach (int place in m.Row(Math.Min(seats, 2), width - 2.5f))
            m.Pillow(place == 0 ? White : Brass, new(0, 1.62f, 0.05f), roll: 10 - place * 22, size: 0.8f);
        if (seats > 1)
            m.Sphere(Cream, new(-Half + 1.85f, 1.5f, -0.15f), 0.3f, 12);
    }

    /// <summary>
    /// A single seat gets one centred pillow in the first colour. Wider sofas get two, 1.1 in from
    /// each end, rolled by 9 and -11 degrees.
    /// </summary>
    void Scatter(MeshKit m, float y, Color first, Color second)
    {
        foreach (int place in m.Row(Math.Min(seats, 2), width - 2.2f))
            m.Pillow(place == 0 ? first : second, new(0, y, 0.05f), roll: 9 - place * 20);
    }
}
