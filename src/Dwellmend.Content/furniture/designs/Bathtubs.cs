/*
 * Builds six bathtubs out of simple solids and surfaces added to a MeshKit. Each design passes an
 * outline and heights to Tub, which makes the shell, rim and water, then places legs, taps and
 * ornaments around it by hand; Foam and Towel dress some of them. The long side runs along x, y is
 * up and negative z is the front. Tub sets the water 0.22 below the top it is given, so ducks and
 * foam have to move whenever a design's top changes. Scopes opened with using affect what is drawn
 * until they are disposed.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Baths, filled and ready.</summary>
static class Bathtubs
{
    /// <summary>
    /// The method names become delegates, and every read builds a new array, so a caller may keep
    /// or reorder its copy.
    /// </summary>
    public static Design[] Designs => [Tin, RollTop, Regal, Boxed, Egg, Whirlpool];

    static void Tin(MeshKit m, Color colour)
    {
        var shape = Outline.Rectangle(3.5f, 1.9f, 0.9f);
        Tub(m, colour, Steel, shape, 0, 1.2f, taper: 0.2f);
        // At height 0.45 the tapered wall lies about 0.073 inside the outline, so the band starts
        // almost flush at 0.07, swells to 0.01 and meets the wall again at 0.6. A different taper
        // or top needs new numbers here.
        m.Loft(Steel, default, shape, [(-0.07f, 0.45f), (-0.01f, 0.52f), (-0.04f, 0.6f)]);
        foreach (var _ in m.Mirrored())
            m.Torus(Steel, new(1.85f, 1.05f, 0), 0.24f, 0.045f, 10);
        // The duck floats at Tub's water level: 1.2 - 0.22 = 0.98.
        m.Duck(new(0.4f, 0.98f, 0));
    }

    static void RollTop(MeshKit m, Color colour)
    {
        m.ScrollLegs(Steel, 1.45f, 0.68f, 0.6f, 0.17f);
        Tub(m, colour, White, Outline.Rectangle(4.2f, 2.05f, 0.95f), 0.35f, 1.6f, taper: 0.42f);
        m.Tap(Steel, new(0, 1.6f, 0.98f));
        Foam(m, new(1.1f, 1.42f, 0.1f), 7);
        m.Duck(new(-0.2f, 1.38f, 0.1f));
        Towel(m, Mustard, -0.9f, -1.02f, 1.6f);
    }

    static void Regal(MeshKit m, Color colour)
    {
        var shape = Outline.Rectangle(4.3f, 2.05f, 0.95f);
        m.Slab(White, default, Outline.Rectangle(4.75f, 2.45f, 0.5f), 0.2f, 0.06f);
        using (m.At(y: 0.2f))
        {
            m.ScrollLegs(Brass, 1.5f, 0.72f, 0.65f, 0.2f);
            Tub(m, colour, White, shape, 0.35f, 1.55f, taper: 0.42f);
            // Reaching 0.11 out between 1.36 and 1.46, the band covers both the seam at 1.38 and
            // the rim's 0.08 bulge.
            m.Loft(Brass, default, shape, [(0, 1.3f), (0.11f, 1.36f), (0.11f, 1.46f)]);
        }

        // The lift of 0.2 has ended, so heights from here include it: the tap stands at 0.2 + 1.55
        // = 1.75.
        m.Extrude(Brass, new(0, 1.15f, -1), Outline.Star(6, 0.3f, 0.18f), 0.14f);
        m.Tube(Brass, [new(2.2f, 0.25f, 0.5f), new(2.2f, 2.3f, 0.5f), new(1.95f, 2.85f, 0.35f), new(1.45f, 2.75f, 0.1f)], 0.06f, sides: 6);
        m.Cylinder(Brass, new(1.42f, 2.5f, 0.1f), 0.3f, 0.22f, top: 0.08f, sides: 12);
        m.Tap(Brass, new(0.6f, 1.75f, 0.98f));
        m.Block(DarkWood, new(-0.5f, 1.77f, 0), new(0.75f, 0.08f, 2.2f), 0.03f);
        m.Candle(new(-0.5f, 1.85f, 0.6f));
        m.Bottle(Rose, new(-0.5f, 1.85f, 0.1f));
        m.Linens(Rose, new(-0.5f, 1.85f, -0.55f), 1);
        Foam(m, new(1.1f, 1.58f, 0), 11);
        Foam(m, new(-1.45f, 1.55f, 0), 5);
    }

    static void Boxed(MeshKit m, Color colour)
    {
        Tub(m, White, White, Outline.Rectangle(3.8f, 1.9f, 0.35f), 0, 1.25f, taper: 0.02f);
        // The box ends at 0.95, below the water at 1.25 - 0.22 = 1.03; a taller one would rise
        // through the surface.
        m.Box(colour, new(0, 0.55f, 0), new(3.85f, 0.8f, 1.96f), 0.2f);
        m.Tap(Steel, new(1.1f, 1.25f, 0.88f), 0.4f);
    }

    static void Egg(MeshKit m, Color colour)
    {
        Tub(m, colour, White, Outline.Oval(4.3f, 2.15f, 28), 0, 1.45f, taper: 0.42f, inset: 0.2f);
        m.Tube(Charcoal, [new(1.5f, 0.08f, 1.08f), new(1.5f, 1.9f, 1.08f), new(1.4f, 2.2f, 0.8f), new(1.25f, 2, 0.5f)], 0.07f, sides: 6);
        m.Block(Wood, new(-0.4f, 1.47f, 0), new(0.7f, 0.08f, 2.25f), 0.03f);
        m.Sprout(White, new(-0.4f, 1.55f, 0.55f), 0.8f);
        m.BookStack(new(-0.4f, 1.55f, -0.4f), 1);
        Foam(m, new(0.9f, 1.26f, 0), 7);
    }

    static void Whirlpool(MeshKit m, Color colour)
    {
        var shape = Outline.Rectangle(4.6f, 2.3f, 0.7f);
        m.Slab(Brass, default, shape, 0.16f);
        Tub(m, colour.Shade(0.85f), White, shape, 0.1f, 1.45f, taper: 0.02f, inset: 0.42f);
        // Rods of radius 0.13 set 0.26 apart just touch, which gives the front its fluting.
        foreach (var _ in m.Row(13, 0.26f))
            m.Rod(colour, new(0, 0.16f, -1.1f), new(0, 1.28f, -1.1f), 0.13f, sides: 8);
        m.Block(colour, new(0, 1.4f, 1.05f), new(1.7f, 1.3f, 0.3f), 0.12f);
        m.Box(Brass, new(0, 2.35f, 0.8f), new(1.1f, 0.1f, 0.5f), 0.04f);
        // The sheet leaves the spout at z 0.6, just behind its front edge at 0.55, and stops at
        // 1.25, barely above the water at 1.23.
        using (m.Flowing())
            m.Drape(Finish.Water.Mix(White, 0.45f), White, 0, 0.9f, Outline.Of((0.6f, 2.35f), (0.35f, 2.05f), (0.22f, 1.25f)), 1);
        Foam(m, new(0, 1.25f, 0.15f), 8);
        foreach (var _ in m.Mirrored())
        {
            m.Box(Charcoal, new(1.88f, 1.5f, 0), new(0.38f, 0.26f, 0.85f), 0.12f);
            m.Candle(new(1.2f, 1.45f, 0.98f), 0.5f);
        }

        m.Sprout(Brass, new(1.8f, 1.45f, 0.78f));
        Towel(m, Teal, -1.1f, -1.1f, 1.45f);
    }

    static void Tub(MeshKit m, Color outside, Color rim, Vector2[] shape, float foot, float top, float taper, float inset = 0.22f)
    {
        float height = top - foot;
        m.Loft(outside, default, shape,
            [(-taper - 0.1f, foot), (-taper * 0.55f, foot + height * 0.2f), (-taper * 0.18f, foot + height * 0.55f), (0, top - 0.14f)]);
        // The rim begins 0.03 below the outer wall's end to close the seam, rolls over the top and
        // runs down inside to 0.3, past the water at 0.22, so its lower edge stays submerged.
        m.Loft(rim, default, shape,
            [(0, top - 0.17f), (0.08f, top - 0.11f), (0.07f, top - 0.03f), (0, top), (0.06f - inset, top), (-inset, top - 0.06f),
                (-inset - 0.04f, top - 0.3f)]);
        using (m.Flowing())
            m.Patch(Finish.Water, new(0, top - 0.22f, 0), Outline.Grown(Outline.Anticlockwise(shape), -inset));
    }

    static void Foam(MeshKit m, Vector3 at, int bubbles)
    {
        using var _ = m.Glowing();
        for (int i = 0; i < bubbles; i++)
        {
            var offset = MeshKit.Sunflower(i, bubbles * 2) * new Vector3(0.48f, 0.2f, 0.42f);
            m.Sphere(Coat.Rising(0xCFE6F6, White, at.Y - 0.1f, at.Y + 0.35f), at + offset, m.Dice.Range(0.15f, 0.26f), 8);
        }
    }

    /// <summary>
    /// The cloth is a line of depth and height pairs, from inside the rim, over it and down the
    /// front. With z -1.02 and top 1.6 it starts at 1.45, clear of water at 1.38, and hangs to
    /// 0.75.
    /// </summary>
    static void Towel(MeshKit m, Color colour, float x, float z, float top) => m.Drape(colour, White, x, 0.75f,
        Outline.Of((z + 0.32f, top - 0.15f), (z + 0.2f, top + 0.04f), (z - 0.08f, top + 0.02f), (z - 0.14f, top - 0.3f), (z - 0.14f, top - 0.85f)));
}
