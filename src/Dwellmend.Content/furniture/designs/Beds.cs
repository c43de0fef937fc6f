/*
 * Builds six beds, each a frame of its own with shared bedding on top. A design draws its legs,
 * base and boards first, then calls Bedding with the height where the mattress should rest; that
 * height must agree with the top of the base. Bedding returns the top of the mattress, and Runner,
 * loose pillows and quilt patches are placed from that value. The head is at positive z and the
 * foot at negative z, and designs with two boards draw them in one loop over depth and height.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Beds, with their heads at the back.</summary>
static class Beds
{
    public static Design[] Designs => [Iron, Cottage, Royal, Futon, Padded, Scalloped];

    static void Iron(MeshKit m, Color colour)
    {
        foreach (var (z, height) in ((float, float)[])[(2.45f, 2.3f), (-2.45f, 1.6f)])
        {
            // One tube forms both posts and the top bar. Its level part ends at 1.1 either side,
            // so the outermost of the five rods, at 0.96, still meets it.
            m.Tube(Cream, [new(-1.4f, 0.08f, z), new(-1.4f, height - 0.3f, z), new(-1.1f, height, z), new(1.1f, height, z),
                new(1.4f, height - 0.3f, z), new(1.4f, 0.08f, z)], 0.08f, smooth: false);
            foreach (var _ in m.Row(5, 0.48f))
                m.Rod(Cream, new(0, 0.6f, z), new(0, height, z), 0.045f, sides: 6);
        }

        m.Block(Steel, new(0, 0.55f, 0), new(2.8f, 0.12f, 4.9f), 0);
        Bedding(m, colour, 2.7f, 4.7f, 0.65f, pillows: 1);
    }

    static void Cottage(MeshKit m, Color colour)
    {
        foreach (var (z, height) in ((float, float)[])[(2.45f, 2.3f), (-2.45f, 1.35f)])
        {
            // The board starts at 0.4, which puts its shoulders 0.25 below the post tops and its
            // peak 0.25 above them.
            m.Extrude(Wood, new(0, 0.4f, z), Joinery.Camelback(3.6f, height - 0.65f, height - 0.15f), 0.16f, 0.05f);
            foreach (var _ in m.Mirrored())
            {
                m.Block(Wood, new(1.85f, 0, z), new(0.28f, height, 0.28f));
                m.Sphere(Wood, new(1.85f, height + 0.14f, z), 0.2f, 10);
            }
        }

        m.Block(Wood, new(0, 0.4f, 0), new(3.75f, 0.35f, 4.9f));
        float top = Bedding(m, colour, 3.55f, 4.7f, 0.7f);
        m.Pillow(Mustard, new(0, top + 0.42f, 1.3f), pitch: 40);
        // Twelve stars fall into four columns and three rows; the whole-number division picks the
        // row. Spot 6 lands at x 0.4 and z -1.05. The quilt's top is at top + 0.12, so 0.125 keeps
        // them just clear of it.
        for (int spot = 0; spot < 12; spot++)
            m.Patch(colour.Mix(White, 0.7f), new(spot % 4 * 0.8f - 1.2f, top + 0.125f, spot / 4 * -0.75f - 0.3f), Outline.Star(4, 0.26f, 0.11f));
    }

    static void Royal(MeshKit m, Color colour)
    {
        m.ScrollLegs(Brass, 1.85f, 2.4f, 0.5f, 0.17f);
        m.Block(Cream, new(0, 0.4f, 0), new(3.85f, 0.45f, 4.9f), 0.09f);
        foreach (var (z, shoulder, peak) in ((float, float, float)[])[(2.4f, 1.85f, 2.5f), (-2.42f, 0.85f, 1.2f)])
        {
            var board = Joinery.Camelback(3.8f, shoulder, peak);
            m.Extrude(colour, new(0, 0.45f, z), board, 0.34f, 0.12f);
            // Leaving out the first two points keeps the tube on the board's upper edge, and
            // adding 0.45 matches the height at which the board itself was placed.
            m.Tube(Brass, [.. board[2..].Select(point => new Vector3(point.X, point.Y + 0.45f, z - 0.05f))], 0.12f, smooth: false, sides: 6);
            // Half of the board's 0.34 depth brings the star to its front face, at the head and
            // the foot alike.
            m.Extrude(Brass, new(0, peak + 0.38f, z - 0.17f), Outline.Star(6, 0.34f, 0.22f), 0.12f);
            foreach (var _ in m.Row(7, 0.5f))
                m.Sphere(Brass, new(0, shoulder + 0.12f, z - 0.18f), 0.06f, 5);
            foreach (var _ in m.Mirrored())
            {
                m.Baluster(Brass, new(1.9f, 0.45f, z), shoulder + 0.2f, 0.17f);
                m.Sphere(Brass, new(1.9f, shoulder + 0.8f, z), 0.18f, 8);
            }
        }

        float top = Bedding(m, colour, 3.6f, 4.5f, 0.85f);
        Runner(m, Cream, Brass, 3.6f, top);
        // The middle pillow is brass and stands 0.25 further forward, so it overlaps its two
        // neighbours.
        foreach (int place in m.Row(3, 0.9f))
            m.Pillow(place == 1 ? Brass : colour.Mix(White, 0.3f), new(0, top + 0.4f, place == 1 ? 1 : 1.25f), pitch: 38);
    }

    static void Futon(MeshKit m, Color colour)
    {
        foreach (float z in (float[])[-2.1f, 0, 2.1f])
            m.Block(Wood, new(0, 0, z), new(3.3f, 0.22f, 0.3f), 0);
        // Five slats at steps of 0.68 span 4 * 0.68 + 0.58 = 3.3, the exact length of the beams
        // below, with gaps of 0.1.
        foreach (var _ in m.Row(5, 0.68f))
            m.Block(PaleWood, new(0, 0.22f, 0), new(0.58f, 0.12f, 5), 0.03f);
        Bedding(m, colour, 2.8f, 4.6f, 0.34f, pillows: 1);
    }

    static void Padded(MeshKit m, Color colour)
    {
        m.SplayedLegs(Wood, 1.7f, 2.25f, 0.5f, 0.15f);
        m.Block(PaleWood, new(0, 0.42f, 0), new(3.9f, 0.34f, 5.1f), 0.09f);
        m.Block(PaleWood, new(0, 0.42f, 2.48f), new(4, 2.1f, 0.18f), 0.08f);
        foreach (var _ in m.Row(2, 1.8f))
            m.Cushion(colour.Shade(0.95f), new(0, 1.95f, 2.3f), new(1.7f, 0.95f, 0.24f), 0.11f, 0.06f);
        float top = Bedding(m, colour, 3.55f, 4.7f, 0.72f);
        Runner(m, Mustard, Cream, 3.55f, top);
        m.Pillow(Teal, new(0, top + 0.36f, 1.25f), pitch: 40, size: 0.7f, wide: 1.6f);
    }

    static void Scalloped(MeshKit m, Color colour)
    {
        m.Slab(Brass, default, Outline.Rectangle(3.7f, 4.9f, 0.5f), 0.22f);
        m.Slab(colour.Shade(0.9f), new(0, 0.2f, 0), Outline.Rectangle(4.15f, 5.3f, 0.6f), 0.65f, 0.18f);
        foreach (int rib in m.Row(7, 0.57f))
        {
            // Heights fall with the square of the distance from the middle rib: 2.6 at rib 3, 1.7
            // at ribs 0 and 6.
            float height = 2.6f - (rib - 3) * (rib - 3) * 0.1f;
            // An arch is centred on its position, hence the half height. It ends 0.08 above the
            // padding and 0.07 beyond each side, leaving a brass edge in view.
            m.Extrude(Brass, new(0, 0.58f + height / 2, 2.58f), Outline.Arch(0.72f, height), 0.08f);
            m.Block(colour.Shade(rib % 2 == 0 ? 1.04f : 0.97f), new(0, 0.5f, 2.33f), new(0.58f, height, 0.5f), 0.25f);
        }

        float top = Bedding(m, colour.Mix(White, 0.55f), 3.6f, 4.4f, 0.85f);
        Runner(m, colour, Brass, 3.6f, top);
        foreach (var _ in m.Mirrored())
            m.Pillow(colour, new(0.75f, top + 0.42f, 1.15f), pitch: 36, roll: -6);
        m.Sphere(Brass, new(0, top + 0.35f, 0.8f), 0.3f, 12);
    }

    /// <summary>A mattress, a turned-down quilt and pillows. Returns the height of the mattress.</summary>
    static float Bedding(MeshKit m, Color quilt, float width, float length, float foot, int pillows = 2)
    {
        // The quilt stops 1.5 short of the mattress length to leave the pillows uncovered.
        float top = foot + 0.48f, covered = length - 1.5f;
        m.Block(White, new(0, foot, 0), new(width, 0.48f, length), 0.2f);
        // For any length, the offset of -0.78 lets the quilt pass the foot of the mattress by
        // 0.03.
        m.Block(quilt, new(0, foot + 0.02f, -0.78f), new(width + 0.18f, 0.58f, covered), 0.24f);
        // The fold hides the quilt's raw edge: at length 4.7 that edge is at z 0.82 and the fold
        // covers 0.34 to 0.96.
        m.Block(quilt.Mix(White, 0.8f), new(0, foot + 0.04f, covered - length / 2 - 0.2f), new(width + 0.24f, 0.63f, 0.62f), 0.24f);
        foreach (var _ in m.Row(pillows, width * 0.47f))
            m.Pillow(White, new(0, top + 0.26f, length / 2 - 0.6f), pitch: 62, size: 1.05f, wide: 1.5f);
        return top;
    }

    static void Runner(MeshKit m, Color ground, Color band, float width, float top)
    {
        // The runner is 0.04 higher than the quilt and 0.04 wider on each side, so it wraps round
        // without sinking in. Its bands stand out a further 0.01.
        m.Box(ground, new(0, top - 0.16f, -1.3f), new(width + 0.26f, 0.64f, 1.05f), 0.2f);
        foreach (float z in (float[])[-1.52f, -1.08f])
            m.Extrude(band, new(0, top - 0.16f, z), Outline.Rectangle(width + 0.28f, 0.66f, 0.2f), 0.1f, 0);
    }
}
