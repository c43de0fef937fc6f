using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>What the procedural textures are drawn with.</summary>
public static class Pictures
{
    const int GrainSize = 256;
    const int GrainPeriod = 16;

    static readonly Lazy<float[]> GrainTile = new(() =>
    [
        .. Enumerable.Range(0, GrainSize * GrainSize).Select(i => Noise.Fractal(
            i % GrainSize * (float)GrainPeriod / GrainSize, i / GrainSize * (float)GrainPeriod / GrainSize, period: GrainPeriod)),
    ]);

    /// <summary>A fine tiled emboss that keeps walls and floors crisp in close-ups.</summary>
    public static Texture Emboss { get; } = Repeating(Shaded(128, 128, new(GrainPeriod), at =>
        Color.Grey(0.5f + 0.1f * (Grain(at.X, at.Y) - Grain(at.X + 0.15f, at.Y + 0.2f)))));

    /// <summary>A texture with a colour for each point from zero to <paramref name="extent"/>, drawn when first needed.</summary>
    public static Texture Shaded(int width, int height, Vector2 extent, Func<Vector2, Color> colour) =>
        new(width, height, pixels => Shade(pixels, width, height, extent, colour));

    /// <summary>Fills the pixels of a picture of this size as <see cref="Shaded"/> does.</summary>
    public static void Shade(Color32[] pixels, int width, int height, Vector2 extent, Func<Vector2, Color> colour)
    {
        var step = extent / new Vector2(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = colour(new Vector2(x + 0.5f, y + 0.5f) * step);
        });
    }

    /// <summary>Four-octave noise in 0..1 from a table, for use on every pixel.</summary>
    public static float Grain(float x, float y)
    {
        const int Mask = GrainSize - 1;
        var tile = GrainTile.Value;
        (x, y) = (x * (GrainSize / GrainPeriod) + GrainSize * 16, y * (GrainSize / GrainPeriod) + GrainSize * 16);
        int left = (int)x, bottom = (int)y;
        int low = (bottom & Mask) * GrainSize, high = (bottom + 1 & Mask) * GrainSize, a = left & Mask, b = left + 1 & Mask;
        return float.Lerp(
            float.Lerp(tile[low + a], tile[low + b], x - left), float.Lerp(tile[high + a], tile[high + b], x - left), y - bottom);
    }

    /// <summary>1 where <paramref name="distance"/> is under <paramref name="limit"/>, with an edge about a pixel wide.</summary>
    public static float Within(float distance, float limit) => Maths.Clamp01((limit - distance) * 60 + 0.5f);

    /// <summary>The distance from the nearest multiple of <paramref name="period"/>.</summary>
    public static float Fold(float value, float period) => MathF.Abs(value - MathF.Round(value / period) * period);

    /// <summary>The colour after years of dust: grey-brown, with only a hint of its hue left.</summary>
    public static Color Aged(this Color colour, Color dust, float amount = 0.8f) =>
        colour.Mix(dust.Shade(0.62f + 0.5f * Vector3.Dot(colour.Rgb, new(0.3f, 0.55f, 0.15f))), amount);

    public static SKColor ToSkia(this Color colour) => ToSkia((Color32)colour);

    public static void Fill(this SKCanvas canvas, IEnumerable<Vector2> outline, Color colour, float blur = 0)
    {
        using var path = PathOf(outline, closed: true);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = colour.ToSkia(), IsAntialias = true, MaskFilter = soften };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, IEnumerable<Vector2> line, Color colour, float width)
    {
        using var path = PathOf(line, closed: false);
        using var paint = new SKPaint
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Clip(this SKCanvas canvas, IEnumerable<Vector2> outline)
    {
        using var path = PathOf(outline, closed: true);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Covers the canvas with a gradient, and disposes of it.</summary>
    public static void Wash(this SKCanvas canvas, SKShader gradient)
    {
        using (gradient)
        {
            using var paint = new SKPaint { Shader = gradient, IsDither = true };
            canvas.DrawPaint(paint);
        }
    }

    /// <summary>A flat-bottomed cloud on a canvas whose y runs down.</summary>
    public static void Cloud(this SKCanvas canvas, Vector2 foot, float width, float alpha)
    {
        using var veil = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
        canvas.SaveLayer(new SKRect(foot.X - width, foot.Y - width, foot.X + width, foot.Y + 1), veil);
        canvas.Fill(Outline.Rectangle(width, width * 0.24f, width * 0.119f).Moved(foot - new Vector2(0, width * 0.12f)),
            Color.White);
        foreach (var (x, y, radius) in ((float, float, float)[])[(-0.24f, 0.22f, 0.16f), (0, 0.27f, 0.21f), (0.24f, 0.2f, 0.15f)])
            canvas.Fill(Outline.Circle(radius * width, 40).Moved(foot + new Vector2(x, -y) * width), Color.White);
        canvas.Restore();
    }

    static SKColor ToSkia(Color32 colour) => new(colour.R, colour.G, colour.B, colour.A);

    static SKPath PathOf(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
        return builder.Detach();
    }

    static Texture Repeating(Texture texture)
    {
        (texture.Wrap, texture.Mipmaps) = (TextureWrap.Repeat, true);
        return texture;
    }
}
