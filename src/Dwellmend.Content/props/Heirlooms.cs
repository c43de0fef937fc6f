/*
 * Builds large display props, each from one colour. A method hands Prop.Of a name, a builder that
 * adds parts to a MeshKit, and the colour again. Parts sit in the prop's own space, with the floor
 * at y 0, and their places are literal numbers, so a part that touches another repeats its size by
 * hand: move one and its neighbours must follow. Loops over Mirrored, Corners, Around and Row
 * repeat the parts in their bodies, while At and Along shift the frame until their handle is
 * disposed.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Pieces worth cleaning: broad-faced, finished on every side, and at most 3.4 across as they spin.</summary>
public static class Heirlooms
{
    /// <summary>5 high.</summary>
    public static Prop LongcaseClock(Color colour) => Prop.Of(nameof(LongcaseClock), m =>
    {
        m.Block(colour, default, new(1.6f, 1, 1.15f), 0.09f);
        m.Block(colour, new(0, 1, 0), new(1.25f, 2.3f, 0.9f), 0.06f);
        // Extrude centres its outline, whereas Block stands on its base: an arch 1.6 high at y
        // 4.05 runs from 3.25 to 4.85 and so sinks 0.05 into the trunk, which ends at 3.3.
        m.Extrude(colour, new(0, 4.05f, 0), Outline.Arch(1.6f, 1.6f), 1.15f, 0.08f);
        // The two bands cover the joints where base meets trunk and trunk meets hood, and are
        // wider than the parts they wrap.
        foreach (float y in (float[])[0.98f, 3.2f])
            m.Block(Brass, new(0, y, 0), new(1.66f, 0.11f, 1.2f));
        m.Dial(Brass, new(0, 4.03f, -0.58f), 0.5f);
        m.Panel(colour.Shade(0.55f), Brass, new(0, 2.15f, -0.45f), Outline.Arch(0.7f, 1.7f), 0.06f);
        m.Rod(Brass, new(0, 2.9f, -0.48f), new(0.08f, 1.8f, -0.48f), 0.03f, sides: 5);
        m.Egg(Brass, new(0.08f, 1.7f, -0.48f), new(0.22f, 0.22f, 0.05f), 12);
        m.Knob(Brass, new(0, 4.92f, 0), 0.13f);
    }, colour);

    public static Prop WingChair(Color colour) => Prop.Of(nameof(WingChair), m =>
    {
        m.ScrollLegs(DarkWood, 0.88f, 0.8f, 0.6f);
        m.Block(colour.Shade(0.92f), new(0, 0.5f, 0), new(2, 0.5f, 1.85f), 0.12f);
        m.Block(colour, new(0, 0.6f, 0.72f), new(1.8f, 2.6f, 0.48f), 0.23f);
        // At 1.4 wide the cushion reaches 0.7 to either side, just past the inner faces of the
        // arms at 0.675, so no gap shows between them.
        m.Cushion(colour.Shade(1.06f), new(0, 1.15f, -0.18f), new(1.4f, 0.36f, 1.5f), 0.17f);
        foreach (var _ in m.Mirrored())
        {
            m.Block(colour, new(0.9f, 0.6f, -0.05f), new(0.45f, 1.15f, 1.8f), 0.22f);
            // The wing starts at 1.6, inside the arm, whose top is at 0.6 + 1.15 = 1.75.
            m.Block(colour.Shade(0.96f), new(0.88f, 1.6f, 0.45f), new(0.32f, 1.45f, 0.95f), 0.15f);
            foreach (float y in (float[])[2.1f, 2.65f])
                m.Knob(colour.Shade(0.7f), new(0.3f, y, 0.48f), 0.06f);
        }
    }, colour);

    public static Prop RockingHorse(Color colour) => Prop.Of(nameof(RockingHorse), m =>
    {
        m.Egg(Cream, new(0, 1.45f, 0), new(0.95f, 0.48f, 0.45f), 18);
        m.Tube(Cream, [new(-0.6f, 1.55f, 0), new(-0.85f, 2.35f, 0)], 0.34f, 0.28f, smooth: false, sides: 12);
        m.Tube(Cream, [new(-0.88f, 2.4f, 0), new(-1.35f, 2.15f, 0)], 0.29f, 0.21f, smooth: false, sides: 12);
        m.Tube(Mustard, [new(-0.9f, 2.7f, 0), new(-0.55f, 2.5f, 0), new(-0.35f, 1.9f, 0)], 0.14f);
        m.Tube(Mustard, [new(0.85f, 1.6f, 0), new(1.2f, 1.6f, 0), new(1.32f, 1, 0)], 0.1f, 0.16f);
        m.Egg(colour, new(0.1f, 1.66f, 0), new(0.45f, 0.34f, 0.48f));
        foreach (var _ in m.Corners())
            m.Rod(Cream, new(0.85f, 0.25f, 0.45f), new(0.5f, 1.3f, 0.22f), 0.1f, 0.17f);
        // The horse looks along negative x, so its left and right are the two signs of z and are
        // written out here.
        foreach (int side in (int[])[-1, 1])
        {
            // The rocker is a strip between two arcs about y 2.6. The outer one has radius 2.6, so
            // it touches the floor at its lowest point. The inner one runs backwards, from 305 to
            // 235, to keep the outline from crossing itself. At x 0.85 the strip spans about 0.14
            // to 0.38, which takes in the leg's foot at 0.25.
            m.Extrude(colour, new(0, 2.6f, side * 0.45f), [.. Outline.Arc(2.6f, 235, 305), .. Outline.Arc(2.38f, 305, 235)], 0.2f, 0.04f);
            m.Sphere(Ink, new(-1.05f, 2.45f, side * 0.24f), 0.055f, 6);
            m.Rod(Cream, new(-0.8f, 2.55f, side * 0.17f), new(-0.78f, 2.92f, side * 0.22f), 0.1f, 0.02f, sides: 6);
        }
    }, colour);

    public static Prop Jukebox(Color colour) => Prop.Of(nameof(Jukebox), m =>
    {
        m.Extrude(colour, new(0, 1.7f, 0), Outline.Arch(2.2f, 3.4f), 1.4f, 0.12f);
        foreach (var (radius, tube) in ((float, Color)[])[(0.95f, Mustard), (0.76f, Teal)])
        {
            // The path climbs the right side, goes over the top and comes down the left. The arc
            // begins at angle 0, where x is +radius, so the first straight point must be the
            // right-hand one.
            m.Tube(tube, [new(radius, 0.2f, -0.7f), .. Outline.Arc(radius, 0, 180).Select(p => new Vector3(p.X, p.Y + 2.3f, -0.7f)), new(-radius, 0.2f, -0.7f)],
                0.1f, smooth: false);
        }

        // The cabinet is 1.4 deep, which puts its front at -0.7. The flat shapes stand off it in
        // steps of 0.01, so that overlapping ones don't fight for the same depth.
        m.Decal(Cream, new(0, 2.3f, -0.71f), Outline.Arch(1.3f, 1.2f));
        m.Decal(Charcoal, new(0, 2.35f, -0.72f), Outline.Circle(0.42f));
        m.Decal(Coral, new(0, 2.35f, -0.73f), Outline.Circle(0.14f, 10));
        m.Decal(Charcoal, new(0, 0.8f, -0.71f), Outline.Rectangle(1.3f, 1.1f));
        foreach (var _ in m.Row(5, 0.24f))
        {
            m.Pull(Steel, new(0, 0.8f, -0.73f), new(0, 0.55f, 0));
            m.Knob(White, new(0, 1.53f, -0.72f));
        }
    }, colour);

    public static Prop Gramophone(Color colour) => Prop.Of(nameof(Gramophone), m =>
    {
        m.TurnedLegs(DarkWood, 0.65f, 0.6f, 0.5f);
        m.Block(colour, new(0, 0.48f, 0), new(1.7f, 1.35f, 1.6f), 0.08f);
        m.Block(DarkWood, new(0, 1.8f, 0), new(1.85f, 0.13f, 1.75f));
        // One distance serves four sides: 0.85 is half the cabinet's width, and its front and back
        // faces lie at 0.8.
        foreach (var _ in m.Around(4))
            m.Panel(colour.Shade(1.08f), Brass, new(0, 1.15f, -0.85f), Outline.Rectangle(1.05f, 0.75f), 0.05f);
        m.Cylinder(Charcoal, new(0, 1.93f, -0.1f), 0.62f, 0.05f, bevel: 0);
        m.Patch(Coral, new(0, 1.99f, -0.1f), Outline.Circle(0.2f, 10));
        m.Tube(Brass, [new(0, 1.95f, 0.68f), new(0, 2.5f, 0.72f), new(0, 2.85f, 0.4f)], 0.08f, 0.14f);
        // Along turns the lathe's axis to point up and forward from the end of the tube. The
        // profile widens to 0.85 at the rim, then folds back to the axis, which gives the horn an
        // inner face as well as an outer one.
        using (m.Along(new(0, 2.8f, 0.45f), new(0, 0.55f, -1)))
            m.Lathe(Brass, default, [(0.13f, 0), (0.26f, 0.55f), (0.5f, 0.95f), (0.85f, 1.15f), (0.8f, 1.19f), (0.42f, 0.98f), (0, 0.4f)], flutes: 8);
    }, colour);

    /// <summary>A great china jar, 3.4 high.</summary>
    public static Prop Urn(Color colour) => Prop.Of(nameof(Urn), m =>
    {
        m.Cylinder(DarkWood, default, 0.85f, 0.25f, bevel: 0.08f);
        // The three lathes share their end rings, (1.04, 1.4) and (1.02, 2.1), and the count of
        // 28, so the bands of colour meet without a gap. Change a ring in both neighbours and in
        // the brass hoops below.
        m.Lathe(colour, default, [(0.55f, 0.25f), (0.62f, 0.5f), (0.9f, 1), (1.04f, 1.4f)], 28);
        m.Lathe(White, default, [(1.04f, 1.4f), (1.08f, 1.75f), (1.02f, 2.1f)], 28);
        m.Lathe(colour, default, [(1.02f, 2.1f), (0.8f, 2.5f), (0.45f, 2.75f), (0.42f, 3.1f), (0.62f, 3.35f), (0.5f, 3.38f), (0, 3)], 28);
        foreach (var (radius, y) in ((float, float)[])[(1.04f, 1.4f), (1.02f, 2.1f), (0.58f, 3.35f)])
            m.Torus(Brass, new(0, y, 0), radius, 0.05f, 28);
        foreach (var _ in m.Around(9))
            m.Blossom(colour, new(0, 1.75f, -1.085f), -Vector3.UnitZ, 0.25f);
        // The handles end on the jar itself: at y 2.4 its radius is about 0.855, and the last
        // point is at 0.85.
        foreach (var _ in m.Mirrored())
            m.Tube(Brass, [new(0.45f, 3.05f, 0), new(0.95f, 3.05f, 0), new(1.1f, 2.7f, 0), new(0.85f, 2.4f, 0)], 0.07f);
    }, colour);

    public static Prop Wireless(Color colour) => Prop.Of(nameof(Wireless), m =>
    {
        m.SplayedLegs(DarkWood, 1, 0.5f, 0.8f, 0.13f);
        m.Block(colour, new(0, 0.75f, 0), new(2.6f, 1.8f, 1.35f), 0.3f);
        m.Panel(Linen, Brass, new(-0.45f, 1.65f, -0.675f), Outline.Circle(0.52f));
        // The outer bars are shorter to stay inside the round cloth of radius 0.52. Pull takes
        // half the length: at 0.33 from the centre the half chord is about 0.40, and at 0.11 about
        // 0.51.
        foreach (int bar in m.Row(4, 0.22f))
            m.Pull(Brass, new(-0.45f, 1.65f, -0.7f), new(0, bar is 0 or 3 ? 0.4f : 0.5f, 0));
        m.Panel(Cream, Brass, new(0.62f, 1.92f, -0.675f), Outline.Rectangle(0.62f, 0.32f), 0.05f);
        foreach (var _ in m.Row(2, 0.4f))
            m.Knob(Cream, new(0.62f, 1.35f, -0.69f), 0.14f);
        m.Tube(Steel, [new(0.8f, 2.5f, 0.2f), new(0.2f, 3.5f, 0.2f)], 0.03f, 0.05f, smooth: false, sides: 5);
    }, colour);

    public static Prop Safe(Color colour) => Prop.Of(nameof(Safe), m =>
    {
        m.TurnedLegs(Brass, 0.75f, 0.65f, 0.3f, 0.2f);
        m.Block(colour, new(0, 0.28f, 0), new(2.1f, 2.4f, 1.8f), 0.2f);
        m.Panel(colour.Shade(1.1f), Brass, new(0, 1.48f, -0.9f), Outline.Rectangle(1.45f, 1.75f, 0.15f), 0.06f);
        m.Dial(Brass, new(0, 1.95f, -0.92f), 0.2f);
        // The pitch stands the flat ring upright against the door. The frame lasts to the end of
        // the builder, so a part added below would be tilted too.
        using var wheel = m.At(0, 1.15f, -1, pitch: 90);
        m.Torus(Steel, default, 0.32f, 0.055f, 16);
        // Spokes reach 0.44, past the ring's outer edge at 0.375, and so form the hand grips.
        foreach (var _ in m.Around(5))
            m.Rod(Steel, new(0, 0.08f, 0), new(0.44f, 0, 0), 0.045f, sides: 6);
    }, colour);
}
