/*
 * Models six chests of drawers and dressing tables as calls on a MeshKit, in the colour the caller
 * passes. Designs hands out the builders; each works alone and stacks its parts upwards from the
 * floor. The front faces negative z, so a body 1.2 deep has its drawers at z -0.6. Heights are
 * plain literals that depend on one another: when a body grows taller, its top, drawers and
 * ornaments have to be moved by hand.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Chests of drawers and dressing tables.</summary>
static class Dressers
{
    /// <summary>
    /// A new array is built on each read, so a caller that changes its copy does not affect the
    /// next reader.
    /// </summary>
    public static Design[] Designs => [Pine, Painted, Vanity, Cubes, Ombre, Fluted];

    static void Pine(MeshKit m, Color colour)
    {
        m.SquareLegs(PaleWood, 0.95f, 0.45f, 0.25f);
        m.Block(PaleWood, new(0, 0.2f, 0), new(2.3f, 1.5f, 1.2f));
        foreach (float y in (float[])[0.62f, 1.28f])
            m.Drawer(colour, Wood, new(0, y, -0.6f), 2.05f, 0.58f);
        m.Snapshot(Wood, new(0.5f, 1.7f, 0.1f));
    }

    static void Painted(MeshKit m, Color colour)
    {
        m.TurnedLegs(Wood, 1.25f, 0.45f, 0.35f, 0.17f);
        m.Block(colour.Shade(0.92f), new(0, 0.32f, 0), new(2.85f, 1.75f, 1.2f), 0.07f);
        m.Block(Wood, new(0, 2.05f, 0), new(3.05f, 0.15f, 1.38f), 0.06f);
        foreach (float y in (float[])[0.68f, 1.25f])
            m.Drawer(colour.Shade(1.04f), Brass, new(0, y, -0.6f), 2.55f, 0.5f);
        // Two small drawers fill the width of a long one: centres 1.31 apart plus a width of 1.24
        // make 2.55, with a gap of 0.07 between them.
        foreach (var _ in m.Row(2, 1.31f))
            m.Drawer(colour.Shade(1.04f), Brass, new(0, 1.77f, -0.6f), 1.24f, 0.4f);
        m.TableLamp(Teal, new(0.85f, 2.2f, 0.1f));
        m.BookStack(new(-0.1f, 2.2f, -0.1f));
        m.Snapshot(White, new(-0.9f, 2.2f, 0.15f));
    }

    static void Vanity(MeshKit m, Color colour)
    {
        m.ScrollLegs(Brass, 1.38f, 0.52f, 0.7f);
        m.Block(colour, new(0, 0.6f, 0), new(2.95f, 1.1f, 1.2f), 0.18f);
        m.Slab(White, new(0, 1.68f, 0), Outline.Rectangle(3.15f, 1.42f, 0.25f), 0.13f, 0.05f);
        foreach (var _ in m.Row(3, 0.9f))
        {
            foreach (float y in (float[])[0.92f, 1.38f])
            {
                m.Panel(colour.Shade(1.08f), Brass, new(0, y, -0.6f), Outline.Rectangle(0.68f, 0.26f), 0.045f);
                m.Knob(Brass, new(0, y, -0.65f), 0.07f);
            }
        }

        m.LookingGlass(Brass, new(0, 2.65f, 0.5f), Outline.Oval(1.2f, 1.5f));
        m.Egg(Brass, new(0, 3.48f, 0.42f), new(0.24f, 0.11f, 0.08f), 8);
        foreach (var _ in m.Mirrored())
        {
            using (m.At(1.1f, 2.42f, 0.38f, yaw: 22))
                m.LookingGlass(Brass, default, Outline.Arch(0.55f, 1.05f), 0.08f);
        }

        m.Posy(White, Rose, new(-1.1f, 1.81f, -0.25f), 0.8f);
        m.Bottle(Lilac, new(0.75f, 1.81f, -0.25f));
        m.Bottle(Rose, new(1.05f, 1.81f, -0.3f), 0.32f);
    }

    static void Cubes(MeshKit m, Color colour)
    {
        m.Block(Linen, new(0, 0, 0.52f), new(2.1f, 2.1f, 0.05f), 0);
        // Lays out a two by two grid. cube / 2 is integer division, so cubes 0 and 1 sit at height
        // 0.55 and cubes 2 and 3 at 1.55, while cube % 2 puts x at -0.5 or 0.5. Cubes 0 and 3, on
        // one diagonal, get a box; the linens and books below are placed by hand in open cubes 1
        // and 2, so a change here must move them too.
        for (int cube = 0; cube < 4; cube++)
        {
            using var _ = m.At(cube % 2 - 0.5f, cube / 2 + 0.55f);
            m.Frame(White, new(0, 0, 0.55f), Outline.Rectangle(0.9f, 0.9f), 0.1f, 1.1f, 0.02f);
            if (cube is 0 or 3)
            {
                m.Box(colour, new(0, -0.03f, -0.1f), new(0.84f, 0.82f, 0.95f));
                m.Decal(Cream, new(0, 0.16f, -0.58f), Outline.Rectangle(0.34f, 0.11f, 0.05f));
            }
        }

        m.Linens(colour, new(0.5f, 0.1f, -0.25f));
        m.BookRow(new(-0.55f, 1.1f, -0.28f), 4);
    }

    static void Ombre(MeshKit m, Color colour)
    {
        m.SplayedLegs(DarkWood, 1.25f, 0.5f, 0.6f, 0.12f);
        m.Block(Wood, new(0, 0.55f, 0), new(2.9f, 1.6f, 1.25f), 0.14f);
        // Drawers fade upwards from the pure colour through a third to two thirds white. Centres
        // 0.47 apart with a height of 0.42 leave gaps of 0.05.
        for (int drawer = 0; drawer < 3; drawer++)
        {
            m.Box(colour.Mix(White, drawer * 0.33f), new(0, 0.88f + drawer * 0.47f, -0.62f), new(2.58f, 0.42f, 0.12f));
            m.Pull(Brass, new(0, 0.92f + drawer * 0.47f, -0.72f), new(0.35f, 0, 0));
        }

        m.Sprout(Terracotta, new(-0.9f, 2.15f, 0), 1.25f);
        m.Vase(Navy, new(0.95f, 2.15f, 0.1f), 1.5f);
        m.Vase(Mustard, new(0.5f, 2.15f, -0.1f));
    }

    static void Fluted(MeshKit m, Color colour)
    {
        m.SplayedLegs(Brass, 1.25f, 0.45f, 0.45f);
        m.Slab(Brass, new(0, 0.4f, 0), Outline.Rectangle(3.1f, 1.35f, 0.4f), 0.1f);
        m.Slab(colour.Shade(0.9f), new(0, 0.5f, 0), Outline.Rectangle(3, 1.22f, 0.38f), 1.15f);
        m.Slab(White, new(0, 1.63f, 0), Outline.Rectangle(3.15f, 1.4f, 0.42f), 0.13f, 0.05f);
        // Rods of radius 0.1 set 0.2 apart just touch. Their centres span 2.2, which keeps them on
        // the flat front: 3 wide less two corners of 0.38 leaves 2.24.
        foreach (var _ in m.Row(12, 0.2f))
            m.Rod(colour, new(0, 0.5f, -0.57f), new(0, 1.63f, -0.57f), 0.1f, sides: 8);
        foreach (var _ in m.Mirrored())
            m.Extrude(Brass, new(0.025f, 1.08f, -0.69f), Outline.Arc(0.3f, -90, 90), 0.08f, 0.02f);
        m.LookingGlass(Brass, new(0.2f, 2.67f, 0.55f), Outline.Circle(0.82f, 26), 0.09f);
        m.TableLamp(Brass, new(-1.05f, 1.76f, 0));
        m.Posy(colour, Coral, new(1.15f, 1.76f, -0.1f), 0.9f);
    }
}
