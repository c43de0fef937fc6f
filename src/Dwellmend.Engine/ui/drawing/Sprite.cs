using SkiaSharp;

namespace Dwellmend.Engine;

/// <summary>
/// A picture for the UI: a texture, or a drawing that is rasterised at the size and density at which it is shown.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture) => (Texture, Size) = (texture, new(texture.Width, texture.Height));

    /// <summary>A drawing that fills any size that it is asked for, in canvas units with y down from the top left.</summary>
    public Sprite(Vector2 naturalSize, Action<SKCanvas, SKSize> draw) => (Size, Drawing) = (naturalSize, draw);

    public string Name { get; init; } = "";
    public Texture? Texture { get; }
    public Action<SKCanvas, SKSize>? Drawing { get; }

    /// <summary>In canvas units; a texel is one unit.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size while the middle stretches. An axis without any is scaled as a whole.</summary>
    public Insets Border { get; init; }

    /// <summary>Room around a drawing's rectangle for its shadow or glow.</summary>
    public float Bleed { get; init; }

    /// <summary>A drawing made for one size and scaled to any other.</summary>
    public static Sprite Scalable(string name, Vector2 size, Action<SKCanvas> draw) =>
        new(size, (canvas, shown) =>
        {
            canvas.Scale(shown.Width / size.X, shown.Height / size.Y);
            draw(canvas);
        })
        { Name = name };
}
