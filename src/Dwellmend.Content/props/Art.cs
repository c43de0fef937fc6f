/*
 * Draws framed pictures for the walls, alone or in groups of two or three. Framed, Pair and Trio
 * place the pictures and leave each one to Hang, which draws the frame and a white mount and then
 * calls Paint. Paint takes the flat shapes of an artwork from Shapes and lays them one over
 * another, scaled to the size asked for. Smaller z is nearer the viewer throughout, so the depths
 * given here decide what covers what.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>
/// Town has no arm of its own in Shapes and is drawn by the default one, as a new member would be
/// until it gets an arm.
/// </summary>
public enum Artwork { Sailboat, Mountains, Tulips, Cat, Shapes, Lemons, Rainbow, Moon, Whale, Town }

/// <summary>Framed pictures. Each is a few flat shapes on a canvas that runs from -1 to 1 both ways.</summary>
public static class Art
{
    /// <summary>2 wide and high.</summary>
    public static Prop Framed(Artwork artwork, Color frame) =>
        Prop.Hung("Picture", m => Hang(m, artwork, frame, 0.75f), (artwork, frame));

    /// <summary>Two smaller pictures, one a step lower; 3.3 wide.</summary>
    public static Prop Pair(Artwork left, Artwork right, Color frame) => Prop.Hung("Two pictures", m =>
    {
        // Place 0 hangs at 0.25 and place 1 at -0.25. Each picture is 1.04 of canvas, 0.26 of
        // mount and 0.24 of frame, 1.3 in all, so centres 1.75 apart leave a gap of 0.45.
        foreach (int place in m.Row(2, 1.75f))
        {
            using (m.At(y: 0.25f - place * 0.5f))
                Hang(m, place == 0 ? left : right, frame, 0.52f);
        }
    }, (left, right, frame));

    /// <summary>A large picture between two small ones; 5 wide.</summary>
    public static Prop Trio(Artwork left, Artwork middle, Artwork right, Color frame) => Prop.Hung("Three pictures", m =>
    {
        // The frame colour passed in goes to this picture only; the small ones have fixed colours.
        Hang(m, middle, frame, 0.75f);
        // The small pictures are 1.3 wide with their centres 1.85 from the middle, so they start
        // 0.2 beyond the large one, which reaches 1. The left one hangs low and the right one
        // high.
        foreach (int place in m.Row(2, 3.7f))
        {
            using (m.At(y: place * 0.5f - 0.25f))
                Hang(m, place == 0 ? left : right, place == 0 ? Cream : Mustard, 0.4f);
        }
    }, (left, middle, right, frame));

    /// <summary>
    /// Half is half the painted side, so a canvas point at 1 lands that far from the centre. The
    /// move comes before the stretch so that the centre is not scaled too, and z keeps a factor of
    /// 1 so that the steps between layers stay the same at any size.
    /// </summary>
    internal static void Paint(MeshKit m, Artwork artwork, Vector3 centre, float half)
    {
        int layer = 0;
        using var placed = m.At(centre);
        using var sized = m.Stretched(half, half, 1);
        foreach (var (colour, shape) in Shapes(artwork))
            m.Decal(colour, new(0, 0, -0.003f * layer++), shape);
    }

    /// <summary>
    /// The mount shows 0.13 beyond the canvas on each side. For a half of 0.75 the canvas is 1.5
    /// and the mount 1.76, and 0.12 of frame on either side makes 2. The painting lies 0.01 in
    /// front of the mount, which would otherwise compete with its ground.
    /// </summary>
    static void Hang(MeshKit m, Artwork artwork, Color frame, float half)
    {
        var mount = Outline.Rectangle(half * 2 + 0.26f, half * 2 + 0.26f);
        m.Frame(frame, default, mount, 0.12f, 0.14f, 0.03f);
        m.Decal(White, new(0, 0, -0.03f), mount);
        Paint(m, artwork, new(0, 0, -0.04f), half);
    }

    /// <summary>
    /// Shapes are listed from back to front, and Ground comes first because it fills the canvas.
    /// Some are there only to hide others: the moon is a pale disc with a ground-coloured disc over
    /// part of it, and the rainbow's arcs shrink from 0.85 by 0.18 until the fourth, in the
    /// ground's colour, clears the space beneath.
    /// </summary>
    static (Coat, Vector2[])[] Shapes(Artwork artwork) => artwork switch
    {
        Artwork.Sailboat =>
        [
            Ground(0xBFE6F8), (Mustard, Disc(-0.6f, 0.6f, 0.22f)), (0x3F9AD8, Bar(0, -0.7f, 2, 0.6f)),
            (White, Outline.Of((0.08f, -0.2f), (0.68f, -0.2f), (0.08f, 0.8f))), (Mustard, Outline.Of((0, -0.2f), (-0.45f, -0.2f), (0, 0.55f))),
            (Coral, Outline.Of((-0.6f, -0.28f), (0.7f, -0.28f), (0.45f, -0.58f), (-0.38f, -0.58f))),
        ],
        Artwork.Mountains =>
        [
            Ground(0xFFD9C0), (Coral, Disc(0.5f, 0.5f, 0.25f)), (0x7F8CC8, Outline.Of((-1, -1), (1, -1), (1, -0.8f), (-0.2f, 0.6f), (-1, -0.3f))),
            (White, Outline.Of((-0.2f, 0.6f), (-0.52f, 0.24f), (-0.3f, 0.3f), (-0.18f, 0.14f), (0.1f, 0.25f))),
            (0x3E8C78, Outline.Of((-1, -1), (1, -1), (1, -0.3f), (0.55f, -0.05f), (-0.2f, -0.7f), (-1, -0.55f))),
        ],
        Artwork.Tulips =>
        [
            Ground(0xFFEFC8),
            .. new[] { (-0.55f, 0.15f, Coral), (0, 0.5f, Rose), (0.55f, 0.05f, Lilac) }.SelectMany(tulip => new (Coat, Vector2[])[]
            {
                (DarkLawn, Bar(tulip.Item1, (tulip.Item2 - 1) / 2, 0.07f, tulip.Item2 + 1)),
                (tulip.Item3, Outline.Arc(0.23f, 180, 360, 6).Concat(Outline.Of((0.22f, 0.3f), (0.1f, 0.15f), (0, 0.32f), (-0.1f, 0.15f), (-0.22f, 0.3f)))
                    .Moved(new(tulip.Item1, tulip.Item2))),
            }),
        ],
        Artwork.Cat =>
        [
            Ground(Teal), (Orange, Outline.Arch(1.1f, 0.9f).Moved(new(0, -0.55f))),
            (Orange, Outline.Of((-0.52f, 0.2f), (0.52f, 0.2f), (0.48f, 0.82f), (0.15f, 0.5f), (-0.15f, 0.5f), (-0.48f, 0.82f))),
            (Orange, Outline.Oval(1.15f, 0.9f).Moved(new(0, 0.15f))), (Cream, Disc(0, -0.02f, 0.2f)), (Ink, Disc(-0.25f, 0.22f, 0.07f)),
            (Ink, Disc(0.25f, 0.22f, 0.07f)), (Coral, Disc(0, 0.06f, 0.06f)), (Navy, Bar(0, -0.36f, 0.7f, 0.12f)),
        ],
        Artwork.Shapes =>
        [
            Ground(Linen), (Navy, Outline.Arch(0.9f, 1.4f).Moved(new(-0.35f, -0.15f))), (Coral, Disc(0.3f, 0.35f, 0.48f)),
            (Mustard, Outline.Of((-0.1f, -0.85f), (0.85f, -0.85f), (0.4f, 0.05f))),
        ],
        Artwork.Lemons =>
        [
            Ground(Navy), (Leaf, Outline.Star(2, 0.45f, 0.2f).Moved(new(0.3f, 0.4f))), (0xFFE04A, Disc(-0.3f, -0.05f, 0.36f)),
            (Mustard, Disc(0.3f, -0.08f, 0.34f)), (White, Outline.Arc(0.75f, 180, 360).Moved(new(0, -0.15f))),
        ],
        Artwork.Rainbow =>
        [
            Ground(0xDDF1FA),
            .. new[] { Coral, Mustard, Teal, Color.Hex(0xDDF1FA) }.Select((band, i) => ((Coat)band, Outline.Arc(0.85f - i * 0.18f, 0, 180).Moved(new(0, -0.35f)))),
            (White, Disc(-0.6f, -0.4f, 0.3f)), (White, Disc(0.6f, -0.4f, 0.3f)),
        ],
        Artwork.Moon =>
        [
            Ground(0x35407A), (0xFFE9A0, Disc(-0.1f, 0, 0.62f)), (0x35407A, Disc(0.2f, 0.15f, 0.52f)),
            .. Outline.Of((0.4f, 0.2f), (0.7f, -0.6f), (-0.7f, 0.72f), (0.7f, 0.72f)).Select(star => ((Coat)White, Outline.Star(4, 0.17f, 0.06f).Moved(star))),
        ],
        Artwork.Whale =>
        [
            Ground(0xC8F0EA), (Navy, Outline.Of((0.2f, -0.5f), (0.75f, -0.3f), (0.92f, 0.35f), (0.7f, 0.18f), (0.45f, 0.3f), (0.55f, -0.1f))),
            (Navy, Outline.Oval(1.35f, 0.95f).Moved(new(-0.2f, -0.2f))), (White, Disc(-0.55f, -0.12f, 0.07f)),
            (Sky, Outline.Of((-0.3f, 0.3f), (0, 0.72f), (-0.28f, 0.6f), (-0.58f, 0.72f))), (0x5CB8E0, Bar(0, -0.75f, 2, 0.5f)),
        ],
        _ =>
        [
            Ground(0xFFE3B8),
            .. new[] { (-0.62f, 0.1f, Coral), (0, 0.45f, Teal), (0.62f, -0.05f, Navy) }.SelectMany(house => new (Coat, Vector2[])[]
            {
                (house.Item3, Outline.Of((-0.29f, -1), (0.29f, -1), (0.29f, house.Item2), (0, house.Item2 + 0.35f), (-0.29f, house.Item2)).Moved(new(house.Item1, 0))),
                (Cream, Bar(house.Item1, house.Item2 - 0.2f, 0.22f, 0.26f)), (Cream, Bar(house.Item1, -0.8f, 0.2f, 0.4f)),
            }),
        ],
    };

    static (Coat, Vector2[]) Ground(Coat colour) => (colour, Outline.Rectangle(2, 2));

    static Vector2[] Disc(float x, float y, float radius) => Outline.Circle(radius, 16).Moved(new(x, y));

    /// <summary>
    /// The point is the bar's centre: the sailboat's sea, at -0.7 and 0.6 high, runs from -1 to
    /// -0.4.
    /// </summary>
    static Vector2[] Bar(float x, float y, float width, float height) => Outline.Rectangle(width, height).Moved(new(x, y));
}
