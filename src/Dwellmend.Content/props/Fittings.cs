/*
 * Makes the fixed parts of a building as props that are drawn through a MeshKit. Block is given
 * the middle of its foot and Box its own middle, which matters whenever heights are worked out
 * here. Negative z faces the room, so details are set slightly in front of the surface that
 * carries them. The fire is not part of the fireplace's drawing: Enliven adds a particle effect to
 * the scene object when it is called.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Parts of the building, for a plan's fixtures. They are what sets one bare room apart from another.</summary>
public static class Fittings
{
    /// <summary>A chimney breast, 3.9 wide, whose fire is lit in the finished room.</summary>
    public static Prop Fireplace { get; } = Prop.Of(nameof(Fireplace), m =>
    {
        m.Block(Linen, new(0, 0, 0.2f), new(3.2f, Room.Height - 0.02f, 0.8f), 0.08f);
        m.Block(Stone, new(0, 0, -0.2f), new(3.9f, 0.2f, 1.6f), 0.07f);
        // The dark opening stands on the hearth slab, from 0.2 to 2.2, and lies 0.02 in front of
        // the chimney breast, whose face is at -0.2.
        m.Decal(0x3A2830, new(0, 1.2f, -0.22f), Outline.Rectangle(2.2f, 2));
        m.Box(Cream, new(0, 2.4f, -0.3f), new(3.3f, 0.6f, 0.45f), 0.07f);
        m.Box(Wood, new(0, 2.8f, -0.1f), new(3.8f, 0.24f, 1.3f), 0.09f);
        foreach (int side in m.Mirrored())
        {
            m.Block(Cream, new(1.35f, 0.2f, -0.3f), new(0.55f, 2, 0.42f), 0.07f);
            // Each log slants across the middle, and side sets its far end at a different height,
            // so that the two cross instead of being exact mirror images.
            m.Rod(DarkWood, new(0.6f, 0.33f, -0.75f), new(-0.5f, 0.42f + side * 0.06f, -0.4f), 0.13f);
            // The candlesticks stand at 2.92 because the mantel is centred on 2.8 and 0.24 thick.
            m.Cylinder(Brass, new(1.4f, 2.92f, -0.45f), 0.16f, 0.2f, top: 0.08f, sides: 10);
            m.Cylinder(White, new(1.4f, 3.1f, -0.45f), 0.07f, 0.5f, sides: 8);
        }

        m.Frame(Brass, new(0, 4.7f, -0.2f), Outline.Circle(0.85f, 24), 0.14f, 0.14f);
        m.Decal(Coat.Rising(0xE4F6FC, Sky, 3.9f, 5.6f), new(0, 4.7f, -0.24f), Outline.Circle(0.86f, 24));
    }) with
    {
        Bulb = new(0, 0.9f, -1.2f),
        Enliven = fireplace => new SceneObject("Fire", fireplace).Placed(new(0, 0.6f, -0.55f), pitch: -90).Add(new ParticleEffect
        {
            PlayOnEnable = true,
            Style = new()
            {
                Rate = 22,
                Capacity = 24,
                Area = new(0.9f, 0.15f, 0),
                Cone = 8,
                Speed = (0.8f, 1.4f),
                Lifetime = (0.6f, 0.9f),
                Size = (0.45f, 0.7f),
                SizeOverLife = [0.8f, 1, 0.6f, 0],
                Colors = [Orange, Mustard, Color.Hex(0xFFE680)],
            },
        }),
    };

    /// <summary>2.6 wide, and low enough to go under a window.</summary>
    public static Prop Radiator { get; } = Prop.Of(nameof(Radiator), m =>
    {
        // The remainder is 0 for ribs 0 and 7 only, so the two end ribs reach the floor as feet.
        // The others start at 0.25 and are shorter by as much, which brings all the tops to 1.8.
        foreach (int rib in m.Row(8, 0.3f))
            m.Block(White, new(0, rib % 7 == 0 ? 0 : 0.25f, 0), new(0.22f, rib % 7 == 0 ? 1.8f : 1.55f, 0.5f), 0.1f);
        foreach (float height in (float[])[0.5f, 1.55f])
            m.Rod(Steel, new(-1.1f, height, 0), new(1.25f, height, 0), 0.09f);
        m.Sphere(Coral, new(1.3f, 1.55f, 0), 0.14f, 8);
    });

    /// <summary>Timber posts with braces, already in their places at the ends of both walls.</summary>
    public static Prop Rafters { get; } = Prop.Of(nameof(Rafters), m =>
    {
        // The middle of the beam that runs along the wall. Half its 0.42 added to this ends 0.01
        // below the room's height, and the posts stop here, hidden inside the beam.
        const float Top = Room.Height - 0.22f;
        m.Step = 1.5f;
        foreach (var _ in ShellModels.BothSides(m))
        {
            using var wall = m.At(z: Room.Edge - 0.11f);
            m.Box(Wood, new(0, Top, 0), new(Room.Size, 0.42f, 0.22f));
            foreach (var end in m.Mirrored())
            {
                m.Block(Wood, new(Room.Edge - 0.22f, 0, 0), new(0.42f, Top, 0.22f));
                m.Beam(Wood.Shade(0.92f), new(Room.Edge - 0.3f, Top - 1.3f, 0.02f), new(Room.Edge - 1.5f, Top - 0.1f, 0.02f), 0.18f, 0.3f);
            }
        }
    }, kind: PropKind.Soft);

    /// <summary>A flight that climbs to the right along a wall; 5.6 wide, with a cupboard under it.</summary>
    public static Prop Stairs { get; } = Prop.Of(nameof(Stairs), m =>
    {
        const float Tread = 0.7f, Rise = 0.55f;
        m.Step = 1;
        foreach (int step in m.Row(8, Tread))
        {
            // Every step is a solid block from the floor, from 0.55 high at the first to 4.4 at
            // the eighth, so the flight has no underside to draw.
            float top = (step + 1) * Rise;
            m.Block(Cream, default, new(Tread, top, 1.7f), 0.02f);
            m.Box(Wood, new(-0.04f, top, -0.04f), new(Tread + 0.1f, 0.14f, 1.78f));
            m.Rod(Cream, new(0, top, -0.75f), new(0, top + 1.5f, -0.75f), 0.06f, sides: 6);
        }

        // The rail climbs one Rise for each Tread, as the steps do, and so meets the top of each
        // baluster: over the first step, at -3.5 treads, it is at Rise + 1.5. Its ends run 0.2 of
        // a tread past the outer balusters.
        m.Tube(DarkWood, [new(-3.7f * Tread, 0.8f * Rise + 1.5f, -0.75f), new(3.7f * Tread, 8.2f * Rise + 1.5f, -0.75f)], 0.11f, smooth: false);
        m.Extrude(Teal, new(1.75f, 1.3f, -0.86f), Outline.Arch(1.3f, 2.4f), 0.1f);
        m.Sphere(Brass, new(1.35f, 1.2f, -0.95f), 0.09f, 8);
    });

    /// <summary>2.9 wide with its frame.</summary>
    public static Prop Door(Color colour) => Prop.Of(nameof(Door), m =>
    {
        m.Block(colour, new(0, 0, 0.05f), new(2.4f, 5.2f, 0.3f));
        m.Box(Cream, new(0, 5.32f, 0), new(2.95f, 0.3f, 0.4f), 0.07f);
        // The knob is drawn outside the mirrored loop, since a door has it on one side only.
        m.Sphere(Brass, new(-0.95f, 2.4f, -0.22f), 0.13f, 10);
        foreach (var _ in m.Mirrored())
        {
            m.Block(Cream, new(1.3f, 0, 0), new(0.28f, 5.25f, 0.4f), 0.07f);
            m.Box(colour.Shade(1.08f), new(0.48f, 3.75f, -0.1f), new(0.7f, 2.1f, 0.12f));
            m.Box(colour.Shade(1.08f), new(0.48f, 1.25f, -0.1f), new(0.7f, 1.6f, 0.12f));
        }
    }, colour);
}
