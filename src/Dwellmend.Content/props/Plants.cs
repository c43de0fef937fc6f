using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>House plants.</summary>
public static class Plants
{
    /// <summary>As tall as a person, for a corner.</summary>
    public static Prop Large(Color pot) => Prop.Of("Large plant", m =>
    {
        Pot(m, pot, 0.72f, 1.25f);
        for (int leaf = 0; leaf < 11; leaf++)
        {
            using var _ = m.At(yaw: leaf * 137.5f);
            float age = leaf / 10f;
            Vector3 root = new(0.3f - age * 0.15f, 2.1f + age * 1.5f, 0), reach = new(1.2f - age * age * 0.6f, 0.05f + age * age * 1.25f, 0);
            m.Tube(DarkLeaf, [new(0.1f, 1.1f, 0), new(0.12f, root.Y - 0.5f, 0), root], 0.035f, sides: 4);
            m.Leaf(DarkLeaf.Mix(Leaf, 0.35f + age * 0.65f), root, root + reach, 1.1f, 0.24f);
        }
    }, pot, PropKind.Soft);

    /// <summary>Knee-high; at about half size it suits a sill.</summary>
    public static Prop Potted(Color pot) => Prop.Of("Pot plant", m => PotPlant(m, pot), pot, PropKind.Soft);

    public static void PotPlant(MeshKit m, Color pot)
    {
        Pot(m, pot, 0.48f, 0.85f);
        for (int leaf = 0; leaf < 16; leaf++)
        {
            using var _ = m.At(yaw: leaf * 137.5f);
            float age = leaf / 15f;
            m.Leaf(DarkLeaf.Mix(Leaf, 0.3f + age * 0.7f), new(0.05f, 0.8f + age * 0.25f, 0), new(1 - age * 0.7f, 1.1f + age * 1.05f, 0), 0.5f, 0.24f);
        }
    }

    public static void Pot(MeshKit m, Color colour, float radius, float height)
    {
        using var _ = m.Stretched(radius, height, radius);
        m.Lathe(colour, default,
            [(0, 0), (0.66f, 0), (0.76f, 0.1f), (0.92f, 0.78f), (1.02f, 0.8f), (1.04f, 0.95f), (0.96f, 1), (0.86f, 0.97f), (0.84f, 0.86f)]);
        m.Patch(Soil, new(0, 0.88f, 0), Outline.Circle(0.86f));
    }
}
