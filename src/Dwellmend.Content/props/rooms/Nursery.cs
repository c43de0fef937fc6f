/*
 * Describes nursery toys and furniture as props, by handing Prop.Of or Prop.Hung a name and a
 * lambda that adds coloured parts through a MeshKit. Pieces with fixed colours are static
 * properties set up once; the others are methods that make a prop for the colour given. In the
 * measurements y points up and the front looks towards negative z. Several props pick from one
 * shared list of bright colours, and Bear is drawn both by itself and inside the toy box.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What stands in children's rooms.</summary>
public static class Nursery
{
    /// <summary>
    /// Loops below index this by position, up to 4 for the last train wagon, so it must keep at
    /// least five colours. It stands above the properties because static initialisers run in the
    /// order they are written.
    /// </summary>
    static readonly Color[] Brights = [Coral, Mustard, Teal, Sky, Lilac];

    public static Prop Teddy { get; } = Prop.Of(nameof(Teddy), m => Bear(m, Coral));

    public static Prop Blocks { get; } = Prop.Of(nameof(Blocks), m =>
    {
        // The third place is one block height up, 0.52, so that block rests across the two beside
        // it.
        foreach (var (index, place) in new Vector3[] { new(-0.3f, 0, 0), new(0.3f, 0, 0.05f), new(0, 0.52f, 0), new(-0.7f, 0, -0.7f) }.Index())
        {
            using var _ = m.At(place, yaw: m.Dice.Spread(18));
            m.Block(Brights[index], default, new(0.52f), 0.06f);
            // Half the block's height, and 0.005 in front of its face at -0.26, so the drawing is
            // not buried in the surface.
            m.Decal(White, new(0, 0.26f, -0.265f), index % 2 == 0 ? Outline.Star(5, 0.18f, 0.08f) : Outline.Circle(0.14f, 10));
        }

        m.Cylinder(Lilac, new(0, 1.04f, 0), 0.32f, 0.45f, top: 0.02f, sides: 10);
        m.Sphere(Coral, new(0.65f, 0.3f, -0.65f), 0.3f, 12);
    });

    /// <summary>3 long.</summary>
    public static Prop Train { get; } = Prop.Of(nameof(Train), m =>
    {
        // The row is centred, so wagons sit at x -1.02, 0 and 1.02, and wagon 0 is the one that
        // becomes the engine below.
        foreach (int wagon in m.Row(3, 1.02f))
        {
            m.Block(Brights[wagon], new(0, 0.15f, 0), new(0.9f, 0.28f, 0.55f));
            foreach (var _ in m.Corners())
                m.Rod(Navy, new(0.26f, 0.17f, 0.27f), new(0.26f, 0.17f, 0.35f), 0.17f);
            // The engine carries no ball. Wagons 1 and 2 take colours 3 and 4, which keeps each
            // ball different from the wagon under it.
            if (wagon > 0)
                m.Sphere(Brights[wagon + 2], new(0, 0.58f, 0), 0.23f, 10);
        }

        // The engine's parts come after the loop and so use the train's own x: the boiler and cab
        // stand over wagon 0, which reaches from -1.47 to -0.57.
        m.Rod(Teal, new(-1.45f, 0.58f, 0), new(-0.9f, 0.58f, 0), 0.21f);
        m.Rod(Mustard, new(-1.28f, 0.7f, 0), new(-1.28f, 1.05f, 0), 0.07f, 0.14f);
        m.Block(Coral, new(-0.78f, 0.4f, 0), new(0.4f, 0.6f, 0.52f));
        m.Block(Navy, new(-0.78f, 1, 0), new(0.54f, 0.09f, 0.64f), 0.03f);
    });

    /// <summary>1.6 across and 4.4 high.</summary>
    public static Prop Balloons { get; } = Prop.Of(nameof(Balloons), m =>
    {
        m.Block(Teal, default, new(0.7f, 0.55f, 0.7f));
        foreach (var _ in m.Around(2))
        {
            // The ribbon is 0.02 taller and deeper than the box, so it shows as a thin band over
            // the top and down the front.
            m.Block(Cream, default, new(0.14f, 0.57f, 0.72f), 0);
            m.Egg(Cream, new(0.14f, 0.63f, 0), new(0.15f, 0.1f, 0.08f), 6);
        }

        foreach (int balloon in m.Around(3))
        {
            // Heights of 3, 3.42 and 3.84 keep the balloons from crowding. The highest ends at
            // 3.84 + 0.52 = 4.36.
            Vector3 centre = new(0.42f, 3 + balloon * 0.42f, 0);
            // Runs from the top of the box to the balloon's centre, so its upper end is hidden
            // inside.
            m.Rod(White, new(0, 0.55f, 0), centre, 0.012f, sides: 3);
            m.Egg(Brights[balloon], centre, new(0.42f, 0.52f, 0.42f));
        }
    }, kind: PropKind.Soft);

    /// <summary>For a wall: a cloud with stars on strings; 2.4 wide.</summary>
    public static Prop Cloud { get; } = Prop.Hung(nameof(Cloud), m =>
    {
        foreach (int puff in m.Row(4, 0.5f))
        {
            // The two middle puffs are larger, and odd ones hang their star lower: the drops are
            // -0.5, -0.95, -0.5 and -0.95.
            float radius = puff is 1 or 2 ? 0.58f : 0.42f, drop = -0.5f - puff % 2 * 0.45f;
            // Adding the radius to the height puts the underside of each puff at 0.15, whatever
            // its size. The depth of 0.2 matches the offset, so the back just reaches the wall at
            // z 0.
            m.Egg(White, new(0, 0.15f + radius, -0.2f), new(radius, radius, 0.2f), 12);
            m.Rod(White, new(0, 0.3f, -0.1f), new(0, drop, -0.1f), 0.015f, sides: 3);
            m.Extrude(Brights[puff], new(0, drop, -0.1f), Outline.Star(5, 0.24f, 0.12f), 0.08f, 0.02f);
        }
    });

    /// <summary>3.3 wide and 1.9 deep, with a mobile 3.9 high.</summary>
    public static Prop Cot(Color colour) => Prop.Of(nameof(Cot), m =>
    {
        m.Step = 1;
        m.Block(colour, new(0, 0.65f, 0), new(3, 0.4f, 1.6f), 0.15f);
        m.Pillow(White, new(1, 1.18f, 0), pitch: 80);
        foreach (var _ in m.Mirrored())
            m.Profile(White, new(1.58f, 1.15f, 0), Outline.Rectangle(1.9f, 2.3f, 0.3f), 0.14f);
        // One long side is described at z 0.85, and the half turn repeats it at the other.
        foreach (var _ in m.Around(2))
        {
            foreach (float y in (float[])[0.6f, 1.95f])
                m.Box(PaleWood, new(0, y, 0.85f), new(3.1f, 0.13f, 0.12f), 0.03f);
            foreach (int bar in m.Row(8, 0.36f))
                m.Rod(White, new(0, 0.6f, 0.85f), new(0, 1.95f, 0.85f), 0.045f, sides: 5);
        }

        m.Tube(PaleWood, [new(1.55f, 2.2f, 0), new(1.45f, 3.5f, 0), new(0.9f, 3.85f, 0), new(0.4f, 3.6f, 0)], 0.045f, sides: 5);
        foreach (int toy in m.Row(3, 0.42f))
        {
            // The shift of 0.42 per toy cancels the row's own spacing, so the three strings meet
            // at x 0.4, the tip of the arm. Toy 0 stands at -0.42, and 0.82 - 0.42 = 0.4; toy 2
            // stands at 0.42, and -0.02 + 0.42 = 0.4. Change the spacing in both places.
            m.Rod(White, new(0.82f - toy * 0.42f, 3.6f, 0), new(0.4f, 2.95f, 0), 0.015f, sides: 3);
            m.Extrude(Brights[toy], new(0.4f, 2.85f, 0), Outline.Star(5, 0.2f, 0.1f), 0.08f, 0.02f);
        }
    }, colour);

    /// <summary>A play tent; 3 across and 4.2 high.</summary>
    public static Prop Tent(Color colour) => Prop.Of(nameof(Tent), m =>
    {
        m.Patch(Mustard, new(0, 0.07f, 0), Outline.Circle(1.3f, 6));
        m.Pillow(Coral, new(0, 0.5f, -0.2f), roll: 8);
        // A hexagon whose sides lie 1.3 from the middle has sides 1.5 long, which is why panels of
        // that width, and poles at x 0.75, meet at the corners.
        foreach (int side in m.Around(6))
        {
            m.Rod(Wood, new(0.75f, 0.02f, -1.3f), new(-0.16f, 4.2f, 0.28f), 0.05f, sides: 5);
            // The front panel stops short, and leaves a doorway.
            for (int band = side == 0 ? 3 : 0; band < 6; band++)
            {
                // Dividing by 6.3 instead of 6 ends the last band at 6 / 6.3, about 0.95 of the
                // way up, so the cloth stops just below the point where the panels would meet.
                float from = band / 6.3f;
                m.Sheet(band % 2 == 1 ? colour : Cream, 1, 1, (u, v) =>
                    Vector3.Lerp(new(u * 1.5f - 0.75f, 0.03f, -1.3f), new(0, 3.46f, 0), from + v / 6.3f));
            }
        }
    }, colour);

    /// <summary>2.1 wide, with a bear in it.</summary>
    public static Prop ToyBox(Color colour) => Prop.Of(nameof(ToyBox), m =>
    {
        m.Block(colour, default, new(2.1f, 1.05f, 1.3f), 0.08f);
        // A darker patch 0.01 above the solid block passes for the open inside.
        m.Patch(colour.Shade(0.5f), new(0, 1.06f, 0), Outline.Rectangle(1.85f, 1.05f));
        m.Block(Cream, new(0, 1.05f, 0.62f), new(2.1f, 1.15f, 0.12f));
        foreach (int star in m.Row(3, 0.62f))
            m.Decal(star == 1 ? Mustard : White, new(0, 0.52f, -0.66f), Outline.Star(5, 0.26f, 0.12f));
        m.Sphere(Coral, new(0.55f, 1.15f, -0.1f), 0.36f, 12);
        // At this height and scale the middle of the bear's body comes to 0.7 + 0.52 * 0.75 =
        // 1.09, so about half of it is sunk in the box, whose top is at 1.05.
        using (m.At(-0.4f, 0.7f, 0, scale: 0.75f))
            Bear(m, Teal);
    }, colour);

    /// <summary>2.3 wide and 3 high.</summary>
    public static Prop DollHouse(Color colour) => Prop.Of(nameof(DollHouse), m =>
    {
        m.Extrude(colour, default, Outline.Of((-0.95f, 0), (0.95f, 0), (0.95f, 2), (0, 2.85f), (-0.95f, 2)), 1.1f, 0.05f);
        m.Panel(Coral, White, new(0, 0.42f, -0.55f), Outline.Arch(0.36f, 0.7f), 0.05f);
        m.Panel(Sky, White, new(0, 2.2f, -0.55f), Outline.Circle(0.16f, 10), 0.05f);
        foreach (var _ in m.Mirrored())
        {
            // The gable climbs 0.85 over 0.95, an angle of about 42 degrees, and this point is
            // close to the middle of that slope. A change to the outline's roof points needs a new
            // angle and place here.
            using (m.At(0.55f, 2.42f, 0, roll: -42))
                m.Box(Navy, default, new(1.6f, 0.12f, 1.35f));
            foreach (float y in (float[])[0.6f, 1.45f])
                m.Panel(Sky, White, new(0.56f, y, -0.55f), Outline.Rectangle(0.32f, 0.42f), 0.05f);
        }
    }, colour);

    /// <summary>
    /// Draws at the kit's current placement, so a caller moves or scales the bear by opening m.At
    /// around the call. The feet are at y 0 and the face looks towards negative z.
    /// </summary>
    static void Bear(MeshKit m, Color bow)
    {
        m.Egg(Wood, new(0, 0.52f, 0), new(0.48f, 0.52f, 0.42f), 12);
        // Set forward so that it reaches z -0.46, just past the body's -0.42, and shows as a pale
        // tummy.
        m.Egg(Linen, new(0, 0.48f, -0.2f), new(0.3f, 0.34f, 0.26f), 8);
        m.Egg(Wood, new(0, 1.28f, -0.03f), new(0.44f, 0.39f, 0.38f), 12);
        m.Egg(Linen, new(0, 1.19f, -0.35f), new(0.18f, 0.14f, 0.13f), 8);
        m.Sphere(Ink, new(0, 1.25f, -0.47f), 0.055f, 5);
        // Only the side with positive x is written out; mirroring gives the second ear, eye, arm,
        // leg and half of the bow.
        foreach (var _ in m.Mirrored())
        {
            m.Egg(Wood, new(0.33f, 1.61f, 0), new(0.16f, 0.16f, 0.09f), 8);
            m.Sphere(Ink, new(0.17f, 1.38f, -0.36f), 0.045f, 5);
            m.Tube(Wood, [new(0.38f, 0.8f, 0), new(0.58f, 0.52f, -0.2f)], 0.15f, smooth: false, sides: 7);
            m.Tube(Wood, [new(0.25f, 0.19f, -0.1f), new(0.42f, 0.19f, -0.55f)], 0.18f, smooth: false, sides: 7);
            // Widens from 0.03 at the middle to 0.11 outside, so the mirrored pair makes a bow
            // tie.
            m.Rod(bow, new(0, 0.93f, -0.36f), new(0.24f, 0.93f, -0.33f), 0.03f, 0.11f, sides: 6);
        }
    }
}
