using System.Buffers;

namespace Dwellmend.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the one before, made on the processor. A software driver makes them by drawing,
/// which first waits for all that the frame has drawn so far; these come out as its linear filter would make them.
/// </summary>
static class MipChain
{
    /// <summary>Calls <paramref name="level"/> with each copy after the first, down to 1×1.</summary>
    public static void Make(ReadOnlySpan<Color32> picture, int width, int height, LevelAction level)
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
                var smaller = into.AsSpan(0, smallerWidth * smallerHeight);
                Halve(source, width, height, smaller, smallerWidth, smallerHeight);
                level(index, smallerWidth, smallerHeight, smaller);
                source = smaller;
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
    // side is odd, three along it, the outer two only in part.
    static void Halve(
        ReadOnlySpan<Color32> source, int width, int height, Span<Color32> target, int targetWidth, int targetHeight)
    {
        Span<Tap> columns = targetWidth <= 1024 ? stackalloc Tap[targetWidth] : new Tap[targetWidth];
        for (var x = 0; x < targetWidth; x++)
            columns[x] = Tap.At(x, width, targetWidth);
        for (var y = 0; y < targetHeight; y++)
        {
            var row = Tap.At(y, height, targetHeight);
            var output = target.Slice(y * targetWidth, targetWidth);
            for (var x = 0; x < targetWidth; x++)
            {
                var column = columns[x];
                int r = 0, g = 0, b = 0, a = 0;
                for (var j = 0; j < 3; j++)
                {
                    var line = source.Slice(row.Index(j, height) * width, width);
                    for (var i = 0; i < 3; i++)
                    {
                        var (pixel, weight) = (line[column.Index(i, width)], row.Weight(j) * column.Weight(i));
                        (r, g, b, a) = (r + pixel.R * weight, g + pixel.G * weight, b + pixel.B * weight, a + pixel.A * weight);
                    }
                }
                output[x] = new Color32(Round(r), Round(g), Round(b), Round(a));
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
