/*
 * Tests the draw list that UiSystem.BuildDrawList makes of the widgets on show: vertices with
 * position, texture coordinate and colour, and batches with a texture and a clip. The tests put up
 * a small tree with Show, change or step it, build the list and check its geometry instead of a
 * rendered image. Vertices and clips are in screen pixels, here half the size of canvas units, so
 * sizes are turned back with Canvas.FromScreen where canvas units are wanted.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class DrawListTests
{
    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(ImageFill.Vertical, 0.6f, 0.6f)]
    [InlineData(ImageFill.Radial, 0.375f, 0.375f)]
    [InlineData(ImageFill.Bar, 0.75f, 0.7f)]
    [InlineData(ImageFill.Bar, 0, 0)]
    public void A_filled_image_covers_its_share(ImageFill fill, float amount, float share) => Isolated.Run(() =>
    {
        Show(Box(800, 200).Having(new Image { Fill = fill, FillAmount = amount }));

        Assert.Equal(share, CoveredArea(UiSystem.BuildDrawList().Vertices.ToArray()) / (800 * 200), 0.01f);
    });

    // A part of the HUD that shows only now and then is drawn ahead, and keeps its picture however long it stays hidden.
    [Fact]
    public void A_prerendered_picture_is_the_one_first_shown_and_a_kept_one_outlasts_a_long_hiding() => Isolated.Run(() =>
    {
        var draws = new int[2];
        // The count goes up when the picture is painted, not when the sprite is made or placed.
        Sprite Counted(int index) => new(new(50), (canvas, _) => { draws[index]++; canvas.Clear(SkiaSharp.SKColors.White); });
        var root = Show(Row(Space.None,
            Box(100, 100).Having(new Image { Sprite = Counted(0), KeepsPicture = true, FillAmount = 0 }).Out(out Image kept),
            Box(100, 100).Having(new Image { Sprite = Counted(1), FillAmount = 0 }).Out(out Image dropped)));
        // Painted while a fill of 0 still hides the image, so the drawing below must find the
        // picture ready and leave both counts at 1.
        kept.Prerender();
        dropped.Prerender();
        (kept.FillAmount, dropped.FillAmount) = (1, 1);
        DrawAll();
        Assert.Equal([1, 1], draws);

        root.SetActive(false);
        // Long enough for an ordinary picture to be let go; the second image has to be painted
        // again, the kept one not.
        for (var i = 0; i < 4000; i++)
            UiSystem.BuildDrawList();
        root.SetActive(true);
        DrawAll();
        Assert.Equal([1, 2], draws);

        static void DrawAll()
        {
            // Reading the pixels, as a renderer would, makes a picture that is not ready be
            // painted and counted.
            foreach (var batch in UiSystem.BuildDrawList().Batches)
                _ = batch.Texture.Pixels;
        }
    });

    // A drawn picture that moves lies where it is put, lest its parts tremble against each other, and one that stays lies on
    // whole pixels. Which it does is a matter of the frame before, so every draw of a frame lays it alike: the window's, and a
    // picture taken after it.
    [Fact]
    public void A_drawn_picture_lies_on_whole_pixels_only_at_rest_and_alike_in_every_draw_of_a_frame() => Isolated.Run(() =>
    {
        var sprite = new Sprite(new(50), (canvas, _) => canvas.Clear(SkiaSharp.SKColors.White));
        // The place is deliberately fractional, so a corner on whole pixels shows that the draw
        // list moved it there.
        var icon = Box(120, 120).Having(new Image { Sprite = sprite }).At(Anchor.BottomLeft, 301.3f, 702.7f);
        Show(icon);

        // The second frame at a place is at rest there.
        (float Dx, float Dy, bool Whole)[] frames = [(0, 0, true), (0.3f, 0.3f, false), (0.3f, 0.3f, false), (0, 0, true)];
        foreach (var (dx, dy, whole) in frames)
        {
            icon.Rect.AnchoredPosition += new Vector2(dx, dy);
            Frames.Step();
            var corner = Corner();
            Assert.Equal(corner, Corner());
            Assert.Equal(whole, Vector2.Round(corner) == corner);
        }

        // Takes the lowest x and y of all vertices, which is the picture's corner because nothing
        // else is shown.
        static Vector2 Corner()
        {
            var vertices = UiSystem.BuildDrawList().Vertices.ToArray();
            return vertices.Aggregate(new Vector2(float.MaxValue), (low, vertex) => Vector2.Min(low, vertex.Position));
        }
    });

    /// <summary>
    /// A radius of 200 turns the square into a circle, pi/4 = 0.785 of it. The radius of 500 is
    /// held to half the shorter side, 100, so the corners cost 200 * 200 * (1 - pi/4) of 160000 and
    /// 0.946 is left.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 200, 0.785f)]
    [InlineData(800, 200, 500, 0.946f)]
    public void A_masked_image_covers_its_rounded_shape_and_keeps_its_picture_in_place(
        float width, float height, float radius, float share) => Isolated.Run(() =>
    {
        Show(Box(width, height).Having(new Image { Sprite = new Sprite(new Texture(4, 4)), CornerRadius = radius }).At(Anchor.BottomLeft));

        var vertices = UiSystem.BuildDrawList().Vertices.ToArray();

        // The soft edge, a pixel wide, adds a little.
        Assert.Equal(share + 0.01f, CoveredArea(vertices) / (width * height), 0.008f);
        // With the box at the canvas origin, position divided by size must equal the texture
        // coordinate: the rounding cuts the picture and does not squeeze it.
        Assert.All(vertices, vertex => Assert.Equal(0, Vector2.Distance(Canvas.FromScreen(vertex.Position) / new Vector2(width, height), vertex.Uv), 0.01));
    });

    [Fact]
    public void Borders_keep_their_size_while_the_middle_stretches() => Isolated.Run(() =>
    {
        Show(Shape(new Sprite(new Texture(100, 100)) { Border = new(10, 0, 20, 0) }, 600, 100).At(Anchor.BottomLeft));

        var cuts = UiSystem.BuildDrawList().Vertices.ToArray().Select(vertex => (vertex.Position.X, MathF.Round(vertex.Uv.X, 2)));

        // The box is 300 pixels wide on screen, where the borders of 10 and 20 take 5 and 10.
        // Their texture cuts stay at 10/100 and 1 - 20/100.
        Assert.Equal([(0, 0), (5, 0.1f), (290, 0.8f), (300, 1)], cuts.Distinct().Order());
    });

    [Fact]
    public void Groups_fade_masks_clip_and_sorting_orders_reorder() => Isolated.Run(() =>
    {
        // Declared first but sorted above its sibling, so it must come last in the list.
        var lifted = Block().Tinted(Color.Black).Having(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        Show(Box(100, 100, lifted, Block()).Having(new ClipMask()).Having(new UiGroup { Alpha = 0.2f }).At(Anchor.BottomLeft));

        var list = UiSystem.BuildDrawList();

        // The lifted block escapes the mask and gets the whole screen as its clip.
        Assert.Equal([new(0, 0, 50, 50), new(0, 0, 540, 960)], list.Batches.ToArray().Select(batch => batch.Clip));
        // The group's alpha reaches the lifted block as well. Colours are multiplied by alpha, so
        // white at 0.2 becomes 51 in all four channels and black keeps only its alpha of 51.
        Assert.Equal([new(51, 51, 51, 51), new(0, 0, 0, 51)], list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    });

    [Fact]
    public void A_held_button_is_drawn_smaller_and_darker_even_for_an_instant_click_and_springs_back() => Isolated.Run(() =>
    {
        Show(Block().OnClick(null));
        var rest = Drawn();

        Press(540, 960);
        Frames.Pass(0.2);
        var held = Drawn();
        Assert.True(held.Width < rest.Width * 0.97f && held.Red < rest.Red, $"Held {held}, at rest {rest}.");
        Release(540, 960);
        Frames.Pass(1);
        // Compared exactly: a second after the release the spring must have settled fully, not
        // just nearly.
        Assert.Equal(rest, Drawn());

        // Pressed and released with no frame between, so the button is already up when the frame
        // runs and must still show the press.
        Input.Press(Canvas.ToScreen(new(540, 960)));
        Input.Release(Canvas.ToScreen(new(540, 960)));
        Frames.Step();
        Assert.True(Drawn().Width < rest.Width * 0.99f);

        static (float Width, byte Red) Drawn()
        {
            var vertices = UiSystem.BuildDrawList().Vertices.ToArray();
            return (vertices.Max(vertex => vertex.Position.X) - vertices.Min(vertex => vertex.Position.X), vertices[0].Color.R);
        }
    });

    // In canvas units, of all the triangles drawn.
    static float CoveredArea(UiVertex[] vertices) => vertices.Select(vertex => Canvas.FromScreen(vertex.Position)).Chunk(3)
        .Sum(triangle => Math.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2);
}
