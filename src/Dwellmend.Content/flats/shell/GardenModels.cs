/*
 * Builds the slab of earth and lawn that a garden stands on, with pale stones strewn along the two
 * sides that face the camera.
 */
using static Dwellmend.Content.Room;

namespace Dwellmend.Content;

/// <summary>What a garden has in place of a base.</summary>
static class GardenModels
{
    const float Middle = (WallThickness - Ledge) / 2;

    public static Model Earth { get; } = Model.Of(m =>
    {
        // Front is the near face of the earth block, 0.12 - 12.05 / 2 = -5.905, so the stones are
        // centred on its surface.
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
}
