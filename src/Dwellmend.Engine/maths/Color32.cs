/*
 * Packs a colour into four bytes and converts it implicitly to and from the float Color, where
 * narrowing clamps each channel and so loses tints outside 0..1.
 */
using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>One pixel: four bytes in the order red, green, blue, alpha.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);
    public static Color32 Black => new(0, 0, 0);
    public static Color32 Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color32 Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
