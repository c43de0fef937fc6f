/*
 * Builds six low tables and sets small things on them. Each design works upwards from the legs or
 * base to the top, and the mugs, books and flowers are then placed at the height where that top
 * ends, written out as a number. Changing a base height or a thickness therefore means changing
 * the objects above it as well. Repeated parts are drawn once inside a loop or scope that moves
 * the kit.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Low tables for in front of a couch.</summary>
static class CoffeeTables
{
    public static Design[] Designs => [Crate, Round, Gilded, Tray, Shelved, Nested];

    static void Crate(MeshKit m, Color colour)
    {
        m.SquareLegs(Wood, 0.78f, 0.5f, 0.85f);
        // Two half turns of one long and one short side complete the crate, with two boards on
        // each side.
        foreach (var _ in m.Around(2))
        {
            foreach (float y in (float[])[0.25f, 0.62f])
            {
                m.Box(PaleWood, new(0, y, -0.6f), new(1.8f, 0.24f, 0.07f), 0.02f);
                m.Box(PaleWood, new(0.88f, y, 0), new(0.07f, 0.24f, 1.2f), 0.02f);
            }
        }

        // Squaring the plank number darkens both outer planks by 5 percent and leaves the middle
        // one as it is. The planks end at 0.85 + 0.12 = 0.97, where the mug stands.
        for (int plank = -1; plank <= 1; plank++)
            m.Block(colour.Shade(1 - plank * plank * 0.05f), new(0, 0.85f, plank * 0.47f), new(2, 0.12f, 0.44f), 0.04f);
        m.Mug(White, new(0.3f, 0.97f, -0.1f));
    }

    static void Round(MeshKit m, Color colour)
    {
        m.SplayedLegs(DarkWood, 0.72f, 0.6f, 0.95f, 0.12f);
        m.Slab(colour, new(0, 0.92f, 0), Outline.Oval(2.3f, 1.95f, 28), 0.17f, 0.06f);
        m.Posy(Teal, Rose, new(0.35f, 1.09f, 0.3f), 0.95f);
        m.BookStack(new(-0.45f, 1.09f, 0));
        m.Mug(White, new(0.4f, 1.09f, -0.45f));
    }

    static void Gilded(MeshKit m, Color colour)
    {
        m.ScrollLegs(Brass, 0.98f, 0.72f, 0.85f);
        m.Slab(colour, new(0, 0.72f, 0), Outline.Rectangle(2.1f, 1.6f, 0.35f), 0.28f);
        m.Slab(Brass, new(0, 0.98f, 0), Outline.Rectangle(2.36f, 1.86f, 0.45f), 0.1f);
        // This slab is 0.1 smaller on each side than the brass one and ends 0.04 above it, at
        // 1.12, so the brass shows as a border.
        m.Slab(colour.Mix(White, 0.45f), new(0, 1.04f, 0), Outline.Rectangle(2.16f, 1.66f, 0.38f), 0.08f);
        m.Egg(Brass, new(0, 0.84f, -0.8f), new(0.24f, 0.13f, 0.06f), 8);
        m.Cake(new(0.45f, 1.12f, 0.25f));
        m.Teapot(White, new(-0.45f, 1.12f, 0.25f));
        foreach (var _ in m.Row(2, 0.8f))
            m.Mug(White, new(0, 1.12f, -0.48f));
    }

    static void Tray(MeshKit m, Color colour)
    {
        // The legs lean inward: at height 0.32 they are about 0.6 from the centre, which is why
        // the ring has a radius of 0.59.
        foreach (var _ in m.Around(3))
            m.Rod(PaleWood, new(0, 0.02f, 0.72f), new(0, 0.8f, 0.4f), 0.06f, 0.08f, sides: 8);
        // A ring braces the legs and carries a basket of odds and ends.
        m.Torus(PaleWood, new(0, 0.32f, 0), 0.59f, 0.05f, 18);
        m.Basket(new(0, 0.34f, 0), 0.42f, 0.32f);
        // The profile pairs radius with height. Its inner floor is 0.09 up, so things on the tray
        // stand at 0.87, inside the raised edge.
        m.Lathe(colour, new(0, 0.78f, 0), [(0, 0), (0.92f, 0), (0.98f, 0.22f), (0.92f, 0.22f), (0.89f, 0.09f), (0, 0.09f)], 28);
        m.Mug(White, new(0.35f, 0.87f, -0.25f));
        m.BookStack(new(-0.3f, 0.87f, 0.15f), 2);
    }

    static void Shelved(MeshKit m, Color colour)
    {
        m.SplayedLegs(Wood, 0.9f, 0.55f, 0.4f);
        using (m.At(0, 0.72f, 0.72f))
            m.Frame(colour, default, Outline.Rectangle(2, 0.48f, 0.2f), 0.13f, 1.44f);
        m.Box(Wood, new(0, 0.72f, 0.68f), new(2.1f, 0.55f, 0.05f), 0);
        m.Drawer(PaleWood, Brass, new(0.47f, 0.72f, -0.64f), 1, 0.46f);
        m.BookStack(new(-0.48f, 0.48f, -0.4f));
        m.Sprout(White, new(0.55f, 1.09f, 0.2f));
        m.BookStack(new(-0.4f, 1.09f, -0.05f), 1);
    }

    static void Nested(MeshKit m, Color colour)
    {
        // The tops may overlap seen from above, since the low one ends at 0.64 and the tall one's
        // begins at 0.88.
        foreach (var (x, z, radius, height) in ((float, float, float, float)[])[(0.32f, 0.13f, 0.85f, 1), (-0.6f, -0.4f, 0.58f, 0.6f)])
        {
            // The shift ends with each pass, so the ornaments after the loop use the table's own
            // centre again.
            using var _ = m.At(x, 0, z);
            m.Cylinder(Brass, default, radius * 0.72f, 0.12f);
            m.Lathe(colour, default, [(radius * 0.66f, 0.1f), (radius * 0.66f, height - 0.1f)], flutes: 12);
            m.Cylinder(Brass, new(0, height - 0.12f, 0), radius, 0.1f, sides: 26);
            m.Cylinder(White, new(0, height - 0.04f, 0), radius - 0.05f, 0.08f, sides: 26);
        }

        m.Posy(Brass, Coral, new(0.65f, 1.04f, 0.4f));
        m.FruitBowl(colour, new(0.1f, 1.04f, -0.05f));
        m.Candle(new(-0.8f, 0.64f, -0.55f), 0.5f);
    }
}
