/*
 * Makes the free-standing furnishings of a room, each a prop with a function that draws it through
 * a MeshKit. Pieces of one design are properties made once, while those that come in colours are
 * methods that hand the colour to Prop.Of as well as to the drawing. The with expressions add what
 * the drawing does not hold, such as a lamp's glowing shade and bulb position or the cat's
 * breathing shader. Armchair and Couch share Sofa, both lamps share Shade, and Books also serves
 * the wall shelf in Hangings.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What stands in a room that is lived in, besides the furniture that the player buys.</summary>
public static class Comforts
{
    // Moves only the drawn mesh, so that the room's light is not baked again for it.
    static readonly SurfaceShader Breath = new() { Vertex = "position.y += inPosition.y * 0.05 * sin(time * 2.0);" };

    /// <summary>
    /// The pole ends at 3.7, inside the shade that starts at 3.4 and reaches about 4.53, and the
    /// bulb at 3.9 is within it too. Move the three together.
    /// </summary>
    public static Prop FloorLamp { get; } = Prop.Of(nameof(FloorLamp), m =>
    {
        m.Lathe(Brass, default, [(0, 0), (0.52f, 0), (0.52f, 0.08f), (0.4f, 0.15f), (0.1f, 0.2f), (0.06f, 0.4f), (0.06f, 3.7f)]);
        m.Sphere(Brass, new(0, 2, 0), 0.11f, 8);
    }) with
    { Glow = Shade(3.4f, 0.78f), Bulb = new(0, 3.9f, 0) };

    /// <summary>With a lamp on it.</summary>
    public static Prop Nightstand { get; } = Prop.Of(nameof(Nightstand), m =>
    {
        m.Block(Wood, new(0, 0.4f, 0), new(1.4f, 1.05f, 1.25f), 0.09f);
        m.Box(Cream, new(0, 0.95f, -0.62f), new(1.1f, 0.7f, 0.1f));
        m.Sphere(Brass, new(0, 0.95f, -0.72f), 0.08f, 8);
        foreach (var _ in m.Corners())
            m.Rod(DarkWood, new(0.56f, 0, 0.48f), new(0.5f, 0.45f, 0.42f), 0.06f, 0.09f);
        // The lamp's foot stands on the cabinet's top, at 0.4 + 1.05 = 1.45, and its stem ends at
        // 2.25, just inside the shade that begins at 2.2.
        m.Lathe(Coral, new(0, 1.45f, 0), [(0.18f, 0), (0.3f, 0.2f), (0.24f, 0.45f), (0.07f, 0.62f), (0.06f, 0.8f)], 14);
    }) with
    { Glow = Shade(2.2f, 0.52f), Bulb = new(0, 2.6f, 0) };

    public static Prop Bookcase { get; } = Prop.Of(nameof(Bookcase), m =>
    {
        m.Block(Wood.Shade(0.85f), new(0, 0, 0.42f), new(2.5f, 4.7f, 0.08f), 0);
        foreach (var _ in m.Mirrored())
            m.Block(Wood, new(1.25f, 0, 0), new(0.16f, 4.8f, 1));
        for (int shelf = 0; shelf < 5; shelf++)
        {
            using var _ = m.At(y: 0.2f + shelf * 1.13f);
            m.Box(Wood, default, new(2.6f, 0.16f, 1.04f));
            // The fifth board is the top of the case, so nothing is put on it.
            if (shelf == 4)
                break;
            // Gives -1 on even shelves and 1 on odd ones. The books take that side and the ball
            // the other, so the two swap places from shelf to shelf.
            float side = shelf % 2 * 2 - 1;
            using (m.At(side * 0.35f, 0.08f, -0.1f))
                Books(m, 6);
            m.Sphere(m.Dice.Pick(Teal, Cream, Mustard), new(side * -0.8f, 0.33f, -0.15f), 0.26f, 10);
        }
    });

    public static Prop Pouf(Color colour) => Prop.Of(nameof(Pouf), m =>
    {
        m.Lathe(colour, default, [(0, 0), (0.55f, 0), (0.7f, 0.15f), (0.74f, 0.48f), (0.68f, 0.8f), (0.48f, 0.96f), (0, 0.92f)], flutes: 12);
        m.Egg(colour.Shade(0.85f), new(0, 0.93f, 0), new(0.12f, 0.05f, 0.12f), 8);
    }, colour);

    /// <summary>Curled up asleep, and breathing.</summary>
    public static Prop Cat(Color fur) => Prop.Of(nameof(Cat), m =>
    {
        // The sine makes stripes across the body that swing between 0.76 and 1.04 of the fur's
        // brightness.
        var tabby = Coat.Of(point => fur.Shade(0.9f + 0.14f * MathF.Sin(point.X * 13)));
        m.Egg(tabby, new(0.15f, 0.36f, 0.1f), new(0.78f, 0.42f, 0.6f), 24);
        m.Tube(fur.Shade(0.85f), [new(0.8f, 0.15f, 0.1f), new(0.8f, 0.14f, -0.4f), new(0.25f, 0.14f, -0.66f)], 0.14f);
        m.Sphere(White, new(0.2f, 0.14f, -0.67f), 0.15f, 8);
        // Everything after this is drawn in the head's tilted space, so parts of the body must
        // come before it.
        using var head = m.At(-0.48f, 0.38f, -0.36f, pitch: 14, roll: 10);
        m.Egg(fur, default, new(0.42f, 0.34f, 0.35f));
        m.Egg(White, new(0, -0.12f, -0.25f), new(0.2f, 0.13f, 0.13f), 8);
        m.Sphere(Rose, new(0, -0.05f, -0.37f), 0.045f, 6);
        foreach (var _ in m.Mirrored())
        {
            m.Rod(fur.Shade(0.85f), new(0.22f, 0.2f, 0), new(0.32f, 0.52f, 0), 0.16f, 0.02f, sides: 6);
            m.Tube(Ink, [new(0.09f, 0.06f, -0.34f), new(0.17f, 0.02f, -0.33f), new(0.25f, 0.06f, -0.28f)], 0.018f, sides: 4);
        }
    }, fur) with
    { Enliven = cat => cat.Require<MeshRenderer>().Material.Shader = Breath };

    /// <summary>A blanket chest, 2.6 wide. It makes a good piece to clean.</summary>
    public static Prop Chest(Color colour) => Prop.Of(nameof(Chest), m =>
    {
        m.Block(colour, new(0, 0.15f, 0), new(2.4f, 1.1f, 1.5f), 0.09f);
        m.Cushion(colour.Shade(1.06f), new(0, 1.5f, 0), new(2.5f, 0.55f, 1.6f), 0.22f, 0.06f);
        m.Box(Brass, new(0, 1.2f, -0.8f), new(0.34f, 0.42f, 0.1f));
        foreach (var _ in m.Mirrored())
            m.Block(DarkWood, new(0.78f, 0.13f, 0), new(0.24f, 1.72f, 1.66f), 0.11f);
        foreach (var _ in m.Corners())
            m.Sphere(DarkWood, new(1, 0.15f, 0.55f), 0.16f, 8);
    }, colour);

    /// <summary>It makes a good piece to clean.</summary>
    public static Prop Armchair(Color colour) => Prop.Of(nameof(Armchair), m => Sofa(m, colour, seats: 1, width: 2.4f), colour);

    public static Prop Couch(Color colour) => Prop.Of(nameof(Couch), m => Sofa(m, colour, seats: 3, width: 5.4f), colour);

    /// <summary>
    /// Width is the full width over the arms, and seats must be at least 1 because it divides.
    /// </summary>
    public static void Sofa(MeshKit m, Color colour, int seats, float width)
    {
        // The arms take 1.2 of the width, but only 1 is subtracted, so the outer cushions run 0.1
        // into the arms and leave no gap. A couch of 5.4 has three seats of about 1.47.
        float seat = (width - 1) / seats;
        m.Block(colour.Shade(0.92f), new(0, 0.35f, 0), new(width - 0.3f, 0.55f, 2), 0.15f);
        m.Block(colour.Shade(0.95f), new(0, 0.4f, 0.8f), new(width - 0.4f, 1.85f, 0.5f), 0.24f);
        foreach (var _ in m.Mirrored())
            m.Block(colour, new(width / 2 - 0.3f, 0.35f, -0.02f), new(0.6f, 1.3f, 2.1f), 0.28f);
        foreach (var _ in m.Corners())
            m.Rod(DarkWood, new(width / 2 - 0.3f, 0, 0.8f), new(width / 2 - 0.34f, 0.4f, 0.76f), 0.08f, 0.12f);
        foreach (int place in m.Row(seats, seat))
        {
            m.Cushion(colour.Shade(1.05f), new(0, 1.05f, -0.25f), new(seat, 0.4f, 1.65f));
            using (m.At(0, 1.8f, 0.48f, pitch: 12))
                m.Cushion(colour.Shade(1.05f), default, new(seat, 1.25f, 0.42f));
            // The loose cushions lean differently, with rolls of 8, -1 and -10 along a couch, and
            // alternate between cream and mustard.
            using (m.At(0, 1.68f, 0.05f, pitch: 24, roll: 8 - place * 9))
                m.Cushion(place % 2 == 0 ? Cream : Mustard, default, new(0.85f, 0.85f, 0.14f), 0.07f, 0.13f);
        }
    }

    /// <summary>A row of upright books about the origin.</summary>
    public static void Books(MeshKit m, int count)
    {
        Color[] covers = [Coral, Navy, Mustard, Cream, Teal];
        // A random first cover, then the list in order, wrapped by the remainder: starting at 3,
        // six books take 3, 4, 0, 1, 2, 3. Neighbours thus always differ in colour.
        int first = (int)m.Dice.Range(0, covers.Length);
        foreach (int book in m.Row(count, 0.24f))
            m.Block(covers[(first + book) % covers.Length], default, new(0.22f, m.Dice.Range(0.62f, 0.88f), 0.52f), 0.03f);
    }

    /// <summary>
    /// Foot is the height of the shade's lower rim, and its height follows from the radius: 0.78
    /// gives about 1.13. The colour blend is given heights from the floor, whereas the lathe's
    /// profile starts from the foot. The patch closes the narrow top.
    /// </summary>
    static Model Shade(float foot, float radius) => Model.Of(m =>
    {
        float height = radius * 1.45f;
        m.Lathe(Coat.Rising(0xFFDC86, 0xFFF0C4, foot, foot + height), new(0, foot, 0), [(radius, 0), (radius * 0.6f, height)], 24);
        m.Patch(0xFFFBE8, new(0, foot + height, 0), Outline.Circle(radius * 0.6f, 24));
    }, Footing.Unshaded);
}
