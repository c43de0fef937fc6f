using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dwellmend.Engine;

/// <summary>What a texture shows outside the coordinates 0..1.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
    Mirror,
}

/// <summary>A picture that owns its pixels, row 0 at v = 0. The renderer uploads the rows marked as changed.</summary>
public class Texture : IDisposable
{
    Lazy<Color32[]> pixels;
    readonly Action<Color32[]>? recipe;
    int firstChangedRow = int.MaxValue;
    int endChangedRow;
    (int X, int Y, int EndX, int EndY) changedArea = NothingChanged;
    bool preparing;
    bool startsClear;

    static (int, int, int, int) NothingChanged => (int.MaxValue, int.MaxValue, 0, 0);

    /// <summary>A transparent black texture.</summary>
    public Texture(int width, int height) : this(width, height, _ => { })
    {
        startsClear = true;
    }

    /// <summary>A texture that takes over <paramref name="pixels"/>, without a copy.</summary>
    public Texture(int width, int height, Color32[] pixels) : this(width, height, new Lazy<Color32[]>(pixels))
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
    }

    /// <summary>
    /// A texture that takes over <paramref name="pixels"/> made already, and has <paramref name="redraw"/> make them afresh once
    /// they are let go: see <see cref="ForgetAfterUpload"/>.
    /// </summary>
    public Texture(int width, int height, Color32[] pixels, Action<Color32[]> redraw) : this(width, height, pixels)
    {
        recipe = redraw;
    }

    /// <summary>A texture drawn when its pixels are first needed, on any thread; without a window that may be never.</summary>
    public Texture(int width, int height, Action<Color32[]> draw) : this(width, height, DrawLater(width * height, draw))
    {
        recipe = draw;
    }

    Texture(int width, int height, Lazy<Color32[]> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; set; }

    /// <summary>For pictures shown much smaller than they are. Not for ones that change while they are on screen.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>
    /// Nothing but the renderer reads the pixels, and they never change. Once they are on the graphics card they are let go, and
    /// drawn again if the card's copy is ever freed. Only for a texture made by drawing, or given a way to make its pixels again.
    /// </summary>
    public bool ForgetAfterUpload { get; set; }

    /// <summary>
    /// The renderer keeps its copy on the graphics card until the texture is disposed, even while nothing shows it. For a picture
    /// whose owner disposes it, and that would take too long to draw again in a frame once its pixels are let go.
    /// </summary>
    public bool KeptOnCard { get; set; }

    /// <summary>The colours are already multiplied by their alpha.</summary>
    public bool Premultiplied { get; set; }

    /// <summary>
    /// Every pixel is fully opaque, whatever it is changed to: so a picture of it that fills the window in full colour hides all
    /// that lies under it, and the renderer need not draw that.
    /// </summary>
    public bool Opaque { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Goes up with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Nothing has been drawn into the pixels or read from them, and they would be transparent black: a target that only the
    /// graphics card draws into, say, which needs no processor copy of them.
    /// </summary>
    public bool IsUntouchedClear => startsClear && !pixels.IsValueCreated;

    /// <summary>The live pixels, index x + y × width. Call <see cref="MarkChanged()"/> after writing to them.</summary>
    public Color32[] Pixels => pixels.Value;

    public ref Color32 this[int x, int y] => ref Pixels[x + y * Width];

    public static Texture Solid(Color32 color, int width = 1, int height = 1) =>
        new(width, height, pixels => Array.Fill(pixels, color));

    /// <summary>A texture drawn with Skia when first needed. As always in Skia, y runs down from the top of the picture.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool premultiplied = true) =>
        new(width, height, pixels => Rasterise(width, height, draw, premultiplied, pixels)) { Premultiplied = premultiplied };

    /// <summary>Reads a PNG file's bytes; null when they are not a whole picture.</summary>
    public static Texture? DecodePng(ReadOnlySpan<byte> png) => Png.Decode(png);

    /// <summary>Starts drawing the pixels on another thread, if they have not been drawn yet.</summary>
    public void Prepare()
    {
        // Clear pixels take no drawing, and the card is given its clear copy without them.
        if (preparing || pixels.IsValueCreated || startsClear)
            return;
        preparing = true;
        DrawAhead(pixels);

        // Those that work done ahead asks for are drawn within its share of the cores (see Background.Ahead), and those that a
        // frame asks for start at once. What the drawing throws is thrown again to whoever reads the pixels. The task holds these
        // pixels, not the field: should the main thread draw them first and let them go, a task that starts late must not draw
        // the next ones. Apart, so that a call that finds them drawn or on their way makes nothing for the task: it comes for
        // every texture of every item drawn.
        static void DrawAhead(Lazy<Color32[]> drawing) => _ = Task.Factory.StartNew(
            () => drawing.Value, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Current);
    }

    /// <summary>
    /// Lets go of the pixels until they are next needed, when <paramref name="draw"/> makes them afresh, as at the texture's making.
    /// Main thread only. The renderer's copy stays until it is freed.
    /// </summary>
    public void Forget(Action<Color32[]> draw)
    {
        // One that is being drawn ahead is left to finish.
        if (!pixels.IsValueCreated)
            return;
        pixels = DrawLater(Width * Height, draw);
        preparing = false;
        startsClear = false;
    }

    /// <summary>For the renderer, once the pixels are on the graphics card. Main thread only.</summary>
    public void Uploaded()
    {
        if (!ForgetAfterUpload || recipe is null)
            return;
        Forget(recipe);

        // Drawing ahead would only make pixels that nothing waits for: the renderer asks for them if it ever needs them again.
        preparing = true;
    }

    public byte[] EncodePng() => Png.Encode(Pixels, Width, Height, Premultiplied);

    public Texture Clone() =>
        new(Width, Height, (Color32[])Pixels.Clone()) { Wrap = Wrap, Mipmaps = Mipmaps, Premultiplied = Premultiplied };

    public void SetPixels(ReadOnlySpan<Color32> source)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(source.Length, Width * Height);
        source.CopyTo(Pixels);
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Has these rows uploaded before the texture is next drawn. Main thread only.</summary>
    public void MarkChanged(int firstRow, int rowCount) => MarkChanged(firstRow, rowCount, 0, Width);

    /// <summary>Has these rows uploaded, and tells the view that only these columns of them changed. Main thread only.</summary>
    public void MarkChanged(int firstRow, int rowCount, int firstColumn, int columnCount)
    {
        changedArea = (
            Math.Min(changedArea.X, Math.Max(firstColumn, 0)), Math.Min(changedArea.Y, Math.Max(firstRow, 0)),
            Math.Max(changedArea.EndX, Math.Min(firstColumn + columnCount, Width)),
            Math.Max(changedArea.EndY, Math.Min(firstRow + rowCount, Height)));
        firstChangedRow = Math.Min(firstChangedRow, Math.Max(firstRow, 0));
        endChangedRow = Math.Max(endChangedRow, Math.Min(firstRow + rowCount, Height));
        Version++;
    }

    /// <summary>For the renderer: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = endChangedRow > firstChangedRow ? (firstChangedRow, endChangedRow - firstChangedRow) : (0, 0);
        firstChangedRow = int.MaxValue;
        endChangedRow = 0;
        return rows;
    }

    /// <summary>For a view that keeps its picture: the pixels changed since it last asked, as columns and rows from..to.</summary>
    public (int X, int Y, int EndX, int EndY) TakeChangedArea()
    {
        var area = changedArea;
        changedArea = NothingChanged;
        return area;
    }

    /// <summary>Frees the renderer's copy now, rather than after some seconds without use. The pixels stay readable.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }

    /// <summary>A Skia copy of the picture, the right way up.</summary>
    public SKImage ToImage() => Png.ToImage(Pixels, Width, Height, Premultiplied);

    static Lazy<Color32[]> DrawLater(int count, Action<Color32[]> draw) => new(() =>
    {
        var pixels = new Color32[count];
        draw(pixels);
        return pixels;
    });

    static void Rasterise(int width, int height, Action<SKCanvas> draw, bool premultiplied, Color32[] pixels)
    {
        using var bitmap = new SKBitmap(Png.Layout(width, height, premultiplied));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        Png.CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, width);
    }
}
