/*
 * Brushes one stamp onto plain pixel arrays, as a slow reference result. Circle, Rectangle and
 * Custom walk the stamp's columns from RangeStart to RangeEnd, blend pixels of Final towards a
 * target colour, and pull the matching progress sample towards Done by the same share. The two
 * progress-only kernels count in samples instead of pixels and write to Progress alone. All state
 * lives in the Stamp's arrays, so each kernel changes them in place, and the bounds checks must
 * come before a pixel or sample is read.
 */
namespace Dwellmend.Tests;

/// <summary>
/// The five brush kernels, one pixel at a time and with no thought for speed. The game's must give the very same pixels, and the
/// benchmark measures them against these.
/// </summary>
static class PlainKernels
{
    static readonly Color32 Done = new(255, 0, 255);

    public static void Circle(in Stamp s)
    {
        // The halves are whole numbers: a size of 9 gives radius 4 and a centre 4 pixels from the
        // corner.
        int radius = s.Size.X / 2, centreX = s.Corner.X + radius, centreY = s.Corner.Y + s.Size.Y / 2;
        for (int x = s.Corner.X + s.RangeStart; x < s.Corner.X + s.RangeEnd; x++)
        {
            for (int y = s.Corner.Y; y < s.Corner.Y + s.Size.Y; y++)
            {
                int i = x + y * s.Width;
                if (!IsPaintable(s, x, y) || !HasSampleRow(s, y))
                    continue;
                float distance = MathF.Sqrt((x - centreX) * (x - centreX) + (y - centreY) * (y - centreY));
                // Spray fades to nothing at the rim. The plain brush divides by the full width, so
                // at size 9 and distance 4 it still has 1 - 2/9, about 0.78.
                float weight = distance > radius ? 0 : s.SprayEffect ? 1 - distance / radius : 1 - 0.5f * distance / s.Size.X;
                var (a, b) = (s.Final[i], Target(s, x, y));
                if (a == b)
                    continue;
                // A pixel less than 1 from its target snaps to it whatever its weight, and its
                // sample then jumps to Done as well.
                float t = a.Distance(b) < 1 ? 1 : s.Factor * weight;
                s.Final[i] = Blend(a, b, t);
                MoveSample(s, x, y, t);
            }
        }
    }

    public static void Rectangle(in Stamp s)
    {
        for (int column = s.RangeStart; column < s.RangeEnd; column++)
        {
            for (int row = 0; row < s.Size.Y; row++)
            {
                // Turning can put two cells on one pixel: at 45 degrees, offsets (1, 0) and (2, 0)
                // both round to (1, 1). That pixel is blended twice, so the result depends on
                // visiting every cell.
                var (x, y) = Turned(s.Point, column - s.Size.X / 2, row - s.Size.Y / 2, s.Angle);
                if (!IsPaintable(s, x, y) || !HasSampleRow(s, y))
                    continue;
                int i = x + y * s.Width;
                var (a, b) = (s.Final[i], Target(s, x, y));
                // Unlike in Circle, a pixel this near its target is left as it is, and so is its
                // sample.
                if (a.Distance(b) < 1)
                    continue;
                if (s.FillingTransparent)
                    b.A = Math.Min(b.A, s.Initial[i].A);
                s.Final[i] = Blend(a, b, s.Factor);
                MoveSample(s, x, y, s.Factor);
            }
        }
    }

    public static void Custom(in Stamp s)
    {
        bool decal = s.PaintType == PaintType.Decal;
        for (int u = s.RangeStart; u < s.RangeEnd; u++)
        {
            for (int v = 0; v < s.Size.Y; v++)
            {
                int x = s.Corner.X + u, y = s.Corner.Y + v, i = x + y * s.Width;
                // The mask's bounds are tested before it is read, since the stamp may be larger
                // than the mask.
                if (!IsPaintable(s, x, y) || u >= s.Mask!.Width || v >= s.Mask.Height || s.Mask[u, v].A == 0)
                    continue;
                if (decal && !s.OverPaint && s.Final[i].A == 0)
                    continue;
                var b = decal ? s.Mask[u, v] : Target(s, x, y);
                // The mask's alpha scales the target's: 200 under a mask of 128 becomes 100. A
                // decal takes its colour from the mask, so 128 there becomes 64.
                b.A = (byte)(b.A * s.Mask[u, v].A / 255);
                s.Final[i] = Blend(s.Final[i], b, s.Factor);
                MoveSample(s, x, y, s.Factor);
            }
        }
    }

    public static void CircleProgressOnly(in Stamp s)
    {
        var (left, bottom, width, height) = InSamples(s);
        int radius = s.Size.X / s.Compression / 2, centreX = left + radius, centreY = bottom + s.Size.Y / s.Compression / 2;
        for (int x = left; x < left + width; x++)
        {
            for (int y = bottom; y < bottom + height; y++)
            {
                float distance = MathF.Sqrt((x - centreX) * (x - centreX) + (y - centreY) * (y - centreY));
                // Here the divisor is the radius, so the plain brush falls to one half at the rim.
                float weight = distance > radius ? 0 : s.SprayEffect ? 1 - distance / radius : 1 - 0.5f * distance / radius;
                MoveAlone(s, x, y, weight * s.Factor);
            }
        }
    }

    public static void RectangleProgressOnly(in Stamp s)
    {
        var (left, bottom, width, height) = InSamples(s);
        for (int column = 0; column < width; column++)
        {
            for (int row = 0; row < height; row++)
            {
                var (x, y) = Turned(new(left + width / 2, bottom + height / 2), column - width / 2, row - height / 2, s.Angle);
                MoveAlone(s, x, y, s.Factor);
            }
        }
    }

    static Color32 Blend(Color32 a, Color32 b, float t)
    {
        // Factors above 1 are allowed in and mean the full way. Mix drops the fraction: halfway
        // from 100 to 201 is 150.
        t = Math.Clamp(t, 0, 1);
        return new(Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B), Mix(a.A, b.A));

        byte Mix(byte from, byte to) => (byte)(from + (to - from) * t);
    }

    static Color32 Target(in Stamp s, int x, int y) => s.PaintType == PaintType.Color ? s.PaintColor : s.Picture![x, y];

    /// <summary>
    /// The test on x keeps a pixel from wrapping into the next row; the top edge follows from the
    /// length of Final. Pixels that began fully transparent are never painted.
    /// </summary>
    static bool IsPaintable(in Stamp s, int x, int y) =>
        x >= 0 && x < s.Width && y >= 0 && x + y * s.Width < s.Final.Length && s.Initial[x + y * s.Width].A != 0;

    static bool HasSampleRow(in Stamp s, int y) => s.Progress is null || y / s.Compression * s.ProgressWidth < s.Progress.Length;

    /// <summary>
    /// Only a pixel with both coordinates divisible by Compression moves a sample: at 4, pixel (8,
    /// 4) moves sample (2, 1) and (9, 4) moves none.
    /// </summary>
    static void MoveSample(in Stamp s, int x, int y, float t)
    {
        if (s.Progress is null || x % s.Compression != 0 || y % s.Compression != 0)
            return;
        int index = x / s.Compression + y / s.Compression * s.ProgressWidth;
        if (x / s.Compression < s.ProgressWidth && index < s.Progress.Length)
            s.Progress[index] = Blend(s.Progress[index], Done, t);
    }

    static void MoveAlone(in Stamp s, int x, int y, float t)
    {
        int index = x + y * s.ProgressWidth;
        if (x >= 0 && x < s.ProgressWidth && y >= 0 && index < s.Progress!.Length && s.Progress[index].A != 0)
            s.Progress[index] = s.Progress[index].Distance(Done) < 1 ? Done : Blend(s.Progress[index], Done, t);
    }

    static (int X, int Y) Turned(Vector2 centre, float x, float y, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return ((int)(centre.X + (x * cos - y * sin) + 0.5f), (int)(centre.Y + (x * sin + y * cos) + 0.5f));
    }

    static (int Left, int Bottom, int Width, int Height) InSamples(in Stamp s)
    {
        // As a float, the divisor keeps the fraction for rounding: 9 pixels at a compression of 2
        // make 5 samples, not 4.
        float c = s.Compression;
        return ((int)(s.Corner.X / c + 0.5f), (int)(s.Corner.Y / c + 0.5f), (int)(s.Size.X / c + 0.5f), (int)(s.Size.Y / c + 0.5f));
    }
}
