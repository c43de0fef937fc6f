using System.Runtime.InteropServices;

namespace Dwellmend.Game;

/// <summary>Copies and combines whole textures. An input of another size is scaled to the output, nearest pixel first.</summary>
public static class TextureExtensions
{
    public static void Blit(Texture input, Texture output) => Pass(input, output, static (pixel, _) => pixel);

    /// <summary>Paintable wherever either mask is.</summary>
    public static void Combine(Texture in1, Texture in2, Texture output)
    {
        Blit(in1, output);
        Pass(in2, output, static (second, first) => second.A > first.A ? second : first);
    }

    /// <summary>As opaque as the input is clear.</summary>
    public static void Reverse(Texture inputTex, Texture output) =>
        Pass(inputTex, output, static (pixel, _) => pixel with { A = (byte)(255 - pixel.A) });

    /// <summary>One colour wherever the input is paintable, and clear elsewhere.</summary>
    public static void ReplaceWithColor(Texture inputTex, Color32 col, Texture output)
    {
        var clear = col with { A = 0 };
        Pass(inputTex, output, (pixel, _) => pixel.A > 0 ? col : clear);
    }

    /// <summary>Lays a picture over a canvas through a brush's alpha, around a texture coordinate.</summary>
    public static void RevealPaint(Vector2 textureCoord, Texture revealTexture, Texture brushTexture, Texture canvasTexture)
    {
        var (width, height) = (canvasTexture.Width, canvasTexture.Height);
        var left = Maths.RoundToInt(textureCoord.X * width) - brushTexture.Width / 2;
        var bottom = Maths.RoundToInt(textureCoord.Y * height) - brushTexture.Height / 2;
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + brushTexture.Height, height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + brushTexture.Width, width); x++)
            {
                var revealed = revealTexture[x * revealTexture.Width / width, y * revealTexture.Height / height];
                canvasTexture[x, y] = PixelBlend.Blend(canvasTexture[x, y], revealed, brushTexture[x - left, y - bottom].A / 255f);
            }
        }
        canvasTexture.MarkChanged(bottom, brushTexture.Height, left, brushTexture.Width);
    }

    /// <summary>
    /// The opaque colour met most often among every <paramref name="step"/>th pixel, or null when none is opaque. Of colours met
    /// as often, the one met first wins. One pass, counting in a small table: it runs in the frame in which a room takes its paint.
    /// </summary>
    public static Color32? CommonestColour(Texture texture, int step)
    {
        var pixels = texture.Pixels;
        var counts = new Dictionary<Color32, int>();
        for (var i = 0; i < pixels.Length; i += step)
        {
            if (pixels[i].A == 255)
                CollectionsMarshal.GetValueRefOrAddDefault(counts, pixels[i], out _)++;
        }

        // Nothing is removed from the table, so it lists the colours in the order they were met.
        var (commonest, most) = ((Color32?)null, 0);
        foreach (var (colour, count) in counts)
        {
            if (count > most)
                (commonest, most) = (colour, count);
        }
        return commonest;
    }

    public static Texture GetReadableCopy(RenderTexture renderTex) => renderTex.Clone();

    static void Pass(Texture input, Texture output, Func<Color32, Color32, Color32> shade)
    {
        var (from, to) = (input.Pixels, output.Pixels);
        for (var y = 0; y < output.Height; y++)
        {
            var source = from.AsSpan(y * input.Height / output.Height * input.Width, input.Width);
            var row = to.AsSpan(y * output.Width, output.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = shade(source[source.Length == row.Length ? x : x * source.Length / row.Length], row[x]);
        }
        output.MarkChanged();
    }
}
