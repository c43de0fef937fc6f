/*
 * Describes garden ornaments as props, each built by a callback that adds simple solids to a mesh
 * kit. Those without options are static properties, while those with a colour to choose are
 * methods that hand the colour on as the prop's variant. Glowing parts are separate unshaded
 * models, attached to a copy of the prop through a with expression. Shapes stand on y = 0 and
 * faces look towards negative z, except for the flamingo, which looks along negative x, and the
 * fairy lights, which hang below their origin.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Small things that stand about a finished garden.</summary>
public static class Ornaments
{
    /// <summary>
    /// Static initialisers run in textual order, so this stands ahead of the props whose glow uses
    /// it.
    /// </summary>
    static readonly Color LampGlow = Color.Hex(0xFFE9A0);

    public static Prop Rocks { get; } = Prop.Of(nameof(Rocks), m =>
    {
        // Strewn works outwards from the middle, so the sizes 0.72, 0.58, 0.44 and 0.3 put the
        // biggest rock nearest the centre, and the smallest about 0.8 away.
        foreach (var (index, at) in Greenery.Strewn(4, 0.85f).Index())
            m.Rock(Color.Hex(0xB8B4BC), at, 0.72f - index * 0.14f);
        m.Sheaf(Leaf, new(-0.3f, 0, -0.7f), 0.8f, 9);
    });

    public static Prop Toadstools { get; } = Prop.Of(nameof(Toadstools), m =>
    {
        foreach (var (index, at) in Greenery.Strewn(3, 0.55f).Index())
        {
            using var _ = m.At(at, scale: 1 - index * 0.2f);
            m.Rod(Cream, default, new(0, 0.65f, 0), 0.15f, 0.11f, 7);
            m.Egg(0xE8504A, new(0, 0.68f, 0), new(0.42f, 0.24f, 0.42f), 10);
            // The spots follow the curve of the cap: the height falls with the square of the
            // distance, from about 0.89 near the middle to 0.8 at the outermost. Their centres lie
            // just under the skin, so they show as low bumps.
            foreach (var spot in Greenery.Strewn(6, 0.33f))
                m.Sphere(White, spot with { Y = 0.9f - spot.LengthSquared() }, 0.06f, 5);
        }
    }, kind: PropKind.Soft);

    public static Prop Flamingo { get; } = Prop.Of(nameof(Flamingo), m =>
    {
        var pink = Color.Hex(0xFF86A8);
        m.Rod(Charcoal, new(0.08f, 0, 0), new(0, 1.1f, 0), 0.03f, sides: 4);
        m.Rod(Charcoal, new(-0.14f, 0, 0.05f), new(0, 1.1f, 0), 0.03f, sides: 4);
        m.Egg(pink, new(0, 1.25f, 0), new(0.5f, 0.28f, 0.26f), 10);
        m.Rod(pink.Shade(0.92f), new(0.25f, 1.28f, 0), new(0.75f, 1.2f, 0), 0.19f, 0.02f, 6);
        m.Tube(pink, [new(-0.35f, 1.3f, 0), new(-0.55f, 1.6f, 0), new(-0.32f, 2, 0), new(-0.5f, 2.25f, 0)], 0.08f, 0.13f, sides: 6);
        // The beak begins 0.08 from the end of the neck, inside its thickness, so no gap shows.
        // Move both together.
        m.Rod(Charcoal, new(-0.58f, 2.24f, 0), new(-0.82f, 2.04f, 0), 0.08f, 0.02f, 5);
    });

    public static Prop Sundial { get; } = Prop.Of(nameof(Sundial), m =>
    {
        // The pairs are radius and height, from the foot upwards. The closing radius of 0 makes
        // the flat top on which the brass plate lies.
        m.Lathe(Stone, default, [(0.55f, 0), (0.55f, 0.2f), (0.26f, 0.32f), (0.34f, 0.7f), (0.2f, 1.25f), (0.58f, 1.4f), (0.58f, 1.52f), (0, 1.52f)], 12);
        m.Slab(Brass, new(0, 1.52f, 0), Outline.Star(12, 0.5f, 0.42f), 0.04f, 0);
        m.Extrude(Brass.Shade(0.8f), new(0, 1.55f, 0), Outline.Of((-0.3f, 0), (0.3f, 0), (0.3f, 0.45f)), 0.05f, 0);
    });

    public static Prop Beehive { get; } = Prop.Of(nameof(Beehive), m =>
    {
        m.Step = 2;
        foreach (var _ in m.Corners())
            m.Block(DarkWood, new(0.42f, 0, 0.42f), new(0.14f, 0.5f, 0.14f), 0);
        // The boxes start at 0.5, where the legs end, and then every 0.42. Being 0.41 high, they
        // leave a thin line between tiers.
        for (int tier = 0; tier < 3; tier++)
            m.Block(tier == 1 ? Mustard : Cream, new(0, 0.5f + tier * 0.42f, 0), new(1.15f, 0.41f, 1.15f));
        // The front of the boxes is at -0.575, so the entrance lies 0.005 before it. Nearer, it
        // would sink into the wood.
        m.Decal(Ink, new(0, 0.65f, -0.58f), Outline.Rectangle(0.5f, 0.1f));
        Yard.Roof(m, Teal, new(0, 2.08f, 0), 0.75f, 0.35f, 1.4f);
    });

    public static Prop Scarecrow { get; } = Prop.Of(nameof(Scarecrow), m =>
    {
        m.Rod(Wood, default, new(0, 2.6f, 0), 0.08f, sides: 6);
        m.Cylinder(0x5B8FD8, new(0, 1.2f, 0), 0.48f, 1.2f, top: 0.34f, bevel: 0.1f, sides: 10);
        // The arm, its straw hand and one eye are described for one side and mirrored. The straw
        // starts at 0.95, inside a sleeve that ends at 1. The eye's centre is 0.36 from the
        // head's, whose radius is 0.37, so it half sticks out.
        foreach (var _ in m.Mirrored())
        {
            m.Rod(Coral, new(0, 2.2f, 0), new(1, 2.15f, 0), 0.2f, sides: 8);
            using (m.Along(new(0.95f, 2.15f, 0), Vector3.UnitX))
                m.Sheaf(Mustard, default, 0.4f, 7);
            m.Sphere(Ink, new(0.13f, 2.8f, -0.33f), 0.05f, 5);
        }

        m.Sphere(Linen, new(0, 2.75f, 0), 0.37f, 10);
        m.Lathe(Mustard, new(0, 2.98f, 0), [(0, 0), (0.7f, 0), (0.32f, 0.1f), (0.24f, 0.42f), (0, 0.46f)], 12);
    });

    /// <summary>4 high, and lit.</summary>
    public static Prop LampPost { get; } = Prop.Of(nameof(LampPost), m =>
    {
        m.Step = 2;
        m.Lathe(Navy, default, [(0.32f, 0), (0.28f, 0.4f), (0.1f, 0.7f), (0.07f, 3), (0.24f, 3.12f), (0, 3.12f)], 10);
        // The cap starts at 3.7 and the post ends at 3.12. The glow below fills exactly that space
        // and the bulb sits near its middle, so these heights must change together.
        m.Lathe(Navy, new(0, 3.7f, 0), [(0, 0), (0.46f, 0), (0.1f, 0.3f), (0, 0.5f)], 6);
    }) with
    {
        Glow = Model.Of(m => m.Rod(LampGlow, new(0, 3.12f, 0), new(0, 3.7f, 0), 0.2f, 0.33f, 6), Footing.Unshaded),
        Bulb = new(0, 3.4f, 0),
    };

    /// <summary>
    /// The four posts run from 1.18 to 1.63 and so reach a little into the roof at 1.62. The
    /// glowing block is 0.5 wide, which puts its corners inside the posts.
    /// </summary>
    public static Prop StoneLantern { get; } = Prop.Of(nameof(StoneLantern), m =>
    {
        m.Lathe(Stone, default, [(0.55f, 0), (0.5f, 0.2f), (0.22f, 0.3f), (0.2f, 0.9f), (0.55f, 1.05f), (0.55f, 1.18f), (0, 1.18f)], 6);
        foreach (var _ in m.Corners())
            m.Block(Stone, new(0.27f, 1.18f, 0.27f), new(0.13f, 0.45f, 0.13f), 0);
        m.Lathe(Stone.Shade(0.9f), new(0, 1.62f, 0), [(0, 0), (0.8f, 0.04f), (0.36f, 0.24f), (0.1f, 0.5f), (0.16f, 0.62f), (0, 0.76f)], 6);
    }) with
    { Glow = Model.Of(m => m.Block(LampGlow, new(0, 1.18f, 0), new(0.5f, 0.45f, 0.5f), 0), Footing.Unshaded) };

    /// <summary>Two swags of bulbs, 7 long, to hang on a fence at a height of about 2.3.</summary>
    public static Prop FairyLights { get; } = Prop.Hung(nameof(FairyLights), m =>
        m.Tube(Charcoal, [.. Swag(20)], 0.025f, smooth: false, sides: 4), kind: PropKind.Soft) with
    {
        Glow = Model.Of(m =>
        {
            // Bulbs and wire take their places from the same curve, with 15 bulbs against 21
            // points of wire. Each bulb is lowered by its own radius, so that its top meets the
            // wire.
            foreach (var (index, at) in Swag(14).Index())
                m.Sphere(LampGlow.Mix(index % 2 == 0 ? Rose : White, 0.4f), at + new Vector3(0, -0.13f, -0.05f), 0.13f, 6);
        }, Footing.Unshaded),
    };

    /// <summary>
    /// The name is the same for every hat, so the colour goes along as the variant to tell gnomes
    /// apart.
    /// </summary>
    public static Prop Gnome(Color hat) => Prop.Of(nameof(Gnome), m =>
    {
        m.Egg(0x4F86D0, new(0, 0.42f, 0), new(0.34f, 0.42f, 0.3f), 10);
        m.Sphere(0xFFD0B0, new(0, 0.9f, 0), 0.24f, 10);
        m.Sphere(Rose, new(0, 0.88f, -0.25f), 0.07f, 6);
        m.Rod(White, new(0, 0.84f, -0.14f), new(0, 0.36f, -0.36f), 0.21f, 0.03f, 8);
        m.Rod(hat, new(0, 0.98f, 0), new(0, 1.65f, 0.1f), 0.27f, 0.02f);
        foreach (var _ in m.Mirrored())
            m.Egg(DarkWood, new(0.16f, 0.08f, -0.14f), new(0.13f, 0.1f, 0.2f), 6);
    }, hat);

    /// <summary>On a pole, 3.6 high.</summary>
    public static Prop Birdhouse(Color paint) => Prop.Of(nameof(Birdhouse), m =>
    {
        m.Step = 2;
        m.Rod(Cream, default, new(0, 2.5f, 0), 0.08f, sides: 6);
        m.Block(Cream, new(0, 2.45f, -0.1f), new(1, 0.08f, 1.1f), 0);
        m.Extrude(paint, new(0, 2.5f, 0), Yard.Gable(0.8f, 0.6f, 1), 0.7f);
        // The house is 0.7 deep, which puts its front at -0.35. The hole lies 0.01 before that.
        m.Decal(Ink, new(0, 3, -0.36f), Outline.Circle(0.14f, 10));
        Yard.Roof(m, Coral, new(0, 3.55f, 0), 0.56f, 0.54f, 0.95f);
        // The height of 2.53 is the top of the floor board, 2.45 + 0.08, and the place is on the
        // part that juts out in front.
        using (m.At(0.28f, 2.53f, -0.52f, yaw: 60))
            Bird(m, Sky);
    }, paint);

    /// <summary>
    /// The bird rests on y = 0 of the current frame with its beak towards negative z. Callers open
    /// a frame first to place, turn or scale it.
    /// </summary>
    internal static void Bird(MeshKit m, Color plumage)
    {
        m.Egg(plumage, new(0, 0.14f, 0), new(0.14f, 0.14f, 0.2f), 8);
        m.Sphere(plumage, new(0, 0.31f, -0.11f), 0.11f, 8);
        m.Rod(Orange, new(0, 0.3f, -0.19f), new(0, 0.29f, -0.32f), 0.045f, 0.01f, 4);
        m.Rod(plumage.Shade(0.8f), new(0, 0.16f, 0.1f), new(0, 0.3f, 0.34f), 0.09f, 0.03f, 5);
    }

    /// <summary>
    /// Gives steps + 1 points from x = -3.5 to 3.5, so steps must be above zero. The absolute sine
    /// over one full turn makes two sags: with 20 steps, point 5 hangs 0.5 down at x = -1.75 and
    /// point 10 is level again at the middle.
    /// </summary>
    static IEnumerable<Vector3> Swag(int steps) => Enumerable.Range(0, steps + 1).Select(i =>
        new Vector3(7f * i / steps - 3.5f, -0.5f * MathF.Abs(MathF.Sin(MathF.Tau * i / steps)), 0));
}
