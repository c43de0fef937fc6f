/*
 * Builds the clutter of a neglected room. Props without a choice of colour are static properties,
 * set once when the class is initialised, while the two paint props are methods that take the
 * colour. Builders add parts to a MeshKit in the prop's own space, with y up. Carton and Can draw
 * into the caller's current frame, so a caller places, turns or tips them by opening m.At first.
 * Some builders also draw numbers from m.Dice, where the order of the draws matters.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What lies about in a neglected room.</summary>
public static class Junk
{
    public static Prop Boxes { get; } = Prop.Of(nameof(Boxes), m =>
    {
        Carton(m, Cardboard, new(2.1f, 1.6f, 1.9f));
        // The upper carton rests at 1.6, the height of the lower one. Turned by 20 degrees it
        // reaches about 0.94 by 0.89 from its centre, so even with the 0.05 offset it stays within
        // the lower top's 1.05 by 0.95.
        using (m.At(-0.05f, 1.6f, 0.05f, yaw: 20))
            Carton(m, Cardboard.Shade(1.06f), new(1.5f, 1.1f, 1.35f));
    });

    public static Prop OpenBox { get; } = Prop.Of(nameof(OpenBox), m =>
    {
        // A darker, lower block fills the bottom, so a look between the walls meets a shadowed
        // floor at 0.5.
        m.Block(Cardboard.Shade(0.6f), default, new(1.3f, 0.5f, 1.3f));
        foreach (int side in m.Around(4))
        {
            m.Block(Cardboard, new(0, 0, -0.68f), new(1.42f, 1.1f, 0.07f), 0.03f);
            // Flaps hinge near the wall's top edge and open further on each side: -48, -62, -76
            // and -90 degrees for sides 0 to 3.
            using (m.At(0, 1.08f, -0.68f, pitch: -48 - side * 14))
                m.Block(Cardboard.Shade(1.08f), default, new(1.34f, 0.6f, 0.05f), 0.02f);
        }

        m.Decal(Cream, new(0.25f, 0.45f, -0.725f), Outline.Rectangle(0.5f, 0.32f));
    });

    public static Prop Ladder { get; } = Prop.Of(nameof(Ladder), m =>
    {
        m.Block(Coral, new(0, 3.45f, 0), new(1.25f, 0.18f, 0.7f), 0.07f);
        foreach (var _ in m.Corners())
        {
            m.Beam(Mustard.Shade(0.95f), new(0.66f, 0.05f, 1), new(0.48f, 3.5f, 0.17f), 0.16f, 0.16f);
            m.Block(Charcoal, new(0.66f, 0, 1), new(0.22f, 0.14f, 0.24f));
        }

        foreach (var _ in m.Around(2))
        {
            // The treads follow the legs, which close in from z 1 to 0.17 and from x 0.66 to 0.48
            // as they rise. At up = 0.4 a tread lies at y 1.4 and z -0.668 and is 1.156 wide. The
            // limit of 0.9 falls well between 0.8 and 1.0, so float rounding can't change the
            // count of four.
            for (float up = 0.2f; up < 0.9f; up += 0.2f)
                m.Box(Steel, new(0, up * 3.5f, up * 0.83f - 1), new(1.3f - up * 0.36f, 0.09f, 0.3f), 0.03f);
        }
    });

    public static Prop Rubble { get; } = Prop.Of(nameof(Rubble), m =>
    {
        // The third brick starts at 0.28, one brick's height, and so lies on the other two.
        foreach (var (x, y, z, yaw) in ((float, float, float, float)[])[(-0.6f, 0, 0.2f, 20), (0.2f, 0, -0.2f, 100), (0.3f, 0.28f, -0.1f, 55)])
        {
            using (m.At(x, y, z, yaw))
                m.Block(Brick.Shade(m.Dice.Range(0.88f, 1.05f)), default, new(0.75f, 0.28f, 0.38f));
        }

        // Arguments are evaluated left to right, so a chip draws x, then z, then size. An extra
        // draw here or in the brick loop shifts what the later ones receive.
        for (int chip = 0; chip < 7; chip++)
            m.Slab(WornWall, new(m.Dice.Spread(0.95f), 0, m.Dice.Spread(0.7f)), Outline.Blob(m.Dice.Range(0.08f, 0.2f), chip, 5), 0.09f);
    });

    public static Prop Newspapers { get; } = Prop.Of(nameof(Newspapers), m =>
    {
        foreach (int sheet in m.Row(2, 0.8f))
        {
            // Sheet 1 lies at 0.04, above the print of sheet 0 at 0.02 + 0.008, so the upper paper
            // covers the lower print where they cross.
            using var _ = m.At(y: 0.02f + sheet * 0.02f, yaw: sheet * 38 - 14);
            m.Patch(Color.Hex(0xE9E4DA).Shade(0.94f + sheet * 0.06f), default, Outline.Rectangle(1, 1.3f));
            m.Patch(0x5C5662, new(0, 0.008f, 0.48f), Outline.Rectangle(0.8f, 0.12f));
            m.Patch(0x9A96A2, new(-0.2f, 0.008f, 0.12f), Outline.Rectangle(0.4f, 0.42f));
            for (int line = 0; line < 7; line++)
                m.Patch(0x9A96A2, new(line < 4 ? 0.23f : 0, 0.008f, 0.3f - line * 0.13f), Outline.Rectangle(line < 4 ? 0.34f : 0.8f, 0.045f));
        }
    }, kind: PropKind.Flat);

    public static Prop BinBags { get; } = Prop.Of(nameof(BinBags), m =>
    {
        foreach (int bag in m.Row(2, 1.05f))
        {
            // Bag 1 is set 0.35 forward, leans the other way (-9 degrees against 5) and is 0.78 of
            // the size. The handle is disposed before Row moves on, so the changes don't add up.
            using var _ = m.At(z: bag * -0.35f, roll: 5 - bag * 14, scale: 1 - bag * 0.22f);
            m.Lathe(bag == 0 ? 0x4C4A5C : 0x55705C, default,
                [(0, 0), (0.55f, 0.03f), (0.76f, 0.35f), (0.72f, 0.85f), (0.45f, 1.25f), (0.12f, 1.48f), (0.3f, 1.8f), (0, 1.66f)], flutes: 7);
            m.Torus(Mustard, new(0, 1.48f, 0), 0.14f, 0.05f, 10);
        }
    });

    public static Prop Planks { get; } = Prop.Of(nameof(Planks), m =>
    {
        foreach (int plank in m.Row(3, 0.58f))
        {
            // A block turns about its base, so the feet stay put. Shorter planks lean more, 13, 15
            // and 17 degrees for lengths 4, 3.45 and 2.9, which brings their tops a similar 0.85
            // to 0.9 back.
            using (m.At(z: -0.45f, pitch: 13 + plank * 2, roll: 4 - plank * 3))
                m.Block(PaleWood.Mix(WornWood, 0.2f + plank * 0.2f), default, new(0.5f, 4 - plank * 0.55f, 0.12f), 0.03f);
        }
    });

    public static Prop DeadPlant { get; } = Prop.Of(nameof(DeadPlant), m =>
    {
        Plants.Pot(m, Terracotta.Mix(WornWood, 0.4f), 0.55f, 0.9f);
        foreach (int stem in m.Around(4))
        {
            float top = 1.7f + stem * 0.22f;
            m.Tube(DarkWood, [new(0, 0.8f, 0), new(0.12f, top - 0.3f, 0), new(0.4f, top, 0), new(0.62f, top - 0.15f, 0)], 0.045f, 0.02f, sides: 5);
            m.Leaf(Color.Hex(0xB08A48), new(0.6f, top - 0.12f, 0), new(0.72f, top - 0.75f, 0.05f), 0.3f);
        }
    });

    public static Prop CrookedPicture { get; } = Prop.Hung(nameof(CrookedPicture), m =>
    {
        using var _ = m.At(roll: 17);
        m.Frame(Coat.Mottled(0x7C6450, 0x62503F), default, Outline.Rectangle(1.3f, 1), 0.16f, 0.14f);
        m.Decal(0xB8B49E, new(0, 0, -0.03f), Outline.Rectangle(1.3f, 1));
        m.Decal(0x8B9480, new(0, 0, -0.04f), Outline.Of((-0.65f, -0.5f), (0.65f, -0.5f), (0.65f, -0.1f), (0.3f, -0.2f), (-0.2f, 0.2f), (-0.65f, -0.2f)));
    });

    /// <summary>Already in its place, high across the corner.</summary>
    public static Prop Cobweb { get; } = Prop.Hung(nameof(Cobweb), m =>
    {
        // The radius fits the anchor below: turned by 45 degrees, the fan's ends reach 1.35 *
        // 0.707 = 0.955 along x and z, and the anchor is 0.97 in from Room.Edge, so they stop
        // about 0.015 short of it.
        var spokes = Outline.Arc(1.35f, 180, 360, 6);
        // Zip pairs a spoke with the next and stops at the shorter list, so the last spoke starts
        // no pair.
        foreach (var (from, to) in spokes.Zip(spokes[1..]))
        {
            // The middle point uses 0.44 where a straight thread would have 0.5, which pulls it
            // towards the centre and makes the thread sag.
            foreach (float ring in (float[])[0.3f, 0.55f, 0.82f])
                m.Tube(White, [new(from * ring, 0), new((from + to) * ring * 0.44f, 0), new(to * ring, 0)], 0.017f, smooth: false, sides: 4);
        }

        foreach (var end in spokes)
            m.Rod(White, default, new(end, 0), 0.02f, sides: 4);
        m.Rod(White, new(0.5f, -0.9f, 0), new(0.5f, -1.7f, 0), 0.012f, sides: 4);
        m.Sphere(Charcoal, new(0.5f, -1.75f, 0), 0.11f, 8);
    }, kind: PropKind.Soft) with
    { Anchor = new(Room.Edge - 0.97f, 6.8f, Room.Edge - 0.97f), Yaw = 45 };

    public static Prop PaintCan(Color paint) => Prop.Of(nameof(PaintCan), m => Can(m, paint), paint);

    public static Prop SpiltPaint(Color paint) => Prop.Of(nameof(SpiltPaint), m =>
    {
        // The can is tipped with its mouth towards the puddle and raised by about its own radius,
        // so that its side lies near the floor.
        using (m.At(0, 0.5f, 1.1f, pitch: -90))
            Can(m, paint);
        m.Slab(paint, new(0, 0, -0.3f), Outline.Blob(0.62f, 3), 0.05f, 0.025f);
        m.Slab(paint, new(0.4f, 0, -1.1f), Outline.Blob(0.24f, 8), 0.05f, 0.025f);
    }, paint);

    static void Carton(MeshKit m, Color colour, Vector3 size)
    {
        m.Block(colour, default, size, 0.06f);
        // The tape is one box through the carton. Centred 0.2 below the top and 0.42 high, it
        // shows 0.01 above the lid and 0.01 beyond both ends, so it seems to fold over.
        m.Box(0xEBCF9C, new(0, size.Y - 0.2f, 0), new(0.3f, 0.42f, size.Z + 0.02f));
        m.Decal(Cream, new(size.X * 0.24f, size.Y * 0.35f, -size.Z / 2 - 0.01f), Outline.Rectangle(size.X * 0.28f, size.Y * 0.26f));
    }

    static void Can(MeshKit m, Color paint)
    {
        // Steel, label and stripe have radii 0.47, 0.48 and 0.49, so each shows over the one
        // beneath. The inner wall goes down only to 0.85, and the disc of paint at 0.87, slightly
        // wider than the opening, hides that it ends there.
        m.Lathe(Steel, default, [(0, 0), (0.47f, 0), (0.47f, 1), (0.42f, 1), (0.42f, 0.85f)]);
        m.Lathe(Cream, default, [(0.48f, 0.18f), (0.48f, 0.82f)]);
        m.Lathe(paint, default, [(0.49f, 0.32f), (0.49f, 0.68f)]);
        m.Patch(paint, new(0, 0.87f, 0), Outline.Circle(0.43f));
        m.Torus(Steel, new(0, 1, 0), 0.46f, 0.045f);
        m.Tube(Steel.Shade(0.7f), [new(-0.5f, 0.85f, 0), new(-0.42f, 0.6f, -0.38f), new(0, 0.48f, -0.56f), new(0.42f, 0.6f, -0.38f), new(0.5f, 0.85f, 0)],
            0.02f, sides: 4);
    }
}
