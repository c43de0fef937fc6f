using static Dwellmend.Content.Room;

namespace Dwellmend.Content;

/// <summary>What a garden has in place of a base and walls.</summary>
static class GardenModels
{
    const float Middle = (WallThickness - Ledge) / 2;

    public static Model Earth { get; } = Model.Of(m =>
    {
        const float Span = ShellModels.Span, Front = -Edge - Ledge + 0.1f;
        m.Step = 1.4f;
        m.Block(Coat.Rising(0xA9683C, 0xD39556, -BaseDepth, -0.3f), new(Middle, -BaseDepth, Middle), new(Span - 0.2f, BaseDepth - 0.2f, Span - 0.2f), 0.16f);
        m.Box(Palette.DarkLawn, new(Middle, -0.23f, Middle), new(Span, 0.42f, Span), 0.18f);
        foreach (var _ in ShellModels.BothSides(m))
        {
            for (float x = -Edge + 0.4f; x < Edge; x += m.Dice.Range(0.7f, 1.5f))
            {
                float size = m.Dice.Range(0.1f, 0.2f);
                m.Egg(Palette.Linen.Shade(m.Dice.Range(0.78f, 0.95f)), new(x, m.Dice.Range(-1.15f, -0.7f), Front), new(size * 1.3f, size, 0.1f), 8);
            }
        }
    }, Footing.Unshaded);

    public static Model Fence(Color paint) => Model.Cached((nameof(Fence), paint), m =>
    {
        const int Pickets = 21;
        m.Step = 1.5f;
        foreach (var _ in ShellModels.BothSides(m))
        {
            using var line = m.At(z: Edge + 0.2f);
            foreach (float height in (float[])[0.7f, 1.7f])
                m.Box(paint.Shade(0.88f), new(0, height, 0.12f), new(Size, 0.22f, 0.12f), 0.03f);
            foreach (int picket in m.Row(Pickets + 1, (Size + 0.3f) / Pickets))
            {
                if (picket % 7 == 0)
                {
                    m.Block(paint, default, new(0.4f, 2.7f, 0.4f), 0.06f);
                    m.Sphere(paint, new(0, 2.88f, 0), 0.22f, 10);
                    continue;
                }

                float height = 2.45f - 0.3f * MathF.Sin(picket % 7 * MathF.PI / 7);
                var shape = Outline.Of((-0.2f, 0), (0.2f, 0), (0.2f, height - 0.2f), (0, height), (-0.2f, height - 0.2f));
                m.Extrude(paint.Shade(m.Dice.Range(0.96f, 1)), default, shape, 0.12f);
            }
        }
    });
}
