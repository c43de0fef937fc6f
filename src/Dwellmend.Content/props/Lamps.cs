/*
 * Builds lamps as a mesh plus a point for their light. Parts added while m.Glowing() is open are
 * the lit ones, so stands and frames are added outside that scope. Lit then finishes the prop and
 * records the bulb's position in the prop's own space, which has to be kept in step with the mesh
 * by hand. FairyLights is finished without a bulb position.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Lamps, which light the floor and the walls near them.</summary>
public static class Lamps
{
    /// <summary>
    /// Static initialisers run in the order of the text, so these stay above the lamps: a builder
    /// that ran during initialisation would otherwise read default colours.
    /// </summary>
    static readonly Color Warm = Color.Hex(0xFFDC86), Bright = Color.Hex(0xFFF3CC);

    public static Prop Tripod { get; } = Lit(Prop.Of(nameof(Tripod), m =>
    {
        foreach (var _ in m.Around(3))
            m.Rod(Wood, new(0, 0.02f, 0.68f), new(0, 3.2f, 0.05f), 0.05f, 0.07f, sides: 6);
        Shade(m, new(0, 3.1f, 0), 0.7f, 0.7f, 0.95f);
    }), new(0, 3.6f, 0));

    /// <summary>Its shade hangs 2.2 in front of its foot.</summary>
    public static Prop Arc { get; } = Lit(Prop.Of(nameof(Arc), m =>
    {
        m.Cylinder(White, default, 0.5f, 0.3f, bevel: 0.08f);
        m.Tube(Brass, [new(0, 0.3f, 0), new(0, 3.2f, 0), new(0, 4.7f, -0.7f), new(0, 4.9f, -1.7f), new(0, 4.4f, -2.2f)], 0.055f, sides: 6);
        // A quarter circle from (0.6, 0) to (0, 0.6), read as radius and height, spins into a dome
        // that is open below. Its top at 4.45 covers the tube's end at 4.4.
        m.Lathe(Brass, new(0, 3.85f, -2.2f), [.. Outline.Arc(0.6f, 0, 90, 5).Select(point => (point.X, point.Y))]);
        using (m.Glowing())
            m.Sphere(Bright, new(0, 3.85f, -2.2f), 0.36f, 10);
    }, kind: PropKind.Soft), new(0, 3.7f, -2.2f));

    public static Prop Globes { get; } = Lit(Prop.Of(nameof(Globes), m =>
    {
        m.Lathe(Brass, default, [(0.48f, 0), (0.45f, 0.1f), (0.06f, 0.18f), (0.06f, 3.6f)], 14);
        foreach (int arm in m.Around(3))
        {
            // Globes climb round the post with arms at 2.5, 3.05 and 3.6. The colour range is
            // worked out from the same height, so each globe runs from warm to bright over its own
            // span.
            float height = 2.5f + arm * 0.55f;
            m.Tube(Brass, [new(0, height - 0.5f, 0), new(0.35f, height - 0.45f, 0), new(0.42f, height, 0)], 0.04f, sides: 5);
            using (m.Glowing())
                m.Sphere(Coat.Rising(Warm, Bright, height, height + 0.5f), new(0.42f, height + 0.28f, 0), 0.33f, 12);
        }
    }), new(0, 3.3f, 0));

    public static Prop Paper { get; } = Lit(Prop.Of(nameof(Paper), m =>
    {
        m.SplayedLegs(Charcoal, 0.35f, 0.35f, 0.5f, 0.04f);
        // Opened after the legs, so that they stay unlit, and held to the end of the builder.
        using var glow = m.Glowing();
        for (int ball = 0; ball < 3; ball++)
        {
            // Balls sit at 0.9, 1.7 and 2.5. They are 0.96 high but only 0.8 apart, so they
            // overlap and leave no gap in the stack.
            float y = 0.9f + ball * 0.8f;
            m.Egg(Coat.Rising(0xFFC870, Bright, y - 0.4f, y + 0.4f), new(0, y, 0), new(0.62f - ball * 0.07f, 0.48f, 0.62f - ball * 0.07f));
        }
    }), new(0, 1.8f, 0));

    /// <summary>For a wall.</summary>
    public static Prop Sconce { get; } = Lit(Prop.Hung(nameof(Sconce), m =>
    {
        m.Extrude(Brass, new(0, -0.3f, -0.04f), Outline.Oval(0.36f, 0.6f, 14), 0.08f);
        m.Tube(Brass, [new(0, -0.3f, -0.08f), new(0, -0.5f, -0.35f), new(0, -0.3f, -0.52f), new(0, 0, -0.52f)], 0.045f, sides: 6);
        Shade(m, new(0, 0, -0.52f), 0.42f, 0.24f, 0.6f);
    }), new(0, 0.3f, -0.55f));

    /// <summary>For a wall; 5 wide.</summary>
    public static Prop FairyLights { get; } = Prop.Hung(nameof(FairyLights), m =>
    {
        Color[] bulbs = [Bright, Rose, Warm, Color.Hex(0xA8F0E4)];
        // Seventeen points from x -2.48 to 2.48. The sine is zero at i = -8, 0 and 8 and largest
        // at -4 and 4, so the cord hangs in two swags 0.55 deep.
        Vector3[] cord = [.. Enumerable.Range(-8, 17).Select(i => new Vector3(i * 0.31f, -0.55f * MathF.Abs(MathF.Sin(i * MathF.PI / 8)), -0.14f))];
        m.Tube(DarkLeaf, cord, 0.022f, smooth: false, sides: 4);
        using var glow = m.Glowing();
        // A bulb is lowered by its own half height, so its top meets the cord. The modulo repeats
        // the four colours along the seventeen points.
        foreach (var (index, point) in cord.Index())
            m.Egg(bulbs[index % bulbs.Length], point - new Vector3(0, 0.14f, 0), new(0.1f, 0.14f, 0.1f), 6);
    }).Finished();

    /// <summary>A lamp on a small round table.</summary>
    public static Prop SideTable(Color colour) => Lit(Prop.Of(nameof(SideTable), m =>
    {
        m.SplayedLegs(DarkWood, 0.45f, 0.45f, 1.3f, 0.08f);
        m.Cylinder(Wood, new(0, 1.28f, 0), 0.72f, 0.14f, bevel: 0.05f);
        m.TableLamp(colour, new(0, 1.42f, 0), 1.25f);
    }, colour), new(0, 2.5f, 0));

    public static Prop Lantern(Color colour) => Lit(Prop.Of(nameof(Lantern), m =>
    {
        m.Block(colour, default, new(0.8f, 0.14f, 0.8f));
        m.SquareLegs(colour, 0.32f, 0.32f, 1.15f, 0.09f);
        // A lathe with four sides makes a pyramid. The turn of 45 degrees brings its flat sides
        // parallel to the square base.
        using (m.At(yaw: 45))
            m.Lathe(colour, new(0, 1.12f, 0), [(0.62f, 0), (0.15f, 0.35f), (0, 0.35f)], 4);
        using (m.At(0, 1.6f, 0, pitch: 90))
            m.Torus(Brass, default, 0.16f, 0.035f, 10);
        using (m.Glowing())
            m.Block(Coat.Rising(Bright, 0xFFB850, 0.3f, 1.1f), new(0, 0.14f, 0), new(0.58f, 1, 0.58f), 0);
    }, colour), new(0, 0.7f, 0));

    /// <summary>
    /// The bulb is set on the prop that Finished returns, through a with expression, which yields a
    /// copy.
    /// </summary>
    static Prop Lit(Prop lamp, Vector3 bulb) => lamp.Finished() with { Bulb = bulb };

    static void Shade(MeshKit m, Vector3 foot, float radius, float top, float height)
    {
        // The glow ends when this method returns, so parts the caller adds later are not lit by
        // it.
        using var glow = m.Glowing();
        // The colour range starts at foot.Y because the coat is given heights in the builder's
        // frame, not measured from the shade's foot. The side is open at both ends, and the patch
        // closes the top.
        m.Lathe(Coat.Rising(Warm, Bright, foot.Y, foot.Y + height), foot, [(radius, 0), (top, height)], 20);
        m.Patch(0xFFFBE8, foot + new Vector3(0, height, 0), Outline.Circle(top));
    }
}
