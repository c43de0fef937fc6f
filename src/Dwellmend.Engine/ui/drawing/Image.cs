namespace Dwellmend.Engine;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum ImageFill
{
    /// <summary>Cut off on the right, or on the left in a language read from right to left.</summary>
    Horizontal,

    /// <summary>Cut off at the top.</summary>
    Vertical,

    /// <summary>Clockwise from twelve.</summary>
    Radial,

    /// <summary>Cut off as <see cref="Horizontal"/>, with a round end.</summary>
    Bar,
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>Shows a sprite tinted by its colour, or just the colour when it has none.</summary>
public sealed class Image : Graphic, ILayoutContent
{
    // The strip of a bordered drawing that is stretched, in pixels.
    const float StretchedPixels = 4;

    static readonly Texture Plain = OpaqueWhite();

    public Sprite? Sprite { get; set => SetAndRelayout(ref field, value); }
    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Masks the picture to a rounded rectangle, or with half its size to a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws nothing without a sprite, rather than a plain rectangle.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>
    /// Keeps the drawn picture between showings however long they are apart, for a part of the screen that comes back mid-play
    /// (a bar that starts to fill, a button that appears), where drawing it again would cost that frame.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>Reaches beyond the view to the edges of the window: a plain colour, or a texture by its wrap mode.</summary>
    public bool CoversWindow { get; set; }

    static Texture OpaqueWhite()
    {
        var white = Texture.Solid(Color32.White);
        white.Opaque = true;
        return white;
    }

    internal override float Overhang => Sprite?.Bleed ?? 0;

    public Vector2 Measure(float maxWidth) => Sprite?.Size ?? default;

    private protected override void Paint(UiPainter painter)
    {
        var area = CoversWindow ? Rect.LocalRect.Grown(4 * Canvas.Height) : Rect.LocalRect;
        if (!(FillAmount > 0) || area.IsEmpty || (Sprite is null && NeedsSprite))
            return;
        painter = painter with { Tint = painter.Tint * Color };
        if (CoversWindow && Sprite?.Texture is { } backdrop)
        {
            var view = Rect.LocalRect;
            painter.Quad(backdrop, area, new((area.Min - view.Min) / view.Size, area.Size / view.Size));
            return;
        }

        var picture = Fitted(area);
        var (texture, bleed) = (Sprite?.Texture ?? Plain, 0f);
        var source = new Vector2(texture.Width, texture.Height);
        if (Sprite is { Drawing: not null } drawn)
        {
            var density = Canvas.PixelsPerUnit;
            var pixels = Vector2.Max(Vector2.Round(picture.Size * density), Vector2.One);
            texture = Raster(drawn, pixels, painter.Grey);
            (source, bleed) = (new Vector2(texture.Width, texture.Height) / density, MathF.Ceiling(drawn.Bleed * density) / density);
            picture = new Rect(picture.Min, pixels / density).Grown(bleed);
            painter = painter.SnappedTo(picture.Min);
        }

        var window = Fit == ImageFit.Cover ? area : picture;
        var radius = CornerRadius;
        if (Fill == ImageFill.Bar && FillAmount < 1)
            (window, radius) = (FromStart(area, Math.Max(area.Width * FillAmount, area.Height * 0.6f)), area.Height / 2);
        if (radius > 0)
            painter.Rounded(texture, window, new((window.Min - picture.Min) / picture.Size, window.Size / picture.Size), radius);
        else if (Fill == ImageFill.Radial && FillAmount < 1)
            painter.Sector(texture, picture, UiPainter.WholeTexture, FillAmount);
        else
            PaintSlices(painter, texture, picture, source, bleed, Filled(window, area));
    }

    /// <summary>
    /// Draws the picture now, at its present size, and sends it to the graphics card, so that its first showing costs neither: of its
    /// own sprite, or of one that it will be given. A sprite of a texture is only sent. Without graphics, it is drawn on another thread.
    /// </summary>
    public void Prerender(Sprite? coming = null)
    {
        if ((coming ?? Sprite) is not { } sprite || CoversWindow || Rect.LocalRect.IsEmpty)
            return;
        var texture = sprite.Texture;
        if (sprite.Drawing is not null)
        {
            var pixels = Vector2.Max(Vector2.Round(Fitted(Rect.LocalRect, sprite).Size * Canvas.PixelsPerUnit), Vector2.One);
            texture = Raster(sprite, pixels, grey: false);
        }
        if (texture is null)
            return;
        if (Camera.Device is { } device)
            device.Prepare(texture);
        else
            texture.Prepare();
    }

    Texture Raster(Sprite drawn, Vector2 pixels, bool grey)
    {
        var density = Canvas.PixelsPerUnit;
        var bleedPixels = MathF.Ceiling(drawn.Bleed * density);
        return RasterCache.Get(drawn, SmallestRaster(pixels, drawn.Border.Total * density), bleedPixels, grey, KeepsPicture);
    }

    static Vector2 SmallestRaster(Vector2 pixels, Vector2 border)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (border[axis] > 0)
                pixels[axis] = Math.Min(pixels[axis], MathF.Ceiling(border[axis]) + StretchedPixels);
        }
        return pixels;
    }

    /// <summary>The four lines that cut one axis into slices: where each is on screen (X) and in the texture (Y).</summary>
    static void Cut(Span<Vector2> lines, float start, float length, float source, float near, float far, float bleed)
    {
        if (near + far == 0 || near + far + 2 * bleed >= source)
            (near, far, bleed) = (0, 0, 0);
        (near, far) = (near + bleed, far + bleed);
        var squeeze = near + far > length ? length / (near + far) : 1;
        lines[0] = new(start, 0);
        lines[1] = new(start + near * squeeze, near / source);
        lines[2] = new(start + length - far * squeeze, 1 - far / source);
        lines[3] = new(start + length, 1);
    }

    Rect Fitted(Rect area) => Fitted(area, Sprite);

    Rect Fitted(Rect area, Sprite? sprite)
    {
        if (Fit == ImageFit.Stretch || sprite is null)
            return area;
        var ratio = area.Size / sprite.Size;
        var scale = Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        return Engine.Rect.Around(area.Center, sprite.Size * scale);
    }

    Rect Filled(Rect window, Rect area) => Fill switch
    {
        ImageFill.Horizontal when FillAmount < 1 && Localization.RightToLeft =>
            Engine.Rect.Between(new(area.Max.X - area.Width * FillAmount, window.Y), window.Max),
        ImageFill.Horizontal when FillAmount < 1 => window with { Width = area.X - window.X + area.Width * FillAmount },
        ImageFill.Vertical when FillAmount < 1 => window with { Height = area.Y - window.Y + area.Height * FillAmount },
        _ => window,
    };

    // The part of a bar that is filled, from the end where reading starts.
    static Rect FromStart(Rect area, float width) =>
        Localization.RightToLeft ? area with { X = area.Max.X - width, Width = width } : area with { Width = width };

    void PaintSlices(UiPainter painter, Texture texture, Rect picture, Vector2 source, float bleed, Rect window)
    {
        var border = Sprite?.Border ?? default;
        Span<Vector2> xs = stackalloc Vector2[4], ys = stackalloc Vector2[4];
        Cut(xs, picture.X, picture.Width, source.X, border.Left, border.Right, bleed);
        Cut(ys, picture.Y, picture.Height, source.Y, border.Bottom, border.Top, bleed);
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var area = Engine.Rect.Between(new(xs[x].X, ys[y].X), new(xs[x + 1].X, ys[y + 1].X));
            painter.Quad(texture, area, Engine.Rect.Between(new(xs[x].Y, ys[y].Y), new(xs[x + 1].Y, ys[y + 1].Y)), window);
        }
    }
}
