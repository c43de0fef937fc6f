/*
 * Describes furniture for studies and studios as props, each a name and a lambda that adds parts
 * to a mesh kit. Parts are placed by plain numbers that depend on one another: what lies on a
 * surface repeats that surface's height, and flat decals sit slightly towards negative z, the
 * front, of what they cover. Where a piece tilts, m.At opens a placement that holds until its
 * scope ends, so upright parts have to be added before it. The desk borrows its chair and screen
 * picture from DiningTables and TvUnits.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What stands in studies and studios.</summary>
public static class Study
{
    /// <summary>1.9 across and 3.6 high.</summary>
    public static Prop Telescope { get; } = Prop.Of(nameof(Telescope), m =>
    {
        foreach (var _ in m.Around(3))
            m.Rod(Wood, new(0, 0.03f, 0.8f), new(0, 2.4f, 0.05f), 0.05f, 0.08f, sides: 6);
        m.Sphere(Brass, new(0, 2.45f, 0), 0.18f, 8);
        // Holds to the end of the lambda, so everything below lies along the tilted tube, while
        // the legs and the joint above stay upright.
        using var tube = m.At(0, 2.72f, 0, roll: -62);
        // The points are radius and height. Starting at radius 0 closes the narrow end, and the
        // eyepiece below, from -1.1 to -0.65, overlaps that end by 0.05.
        m.Lathe(Navy, default, [(0, -0.7f), (0.17f, -0.7f), (0.25f, 1.05f)], 12);
        m.Cylinder(Brass, new(0, 1, 0), 0.3f, 0.25f, sides: 12);
        m.Cylinder(Brass, new(0, -1.1f, 0), 0.09f, 0.45f, sides: 8);
        m.Torus(Brass, default, 0.21f, 0.05f, 12);
    });

    /// <summary>1.7 across and 3 high.</summary>
    public static Prop Globe { get; } = Prop.Of(nameof(Globe), m =>
    {
        m.Cylinder(DarkWood, default, 0.55f, 0.14f);
        // Ends at 0.1 + 1.25 = 1.35, where it meets the lowest point of the brass ring, 2.15 -
        // 0.82 = 1.33.
        m.Baluster(DarkWood, new(0, 0.1f, 0), 1.25f, 0.2f);
        using var tilted = m.At(0, 2.15f, 0, roll: -20);
        // Noise up to 0.5 gives plain blue and from 0.56 plain green. The narrow step between them
        // draws a soft but clear coast.
        m.Sphere(Coat.Of(p => Color.Hex(0x58B4E8).Mix(Leaf, Maths.SmoothStep(0.5f, 0.56f, Noise.Fractal(p * 2.2f)))), default, 0.7f, 26);
        // The ring has radius 0.82 against the ball's 0.7, which leaves a gap of 0.07 once its own
        // thickness of 0.05 is taken off.
        m.Tube(Brass, [.. Outline.Arc(0.82f, -100, 90).Select(point => new Vector3(point, 0))], 0.05f, smooth: false, sides: 6);
    });

    /// <summary>Books piled on the floor, with a mug on top.</summary>
    public static Prop BookPile { get; } = Prop.Of(nameof(BookPile), m =>
    {
        using var _ = m.At(scale: 1.4f);
        m.BookStack(new(0.25f, 0, 0.1f), 7);
        m.BookStack(new(-0.42f, 0, -0.15f), 3);
        // Shares x and z with the pile of three and rests at its top, so the height must follow if
        // that number of books changes.
        m.Mug(White, new(-0.42f, 0.39f, -0.15f));
    });

    /// <summary>For a wall; 2.8 by 2.</summary>
    public static Prop Pinboard { get; } = Prop.Hung(nameof(Pinboard), m =>
    {
        m.Frame(PaleWood, default, Outline.Rectangle(2.6f, 1.8f), 0.1f, 0.12f);
        m.Decal(Cardboard, new(0, 0, -0.04f), Outline.Rectangle(2.6f, 1.8f));
        foreach (var (note, paper) in new[] { White, Mustard, Sky, Rose, White, Teal }.Index())
        {
            // Whole-number division and remainder turn the position into two rows of three. Note 4
            // gives column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it hangs at x 0 and y 0.4, before
            // the random shift. The z of -0.05 puts paper in front of the board at -0.04.
            using var _ = m.At((note % 3 - 1) * 0.8f, note / 3 * 0.8f - 0.4f + m.Dice.Spread(0.08f), -0.05f, roll: m.Dice.Spread(12));
            m.Decal(paper, default, Outline.Rectangle(0.55f, 0.6f));
            m.Sphere(Coral, new(0, 0.22f, -0.02f), 0.05f, 5);
        }
    });

    /// <summary>With a chair, a screen and a lamp; 3.8 wide and 3.1 deep.</summary>
    public static Prop Desk(Color colour) => Prop.Of(nameof(Desk), m =>
    {
        m.Step = 0.9f;
        m.SplayedLegs(DarkWood, 1.7f, 0.65f, 1.65f);
        // The top surface is at 1.62 + 0.16 = 1.78, the height given to the things that stand on
        // it below.
        m.Block(Wood, new(0, 1.62f, 0), new(3.8f, 0.16f, 1.7f), 0.06f);
        m.Block(Wood, new(1.1f, 0.75f, 0), new(1.15f, 0.9f, 1.45f));
        foreach (float y in (float[])[0.98f, 1.4f])
            m.Drawer(colour, Brass, new(1.1f, y, -0.72f), 1, 0.36f);
        m.Block(Steel, new(-0.3f, 1.78f, -0.35f), new(1.15f, 0.05f, 0.42f), 0);
        m.Block(Steel, new(-0.3f, 1.78f, 0.42f), new(0.3f, 0.5f, 0.1f), 0);
        m.Box(White, new(-0.3f, 2.6f, 0.33f), new(1.6f, 1.05f, 0.1f));
        // The screen's face is at 0.33 - 0.05 = 0.28, so the picture goes 0.01 in front.
        TvUnits.Programme(m, new(-0.3f, 2.62f, 0.27f), 1.42f, 0.85f);
        m.TableLamp(colour, new(1.3f, 1.78f, 0.3f));
        m.BookStack(new(-1.45f, 1.78f, 0.1f), 3);
        m.Mug(Coral, new(0.7f, 1.78f, -0.35f));
        // Turned by 160 degrees rather than 180, so the chair stands a little askew.
        using (m.At(-0.5f, 0, -1.4f, yaw: 160))
            DiningTables.SpindleChair(m, colour);
    }, colour).Finished();

    /// <summary>1.9 wide and 4.3 high.</summary>
    public static Prop Easel(Artwork artwork) => Prop.Of(nameof(Easel), m =>
    {
        m.Beam(Wood, new(0, 0.02f, 0.9f), new(0, 3.8f, 0.25f), 0.12f, 0.12f);
        // The rear leg is already in place, so only the front legs, tray and canvas lean back.
        using var leaning = m.At(0, 0.02f, -0.45f, pitch: 10);
        foreach (var _ in m.Mirrored())
            m.Beam(Wood, new(0.8f, 0, 0), new(0.1f, 4.3f, 0), 0.13f, 0.13f);
        m.Box(Wood, new(0, 1.6f, -0.15f), new(1.9f, 0.12f, 0.4f));
        m.Box(White, new(0, 2.55f, -0.13f), new(1.75f, 1.75f, 0.1f), 0);
        // The canvas face lies at -0.18, and the painting 0.01 before it.
        Art.Paint(m, artwork, new(0, 2.55f, -0.19f), 0.8f);
    }, artwork);

    /// <summary>Shelves that lean on a wall; 2.1 wide and 4.8 high.</summary>
    public static Prop LadderShelf(Color colour) => Prop.Of(nameof(LadderShelf), m =>
    {
        m.Step = 1;
        foreach (var _ in m.Mirrored())
            m.Beam(colour, new(1, 0.02f, -0.65f), new(1, 4.8f, 0.45f), 0.13f, 0.13f);
        for (int shelf = 0; shelf < 4; shelf++)
            m.Block(PaleWood, new(0, 0.55f + shelf * 1.05f, shelf * 0.12f - 0.05f), new(2, 0.1f, 1.15f - shelf * 0.22f), 0.03f);
        m.Basket(new(-0.35f, 0.65f, -0.1f), 0.45f, 0.55f);
        m.BookRow(new(0.15f, 1.7f, 0), 7, 0.7f);
        m.Snapshot(White, new(-0.45f, 2.75f, 0.15f));
        m.Vase(Coral, new(0.45f, 2.75f, 0.15f), 1.2f);
        m.Sprout(White, new(-0.1f, 3.8f, 0.15f));
    }, colour);

    /// <summary>A wall of books; 4.4 wide and 5.4 high.</summary>
    public static Prop Library(Color colour) => Prop.Of(nameof(Library), m =>
    {
        m.Step = 1.2f;
        m.Block(colour, default, new(4.3f, 1.35f, 1.1f));
        m.Block(colour, new(0, 5.2f, 0), new(4.4f, 0.2f, 1.15f));
        foreach (int bay in m.Row(2, 2.08f))
        {
            m.Frame(colour, new(0, 3.27f, 0.55f), Outline.Rectangle(1.94f, 3.75f), 0.12f, 0.95f);
            m.Decal(colour.Shade(0.7f), new(0, 3.27f, 0.45f), Outline.Rectangle(1.94f, 3.75f));
            m.Drawer(colour.Shade(1.08f), Brass, new(0, 0.7f, -0.55f), 1.85f, 0.9f);
            for (int shelf = 0; shelf < 4; shelf++)
            {
                // The side is -1 or 1 and flips with each shelf and bay, so books and vases swap
                // places like a chequerboard. Bay 0, shelf 0 gives -1: books at x -0.28 and the
                // vase at 0.65.
                float y = 1.4f + shelf * 0.94f, side = (shelf + bay) % 2 * 2 - 1;
                // Centred 0.04 below y and 0.08 thick, so its top is exactly at y, where the books
                // and vase stand.
                m.Box(colour, new(0, y - 0.04f, 0.08f), new(1.94f, 0.08f, 0.9f), 0);
                m.BookRow(new(side * 0.28f, y, -0.12f), 7, 0.72f);
                m.Vase(shelf % 2 == 0 ? Cream : Brass, new(side * -0.65f, y, -0.15f));
            }
        }
    }, colour);

    /// <summary>1.3 wide and 3.5 high with its plant.</summary>
    public static Prop FilingCabinet(Color colour) => Prop.Of(nameof(FilingCabinet), m =>
    {
        m.Block(colour.Shade(0.9f), default, new(1.3f, 2.5f, 1.3f), 0.07f);
        for (int drawer = 0; drawer < 3; drawer++)
        {
            // Drawers 0.68 high repeat every 0.78, which leaves gaps of 0.1, and the last ends at
            // 2.38, under the top at 2.5.
            m.Drawer(colour, Steel, new(0, 0.48f + drawer * 0.78f, -0.65f), 1.1f, 0.68f);
            m.Decal(White, new(0, 0.68f + drawer * 0.78f, -0.72f), Outline.Rectangle(0.4f, 0.14f));
        }

        m.Sprout(Terracotta, new(0, 2.5f, 0), 1.15f);
    }, colour);
}
