/*
 * Builds six garden benches, each from a support, a seat and, in some designs, a back with
 * cushions and pillows. Negative z is the front, and backs stand at positive z. Mirrored and Row
 * repeat their loop body while the kit shifts the drawing, which is why the coordinates inside
 * describe a single copy. Park and Blocks share the slatted seat from Slats, so their supports
 * have to suit its underside at 0.82.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Garden benches.</summary>
static class Benches
{
    public static Design[] Designs => [Logs, Park, Scrolled, Blocks, Lounger, Planted];

    static void Logs(MeshKit m, Color colour)
    {
        foreach (var _ in m.Mirrored())
        {
            // The pitch lays the upright cylinder down, pointing to the front, and the height of
            // 0.38 equals its radius so it rests on the ground. The scope closes with each pass,
            // before the mirror moves on.
            using var log = m.At(0.95f, 0.38f, 0.5f, pitch: -90);
            m.Cylinder(DarkWood, default, 0.38f, 1, sides: 12);
            // At 1.005 the pale disc sits just beyond the log's cut end at 1, so the two surfaces
            // don't coincide.
            m.Patch(PaleWood, new(0, 1.005f, 0), Outline.Circle(0.3f, 12));
        }

        foreach (float z in (float[])[-0.26f, 0.26f])
            m.Block(colour, new(0, 0.74f, z), new(2.9f, 0.18f, 0.48f), 0.06f);
    }

    static void Park(MeshKit m, Color colour)
    {
        Slats(m, colour, 3);
        // Each rail is set 0.04 further back than the one below, following the lean of the side
        // posts.
        for (int slat = 0; slat < 3; slat++)
            m.Box(colour, new(0, 1.25f + slat * 0.33f, 0.48f + slat * 0.04f), new(3, 0.26f, 0.1f), 0.04f);
        foreach (var _ in m.Mirrored())
        {
            m.Beam(Cream, new(1.5f, 0, 0.5f), new(1.5f, 2.1f, 0.64f), 0.16f, 0.16f);
            m.Block(Cream, new(1.5f, 0, -0.5f), new(0.16f, 1.35f, 0.16f));
            m.Box(Cream, new(1.5f, 1.38f, 0), new(0.26f, 0.12f, 1.3f));
            m.Box(Cream, new(1.5f, 0.76f, 0), new(0.12f, 0.16f, 1.1f), 0);
        }

        m.Pillow(Mustard, new(-0.85f, 1.35f, 0.18f), roll: 8, size: 0.8f);
    }

    static void Scrolled(MeshKit m, Color colour)
    {
        var crest = Joinery.Camelback(3, 0.75f, 1.25f)[2..];
        m.ScrollLegs(White, 1.5f, 0.55f, 0.8f, 0.12f);
        m.Block(White, new(0, 0.72f, 0), new(3.1f, 0.14f, 1.2f));
        m.Cushion(colour, new(0, 0.98f, -0.03f), new(2.85f, 0.26f, 1.1f), 0.12f, 0.06f);
        m.Tube(White, [.. crest.Select(point => new Vector3(point.X, point.Y + 0.85f, 0.58f))], 0.08f, smooth: false, sides: 6);
        // Every second point of the crest gets a rod except point 8. These are positions in the
        // list, so a change in Camelback's point count would shift the gap.
        foreach (var point in crest.Where((_, i) => i % 2 == 0 && i != 8))
            m.Rod(White, new(point.X, 0.8f, 0.55f), new(point.X, point.Y + 0.85f, 0.58f), 0.045f, sides: 5);
        m.Panel(colour, Brass, new(0, 1.62f, 0.56f), Outline.Circle(0.28f, 14));
        // The crest peaks at 1.25 + 0.85 = 2.1, and the tube's radius of 0.08 brings the knob to
        // its upper surface.
        m.Knob(Brass, new(0, 2.18f, 0.58f), 0.115f);
        foreach (int side in m.Mirrored())
        {
            m.Tube(White, [new(1.5f, 1.55f, 0.55f), new(1.55f, 1.48f, -0.2f), new(1.55f, 1.25f, -0.58f), new(1.5f, 0.85f, -0.4f)], 0.07f, sides: 6);
            m.Knob(Brass, new(1.5f, 1.72f, 0.58f), 0.13f);
            m.Pillow(side > 0 ? Cream : Rose, new(0.95f, 1.45f, 0.22f), roll: -10, size: 0.75f);
        }
    }

    static void Blocks(MeshKit m, Color colour)
    {
        // Half the opening plus the wall, 0.25 + 0.16 = 0.41, puts the frame on the ground and its
        // top at 0.82, right under the slats.
        foreach (var _ in m.Mirrored())
            m.Frame(Stone, new(1, 0.41f, 0.5f), Outline.Rectangle(0.36f, 0.5f), 0.16f, 1);
        Slats(m, colour, 2.9f);
    }

    static void Lounger(MeshKit m, Color colour)
    {
        // The added corner is half the arch's width and height from its centre, and brings the
        // tube down to the ground on the far side. Upright then turns the flat arch to run front
        // to back.
        foreach (var _ in m.Mirrored())
            m.Tube(Wood, [.. Outline.Arch(1.2f, 1.35f)[1..].Append(new(-0.6f, -0.675f)).Select(Upright)], 0.1f, smooth: false);

        m.Block(Wood, new(0, 0.6f, 0), new(3, 0.14f, 1.25f));
        m.Box(Wood, new(0, 1.5f, 0.62f), new(3, 0.5f, 0.1f));
        foreach (var _ in m.Row(2, 1.38f))
        {
            m.Cushion(colour, new(0, 0.88f, -0.05f), new(1.35f, 0.28f, 1.15f), 0.13f, 0.05f);
            m.Pillow(colour.Mix(White, 0.3f), new(0, 1.48f, 0.36f), size: 0.95f, pitch: 12, wide: 1.4f);
        }

        static Vector3 Upright(Vector2 point) => new(1.52f, point.Y + 0.77f, point.X);
    }

    static void Planted(MeshKit m, Color colour)
    {
        m.Block(Wood, new(0, 0.35f, 0), new(2.1f, 0.4f, 1.2f));
        m.Cushion(colour, new(0, 0.9f, -0.08f), new(1.85f, 0.32f, 1.15f), 0.15f, 0.07f);
        // Ribs 0.38 wide at steps of 0.38 meet edge to edge, and drop from 1.4 in the middle to
        // 1.12 at the ends.
        foreach (int rib in m.Row(5, 0.38f))
            m.Block(colour.Shade(0.96f), new(0, 0.75f, 0.52f), new(0.38f, 1.4f - (rib - 2) * (rib - 2) * 0.07f, 0.3f), 0.14f);
        m.Pillow(White, new(0.2f, 1.4f, 0.15f), roll: -8, size: 0.7f);
        foreach (var _ in m.Mirrored())
        {
            m.Block(White, new(1.3f, 0, 0), new(0.72f, 1.15f, 1.35f), 0.09f);
            m.Block(Brass, new(1.3f, 0.95f, 0), new(0.76f, 0.09f, 1.39f), 0.03f);
            foreach (float z in (float[])[-0.3f, 0.3f])
            {
                m.Shrub(DarkLeaf, Leaf, new(1.25f, 1.38f, z), 0.34f, 30);
                // One direction serves twice: scaled by 0.37 it places the flower just outside the
                // 0.34 shrub, and unscaled it turns it outward.
                foreach (int flower in (int[])[0, 2, 3, 4])
                    m.Blossom(Rose, new Vector3(1.25f, 1.38f, z) + MeshKit.Sunflower(flower, 10) * 0.37f, MeshKit.Sunflower(flower, 10), 0.11f);
            }
        }
    }

    /// <summary>
    /// Three slats 0.31 deep at steps of 0.36 leave gaps of 0.05; their top is at 0.95.
    /// </summary>
    static void Slats(MeshKit m, Color colour, float length)
    {
        for (int slat = -1; slat <= 1; slat++)
            m.Block(colour, new(0, 0.82f, slat * 0.36f - 0.05f), new(length, 0.13f, 0.31f), 0.04f);
    }
}
