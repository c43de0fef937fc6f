using System.Diagnostics;
using Dwellmend.Tests;

namespace Dwellmend.Playtest;

/// <summary>A 128-pixel round stamp on a floor, with its progress mask, on one thread.</summary>
sealed class StampBench : Bench
{
    const int Side = 512;
    const int Brush = 128;
    const int Rounds = 4000;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var fresh = Texture.Solid(Color32.White, Side, Side).Pixels;
        var stamp = new Stamp
        {
            Initial = fresh,
            Final = [.. fresh],
            Width = Side,
            Progress = Texture.Solid(new(0, 0, 255), Side / 3, Side / 3).Pixels,
            ProgressWidth = Side / 3,
            Compression = 3,
            PaintColor = Color32.Hex(0x6FC2B4),
            Size = new(Brush, Brush),
            Corner = new(200, 200),
            RangeEnd = Brush,
            Factor = 0.2f,
        };

        // The three take turns, so that a busy machine slows them alike. Each stamp meets unpainted pixels, the dearest case.
        List<double> fast = [], plain = [], copy = [];
        for (int round = 0; round < Rounds; round++)
        {
            CopyRows();
            plain.Add(Microseconds(() => PlainKernels.Circle(stamp)));
            copy.Add(Microseconds(CopyRows));
            fast.Add(Microseconds(() => BrushKernels.CircularPaint(stamp)));
        }

        yield return ("stamp_us", Median(fast));
        yield return ("stamp_vs_plain", Median(plain) / Median(fast));
        yield return ("stamp_vs_copy", Median(fast) / Median(copy));

        void CopyRows()
        {
            for (int y = stamp.Corner.Y; y < stamp.Corner.Y + Brush; y++)
                fresh.AsSpan(stamp.Corner.X + y * Side, Brush).CopyTo(stamp.Final.AsSpan(stamp.Corner.X + y * Side));
        }
    }

    static double Microseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency;
    }

    /// <summary>Of the later half, by when the runtime has finished optimising.</summary>
    static double Median(List<double> times) => times.Skip(times.Count / 2).Order().ElementAt(times.Count / 4);
}
