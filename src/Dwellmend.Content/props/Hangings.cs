using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What hangs on the walls of a finished room.</summary>
public static class Hangings
{
    /// <summary>Three pictures, 4.9 wide in all.</summary>
    public static Prop Gallery { get; } = Prop.Hung(nameof(Gallery), m =>
    {
        Sunset(m);
        using (m.At(-1.85f, -0.25f))
        {
            Mount(m, Cream, 0.95f, 1.3f);
            m.Decal(DarkLeaf, new(0, 0, -0.05f), Outline.Rectangle(0.04f, 0.9f));
            foreach (var _ in m.Mirrored())
            {
                for (float y = -0.2f; y < 0.4f; y += 0.25f)
                {
                    using (m.At(0.15f, y, -0.05f, roll: 35))
                        m.Decal(DarkLawn, default, Outline.Oval(0.32f, 0.14f, 10));
                }
            }
        }

        using (m.At(1.85f, 0.25f))
        {
            Mount(m, Mustard, 0.95f, 1.2f);
            m.Decal(Mustard, new(0, 0.18f, -0.05f), Outline.Circle(0.24f));
            m.Decal(Coral, new(0, -0.2f, -0.06f), Outline.Arch(0.6f, 0.5f));
        }
    });

    public static Prop Picture { get; } = Prop.Hung(nameof(Picture), Sunset);

    public static Prop Clock { get; } = Prop.Hung(nameof(Clock), m =>
    {
        m.Frame(Coral, default, Outline.Circle(0.62f, 24), 0.15f, 0.2f);
        m.Decal(White, new(0, 0, -0.08f), Outline.Circle(0.63f, 24));
        foreach (var hour in Outline.Circle(0.5f, 12))
            m.Decal(Navy, new(hour, -0.09f), Outline.Circle(0.04f, 6));
        m.Rod(Ink, new(0, 0, -0.12f), new(-0.24f, 0.17f, -0.12f), 0.04f, sides: 5);
        m.Rod(Ink, new(0, 0, -0.12f), new(0.33f, 0.28f, -0.12f), 0.03f, sides: 5);
    });

    /// <summary>Books, a vase and a plant; 3 wide.</summary>
    public static Prop Shelf { get; } = Prop.Hung(nameof(Shelf), m =>
    {
        m.Box(Wood, new(0, 0, -0.36f), new(3, 0.15f, 0.72f));
        using (m.At(-0.8f, 0.07f, -0.34f))
            Comforts.Books(m, 4);
        m.Lathe(Cream, new(0.2f, 0.07f, -0.36f), [(0.12f, 0), (0.22f, 0.2f), (0.18f, 0.42f), (0.08f, 0.56f), (0.11f, 0.66f)], 12);
        using (m.At(1, 0.07f, -0.45f, scale: 0.45f))
            Plants.PotPlant(m, Coral);
    });

    public static Prop Towels(Color colour) => Prop.Hung(nameof(Towels), m =>
    {
        m.Tube(Brass, [new(-1, 0.7f, 0), new(-1, 0.7f, -0.3f), new(1, 0.7f, -0.3f), new(1, 0.7f, 0)], 0.05f, smooth: false);
        foreach (int towel in m.Row(2, 0.9f))
        {
            float length = 1.6f - towel * 0.35f;
            m.Box(towel == 0 ? colour : White, new(0, 0.8f - length / 2, -0.3f), new(0.78f, length, 0.22f), 0.1f);
            m.Box(towel == 0 ? White : colour, new(0, 1.1f - length, -0.3f), new(0.79f, 0.13f, 0.24f));
        }
    }, colour);

    /// <summary>A string of flags, 5 wide.</summary>
    public static Prop Bunting { get; } = Prop.Hung(nameof(Bunting), m =>
    {
        m.Tube(Cream, [.. Enumerable.Range(-4, 9).Select(i => Cord(i * 0.625f))], 0.025f, smooth: false, sides: 4);
        for (int flag = 0; flag < 7; flag++)
        {
            float x = (flag - 3) * 0.68f;
            using (m.At(Cord(x), roll: x * 9))
                m.Extrude(new[] { Coral, Mustard, Cream, Navy }[flag % 4], default, Outline.Of((-0.28f, 0), (0, -0.66f), (0.28f, 0)), 0.03f, 0);
        }

        static Vector3 Cord(float x) => new(x, x * x * 0.08f, -0.08f);
    });

    static void Sunset(MeshKit m)
    {
        Mount(m, DarkWood, 1.75f, 1.95f);
        m.Decal(0xFFD9A8, new(0, 0, -0.05f), Outline.Rectangle(1.4f, 1.6f));
        m.Decal(Coral, new(0.25f, 0.25f, -0.06f), Outline.Circle(0.28f));
        m.Decal(0x4FA596, new(-0.7f, -0.8f, -0.065f), [default, .. Outline.Arc(0.95f, 0, 90)]);
        m.Decal(Navy, new(0.7f, -0.8f, -0.075f), [default, .. Outline.Arc(1, 90, 180).Select(point => point * new Vector2(1.1f, 0.6f))]);
    }

    static void Mount(MeshKit m, Color frame, float width, float height)
    {
        m.Frame(frame, default, Outline.Rectangle(width, height), 0.12f, 0.14f, 0.03f);
        m.Decal(White, new(0, 0, -0.04f), Outline.Rectangle(width, height));
    }
}
