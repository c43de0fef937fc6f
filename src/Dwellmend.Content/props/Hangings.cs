/*
 * Draws the wall decorations, each a hung prop with its back at z 0 and its parts coming into the
 * room as z falls. Many are flat decals a few hundredths apart or less, and those small steps
 * decide what covers what. Pieces of one design are properties, and those that come in colours are
 * methods that also pass the colour to Prop.Hung. Sunset serves both Gallery and Picture, Mount
 * frames the gallery's pictures, and Shelf borrows its books and plant from Comforts and Plants.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What hangs on the walls of a finished room.</summary>
public static class Hangings
{
    /// <summary>Three pictures, 4.9 wide in all.</summary>
    public static Prop Gallery { get; } = Prop.Hung(nameof(Gallery), m =>
    {
        Sunset(m);
        using (m.At(-1.85f, -0.25f))
        {
            Mount(m, Cream, 0.95f, 1.3f);
            m.Decal(DarkLeaf, new(0, 0, -0.05f), Outline.Rectangle(0.04f, 0.9f));
            foreach (var _ in m.Mirrored())
            {
                // Runs for -0.2, 0.05 and 0.3, which makes three pairs of leaves along the stem.
                for (float y = -0.2f; y < 0.4f; y += 0.25f)
                {
                    using (m.At(0.15f, y, -0.05f, roll: 35))
                        m.Decal(DarkLawn, default, Outline.Oval(0.32f, 0.14f, 10));
                }
            }
        }

        using (m.At(1.85f, 0.25f))
        {
            Mount(m, Mustard, 0.95f, 1.2f);
            m.Decal(Mustard, new(0, 0.18f, -0.05f), Outline.Circle(0.24f));
            m.Decal(Coral, new(0, -0.2f, -0.06f), Outline.Arch(0.6f, 0.5f));
        }
    });

    public static Prop Picture { get; } = Prop.Hung(nameof(Picture), Sunset);

    public static Prop Clock { get; } = Prop.Hung(nameof(Clock), m =>
    {
        m.Frame(Coral, default, Outline.Circle(0.62f, 24), 0.15f, 0.2f);
        m.Decal(White, new(0, 0, -0.08f), Outline.Circle(0.63f, 24));
        // The corners of a twelve-sided outline serve as the places of the hour marks.
        foreach (var hour in Outline.Circle(0.5f, 12))
            m.Decal(Navy, new(hour, -0.09f), Outline.Circle(0.04f, 6));
        m.Rod(Ink, new(0, 0, -0.12f), new(-0.24f, 0.17f, -0.12f), 0.04f, sides: 5);
        m.Rod(Ink, new(0, 0, -0.12f), new(0.33f, 0.28f, -0.12f), 0.03f, sides: 5);
    });

    /// <summary>Books, a vase and a plant; 3 wide.</summary>
    public static Prop Shelf { get; } = Prop.Hung(nameof(Shelf), m =>
    {
        m.Box(Wood, new(0, 0, -0.36f), new(3, 0.15f, 0.72f));
        // The board's top is at 0.075 and things stand at 0.07, sunk a little so that no gap shows
        // beneath them.
        using (m.At(-0.8f, 0.07f, -0.34f))
            Comforts.Books(m, 4);
        m.Lathe(Cream, new(0.2f, 0.07f, -0.36f), [(0.12f, 0), (0.22f, 0.2f), (0.18f, 0.42f), (0.08f, 0.56f), (0.11f, 0.66f)], 12);
        using (m.At(1, 0.07f, -0.45f, scale: 0.45f))
            Plants.PotPlant(m, Coral);
    });

    public static Prop Towels(Color colour) => Prop.Hung(nameof(Towels), m =>
    {
        m.Tube(Brass, [new(-1, 0.7f, 0), new(-1, 0.7f, -0.3f), new(1, 0.7f, -0.3f), new(1, 0.7f, 0)], 0.05f, smooth: false);
        foreach (int towel in m.Row(2, 0.9f))
        {
            // The towels are 1.6 and 1.25 long. Both boxes have their top at 0.8, just over the
            // rail, because the centre is half a length below that.
            float length = 1.6f - towel * 0.35f;
            m.Box(towel == 0 ? colour : White, new(0, 0.8f - length / 2, -0.3f), new(0.78f, length, 0.22f), 0.1f);
            // The band sits 0.3 above the hem at either length, and is slightly wider and deeper
            // than the towel so that it shows on its surface.
            m.Box(towel == 0 ? White : colour, new(0, 1.1f - length, -0.3f), new(0.79f, 0.13f, 0.24f));
        }
    }, colour);

    /// <summary>A string of flags, 5 wide.</summary>
    public static Prop Bunting { get; } = Prop.Hung(nameof(Bunting), m =>
    {
        m.Tube(Cream, [.. Enumerable.Range(-4, 9).Select(i => Cord(i * 0.625f))], 0.025f, smooth: false, sides: 4);
        for (int flag = 0; flag < 7; flag++)
        {
            float x = (flag - 3) * 0.68f;
            // The roll follows the cord: its slope is 0.16 times x, which is about 9 degrees for
            // each unit of x.
            using (m.At(Cord(x), roll: x * 9))
                m.Extrude(new[] { Coral, Mustard, Cream, Navy }[flag % 4], default, Outline.Of((-0.28f, 0), (0, -0.66f), (0.28f, 0)), 0.03f, 0);
        }

        // A parabola that the cord and the flags share, so the flags stay on the line if its sag
        // is changed. It is 0 in the middle and 0.5 at the ends, where x is 2.5 either way.
        static Vector3 Cord(float x) => new(x, x * x * 0.08f, -0.08f);
    });

    /// <summary>2.3 across.</summary>
    public static Prop SunMirror { get; } = Prop.Hung(nameof(SunMirror), m =>
    {
        m.Extrude(Brass, new(0, 0, -0.04f), Outline.Star(16, 1.15f, 0.72f), 0.08f, 0.01f);
        m.LookingGlass(Brass, new(0, 0, -0.08f), Outline.Circle(0.58f));
    }).Finished();

    /// <summary>1.5 wide and 3 high with its weights.</summary>
    public static Prop CuckooClock { get; } = Prop.Hung(nameof(CuckooClock), m =>
    {
        m.Extrude(Wood, new(0, 0, -0.25f), Outline.Of((-0.52f, 0), (0.52f, 0), (0.52f, 0.95f), (0, 1.4f), (-0.52f, 0.95f)), 0.5f);
        m.Dial(Cream, new(0, 0.48f, -0.5f), 0.3f);
        m.Sphere(Mustard, new(0, 1.05f, -0.55f), 0.12f, 8);
        foreach (int side in m.Mirrored())
        {
            // The roof beam runs 0.03 past the middle, so that the two halves overlap at the
            // ridge.
            m.Beam(Coral, new(0.72f, 0.82f, -0.32f), new(-0.03f, 1.48f, -0.32f), 0.62f, 0.12f);
            // Side makes the two chains differ in length. The weight below uses the same offset,
            // so it stays on the end of its chain.
            m.Rod(Brass, new(0.22f, 0, -0.25f), new(0.22f, -0.9f + side * 0.25f, -0.25f), 0.02f, sides: 4);
            m.Egg(DarkWood, new(0.22f, -1.1f + side * 0.25f, -0.25f), new(0.11f, 0.26f, 0.11f), 8);
        }
    });

    /// <summary>1.9 across.</summary>
    public static Prop Lifebelt { get; } = Prop.Hung(nameof(Lifebelt), m =>
    {
        // Eight arcs of 45 degrees, the first from -22.5 to 22.5. The number must stay even, or
        // two of the same colour would meet where the ring closes.
        for (int part = 0; part < 8; part++)
        {
            Vector3[] arc = [.. Outline.Arc(0.68f, part * 45 - 22.5f, part * 45 + 22.5f, 3).Select(point => new Vector3(point, -0.24f))];
            m.Tube(part % 2 == 0 ? Coral : White, arc, part % 2 == 0 ? 0.23f : 0.21f, smooth: false);
        }
    });

    /// <summary>1.7 wide and 2.2 high.</summary>
    public static Prop Mirror(Color frame) =>
        Prop.Hung(nameof(Mirror), m => m.LookingGlass(frame, new(0, 0, -0.04f), Outline.Arch(1.45f, 1.95f)), frame).Finished();

    /// <summary>Three honeycomb shelves; 3.4 wide and 2.3 high.</summary>
    public static Prop Honeycomb(Color colour) => Prop.Hung(nameof(Honeycomb), m =>
    {
        foreach (int cell in m.Row(3, 1.07f))
        {
            // Raising the middle cell and lowering the others staggers the hexagons so that they
            // fit together. What they hold stands at -0.53, just above a cell's flat bottom at
            // 0.62 × 0.866, or about 0.54, below its centre.
            using var _ = m.At(y: cell == 1 ? 0.31f : -0.31f);
            m.Frame(Wood, default, Outline.Circle(0.62f, 6), 0.08f, 0.55f, 0.02f);
            m.Decal(colour, new(0, 0, -0.02f), Outline.Circle(0.62f, 6));
            if (cell == 1)
                m.Sprout(White, new(0, -0.53f, -0.4f));
            else
                m.Vase(cell == 0 ? Mustard : Coral, new(0, -0.53f, -0.32f), 1.25f);
        }
    }, colour);

    /// <summary>A woven hanging; 1.9 wide and 2.7 high.</summary>
    public static Prop Tapestry(Color colour) => Prop.Hung(nameof(Tapestry), m =>
    {
        m.Rod(Wood, new(-0.95f, 0.9f, -0.08f), new(0.95f, 0.9f, -0.08f), 0.06f);
        m.Tube(Linen, [new(-0.7f, 0.9f, -0.05f), new(0, 1.35f, -0.05f), new(0.7f, 0.9f, -0.05f)], 0.02f, smooth: false, sides: 4);
        foreach (var (band, wool) in new[] { Cream, colour, Mustard, Cream, colour }.Index())
        {
            // Each band hangs from the same top edge, but its tip is 0.3 higher than the last,
            // from -1 up to 0.2. As each also lies nearer the viewer, a strip of every earlier
            // band shows below the one in front.
            float tip = -1 + band * 0.3f;
            m.Extrude(wool, new(0, 0, -0.04f - band * 0.012f), Outline.Of((-0.75f, 0.9f), (-0.75f, tip + 0.5f), (0, tip), (0.75f, tip + 0.5f), (0.75f, 0.9f)), 0.04f, 0);
        }

        // The tassels follow the lowest band's point. Its edge rises 0.5 over 0.75, which is about
        // 0.23 for each step of 0.35.
        foreach (int tassel in m.Row(5, 0.35f))
            m.Egg(Cream, new(0, -1.18f + Math.Abs(tassel - 2) * 0.23f, -0.08f), new(0.07f, 0.2f, 0.07f), 6);
    }, colour);

    /// <summary>Pegs with a hat, a scarf and a bag; 2.8 wide.</summary>
    public static Prop Pegs(Color colour) => Prop.Hung(nameof(Pegs), m =>
    {
        m.Box(Wood, new(0, 0.7f, -0.06f), new(2.8f, 0.36f, 0.12f));
        foreach (var _ in m.Row(3, 0.95f))
            m.Knob(Brass, new(0, 0.7f, -0.2f), 0.1f);
        // Turning the lathe's upright axis by -90 lays the brim against the wall and points the
        // crown into the room.
        using (m.At(-0.95f, 0.35f, -0.15f, pitch: -90))
            m.Lathe(Mustard, default, [(0.55f, 0), (0.3f, 0.08f), (0.26f, 0.3f), (0, 0.38f)], 16);
        m.Drape(colour, Cream, 0, 0.42f, Outline.Of((-0.15f, 0.66f), (-0.26f, 0.3f), (-0.2f, -1)), 3);
        m.Tube(DarkWood, [new(0.7f, -0.1f, -0.2f), new(0.95f, 0.78f, -0.2f), new(1.2f, -0.1f, -0.2f)], 0.035f, sides: 4);
        m.Box(colour, new(0.95f, -0.38f, -0.2f), new(0.85f, 0.7f, 0.3f), 0.12f);
    }, colour);

    /// <summary>
    /// Each hill is a wedge: default is the zero point at its centre, placed on a lower corner of
    /// the sky, and the arc closes it. The right one is squashed to 0.6 of its height and comes
    /// last, nearest the viewer, so it covers the left one where they overlap.
    /// </summary>
    static void Sunset(MeshKit m)
    {
        Mount(m, DarkWood, 1.75f, 1.95f);
        m.Decal(0xFFD9A8, new(0, 0, -0.05f), Outline.Rectangle(1.4f, 1.6f));
        m.Decal(Coral, new(0.25f, 0.25f, -0.06f), Outline.Circle(0.28f));
        m.Decal(0x4FA596, new(-0.7f, -0.8f, -0.065f), [default, .. Outline.Arc(0.95f, 0, 90)]);
        m.Decal(Navy, new(0.7f, -0.8f, -0.075f), [default, .. Outline.Arc(1, 90, 180).Select(point => point * new Vector2(1.1f, 0.6f))]);
    }

    /// <summary>
    /// Width and height are those of the white mount, and the frame adds 0.12 on each side. The
    /// mount lies at -0.04, so a picture's own shapes must have a smaller z to be seen.
    /// </summary>
    static void Mount(MeshKit m, Color frame, float width, float height)
    {
        m.Frame(frame, default, Outline.Rectangle(width, height), 0.12f, 0.14f, 0.03f);
        m.Decal(White, new(0, 0, -0.04f), Outline.Rectangle(width, height));
    }
}
