/*
 * Checks the texture painter, from the sharing of processor cores among its workers to strokes,
 * brush records, job progress and the mask helpers. Most comparisons set a painter without
 * workers, which paints on the calling thread, against one with workers that gets the same stamps;
 * their pixels must match. Painter builds such a wall ready for use. Stamps given to workers are
 * finished only after a later frame or WaitForWorkers, so the tests step or wait before they read
 * pixels.
 */
namespace Dwellmend.Tests;

public sealed class PainterTests
{
    [Theory]
    [InlineData(8, "1 1 1", "3")]
    [InlineData(8, "1 1 1 1 1 1 1 1", "6")]
    [InlineData(5, "1 0.5|0.8", "2 1")]
    [InlineData(5, "1 1|1 1", "2 1")]
    [InlineData(5, "|0.1", "0 1")]
    [InlineData(2, "1|1", "0 0")]
    public void Cores_go_to_the_highest_bids_and_stay_taken_until_released(int processors, string bids, string expected)
    {
        // Two processors are held back, so 5 leave three cores to share and 2 leave none. For "1
        // 0.5|0.8" the three bids all win, giving 2 and 1. For "1 1|1 1" the bids tie, and the
        // painter registered first gets both of its own.
        var distributor = new CPUCoreDistributor(processors);

        Assert.Equal(expected, Share(bids));
        // Eight more bids get only what the first round left: with 8 processors and 3 taken, 8 - 2
        // - 3 = 3.
        Assert.Equal($"{Math.Max(processors - 2 - expected.Split(' ').Sum(int.Parse), 0)}", Share("1 1 1 1 1 1 1 1"));
        distributor.ReleaseCores();
        Assert.Equal(expected, Share(bids));

        // Registers one bidder for each part between bars, where an empty part is a bidder without
        // priorities, and returns the cores granted to each. The distributor outlives the call, so
        // cores granted earlier stay taken.
        string Share(string claims)
        {
            List<int> granted = [];
            foreach (var claim in claims.Split('|'))
                distributor.Register(new(claim == "" ? null : [.. claim.Split(' ').Select(Number)], granted.Add));
            distributor.Distribute();
            return string.Join(' ', granted);
        }

        // The invariant culture keeps "0.5" readable on a machine that writes decimals with a
        // comma.
        static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(BrushType.Circle, 3)]
    [InlineData(BrushType.Rectangle, 1)]
    public void Workers_paint_what_the_main_thread_would(BrushType brush, int workers) => Isolated.Run(() =>
    {
        var (alone, helped) = (Painter(0, brush), Painter(workers, brush));
        for (int frame = 0; frame < 30; frame++)
        {
            // The stroke runs from the left edge to the right in 30 frames and waves between 0.05
            // and 0.95 in height.
            var at = new Vector2(frame / 29f, 0.5f + 0.45f * MathF.Sin(frame * 0.3f));
            alone.Paint(at);
            helped.Paint(at);
            Frames.Step();
        }

        // Makes sure that the workers were really granted. Without them both painters would paint
        // on the main thread and the comparison would prove nothing.
        Assert.Equal((0, workers), (alone.ThreadCount, helped.ThreadCount));
        // Neither bare nor full, so that equal progress means something.
        Assert.InRange(alone.Progress, 0.1f, 0.9f);
        Assert.Equal(alone.Progress, helped.Progress);
        Assert.Equal(alone.FinalTexture!.Pixels, helped.FinalTexture!.Pixels);

        // A painter that has been put down ignores further stamps, so the picture must not change.
        helped.Deactivate();
        helped.Paint(new(0.1f, 0.1f));
        Frames.Step(3);
        Assert.Equal(alone.FinalTexture.Pixels, helped.FinalTexture.Pixels);
    });

    [Fact]
    public void A_new_picture_or_fresh_pixels_wait_for_the_stamps_already_handed_out() => Isolated.Run(() =>
    {
        var oak = Texture.Solid(Color32.Hex(0x805020), 600, 600);
        ColorTexturePaintBehaviour[] painters = [Painter(0, wood: oak), Painter(3, wood: oak)];
        foreach (var painter in painters)
        {
            Stroke(painter);
            // The player picks another wood while the stroke is still being painted.
            painter.SetPaintTexture(Texture.Solid(Color32.Hex(0x3A2210), 600, 600));
            painter.WaitForWorkers();
        }
        // The painter without workers had finished its stroke before the wood was changed. Equal
        // pixels therefore mean that the stamps still queued were painted with the old wood.
        Assert.Equal(painters[0].FinalTexture!.Pixels, painters[1].FinalTexture!.Pixels);

        // A squeegee that is taken up again starts from a clean window, whatever was still being wiped.
        var wiped = painters[1];
        Stroke(wiped);
        Stroke(wiped);
        // The textures are set anew without waiting first, while two strokes may still be queued.
        // No late stamp may reach the fresh pixels.
        wiped.SetMainTexture();
        wiped.SetProgressTexture();
        wiped.WaitForWorkers();
        Assert.Equal(wiped.InitialTexture!.Pixels, wiped.FinalTexture!.Pixels);
        Assert.All(wiped.ProgressTexture!.Pixels, sample => Assert.Equal(new Color32(0, 0, 255), sample));

        // Stamps side by side, queued faster than the workers paint them. Where stamps overlap, workers may take them in another order.
        static void Stroke(ColorTexturePaintBehaviour painter)
        {
            // On 600 pixels the centres fall at 30, 90, 150 and so on, 60 apart, so stamps 60 wide
            // touch without overlapping.
            painter.BrushSize = new(60, 60);
            for (int stamp = 0; stamp < 100; stamp++)
                painter.Paint(new Vector2(stamp % 10 + 0.5f, stamp / 10 + 0.5f) / 10);
        }
    });

    [Fact]
    public void Every_paint_on_offer_covers_a_bare_wall() => Isolated.Run(() =>
    {
        // A wall starts clear white, and a pixel that has the paint's colour already is passed over.
        var wall = Scene.Add(new SceneObject("Wall")).Add(new ColorTexturePaintBehaviour
        {
            InitialTexture = Texture.Solid(Color32.White, 200, 20),
            FillingTransparent = true,
            DrawFinal = true,
            BrushType = BrushType.Rectangle,
            BrushSize = new(10, 10),
            BrushStrength = 500,
        });
        wall.SetMainTexture();
        // No frame is stepped before these stamps, so the frame time they paint with is set by
        // hand.
        PaintThreadData.DeltaTime = 1 / 60f;

        var paints = CosmeticsCatalogue.Paints.Values.Select(paint => (Color32)paint).ToList();
        foreach (var (index, paint) in paints.Index())
        {
            wall.PaintColor = paint;
            // The stamps are 10 pixels wide and centred at 10, 25, 40 and so on. The gap of 5
            // keeps one paint from covering its neighbour, and the centres are read back below.
            wall.Paint(new((index * 15 + 10) / 200f, 0.5f));
        }

        Assert.Equal(paints, paints.Index().Select(entry => wall.FinalTexture![entry.Index * 15 + 10, 10]));
    });

    [Fact]
    public void A_stroke_is_shown_and_measured_on_every_third_frame() => Isolated.Run(() =>
    {
        var painter = Painter(workers: 0);
        // Takes away the rows marked during set-up, so that only rows changed by the stroke are
        // seen later.
        painter.FinalTexture!.TakeChangedRows();
        List<int> shown = [];
        for (int frame = 1; frame <= 10; frame++)
        {
            float before = painter.Progress;
            if (frame <= 5)
                painter.Paint(new(0.5f, frame * 0.15f));
            Frames.Step();
            // Taking the rows also clears them. A frame counts only if picture and progress moved
            // together.
            if (painter.FinalTexture.TakeChangedRows().Count > 0 && painter.Progress > before)
                shown.Add(frame);
        }
        // Stamps fall on frames 1 to 5. Frame 3 shows the first ones and frame 6 the rest, and by
        // frame 9 there is nothing new.
        Assert.Equal([3, 6], shown);
    });

    [Fact]
    public void A_stroke_allocates_nothing() => Isolated.Run(() =>
    {
        ColorTexturePaintBehaviour[] painters = [Painter(0), Painter(0, BrushType.Rectangle), Painter(2)];
        // The first stroke lets anything that is created once come into being, so that the second
        // measures only the lasting cost.
        Stroke();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stroke();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Stroke()
        {
            for (int step = 0; step < 60; step++)
            {
                foreach (var painter in painters)
                {
                    painter.Paint(new(step / 60f, 0.5f));
                    painter.WaitForWorkers();
                }
            }
        }
    });

    [Fact]
    public void A_rectangle_turns_a_twelfth_of_the_way_to_the_stroke_with_each_stamp() => Isolated.Run(() =>
    {
        var painter = Painter(0, BrushType.Rectangle);
        painter.Paint(new(0.1f, 0));
        // The heading starts at (0, 1) and the stroke goes along (1, 0), so one stamp gives 11/12
        // of the first and 1/12 of the second.
        Assert.True(Vector2.Distance(new Vector2(1, 11) / 12, painter.Direction) < 1e-5f);

        // After 80 stamps about (11/12)^80, or 0.001, of the first heading is left, well within
        // the half degree allowed.
        for (int step = 1; step < 80; step++)
            painter.Paint(new(0.1f + step * 0.04f, 0));
        Assert.Equal(-90, painter.Angle, 0.5f);
    });

    [Fact]
    public void A_brush_record_is_measured_from_the_painters_own_brush() => Isolated.Run(() =>
    {
        var painter = Painter(workers: 0);
        var scaled = new BrushData
        {
            SizeModifierType = SizeModifierType.Scale,
            BrushSizeScale = 1.5f,
            StrengthModifier = StrengthModiferType.Scale,
            BrushStrengthScale = 2,
        };
        painter.ApplyBrushData(scaled);
        // Applied twice on purpose. The result must stay 50 x 1.5 = 75 by 21 x 1.5 = 31.5, rounded
        // to 32, with strength 20 x 2 = 40, and not grow from the values already scaled.
        painter.ApplyBrushData(scaled);
        Assert.Equal((new Vector2Int(75, 32), 40f), (painter.BrushSize, painter.BrushStrength));

        painter.ApplyBrushData(new BrushData { BrushSize = new(9, 9) });
        // With a texture in the record its size and strength are passed over, so 9 by 9 and 40
        // remain.
        painter.ApplyBrushData(new BrushData { BrushTexture = new Texture(4, 4), BrushSize = new(1, 1), BrushStrength = 1 });
        Assert.Equal((new Vector2Int(9, 9), 40f), (painter.BrushSize, painter.BrushStrength));
    });

    /// <summary>
    /// Size and scale exclude each other, the turn matters only for a rectangle, and a brush
    /// texture hides all five fields.
    /// </summary>
    [Theory]
    [InlineData(false, SizeModifierType.Size, BrushType.Circle, "type shape size")]
    [InlineData(false, SizeModifierType.Scale, BrushType.Rectangle, "type shape scale turn")]
    [InlineData(true, SizeModifierType.Scale, BrushType.Rectangle, "")]
    public void A_brush_record_shows_only_the_fields_that_matter(bool textured, SizeModifierType size, BrushType shape, string shown)
    {
        var brush = new BrushData { BrushTexture = textured ? new Texture(2, 2) : null, SizeModifierType = size, BrushType = shape };
        string[] fields =
        [
            .. new (bool On, string Name)[]
            {
                (brush.SizeModifierTypeValidator, "type"), (brush.BrushTypeValidator, "shape"), (brush.BrushSizeValidator, "size"),
                (brush.BrushSizeScaleValidator, "scale"), (brush.DegValidator, "turn"),
            }.Where(field => field.On).Select(field => field.Name),
        ];
        Assert.Equal(shown, string.Join(' ', fields));
    }

    [Fact]
    public void A_job_measures_from_what_was_already_filled_and_fills_the_rest_when_done() => Isolated.Run(() =>
    {
        var painter = Painter(workers: 0, wood: Texture.Solid(Color32.Hex(0x805020), 120, 90));
        painter.BrushStrength = 500;
        // Painted and measured before the job exists, so that the job finds part of the wall
        // already filled.
        painter.Paint(new(0.2f, 0.2f));
        Frames.Step(3);
        var job = painter.SceneObject.Add(
            new PaintJobBehaviour { Painter = painter, ProgressCompletePercentage = 0.2f, FillAfterProgressDone = true });
        List<float> announced = [];
        job.ProgressChanged += announced.Add;
        Frames.Step(3);

        // Going over a filled place adds nothing, and a progress that is not a number is ignored.
        // Neither may be announced.
        job.Paint(new(0.2f, 0.2f));
        job.Progress = float.NaN;
        Assert.True(job.BaseProgress > 0);
        Assert.Empty(announced);

        // The limit of 40 frames ends the loop if the job never completes, and the checks below
        // then fail.
        for (int frame = 0; frame < 40 && !job.IsCompleted; frame++, Frames.Step())
            job.Paint(new(0.7f, frame / 30f));
        // Distinct and ordered equals the list itself only if the values rise strictly.
        Assert.Equal(announced.Distinct().Order(), announced);
        Assert.Equal(1, announced[^1]);
        // The job is complete at a progress of 0.2, and the rest is then filled in, so the whole
        // wall must equal the wood.
        Assert.Equal(painter.PaintTexture!.Pixels, painter.FinalTexture!.Pixels);
    });

    [Fact]
    public void Masks_are_scaled_combined_and_reversed()
    {
        var (left, middle) = (Mask(255, 255, 0, 0), Mask(0, 255, 255, 0));
        var (small, output) = (new Texture(2, 1), new Texture(4, 1));

        // Four pixels shrink to two: each keeps the alpha of its half, 255 and 0, while the colour
        // becomes blue.
        TextureExtensions.ReplaceWithColor(left, new(0, 0, 255), small);
        Assert.Equal([new(0, 0, 255), new Color32(0, 0, 255, 0)], small.Pixels);
        TextureExtensions.Combine(left, middle, output);
        // A pixel is covered if either mask covers it, and the colour of the masks is kept.
        Assert.Equal(Mask(255, 255, 255, 0).Pixels, output.Pixels);
        TextureExtensions.Reverse(middle, output);
        Assert.Equal(Mask(255, 0, 0, 255).Pixels, output.Pixels);

        static Texture Mask(params byte[] alphas) => new(alphas.Length, 1, [.. alphas.Select(alpha => new Color32(1, 2, 3, alpha))]);
    }

    [Theory]
    [InlineData("rrgg", 1, 'r')] // a tie goes to the colour met first
    [InlineData("grrg", 1, 'g')]
    [InlineData("rgrgg", 1, 'g')]
    [InlineData("rgrgg", 2, 'r')] // only every second pixel counts
    [InlineData("ttg", 1, 'g')] // see-through pixels do not count, however many
    [InlineData("tt", 1, null)]
    public void The_commonest_colour_counts_opaque_samples_and_breaks_ties_by_first_met(string pixels, int step, char? expected)
    {
        // Any other letter gives an alpha of 254, one short of opaque, which is enough not to be
        // counted.
        static Color32 Of(char code) => code switch
        {
            'r' => new(200, 0, 0),
            'g' => new(0, 200, 0),
            _ => new(0, 0, 200, 254),
        };
        var texture = new Texture(pixels.Length, 1, [.. pixels.Select(Of)]);
        Assert.Equal(expected is { } code ? Of(code) : null, TextureExtensions.CommonestColour(texture, step));
    }

    /// <summary>
    /// Builds a painter that is ready for stamps. The wall takes the size of the wood, if there is
    /// one, and each worker asked for is one bid of priority 1.
    /// </summary>
    static ColorTexturePaintBehaviour Painter(int workers, BrushType brush = BrushType.Circle, Texture? wood = null)
    {
        // Fixed at 8, so that the workers granted do not depend on the machine. Six cores are then
        // free to share.
        CPUCoreDistributor.ProcessorCount = 8;
        var painter = Scene.Add(new SceneObject("Wall")).Add(new ColorTexturePaintBehaviour
        {
            InitialTexture = Texture.Solid(Color32.White, wood?.Width ?? 120, wood?.Height ?? 90),
            DrawFinal = true,
            DrawProgress = true,
            PaintType = wood is null ? PaintType.Color : PaintType.Texture,
            PaintTexture = wood,
            PaintColor = Color32.Hex(0x204080),
            BrushType = brush,
            BrushSize = new(50, 21),
            BrushStrength = 20,
            JobThreadPriorities = [.. Enumerable.Repeat(1f, workers)],
        });
        // The order matters: the textures must exist before stamps arrive, and the painter has to
        // be active before the cores are distributed, or its bids would get none.
        painter.SetMainTexture();
        painter.SetProgressTexture();
        painter.Activate();
        CPUCoreDistributor.Instance.Distribute();
        Frames.Step();
        return painter;
    }
}
