/*
 * Converts an engine colour to Skia's by way of Color32's bytes.
 */
using SkiaSharp;

namespace Dwellmend.Engine;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
