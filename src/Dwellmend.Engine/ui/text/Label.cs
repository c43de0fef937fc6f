namespace Dwellmend.Engine;

/// <summary>Shows a text. It is shaped when its size is first needed and rasterised only when it is drawn.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    const float Unbounded = 100_000;
    const int RememberedWidths = 16;

    // One layout pass asks for several widths, and every later pass for the same ones.
    readonly Dictionary<float, float> wrappedHeights = [];

    Dictionary<string, (Vector2?, (Vector2, ShapedText)?, (Look, Texture, Rect)?)>? earlierTexts;
    Vector2? naturalSize;
    (Vector2 Box, ShapedText Text)? shaped;
    (Look Look, Texture Texture, Rect Area)? raster;

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (earlierTexts is not null && value != field)
                (earlierTexts[field], raster) = ((naturalSize, shaped, raster), null);
            Restyle(ref field, value);
            if (earlierTexts?.Remove(value, out var kept) == true)
                (naturalSize, shaped, raster) = kept;
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (!field.Equals(value))
                earlierTexts?.Clear();
            Restyle(ref field, value);
        }
    } = new(36);

    public Color OutlineColor { get; set; } = Color.Black;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The size that the text has shrunk to in order to fit.</summary>
    public float FittedFontSize => Shaped.FontSize;

    /// <summary>Even at its smallest the text does not fit, and ends in an ellipsis.</summary>
    public bool IsTruncated => Shaped.IsTruncated;

    internal override float Overhang => FontSize;

    ShapedText Shaped
    {
        get
        {
            if (shaped?.Box != Rect.Size || shaped.Value.Text.RightToLeft != Localization.RightToLeft)
                shaped = (Rect.Size, new(Text, Style, Rect.Size));
            return shaped!.Value.Text;
        }
    }

    /// <summary>The top left of the lines, in the label's own space.</summary>
    Vector2 Origin => Rect.LocalRect.Min + new Vector2(Shaped.Margin, float.Lerp(Shaped.Size.Y, Rect.Size.Y, Style.Alignment.Y));

    /// <summary>For a counter that runs through the same few texts again and again: each is shaped and drawn only once.</summary>
    public void RememberTexts() => earlierTexts ??= [];

    /// <summary>Shapes and draws each of these remembered texts now, so that showing one later costs no drawing or upload.</summary>
    public void Prerender(IEnumerable<string> texts)
    {
        RememberTexts();
        var shown = Text;
        foreach (var text in texts)
        {
            Text = text;
            if (Text.Length == 0 || Rect.LocalRect.IsEmpty)
                continue;
            var texture = Prerendered();
            if (Camera.Device is { } device)
                device.Prepare(texture);
            else
                _ = texture.Pixels;
        }
        Text = shown;
    }

    /// <summary>Draws the text as it stands and sends it to the graphics card, so that its first showing costs neither.</summary>
    public void Prerender()
    {
        if (Text.Length == 0 || Rect.LocalRect.IsEmpty)
            return;
        if (Camera.Device is { } device)
            device.Prepare(Prerendered());
        else
            Prerendered().Prepare();
    }

    Texture Prerendered()
    {
        var look = new Look(Shaped, Color.WithAlpha(1), OutlineColor, Canvas.PixelsPerUnit, Grey: false);
        if (raster?.Look != look)
            Rasterise(look);
        return raster!.Value.Texture;
    }

    public Vector2 Measure(float maxWidth)
    {
        var natural = naturalSize ??= new ShapedText(Text, Style with { Alignment = Anchor.Left }, new(Unbounded)).Size;
        if (natural.X <= maxWidth || !Style.Wrap)
            return natural;
        if (wrappedHeights.Count > RememberedWidths)
            wrappedHeights.Clear();
        if (!wrappedHeights.TryGetValue(maxWidth, out var height))
            wrappedHeights[maxWidth] = height = new ShapedText(Text, Style, new(maxWidth, Unbounded)).Size.Y;
        return new(maxWidth, height);
    }

    /// <summary>The id of the link under a point in view pixels, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Shaped.LinkAt(ToText(screenPoint));

    internal int IndexAt(Vector2 screenPoint) => Math.Min(Shaped.IndexAt(ToText(screenPoint)), Text.Length);
    internal float CaretX(int index) => Origin.X + Shaped.CaretX(index);

    protected override void OnDestroy() => raster?.Texture.Dispose();

    private protected override void Paint(UiPainter painter)
    {
        if (Text.Length == 0 || Rect.LocalRect.IsEmpty)
            return;
        var look = new Look(Shaped, Color.WithAlpha(1), OutlineColor, Canvas.PixelsPerUnit, painter.Grey);
        if (raster?.Look != look)
            Rasterise(look);
        var (_, texture, area) = raster!.Value;
        area = new(area.Min + Origin, area.Size);
        painter = painter with { Tint = painter.Tint.WithAlpha(painter.Tint.A * Color.A) };
        painter.SnappedTo(area.Min).Quad(texture, area, UiPainter.WholeTexture);
    }

    void Rasterise(Look look)
    {
        raster?.Texture.Dispose();
        var ink = look.Text.Ink;
        var pixels = Vector2.Round(ink.Size * look.Density) + Vector2.One;
        var texture = RasterCache.Rasterise(
            pixels, -ink.Min * look.Density, look.Grey, canvas => look.Text.Paint(canvas, look.Color, look.Outline));
        var size = pixels / look.Density;
        raster = (look, texture, new(ink.X, -ink.Y - size.Y, size.X, size.Y));
    }

    Vector2 ToText(Vector2 screenPoint) => (Rect.ScreenToLocal(screenPoint) - Origin) * new Vector2(1, -1);

    void Restyle<T>(ref T part, T value)
    {
        if (!SetAndRelayout(ref part, value))
            return;
        (naturalSize, shaped) = (null, null);
        wrappedHeights.Clear();
    }

    readonly record struct Look(ShapedText Text, Color Color, Color Outline, float Density, bool Grey);
}
