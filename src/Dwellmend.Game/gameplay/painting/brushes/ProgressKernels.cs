/*
 * Moves progress samples towards magenta without touching a surface, and adds up their red as the
 * measure of work done. Both stamps turn the brush's corner and size from pixels into samples with
 * InSamples, then pass each sample they reach to Move. They ignore the stamp's column range, so
 * one call makes the whole stamp. SumRedness only reads, and can run on a mask moved by these
 * kernels or by BrushKernels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Dwellmend.Game.BrushKernels;
using static Dwellmend.Game.PixelBlend;

namespace Dwellmend.Game;

/// <summary>The stamps of painters that only measure, made straight into the progress mask, and the measure itself.</summary>
public static class ProgressKernels
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CircularProgressOnlyPaint(in Stamp stamp)
    {
        if (stamp.Progress is not { } samples)
            return;
        var (corner, size) = (InSamples(stamp.Corner, stamp), InSamples(stamp.Size, stamp));
        var radius = stamp.Size.X / stamp.Compression / 2;
        var (centreX, centreY) = (corner.X + radius, corner.Y + stamp.Size.Y / stamp.Compression / 2);
        var (right, top) = (Math.Min(corner.X + size.X, stamp.ProgressWidth), Math.Min(corner.Y + size.Y, stamp.ProgressHeight));
        // The weight at the rim is 0.5, or 0 for a spray: at distance 4 of a radius of 5 it is
        // 0.6, or 0.2.
        var fade = stamp.SprayEffect ? 1 : 0.5f;

        for (var y = Math.Max(corner.Y, 0); y < top; y++)
        {
            for (var x = Math.Max(corner.X, 0); x < right; x++)
            {
                var distance = MathF.Sqrt((x - centreX) * (x - centreX) + (y - centreY) * (y - centreY));
                var weight = distance > radius ? 0 : 1 - fade * distance / Math.Max(radius, 1);
                Move(ref samples[x + y * stamp.ProgressWidth], weight * stamp.Factor);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RectangularProgressOnlyPaint(in Stamp stamp)
    {
        if (stamp.Progress is not { } samples)
            return;
        var (corner, size) = (InSamples(stamp.Corner, stamp), InSamples(stamp.Size, stamp));
        // The rectangle turns about the middle of its box in samples; the stamp's Point is not
        // used.
        var (centreX, centreY) = (corner.X + size.X / 2, corner.Y + size.Y / 2);
        var (sin, cos) = MathF.SinCos(stamp.Angle * Maths.DegreesToRadians);
        var rows = stamp.ProgressHeight;

        // Runs exactly size.Y times for odd and even sizes: 5 gives -2 to 2, and 4 gives -2 to 1.
        for (var up = -(size.Y / 2); up < size.Y - size.Y / 2; up++)
        {
            for (var across = -(size.X / 2); across < size.X - size.X / 2; across++)
            {
                var x = Truncate(centreX + (across * cos - up * sin) + 0.5f);
                var y = Truncate(centreY + (across * sin + up * cos) + 0.5f);
                if ((uint)x < (uint)stamp.ProgressWidth && (uint)y < (uint)rows)
                    Move(ref samples[x + y * stamp.ProgressWidth], stamp.Factor);
            }
        }
    }

    /// <summary>The number of samples done, fractions included. An erasing painter also counts the transparent ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SumRedness(ReadOnlySpan<Color32> samples, bool erase)
    {
        // Samples with an alpha of 0 or 1 are left out unless the painter erases.
        var leastAlpha = erase ? 0 : 2;
        var vectors = MemoryMarshal.Cast<Color32, Vector<int>>(samples);
        var sums = Vector<int>.Zero;
        foreach (var vector in vectors)
            sums += vector & new Vector<int>(0xFF) & Vector.GreaterThanOrEqual(vector >>> 24, new Vector<int>(leastAlpha));

        var sum = Vector.Sum(sums);
        foreach (var sample in samples[(vectors.Length * Vector<int>.Count)..])
            sum += sample.A >= leastAlpha ? sample.R : 0;
        // Full red counts as one sample, so reds of 255, 255 and 51 give 2.2. The sum is an int,
        // which holds about 8.4 million full samples.
        return sum / 255f;
    }

    /// <summary>
    /// Rounds to the nearest sample: 10 pixels at a compression of 4 become 3.
    /// </summary>
    static Vector2Int InSamples(Vector2Int pixels, in Stamp stamp) =>
        new((int)(pixels.X / (float)stamp.Compression + 0.5f), (int)(pixels.Y / (float)stamp.Compression + 0.5f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Move(ref Color32 sample, float t)
    {
        // A clear sample never moves, and one that has reached magenta is set to it with full
        // alpha.
        if (sample.A != 0)
            sample = SameRgb(sample, ProgressColor) ? ProgressColor : Blend(sample, ProgressColor, Maths.Clamp01(t));
    }
}
