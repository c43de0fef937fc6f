using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Dwellmend.Game;

/// <summary>Moves pixels towards a colour: each channel becomes trunc(a + (b − a) × t), for a t within 0..1.</summary>
static class PixelBlend
{
    public const uint Rgb = 0x00FFFFFF;

    /// <summary>Magenta. A progress sample goes there from blue, so its red says how far it has come.</summary>
    public static Color32 ProgressColor => Unsafe.BitCast<uint, Color32>(0xFFFF00FF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool SameRgb(Color32 a, Color32 b) => ((Word(a) ^ Word(b)) & Rgb) == 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Word(Color32 pixel) => Unsafe.BitCast<Color32, uint>(pixel);

    /// <summary>One pixel, its four channels side by side. The result is one word, so other threads never see half of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Blend(Color32 a, Color32 b, float t)
    {
        var from = Channels(a);
        var mixed = Vector128.ConvertToInt32Native(from + (Channels(b) - from) * t).AsByte();
        var packed = Vector128.Shuffle(mixed, Vector128.Create(0x0C080400u).AsByte());
        return Unsafe.BitCast<uint, Color32>(packed.AsUInt32().ToScalar());
    }

    /// <summary>A whole vector of pixels, one channel at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Blend(Vector<int> a, Vector<int> b, Vector<float> t)
    {
        // A channel is blended where it sits in the word: scaling by a power of two changes no rounding.
        Vector<int> red = new(0xFF), green = new(0xFF00), blue = new(0xFF0000);
        return Mix(a & red, b & red, t)
            | Mix(a & green, b & green, t) & green
            | Mix(a & blue, b & blue, t) & blue
            | Mix(a >>> 24, b >>> 24, t) << 24;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<int> Mix(Vector<int> a, Vector<int> b, Vector<float> t) =>
        Vector.ConvertToInt32Native(Vector.ConvertToSingle(a) + Vector.ConvertToSingle(b - a) * t);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Channels(Color32 pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(Word(pixel)).AsByte())).AsInt32());
}
