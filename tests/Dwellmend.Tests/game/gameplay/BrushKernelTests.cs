/*
 * Compares the fast painting kernels with plain versions of the same work, which serve as the
 * reference. AnyStamp builds random stamps, each is painted by both kernels on separate buffers,
 * and the pixels and progress samples must match exactly. Further tests start from the uniform
 * canvas made by Blank and check blending, the right edge and the progress measure against numbers
 * worked out by hand.
 */
namespace Dwellmend.Tests;

public sealed class BrushKernelTests
{
    // Neither side is a multiple of three, so the last columns and rows have no progress sample.
    const int Width = 71;
    const int Height = 53;

    /// <summary>
    /// A delegate of its own is needed because the kernels take the stamp by in, which Action can't
    /// express.
    /// </summary>
    delegate void Kernel(in Stamp stamp);

    /// <summary>
    /// Names is drawn from these keys, so a pair added here is tested without further changes.
    /// </summary>
    static readonly Dictionary<string, (Kernel Fast, Kernel Plain)> Kernels = new()
    {
        ["circle"] = (BrushKernels.CircularPaint, PlainKernels.Circle),
        ["rectangle"] = (BrushKernels.RectangularPaint, PlainKernels.Rectangle),
        ["custom"] = (BrushKernels.CustomPaint, PlainKernels.Custom),
        ["measuring circle"] = (ProgressKernels.CircularProgressOnlyPaint, PlainKernels.CircleProgressOnly),
        ["measuring rectangle"] = (ProgressKernels.RectangularProgressOnlyPaint, PlainKernels.RectangleProgressOnly),
    };

    public static TheoryData<string> Names => [.. Kernels.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_kernel_gives_the_same_pixels_as_the_plain_one(string name)
    {
        // The fixed seed makes a failing trial repeat.
        var random = new Random(4);
        int changed = 0;
        for (int trial = 0; trial < 300; trial++)
        {
            var fast = AnyStamp(random, name);
            // A with-copy shares its arrays, so both buffers that get painted are cloned.
            // Otherwise the second kernel would paint over the first one's output and the
            // comparison would mean nothing.
            var plain = fast with { Final = [.. fast.Final], Progress = fast.Progress?.ToArray() };
            Color32[] before = [.. fast.Final, .. fast.Progress ?? []];

            Kernels[name].Fast(fast);
            Kernels[name].Plain(plain);

            Assert.True(fast.Final.SequenceEqual(plain.Final), $"The pixels differ after {fast}");
            Assert.True(fast.Progress?.SequenceEqual(plain.Progress) ?? true, $"The samples differ after {fast}");
            changed += before.SequenceEqual([.. fast.Final, .. fast.Progress ?? []]) ? 0 : 1;
        }
        // Two kernels that do nothing would also agree, so at least half of the trials must change
        // something.
        Assert.InRange(changed, 150, 300);
    }

    /// <summary>
    /// 0.2 of the way from 0 to 200 is 40, and three quarters of that is 30. From 100 towards 150,
    /// a step of 0.75 gives 100.75, cut back to 100; from 200 towards 100, a step of 1.5 gives
    /// 198.5, cut to 198.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0.2f, 0, 40)]
    [InlineData(0, 200, 0.2f, 10, 30)] // the rim gets three quarters
    [InlineData(100, 150, 0.015f, 0, 100)] // the blend truncates, so it stalls on the way up
    [InlineData(200, 100, 0.015f, 0, 198)]
    public void A_circle_moves_a_pixel_part_of_the_way(byte from, byte to, float factor, int offCentre, byte expected)
    {
        var stamp = Blank(new(from, 0, 0)) with { PaintColor = new(to, 0, 0), Factor = factor, Corner = new(20, 20) };

        BrushKernels.CircularPaint(stamp);

        // A corner at 20 and a size of 20 put the centre at 30, 30. The box's own corner, checked
        // next, is about 14 pixels away and outside the radius of 10.
        Assert.Equal(expected, stamp.Final[30 - offCentre + 30 * Width].R);
        Assert.Equal(from, stamp.Final[20 + 20 * Width].R);
    }

    [Fact]
    public void A_stamp_over_the_right_edge_does_not_move_the_samples_of_the_left_one()
    {
        // The stamp starts at column 59 and is 20 wide, so it passes the last column, 70. Rows lie
        // end to end in the array, so samples written past the edge would land at the left of the
        // next row.
        var stamp = Blank(Color32.White) with { Corner = new(Width - 12, 10) };

        BrushKernels.CircularPaint(stamp);

        Assert.Equal(Color32.Black with { R = 9 }, stamp.Final[Width - 1 + 20 * Width]);
        Assert.All(Enumerable.Range(0, Height / 3), row => Assert.Equal(0, stamp.Progress![row * (Width / 3)].R));
    }

    [Theory]
    [InlineData(false, 25.098f)]
    [InlineData(true, 26.098f)]
    public void The_measure_is_the_redness_of_the_visible_samples_or_of_all_when_erasing(bool erase, float expected)
    {
        // Fifty samples of 128/255 add up to 25.098, and the one without red adds nothing. The
        // last has full red but an alpha of 1, which counts as invisible, so it adds its 1 only
        // when erasing.
        Color32[] samples = [.. Enumerable.Repeat(new Color32(128, 0, 255), 50), new(0, 0, 255), new(255, 0, 255, 1)];

        Assert.Equal(expected, ProgressKernels.SumRedness(samples, erase), 0.001f);
    }

    /// <summary>
    /// The factor of 2 is more than enough to give full colour near the centre, so tests can expect
    /// the exact paint colour there.
    /// </summary>
    static Stamp Blank(Color32 colour) => new()
    {
        Initial = Texture.Solid(colour, Width, Height).Pixels,
        Final = Texture.Solid(colour, Width, Height).Pixels,
        Width = Width,
        Progress = Texture.Solid(new(0, 0, 255), Width / 3, Height / 3).Pixels,
        ProgressWidth = Width / 3,
        Compression = 3,
        PaintColor = new(9, 0, 0),
        Size = new(20, 20),
        RangeEnd = 20,
        Factor = 2,
    };

    /// <summary>
    /// All values come from one random sequence, so adding or reordering draws changes every later
    /// trial.
    /// </summary>
    static Stamp AnyStamp(Random random, string kernel)
    {
        var size = new Vector2Int(random.Next(6, 48), random.Next(6, 48));
        // The point may lie up to 8 pixels outside the canvas, so stamps overhang all four sides.
        var point = new Vector2(random.NextSingle() * (Width + 16) - 8, random.NextSingle() * (Height + 16) - 8);
        // The start stays below half the width and the end is drawn from start + 1 up to the full
        // width, so the range is never empty.
        int start = random.Next(size.X / 2);
        var mask = new Texture(30, 26, Pixels(30 * 26));
        var type = (PaintType)random.Next(kernel == "custom" ? 3 : 2);
        // Measuring kernels always get samples, while the others go without about half the time.
        // Except for decals, the picture is five columns wider than the canvas, so mixing up the
        // two row lengths would show.
        return new Stamp
        {
            Initial = Pixels(Width * Height),
            Final = Pixels(Width * Height),
            Width = Width,
            Progress = kernel.StartsWith("measuring") || Coin() ? Pixels(Width / 3 * (Height / 3)) : null,
            ProgressWidth = Width / 3,
            Compression = 3,
            PaintType = type,
            PaintColor = Pixels(1)[0],
            Picture = type == PaintType.Decal ? mask : new Texture(Width + 5, Height, Pixels((Width + 5) * Height)),
            Mask = mask,
            Size = size,
            Corner = new((int)point.X - size.X / 2, (int)point.Y - size.Y / 2),
            RangeStart = start,
            RangeEnd = random.Next(start + 1, size.X + 1),
            Point = point,
            Angle = random.NextSingle() * 360 - 180,
            Factor = random.NextSingle() * 1.5f,
            SprayEffect = Coin(),
            FillingTransparent = Coin(),
            OverPaint = Coin(),
        };

        bool Coin() => random.Next(2) == 0;

        // Many pixels share a colour or an alpha, so that every skip and snap is met.
        Color32[] Pixels(int count) => [.. Enumerable.Range(0, count).Select(_ =>
            (Coin() ? new Color32(255, 0, 255) : Color32.Hex((uint)random.Next(1 << 24)))
                with { A = (byte)(Coin() ? random.Next(256) : random.Next(4) == 0 ? 0 : 255) })];
    }
}
