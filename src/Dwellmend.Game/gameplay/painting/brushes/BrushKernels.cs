/*
 * Moves the pixels under one brush stamp towards a target colour, in place in the stamp's Final
 * array, and moves the matching progress samples along with them. Each of the three kernels clips
 * the stamp to the surface and its picture, then walks it row by row, passing over pixels whose
 * Initial alpha is 0. The round brush hands each row to a CircleRow, which must move its samples
 * before it paints; the other two blend pixel by pixel and call MoveSample after each. RangeStart
 * and RangeEnd pick the brush columns of one call, so a stamp can be made in slices.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Dwellmend.Game.PixelBlend;

namespace Dwellmend.Game;

/// <summary>What one stamp does to a painter's pixels and, with them, to its progress mask. Nothing here allocates or locks.</summary>
public static class BrushKernels
{
    /// <summary>A disc that weakens towards its rim. A pixel that lacks only the target's alpha snaps to the target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CircularPaint(in Stamp stamp)
    {
        var (corner, source) = (stamp.Corner, stamp.SourceExtent);
        // Clips the slice to the surface: a corner at -3 with a range of 0 to 10 gives left 0 and
        // a count of 7. RangeEnd must not pass the brush's width, or the weights would be read
        // from the next row of the table.
        var left = Math.Max(corner.X + stamp.RangeStart, 0);
        var count = Math.Min(corner.X + stamp.RangeEnd, Math.Min(stamp.Width, source.X)) - left;
        var top = Math.Min(corner.Y + stamp.Size.Y, Math.Min(stamp.PaintableRows, source.Y));
        // A missing picture has an extent of 0 and so ends here, which is why the picture can be
        // read below without a null check.
        if (count <= 0 || top <= 0 || stamp.Size.Y <= 0)
            return;

        var falloff = CircleFalloff.Of(stamp.Size, stamp.SprayEffect);
        var picture = stamp.PaintType == PaintType.Color ? null : stamp.Picture!.Pixels;
        // One colour is spread over a whole row so that CircleRow reads plain paint and pictures
        // alike. Up to 1024 pixels, or 4 KB, lie on the stack; a wider slice takes an array from
        // the heap.
        Span<Color32> plain = count <= 1024 ? stackalloc Color32[count] : new Color32[count];
        plain.Fill(stamp.PaintColor);

        for (var y = Math.Max(corner.Y, 0); y < top; y++)
        {
            var row = new CircleRow
            {
                Pixels = stamp.Final.AsSpan(left + y * stamp.Width, count),
                Initial = stamp.Initial.AsSpan(left + y * stamp.Width, count),
                Targets = picture is null ? plain : picture.AsSpan(left + y * source.X, count),
                Weights = falloff.AsSpan(left - corner.X + (y - corner.Y) * stamp.Size.X, count),
                Factor = stamp.Factor,
            };
            // The samples go first: whether one moves depends on what its pixel was before this stamp.
            if (stamp.Progress is { } mask && y % stamp.Compression == 0)
                row.MoveSamples(mask.AsSpan(y / stamp.Compression * stamp.ProgressWidth, stamp.ProgressWidth), left, stamp.Compression);
            row.Paint();
        }
    }

    /// <summary>An even rectangle, turned about the stamp's point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RectangularPaint(in Stamp stamp)
    {
        var source = stamp.SourceExtent;
        var (columns, rows) = (Math.Min(stamp.Width, source.X), Math.Min(stamp.PaintableRows, source.Y));
        var picture = stamp.PaintType == PaintType.Color ? null : stamp.Picture?.Pixels;
        // The sine and cosine are taken once for the stamp, since the angle is the same for every
        // pixel.
        var (sin, cos) = MathF.SinCos(stamp.Angle * Maths.DegreesToRadians);
        var t = Maths.Clamp01(stamp.Factor);

        for (var row = 0; row < stamp.Size.Y; row++)
        {
            float up = row - stamp.Size.Y / 2;
            // Offsets count from the middle of the whole brush, not of the slice, so slices with
            // adjoining ranges make up one rectangle.
            for (var column = stamp.RangeStart; column < stamp.RangeEnd; column++)
            {
                float across = column - stamp.Size.X / 2;
                // Adding a half before the fraction is cut rounds to the nearest pixel: 7.6
                // becomes 8.1 and then 8.
                var x = Truncate(stamp.Point.X + (across * cos - up * sin) + 0.5f);
                var y = Truncate(stamp.Point.Y + (across * sin + up * cos) + 0.5f);
                // As unsigned numbers, negative coordinates become huge, so one comparison for
                // each axis tests both ends.
                if ((uint)x >= (uint)columns || (uint)y >= (uint)rows)
                    continue;

                var index = x + y * stamp.Width;
                var cover = stamp.Initial[index].A;
                var pixel = stamp.Final[index];
                var target = picture is null ? stamp.PaintColor : picture[x + y * source.X];
                // A pixel that already has the target's colour is left whole, alpha and progress
                // sample included; the round brush would snap its alpha instead.
                if (cover == 0 || SameRgb(pixel, target))
                    continue;
                // Keeps a see-through surface from ending up more opaque than it began: with a
                // cover of 128, a target alpha of 255 becomes 128.
                if (stamp.FillingTransparent && cover < target.A)
                    target.A = cover;
                stamp.Final[index] = Blend(pixel, target, t);
                MoveSample(stamp, x, y, t);
            }
        }
    }

    /// <summary>The shape of the brush's own picture, whose alpha also thins the paint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CustomPaint(in Stamp stamp)
    {
        if (stamp.Mask is not { } mask)
            return;
        var (corner, source, shape) = (stamp.Corner, stamp.SourceExtent, mask.Pixels);
        var decal = stamp.PaintType == PaintType.Decal;
        var picture = stamp.PaintType == PaintType.Color ? null : stamp.Picture?.Pixels;
        // A decal takes its colours from the brush's mask, so only the surface limits it. The rows
        // run to the full height, past the last row of samples if need be, and MoveSample checks
        // its own bounds for that.
        var (columns, rows) = decal ? (stamp.Width, stamp.Height) : (Math.Min(stamp.Width, source.X), Math.Min(stamp.Height, source.Y));
        // The mask's width and height also bound the stamp, which keeps the index into its pixels
        // within the right row when Size is larger than the mask.
        var right = Math.Min(corner.X + Math.Min(stamp.RangeEnd, mask.Width), columns);
        var top = Math.Min(corner.Y + Math.Min(stamp.Size.Y, mask.Height), rows);
        var t = Maths.Clamp01(stamp.Factor);

        for (var y = Math.Max(corner.Y, 0); y < top; y++)
        {
            for (var x = Math.Max(corner.X + stamp.RangeStart, 0); x < right; x++)
            {
                var index = x + y * stamp.Width;
                var bristle = shape[x - corner.X + (y - corner.Y) * mask.Width];
                var pixel = stamp.Final[index];
                // A decal lands only on what can be seen already.
                if (bristle.A == 0 || stamp.Initial[index].A == 0 || (decal && !stamp.OverPaint && pixel.A == 0))
                    continue;

                var target = decal ? bristle : picture is null ? stamp.PaintColor : picture[x + y * source.X];
                // The bristle thins the alpha that the pixel is heading for, not the step: a
                // target alpha of 200 under a bristle of 128 becomes 100.
                target.A = (byte)(target.A * bristle.A / 255);
                stamp.Final[index] = Blend(pixel, target, t);
                MoveSample(stamp, x, y, t);
            }
        }
    }

    /// <summary>
    /// Drops the fraction with the processor's own conversion, whose result for NaN or a value
    /// beyond int can differ between platforms.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Truncate(float value) => float.ConvertToIntegerNative<int>(value);

    /// <summary>
    /// Moves the sample of a pixel that lies on the sampling grid, by the same step as the pixel,
    /// and does nothing for the pixels between.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void MoveSample(in Stamp stamp, int x, int y, float t)
    {
        if (stamp.Progress is not { } samples || x % stamp.Compression != 0 || y % stamp.Compression != 0)
            return;
        var column = x / stamp.Compression;
        var index = column + y / stamp.Compression * stamp.ProgressWidth;
        // The column needs its own test: with a width of 10, a compression of 4 and 2 samples a
        // row, pixel 8 falls in column 2, which would otherwise be the first sample of the next
        // row.
        if (column < stamp.ProgressWidth && index < samples.Length)
            samples[index] = Blend(samples[index], ProgressColor, t);
    }

    /// <summary>One row of a round stamp. Its spans are equally long and line up pixel for pixel.</summary>
    readonly ref struct CircleRow
    {
        public Span<Color32> Pixels { get; init; }
        public ReadOnlySpan<Color32> Initial { get; init; }
        public ReadOnlySpan<Color32> Targets { get; init; }
        public ReadOnlySpan<float> Weights { get; init; }
        public float Factor { get; init; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void MoveSamples(Span<Color32> samples, int left, int compression)
        {
            // Rounds up to the first grid pixel at or after the left edge: with left at 10 and a
            // compression of 4, the sample is 3 and i starts at 2, which is pixel 12.
            var sample = (left + compression - 1) / compression;
            for (var i = sample * compression - left; i < Pixels.Length && sample < samples.Length; i += compression, sample++)
            {
                // No difference means that the pixel is finished and its sample stays. A
                // difference in alpha alone completes the sample at once, because Paint will snap
                // that pixel to its target.
                var difference = Word(Pixels[i]) ^ Word(Targets[i]);
                if (difference != 0 && Initial[i].A != 0)
                    samples[sample] = (difference & Rgb) == 0 ? ProgressColor : Blend(samples[sample], ProgressColor, Step(i));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Paint()
        {
            var pixels = MemoryMarshal.Cast<Color32, Vector<int>>(Pixels);
            var initial = MemoryMarshal.Cast<Color32, Vector<int>>(Initial)[..pixels.Length];
            var targets = MemoryMarshal.Cast<Color32, Vector<int>>(Targets)[..pixels.Length];
            var weights = MemoryMarshal.Cast<float, Vector<float>>(Weights)[..pixels.Length];
            // Only a negative factor needs stopping here, as the weights are never below 0 and the
            // loop caps the step at 1.
            Vector<float> factor = new(Math.Max(Factor, 0));
            for (var i = 0; i < pixels.Length; i++)
            {
                var (pixel, target) = (pixels[i], targets[i]);
                // A step of 1 lands exactly on the target and one of 0 changes nothing, so neither case needs a branch.
                var step = Vector.MinNative(weights[i] * factor, Vector<float>.One);
                // The shift drops the alpha, so pixels with the target's colour get a full step.
                // The test of the initial alpha has to follow, so that an unpaintable pixel ends
                // with a step of 0 whatever came before.
                step = Vector.ConditionalSelect(Vector.Equals((pixel ^ target) << 8, default), Vector<float>.One, step);
                step = Vector.ConditionalSelect(Vector.Equals(initial[i] >>> 24, default), Vector<float>.Zero, step);
                pixels[i] = Blend(pixel, target, step);
            }

            // Finishes the pixels that do not fill a vector: with 8 to a vector, a row of 21
            // leaves 5. The rules must match those above, or the end of a row would paint
            // differently.
            for (var i = pixels.Length * Vector<int>.Count; i < Pixels.Length; i++)
            {
                if (Initial[i].A != 0)
                    Pixels[i] = SameRgb(Pixels[i], Targets[i]) ? Targets[i] : Blend(Pixels[i], Targets[i], Step(i));
            }
        }

        /// <summary>
        /// The scalar form of the step in Paint's vector loop, used for the row's last pixels and
        /// for the samples, so that progress keeps pace with the paint.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Step(int i) => float.ClampNative(Factor * Weights[i], 0, 1);
    }
}
