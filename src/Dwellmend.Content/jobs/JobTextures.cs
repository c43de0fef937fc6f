using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>Fine tiled layers that keep the edges of a small painted texture crisp and lively in a close-up.</summary>
public static class JobTextures
{
    /// <summary>
    /// GLSL: the colour that was painted. A painter blends from clear white, so whatever is not fully covered is paler by that much.
    /// </summary>
    public const string PaintedColour = """
        vec3 paintedColour(vec4 coat) { return clamp((coat.rgb - 1.0 + coat.a) / max(coat.a, 0.02), 0.0, 1.0); }

        """;

    const int Side = 256;

    /// <summary>Four noises: red is cloudy, green has upright streaks, blue is fine, and alpha is broad.</summary>
    public static Texture Noises { get; } = Tiled(Shaded(Side, Side, new(16), at => new Color(
        Grain(at.X, at.Y),
        0.6f * Streak(at.X * 3, at.Y / 4, 48, 4) + 0.4f * Streak(at.X * 8, at.Y / 2, 128, 8),
        Noise.Value(at.X * 5, at.Y * 5, seed: 3, period: 80),
        Noise.Fractal(at.X / 4, at.Y / 4, seed: 7, octaves: 3, period: 4))));

    /// <summary>A heap of bubbles; the alpha is its height.</summary>
    public static Texture Suds { get; } = Tiled(new Texture(Side, Side, HeapBubbles));

    static float Streak(float x, float y, int columns, int rows)
    {
        var (column, row) = ((int)x, (int)y);
        float Along(int at) => float.Lerp(
            Noise.Hash(at % columns, row % rows), Noise.Hash(at % columns, (row + 1) % rows), Maths.SmoothStep(0, 1, y - row));
        return float.Lerp(Along(column), Along(column + 1), Maths.SmoothStep(0, 1, x - column));
    }

    static void HeapBubbles(Color32[] pixels)
    {
        var (dice, hollow) = (new Dice(5), Color.Hex(0xBCD8F2));
        Array.Fill(pixels, hollow.WithAlpha(0.2f));
        for (int bubble = 0; bubble < 900; bubble++)
        {
            int centreX = (int)dice.Range(0, Side), centreY = (int)dice.Range(0, Side);
            int radius = (int)(4 + MathF.Pow(dice.Next(), 3) * (bubble < 500 ? 20 : 9));
            for (int i = 0; i < 4 * radius * radius; i++)
            {
                int x = i % (2 * radius) - radius, y = i / (2 * radius) - radius;
                var from = new Vector2(x + 0.5f, y + 0.5f) / radius;
                float cover = Maths.Clamp01((1 - from.Length()) * radius), dome = MathF.Sqrt(Maths.Clamp01(1 - from.LengthSquared()));
                var lit = hollow.Mix(Color.White, 0.3f + 0.62f * dome + 0.3f * (from.Y - from.X));
                ref var pixel = ref pixels[(centreX + x & Side - 1) + (centreY + y & Side - 1) * Side];
                pixel = Color.Lerp(pixel, lit.WithAlpha(0.3f + dome * (0.25f + radius / 50f)), cover);
            }
        }
    }

    static Texture Tiled(Texture texture)
    {
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
