using System.Buffers;

namespace Dwellmend.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the one before, made on the processor. A software driver makes them by drawing,
/// which first waits for all that the frame has drawn so far; these come out as its linear filter would make them.
/// </summary>
public static class MipChain
{
    const int RowsPerBand = 32;

    /// <summary>Calls <paramref name="level"/> with each copy after the first, down to 1×1.</summary>
    public static void Make(Color32[] picture, int width, int height, LevelAction level)
    {
        var firstSize = Math.Max(width / 2, 1) * Math.Max(height / 2, 1);
        var buffers = (First: ArrayPool<Color32>.Shared.Rent(firstSize), Second: (Color32[]?)null);
        try
        {
            var source = picture;
            for (var index = 1; width > 1 || height > 1; index++)
            {
                // Each copy is made from the one before, into the other buffer.
                var into = index % 2 == 1 ? buffers.First : buffers.Second ??= ArrayPool<Color32>.Shared.Rent(source.Length);
                var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Halve(source, width, height, into, smallerWidth, smallerHeight);
                level(index, smallerWidth, smallerHeight, into.AsSpan(0, smallerWidth * smallerHeight));
                source = into;
                (width, height) = (smallerWidth, smallerHeight);
            }
        }
        finally
        {
            ArrayPool<Color32>.Shared.Return(buffers.First);
            if (buffers.Second is not null)
                ArrayPool<Color32>.Shared.Return(buffers.Second);
        }
    }

    public delegate void LevelAction(int index, int width, int height, ReadOnlySpan<Color32> pixels);

    // Each pixel is the mean of the part of the picture that it covers: two by two pixels where the sides are even, and where a
    // side is odd, three along it, the outer two only in part. A large copy is made in bands of rows side by side, since the
    // frame that first shows the picture waits for it.
    static void Halve(Color32[] source, int width, int height, Color32[] target, int targetWidth, int targetHeight)
    {
        var columns = new Tap[targetWidth];
        for (var x = 0; x < targetWidth; x++)
            columns[x] = Tap.At(x, width, targetWidth);
        var bands = (targetHeight + RowsPerBand - 1) / RowsPerBand;
        if (bands == 1)
            HalveRows(0);
        else
            Parallel.For(0, bands, HalveRows);

        void HalveRows(int band)
        {
            for (int y = band * RowsPerBand, end = Math.Min(y + RowsPerBand, targetHeight); y < end; y++)
            {
                var row = Tap.At(y, height, targetHeight);
                var output = target.AsSpan(y * targetWidth, targetWidth);
                for (var x = 0; x < targetWidth; x++)
                {
                    var column = columns[x];
                    int r = 0, g = 0, b = 0, a = 0;
                    for (var j = 0; j < 3; j++)
                    {
                        var line = source.AsSpan(row.Index(j, height) * width, width);
                        for (var i = 0; i < 3; i++)
                        {
                            var (pixel, weight) = (line[column.Index(i, width)], row.Weight(j) * column.Weight(i));
                            (r, g, b, a) = (r + pixel.R * weight, g + pixel.G * weight, b + pixel.B * weight, a + pixel.A * weight);
                        }
                    }
                    output[x] = new Color32(Round(r), Round(g), Round(b), Round(a));
                }
            }
        }

        static byte Round(int sum) => (byte)((sum + Tap.Whole * Tap.Whole / 2) >> (2 * Tap.Shift));
    }

    // Up to three pixels along one side, from First on, with weights that add up to Whole.
    readonly record struct Tap(int First, int FirstWeight, int SecondWeight, int ThirdWeight)
    {
        public const int Shift = 8;
        public const int Whole = 1 << Shift;

        public int Index(int tap, int size) => Math.Min(First + tap, size - 1);

        public int Weight(int tap) => tap switch { 0 => FirstWeight, 1 => SecondWeight, _ => ThirdWeight };

        public static Tap At(int index, int size, int targetSize)
        {
            // The part covered runs from start to end, in pixels of the larger picture.
            var (start, end) = ((double)index * size / targetSize, (double)(index + 1) * size / targetSize);
            var first = (int)start;
            var span = end - start;
            var firstWeight = (int)Math.Round(Math.Min(first + 1 - start, span) / span * Whole);
            var secondWeight = (int)Math.Round(Math.Clamp(end - (first + 1), 0, 1) / span * Whole);
            return new Tap(first, firstWeight, secondWeight, Whole - firstWeight - secondWeight);
        }
    }
}
