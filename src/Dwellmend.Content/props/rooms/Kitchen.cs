/*
 * Builds kitchen units and what hangs above them. Counter and Island start with Unit, which draws
 * the carcass and worktop and calls Doors for the fronts; Cupboards calls Doors directly because
 * it hangs on a wall. Things on top are placed from Worktop, so changing it moves them with the
 * units. Fronts face negative z, and hung props have their backs at z 0. Coloured props are built
 * per call, while Pans and Jars are built once and shared.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>The makings of a kitchen corner. The units are 1.6 deep and stand side by side.</summary>
public static class Kitchen
{
    const float Worktop = 2;

    /// <summary>For a wall: pans on a rail; 2.8 wide.</summary>
    public static Prop Pans { get; } = Prop.Hung(nameof(Pans), m =>
    {
        m.Box(Wood, new(0, 0.7f, -0.07f), new(2.8f, 0.2f, 0.14f));
        // The colours are looked up by pan, so the array must be as long as the row.
        foreach (int pan in m.Row(3, 0.92f))
        {
            float radius = 0.44f - pan * 0.07f;
            m.Rod(Charcoal, new(0, 0.7f, -0.18f), new(0, 0, -0.18f), 0.05f, sides: 6);
            // Radii run 0.44, 0.37 and 0.30. Subtracting the radius puts each pan's top edge at
            // 0.05, where it overlaps the end of its handle at 0.
            using (m.At(0, 0.05f - radius, -0.05f, pitch: -90))
                m.Cylinder(new[] { Terracotta, Teal, Mustard }[pan], default, radius, 0.22f, radius * 0.85f, 0.06f);
        }
    });

    /// <summary>For a wall: jars on a shelf; 2.8 wide.</summary>
    public static Prop Jars { get; } = Prop.Hung(nameof(Jars), m =>
    {
        m.Box(Wood, new(0, 0, -0.33f), new(2.8f, 0.13f, 0.66f));
        foreach (int jar in m.Row(5, 0.52f))
        {
            // Heights repeat in threes: 0.45, 0.58, 0.71, 0.45, 0.58. The lid starts from the same
            // sum, so it follows its jar.
            float height = 0.45f + jar % 3 * 0.13f;
            m.Cylinder(new[] { Coral, Cream, Mustard, Sage, Orange }[jar], new(0, 0.06f, -0.35f), 0.2f, height, sides: 10);
            m.Cylinder(DarkWood, new(0, 0.06f + height, -0.35f), 0.17f, 0.09f, bevel: 0, sides: 10);
        }
    });

    /// <summary>Cupboards with a sink; 3.6 wide.</summary>
    public static Prop Counter(Color colour) => Prop.Of(nameof(Counter), m =>
    {
        Unit(m, colour, 3.6f, doors: 3);
        // The braces end the sink's frame, so the board and what follows are measured from the
        // unit's middle again.
        using (m.At(-0.7f, Worktop, -0.05f))
        {
            m.Loft(White, default, Outline.Rectangle(1.3f, 0.95f, 0.2f), [(0.08f, 0), (0.06f, 0.08f), (0, 0.08f), (-0.06f, 0)]);
            // Water at 0.02 stays below the rim's 0.08, and it repeats the basin's outline so that
            // it meets the sides.
            m.Patch(Finish.Water, new(0, 0.02f, 0), Outline.Rectangle(1.3f, 0.95f, 0.2f));
            m.Tap(Steel, new(0, 0, 0.65f), 0.7f);
        }

        m.Block(PaleWood, new(0.7f, Worktop, -0.2f), new(0.9f, 0.06f, 0.6f), 0);
        // The loaf's half height equals its lift, so its rounded underside sinks into the 0.06
        // board and looks flat.
        m.Egg(Terracotta, new(0.7f, Worktop + 0.17f, -0.2f), new(0.36f, 0.17f, 0.18f), 10);
        m.Sprout(White, new(1.35f, Worktop, 0.35f), 0.9f);
    }, colour);

    /// <summary>A cooker under its hood; 2 wide and 6 high.</summary>
    public static Prop Cooker(Color colour) => Prop.Of(nameof(Cooker), m =>
    {
        m.Step = 0.9f;
        m.Block(colour, default, new(2, Worktop - 0.08f, 1.55f), 0.09f);
        m.Block(Charcoal, new(0, Worktop - 0.1f, 0), new(1.96f, 0.1f, 1.55f), 0.04f);
        m.Panel(0xF0A040, Steel, new(0, 0.75f, -0.78f), Outline.Rectangle(1.3f, 0.7f, 0.12f));
        m.Pull(Steel, new(0, 1.33f, -0.86f), new(0.7f, 0, 0));
        foreach (var _ in m.Row(4, 0.42f))
            m.Knob(Cream, new(0, 1.64f, -0.8f), 0.09f);
        foreach (var _ in m.Corners())
            m.Patch(Steel, new(0.48f, Worktop + 0.01f, 0.36f), Outline.Circle(0.26f, 12));
        // The pot and teapot stand on opposite corners of the hob and leave the other two rings
        // bare.
        m.Cylinder(Coral, new(0.48f, Worktop, 0.3f), 0.36f, 0.48f, bevel: 0.06f, sides: 14);
        m.Knob(Charcoal, new(0.48f, Worktop + 0.52f, 0.3f));
        m.Teapot(Mustard, new(-0.48f, Worktop, -0.3f));
        // The hood rises 1.9 from 4.1 to reach 6. Its depth of 1.1 about z 0.22 brings its back to
        // 0.77, nearly level with the cooker's.
        m.Extrude(Cream, new(0, 4.1f, 0.22f), Outline.Of((-1, 0), (1, 0), (1, 0.25f), (0.4f, 0.9f), (0.4f, 1.9f), (-0.4f, 1.9f), (-0.4f, 0.9f), (-1, 0.25f)), 1.1f, 0.05f);
    }, colour);

    /// <summary>1.9 wide and 4.2 high.</summary>
    public static Prop Fridge(Color colour) => Prop.Of(nameof(Fridge), m =>
    {
        m.Step = 0.9f;
        m.SquareLegs(Steel, 0.65f, 0.5f, 0.2f);
        m.Block(colour.Shade(0.95f), new(0, 0.15f, 0.1f), new(1.9f, 4, 1.4f), 0.28f);
        // Each entry is a door's centre, height and handle height. The doors span 0.25 to 2.75 and
        // 2.79 to 4.07, which leaves a 0.04 gap between them.
        foreach (var (y, height, handle) in ((float, float, float)[])[(1.5f, 2.5f, 2.2f), (3.43f, 1.28f, 3.25f)])
        {
            m.Box(colour, new(0, y, -0.6f), new(1.8f, height, 0.34f), 0.16f);
            m.Pull(Steel, new(-0.62f, handle, -0.84f), new(0, 0.28f, 0));
        }

        // The door fronts are at z -0.77, so the picture hangs 0.01 before them. Its knob shares
        // the tilt.
        using var note = m.At(0.25f, 2, -0.78f, roll: -8);
        Art.Paint(m, Artwork.Rainbow, default, 0.3f);
        m.Knob(Coral, new(0, 0.28f, 0), 0.06f);
    }, colour);

    /// <summary>A breakfast bar with two stools; 3.4 wide and 2.8 deep.</summary>
    public static Prop Island(Color colour) => Prop.Of(nameof(Island), m =>
    {
        Unit(m, colour, 3.4f, doors: 3);
        m.FruitBowl(White, new(-0.7f, Worktop, 0));
        m.Cake(new(0.7f, Worktop, 0));
        foreach (var _ in m.Row(2, 1.6f))
        {
            // The offset stays outside the stretch, so resizing the stool doesn't move it nearer
            // the bar.
            using (m.At(z: -1.45f))
            using (m.Stretched(0.9f, 1.2f, 0.9f))
                DiningTables.Stool(m, Mustard);
        }
    }, colour);

    /// <summary>For a wall; 3.4 wide and 1.6 high.</summary>
    public static Prop Cupboards(Color colour) => Prop.Hung(nameof(Cupboards), m =>
    {
        m.Step = 1;
        // A depth of 0.9 centred on -0.45 puts the back on the wall and the front at -0.9, where
        // the doors go.
        m.Box(colour, new(0, 0, -0.45f), new(3.3f, 1.5f, 0.9f));
        m.Box(Wood, new(0, 0.78f, -0.5f), new(3.4f, 0.12f, 1));
        Doors(m, colour, 3, 3.3f, new(0, 0, -0.9f));
    }, colour);

    /// <summary>
    /// Also sets m.Step for whatever the caller draws next. The worktop begins at 1.84, just inside
    /// the 1.85 carcass, and its top comes out exactly at Worktop.
    /// </summary>
    static void Unit(MeshKit m, Color colour, float width, int doors)
    {
        m.Step = 0.9f;
        m.Block(colour, default, new(width - 0.1f, Worktop - 0.15f, 1.45f));
        m.Block(Wood, new(0, Worktop - 0.16f, 0), new(width, 0.16f, 1.6f));
        Doors(m, colour, doors, width - 0.1f, new(0, 1, -0.73f));
    }

    /// <summary>
    /// Shares the width equally and centres a panel in each part. For a 3.6 unit the width is 3.5,
    /// so three doors stand 1.17 apart and each panel is 0.82 wide, the 0.35 being the margin
    /// between panels.
    /// </summary>
    static void Doors(MeshKit m, Color colour, int count, float width, Vector3 centre)
    {
        foreach (var _ in m.Row(count, width / count))
        {
            m.Panel(colour.Mix(White, 0.25f), colour.Shade(1.04f), centre, Outline.Rectangle(width / count - 0.35f, 1.05f), 0.1f);
            m.Knob(Brass, centre + new Vector3(0.22f, 0, -0.07f));
        }
    }
}
