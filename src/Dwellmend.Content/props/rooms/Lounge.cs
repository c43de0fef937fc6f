/*
 * Models living and dining room pieces from the MeshKit's solids, with fronts towards negative z.
 * Pieces without a colour choice are properties, built once and shared; the others build a new
 * Prop per call. Within a builder the order matters where a using declaration opens a frame or a
 * glow, since it covers everything drawn from there to the end. Thin details such as decals sit a
 * hundredth or so before the face behind them, so that they aren't buried in it.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What stands in living and dining rooms.</summary>
public static class Lounge
{
    /// <summary>On its stand; 1.3 wide and 3.2 high.</summary>
    public static Prop Guitar { get; } = Prop.Of(nameof(Guitar), m =>
    {
        // The stand comes before the leaning frame, so it stays upright while the guitar tips
        // back.
        foreach (var _ in m.Mirrored())
            m.Tube(Charcoal, [new(0.4f, 0.05f, -0.4f), new(0.25f, 0.25f, 0), new(0, 1.2f, 0.3f), new(0, 0.05f, 0.55f)], 0.04f, smooth: false, sides: 5);
        using var leaning = m.At(0, 0.25f, -0.15f, pitch: 10);
        // The two arcs join into one outline, so their order and direction matter. The lower runs
        // from upper left round the bottom to upper right, ending near x 0.44, and the upper
        // starts near x 0.42 and returns over the top. The short gaps between them form the waist.
        m.Extrude(Orange, default, [.. Outline.Arc(0.62f, 135, 405, 14).Moved(new(0, 0.62f)), .. Outline.Arc(0.46f, -25, 205, 10).Moved(new(0, 1.35f))], 0.28f, 0.05f);
        m.Decal(Crack, new(0, 1.08f, -0.15f), Outline.Circle(0.19f, 14));
        m.Box(DarkWood, new(0, 2, -0.13f), new(0.18f, 1.45f, 0.1f), 0);
        m.Box(Wood, new(0, 2.8f, -0.12f), new(0.28f, 0.4f, 0.1f));
        m.Box(DarkWood, new(0, 0.5f, -0.16f), new(0.42f, 0.1f, 0.06f), 0);
        // The strings run at z -0.2, clear of the neck's front at -0.18 and the bridge's at -0.19.
        foreach (var _ in m.Row(3, 0.05f))
            m.Rod(Cream, new(0, 0.5f, -0.2f), new(0, 2.7f, -0.2f), 0.008f, sides: 3);
    });

    /// <summary>3 wide and 3.4 high.</summary>
    public static Prop Aquarium { get; } = Prop.Of(nameof(Aquarium), m =>
    {
        m.Block(DarkWood, default, new(3, 1.5f, 1.3f), 0.07f);
        foreach (var _ in m.Row(2, 1.4f))
            m.Drawer(Wood, Brass, new(0, 0.78f, -0.65f), 1.3f, 1.1f);
        // The lid is drawn before the glow opens, so it stays unlit like the cabinet.
        m.Block(Charcoal, new(0, 3.15f, 0), new(2.9f, 0.2f, 1.2f));
        // Lasts to the end of the builder, so the gravel, water, weeds and fish all glow.
        using var glow = m.Glowing();
        m.Block(0xF3DCA0, new(0, 1.5f, 0), new(2.8f, 0.25f, 1.1f), 0);
        // Flowing is braced to cover the water alone. The colours rise between 1.7 and 3.2, just
        // beyond the block's own 1.75 to 3.15, so nearly the whole blend shows.
        using (m.Flowing())
            m.Block(Coat.Rising(0x2F9AD8, 0x7FE0F0, 1.7f, 3.2f), new(0, 1.75f, 0), new(2.8f, 1.4f, 1.1f), 0);
        // The tank's contents are decals on its front at z -0.55: weeds at -0.56, fish at -0.57
        // and eyes at -0.58, so the fish pass before the weeds.
        foreach (int weed in m.Row(5, 0.55f))
            m.Decal(0x3FB878, new(0, 2 + weed % 2 * 0.12f, -0.56f), Outline.Star(2, 0.3f + weed % 2 * 0.12f, 0.1f));
        foreach (var (x, y, colour) in ((float, float, Color)[])[(-0.7f, 2.7f, Orange), (0.2f, 2.45f, Mustard), (0.8f, 2.85f, Rose)])
        {
            m.Decal(colour, new(x, y, -0.57f), Outline.Oval(0.44f, 0.26f, 10));
            // The tail begins at x 0.15, inside the body's end at 0.22, so no gap shows. Both
            // share a colour, so their common depth doesn't matter.
            m.Decal(colour, new(x, y, -0.57f), Outline.Of((0.15f, 0), (0.38f, 0.15f), (0.38f, -0.15f)));
            m.Decal(Ink, new(x - 0.12f, y + 0.03f, -0.58f), Outline.Circle(0.03f, 5));
        }
    }).Finished(wet: true);

    /// <summary>1.8 wide and 5.5 high with its pipe.</summary>
    public static Prop Stove { get; } = Prop.Of(nameof(Stove), m =>
    {
        m.Block(Brick, default, new(1.9f, 0.12f, 1.7f));
        m.ScrollLegs(Charcoal, 0.6f, 0.5f, 0.6f, 0.11f);
        m.Block(Charcoal, new(0, 0.55f, 0), new(1.4f, 1.5f, 1.15f), 0.18f);
        m.Block(Charcoal, new(0, 2, 0), new(1.55f, 0.12f, 1.3f));
        m.Tube(Charcoal, [new(0.2f, 2.1f, 0.2f), new(0.2f, 5, 0.2f), new(0.2f, 5.3f, 0.62f)], 0.22f, smooth: false, sides: 10);
        m.Frame(Brass, new(0, 1.3f, -0.57f), Outline.Arch(0.8f, 0.85f), 0.07f, 0.07f, 0.02f);
        m.Teapot(Coral, new(-0.32f, 2.12f, -0.28f));
        // Opened last, so that just the fire glows and not the iron, brass or teapot drawn above.
        using var glow = m.Glowing();
        m.Decal(0xE8582A, new(0, 1.3f, -0.59f), Outline.Arch(0.8f, 0.85f));
        // The flame lies 0.01 before the orange glow, and its base at 0.88 is just above the
        // arch's foot.
        m.Decal(0xFFD860, new(0, 0.88f, -0.6f), Outline.Of((-0.3f, 0), (0.3f, 0), (0.28f, 0.4f), (0.14f, 0.26f), (0, 0.65f), (-0.14f, 0.28f), (-0.26f, 0.42f)));
    }).Finished() with
    { Bulb = new(0, 1.2f, -0.9f) };

    public static Prop LogBasket { get; } = Prop.Of(nameof(LogBasket), m =>
    {
        m.Basket(default, 0.65f, 0.75f);
        // Logs alternate between 0.7 and 0.9 long. The pale end uses the same sum plus 0.01, so
        // change both together.
        foreach (int log in m.Around(4))
        {
            using var _ = m.At(0.22f, 0.5f, 0, roll: -14);
            m.Cylinder(DarkWood, default, 0.2f, 0.7f + log % 2 * 0.2f, bevel: 0, sides: 8);
            m.Patch(PaleWood, new(0, 0.71f + log % 2 * 0.2f, 0), Outline.Circle(0.16f, 8));
        }
    });

    /// <summary>A tea trolley; 2.2 wide.</summary>
    public static Prop Trolley { get; } = Prop.Of(nameof(Trolley), m =>
    {
        foreach (var _ in m.Corners())
        {
            m.Rod(Brass, new(0.95f, 0.2f, 0.5f), new(0.95f, 2, 0.5f), 0.05f, sides: 6);
            m.Egg(Charcoal, new(0.95f, 0.16f, 0.5f), new(0.16f, 0.16f, 0.07f), 8);
        }

        // These are the shelves' undersides. Adding their 0.1 thickness gives 0.65 and 1.8, the
        // heights at which the bottles, cake and teapot stand.
        foreach (float y in (float[])[0.55f, 1.7f])
            m.Block(Wood, new(0, y, 0), new(2.05f, 0.1f, 1.15f), 0.04f);
        m.Cake(new(0.45f, 1.8f, 0));
        m.Teapot(Teal, new(-0.42f, 1.8f, 0));
        // The colours are looked up by bottle, so the array must match the row's length.
        foreach (int bottle in m.Row(3, 0.45f))
            m.Bottle(new[] { Coral, DarkLeaf, Mustard }[bottle], new(0, 0.65f, -0.25f), 0.75f);
    });

    /// <summary>An upright piano with its stool; 3.6 wide, 3 deep and 4 high.</summary>
    public static Prop Piano(Color colour) => Prop.Of(nameof(Piano), m =>
    {
        m.Step = 0.9f;
        m.Block(colour, new(0, 0, 0.3f), new(3.4f, 2.9f, 0.9f), 0.08f);
        m.Block(colour, new(0, 2.88f, 0.27f), new(3.6f, 0.14f, 1.05f));
        m.Block(colour, new(0, 1.3f, -0.45f), new(3.4f, 0.28f, 0.85f));
        m.Block(White, new(0, 1.56f, -0.55f), new(3, 0.09f, 0.58f), 0);
        // Skipping 2 and 6 in each seven leaves groups of two and three, as on a real keyboard: 0,
        // 1, then 3, 4, 5. The filter comes after Row, so skipped keys still take up their places
        // and leave the gaps.
        foreach (int key in m.Row(14, 0.2f).Where(key => key % 7 is not (2 or 6)))
            m.Block(Ink, new(0, 1.65f, -0.44f), new(0.11f, 0.06f, 0.34f), 0);
        foreach (var _ in m.Mirrored())
        {
            m.Baluster(colour, new(1.5f, 0, -0.68f), 1.3f, 0.14f);
            m.Box(Brass, new(0.18f, 0.15f, -0.28f), new(0.14f, 0.06f, 0.35f), 0);
            m.Box(White, new(0.27f, 2.25f, -0.2f), new(0.52f, 0.7f, 0.04f), 0);
            // The lines lie at z -0.225, just before the sheet's front at -0.22.
            for (int stave = 0; stave < 4; stave++)
                m.Decal(Navy, new(0.27f, 2.04f + stave * 0.14f, -0.225f), Outline.Rectangle(0.38f, 0.035f));
        }

        m.Posy(White, Coral, new(1.1f, 3.02f, 0.25f));
        m.Snapshot(Brass, new(-1, 3.02f, 0.25f));
        // The stool's frame stays open until the builder ends, so anything added for the piano
        // belongs above it.
        using var stool = m.At(z: -1.65f);
        m.TurnedLegs(colour, 0.65f, 0.3f, 0.8f, 0.11f);
        m.Block(Coral, new(0, 0.78f, 0), new(1.7f, 0.3f, 0.95f), 0.14f);
    }, colour);

    /// <summary>A dresser with plates on show; 3.2 wide and 4.9 high.</summary>
    public static Prop ChinaCabinet(Color colour) => Prop.Of(nameof(ChinaCabinet), m =>
    {
        m.Step = 1;
        m.Block(colour, default, new(3, 1.8f, 1.3f), 0.07f);
        m.Block(Wood, new(0, 1.78f, 0), new(3.2f, 0.14f, 1.42f));
        // The opening runs from 1.95 to 4.55, between the worktop's surface at 1.92 and the top
        // board at 4.68. The decal behind it forms the back.
        m.Frame(colour, new(0, 3.25f, 0.68f), Outline.Rectangle(2.7f, 2.6f), 0.14f, 0.7f);
        m.Decal(colour.Mix(White, 0.55f), new(0, 3.25f, 0.62f), Outline.Rectangle(2.7f, 2.6f));
        m.Block(Wood, new(0, 4.68f, 0.28f), new(3.2f, 0.18f, 0.86f));
        foreach (var _ in m.Mirrored())
        {
            m.Panel(colour.Mix(White, 0.3f), colour, new(0.72f, 0.92f, -0.65f), Outline.Rectangle(0.95f, 1.1f));
            m.Knob(Brass, new(0.14f, 1.1f, -0.72f));
        }

        foreach (float y in (float[])[2.8f, 3.7f])
        {
            m.Box(Wood, new(0, y, 0.33f), new(2.7f, 0.08f, 0.6f), 0);
            foreach (int plate in m.Row(3, 0.85f))
            {
                // The pitch stands a plate nearly upright, and the 0.37 lift raises its centre so
                // that its lower edge meets the shelf.
                using (m.At(0, y + 0.37f, 0.25f, pitch: -76))
                    m.Plate(plate == 1 ? Coral : Navy, default);
            }
        }

        m.Teapot(White, new(-0.6f, 1.92f, -0.15f));
        m.FruitBowl(White, new(0.7f, 1.92f, -0.2f));
    }, colour);

    /// <summary>A record player on a cabinet of records; 2.2 wide.</summary>
    public static Prop RecordPlayer(Color colour) => Prop.Of(nameof(RecordPlayer), m =>
    {
        m.SplayedLegs(DarkWood, 0.9f, 0.45f, 0.55f);
        m.Frame(Wood, new(0, 1.05f, 0.6f), Outline.Rectangle(2, 0.85f), 0.1f, 1.2f);
        m.Decal(DarkWood, new(0, 1.05f, 0.55f), Outline.Rectangle(2, 0.85f));
        // The opening's floor is at 1.05 - 0.425, about 0.63, and its height of 0.85 leaves the
        // records a little room above 0.78.
        m.BookRow(new(-0.1f, 0.63f, -0.3f), 9, 0.78f);
        m.Block(colour, new(0, 1.58f, 0), new(1.4f, 0.26f, 1.05f), 0.07f);
        m.Block(colour, new(0, 1.8f, 0.52f), new(1.4f, 0.95f, 0.1f));
        // The player's top is 1.58 + 0.26, so the disc rests on it at 1.84. The label at 1.89
        // clears the disc's top by 0.01.
        m.Cylinder(Charcoal, new(-0.1f, 1.84f, -0.03f), 0.44f, 0.04f, bevel: 0);
        m.Patch(Mustard, new(-0.1f, 1.89f, -0.03f), Outline.Circle(0.15f, 10));
        m.Rod(Steel, new(0.55f, 1.92f, 0.3f), new(0.2f, 1.93f, -0.2f), 0.03f, sides: 5);
    }, colour);

    /// <summary>2.1 across.</summary>
    public static Prop Beanbag(Color colour) => Prop.Of(nameof(Beanbag), m =>
    {
        // The profile climbs to 0.8 and then falls to 0.62 at the centre, which leaves a hollow
        // for sitting.
        m.Lathe(colour, default, [(0.6f, 0), (0.95f, 0.15f), (1.04f, 0.45f), (0.88f, 0.78f), (0.55f, 0.8f), (0, 0.62f)], flutes: 6);
        using (m.At(0, 0.9f, 0.48f, pitch: 18))
            m.Egg(colour, default, new(0.85f, 0.72f, 0.46f), 16);
        m.Pillow(Cream, new(0, 1.05f, -0.05f), roll: 10, size: 0.7f, pitch: 35);
    }, colour);

    /// <summary>Knitting in a basket; 1.2 across.</summary>
    public static Prop Wool(Color colour) => Prop.Of(nameof(Wool), m =>
    {
        m.Basket(default, 0.6f, 0.6f);
        // The ball in the chosen colour is the first of three, and the array must match the count.
        foreach (int ball in m.Around(3))
            m.Sphere(new[] { colour, Cream, Mustard }[ball], new(0.27f, 0.68f, 0), 0.27f, 10);
        foreach (var _ in m.Mirrored())
            m.Tube(Steel, [new(0, 0.7f, 0), new(0.25f, 1.4f, 0.1f)], 0.02f, 0.04f, smooth: false, sides: 4);
    }, colour);

    /// <summary>1.5 across and 4.5 high.</summary>
    public static Prop CoatStand(Color coat) => Prop.Of(nameof(CoatStand), m =>
    {
        m.Lathe(DarkWood, default, [(0.55f, 0), (0.5f, 0.12f), (0.09f, 0.3f), (0.08f, 4.2f)], 12);
        foreach (var _ in m.Around(4))
            m.Tube(DarkWood, [new(0, 3.5f, 0), new(0.35f, 3.6f, 0), new(0.48f, 3.9f, 0)], 0.05f, sides: 5);
        // The hat starts 0.05 below the pole's tip at 4.2, so the tip is hidden inside it even
        // when tilted.
        using (m.At(0, 4.15f, 0, roll: 12))
            m.Lathe(Mustard, default, [(0.55f, 0), (0.3f, 0.07f), (0.26f, 0.3f), (0, 0.36f)], 14);
        // The stretch covers the coat's offset as well as its shape: z -0.5 becomes about -0.33,
        // which keeps the flattened coat against the pole.
        using (m.Stretched(1, 1, 0.65f))
            m.Lathe(coat, new(0, 1.4f, -0.5f), [(0.58f, 0), (0.45f, 1.6f), (0.36f, 2), (0.1f, 2.25f)], flutes: 5);
        m.Drape(Cream, Coral, 0.15f, 0.3f, Outline.Of((-0.4f, 3.65f), (-0.62f, 3.2f), (-0.68f, 2.2f)), 3);
    }, coat);
}
