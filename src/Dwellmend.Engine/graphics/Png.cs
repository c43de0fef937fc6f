using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dwellmend.Engine;

/// <summary>PNG files from and to bottom-up pixel arrays. Safe on any thread; straight alpha survives the round trip exactly.</summary>
public static class Png
{
    // A damaged header must not be able to ask for gigabytes.
    const int LargestSide = 8192;

    // Saves are written during play, where speed counts for more than the last tenth of the size.
    static readonly SKPngEncoderOptions Fast = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static byte[] Encode(ReadOnlySpan<Color32> pixels, int width, int height, bool premultiplied = false)
    {
        using var bitmap = ToBitmap(pixels, width, height, premultiplied);
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Fast) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> png)
    {
        if (png.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size })
            return null;

        using var bitmap = new SKBitmap(Layout(size.Width, size.Height, premultiplied: false));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var pixels = new Color32[size.Width * size.Height];
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, size.Width);
        return new Texture(size.Width, size.Height, pixels);
    }

    internal static SKImageInfo Layout(int width, int height, bool premultiplied) =>
        new(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);

    internal static SKImage ToImage(ReadOnlySpan<Color32> pixels, int width, int height, bool premultiplied)
    {
        using var bitmap = ToBitmap(pixels, width, height, premultiplied);
        return SKImage.FromBitmap(bitmap);
    }

    internal static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var row = 0; row < from.Length; row += width)
            from.Slice(row, width).CopyTo(to[(from.Length - width - row)..]);
    }

    static SKBitmap ToBitmap(ReadOnlySpan<Color32> pixels, int width, int height, bool premultiplied)
    {
        var bitmap = new SKBitmap(Layout(width, height, premultiplied));
        CopyFlipped(pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), width);
        return bitmap;
    }
}
