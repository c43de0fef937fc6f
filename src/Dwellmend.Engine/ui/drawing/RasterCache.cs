using SkiaSharp;

namespace Dwellmend.Engine;

/// <summary>
/// The textures of drawn sprites, one for each size in use, dropped after a while without use unless an image that shows now and
/// then asked to keep it.
/// </summary>
static class RasterCache
{
    const int DrawsBetweenSweeps = 1800;

    static readonly Dictionary<(Sprite Sprite, Vector2 Pixels, float Density, bool Grey), Entry> entries = [];
    static int draws;

    // Luminance, lifted a little so that disabled controls look pale rather than dirty.
    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.27f, 0.53f, 0.1f, 0, 0.10f,
        0.27f, 0.53f, 0.1f, 0, 0.09f,
        0.27f, 0.53f, 0.1f, 0, 0.15f,
        0, 0, 0, 1, 0,
    ]);

    public static Texture Get(Sprite sprite, Vector2 pixels, float bleedPixels, bool grey, bool keep = false)
    {
        var key = (sprite, pixels, Canvas.PixelsPerUnit, grey);
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new(Rasterise(sprite, pixels, bleedPixels, grey));
        entry.Used = true;
        entry.Kept |= keep;
        return entry.Texture;
    }

    /// <summary>A texture of a drawing in canvas units, whose origin is at the given pixel from the top left.</summary>
    public static Texture Rasterise(Vector2 pixels, Vector2 origin, bool grey, Action<SKCanvas> draw)
    {
        var density = Canvas.PixelsPerUnit;
        return Texture.Draw((int)pixels.X, (int)pixels.Y, canvas =>
        {
            using var greying = grey ? new SKPaint { ColorFilter = Greying } : null;
            var saved = grey ? canvas.SaveLayer(greying) : canvas.Save();
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(density);
            draw(canvas);
            canvas.RestoreToCount(saved);
        });
    }

    public static void Sweep()
    {
        if (++draws % DrawsBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used && !entry.Kept && entries.Remove(key))
                entry.Texture.Dispose();
            entry.Used = false;
        }
    }

    static Texture Rasterise(Sprite sprite, Vector2 pixels, float bleedPixels, bool grey)
    {
        var size = Canvas.FromScreen(pixels);
        var withBleed = pixels + new Vector2(2 * bleedPixels);
        return Rasterise(withBleed, new(bleedPixels), grey, canvas => sprite.Drawing!(canvas, new(size.X, size.Y)));
    }

    sealed class Entry(Texture texture)
    {
        public Texture Texture { get; } = texture;
        public bool Used { get; set; }
        public bool Kept { get; set; }
    }
}
