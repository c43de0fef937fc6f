/*
 * Tries each small view piece alone on a bare canvas and checks what it shows at chosen moments.
 * Where a piece animates, the test starts it, passes part of its time, checks the state in
 * between, and then passes the rest. The waits therefore depend on the durations of the pieces: a
 * longer pause or animation there means changing the waits here.
 */
namespace Dwellmend.Tests;

/// <summary>The small reusable view pieces: bars, pop-up texts, dots and masks.</summary>
public sealed class ViewHelperTests
{
    /// <summary>
    /// Starts empty, so whatever fill a test finds was put there by the bar.
    /// </summary>
    static Image FillImage(SceneObject root) =>
        UiRect.Create("Fill", root, new(400, 40)).Add(new Image { Fill = ImageFill.Bar, FillAmount = 0 });

    /// <summary>
    /// The value is spread over what the minimum leaves free: 0.2 + 0.5 × (1 − 0.2) = 0.6. A value
    /// of 0 shows the bare minimum, and 1 fills the bar.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, 0.6f)]
    [InlineData(0, 0.2f, 0.2f)]
    [InlineData(1, 0, 1)]
    public void ABarShowsItsMinimumAtNothingAndEasesToTheRest(float value, float minimum, float shown) => Isolated.Run(() =>
    {
        var root = Scene.Add(Canvas.Create("Bar"));
        var bar = root.Add(new ProgressBarBehaviour { FillImage = FillImage(root), FillAmountMin = minimum });
        bar.UpdateValue(value, updateDirectly: true, animationDuration: 0);
        // No frame has passed yet, so a direct update must take effect within the call.
        Assert.Equal(shown, bar.FillImage.FillAmount, 4);

        bar.UpdateValue(0, updateDirectly: false, animationDuration: 1);
        Frames.Pass(0.5);
        // Halfway the fill lies between both ends. In the case where they are equal, it must not
        // move at all.
        Assert.InRange(bar.FillImage.FillAmount, minimum, shown);
        Frames.Pass(0.6);
        Assert.Equal(minimum, bar.FillImage.FillAmount, 4);
    });

    [Fact]
    public void ThePercentageBarCountsUpInWholeStepsAfterItsPause() => Isolated.Run(() =>
    {
        Theme.Install();
        var root = Scene.Add(Canvas.Create("Progress"));
        var text = UiRect.Create("Text", root).Add<Label>();
        var element = root.Add(new ProgressBarElement
        {
            Bar = root.Add(new ProgressBarBehaviour { FillImage = FillImage(root) }),
            ProgressAmountText = text,
        });
        // The first number is where the bar starts and the second is what it gains, so it ends at
        // 0.6.
        element.Initialize(0.4f, 0.2f);
        Frames.Step();
        Assert.Equal(0.4f, element.Bar.FillImage.FillAmount, 4);
        Frames.Pass(0.4);
        // After 0.4 seconds the bar has not moved, which shows the pause before it counts.
        Assert.Equal(0.4f, element.Bar.FillImage.FillAmount, 4);
        Frames.Pass(2);
        Assert.Equal((0.6f, "60%"), (MathF.Round(element.Bar.FillImage.FillAmount, 4), text.Text));
        // 0.9 + 0.2 would overfill the bar, so the sum is held at 1.
        Assert.Equal(1, ProgressBarElement.ClampSum(0.9f, 0.2f));
    });

    [Fact]
    public void APopUpTextStartsOverFromItsDefaultsWhenAskedAgainAndHidesAtTheEnd() => Isolated.Run(() =>
    {
        Theme.Install();
        var root = Scene.Add(Canvas.Create("Texts"));
        var label = UiRect.Create("Text", root).Add(new Label { Color = Color.White });
        var area = UiRect.Create("Area", root, new(200, 100));
        var animator = root.Add(new TextAnimator { Text = label, Movement = 50, LastScale = new(2), SpawnArea = area.Rect });
        animator.AnimateText("Nice!", Role.Gold.Top);
        Frames.Pass(0.5);
        Assert.True(label.Transform.LocalScale.X > 1.5f);

        // Called while the first text is still growing. Scale and colour must return to the
        // label's defaults, not go on from the enlarged, gold state.
        animator.AnimateText("Great!");
        var start = label.Transform.LocalPosition;
        Assert.Equal((Vector3.One, Color.White, "Great!"), (label.Transform.LocalScale, label.Color, label.Text));
        // The area is 200 wide and centred, so the text may start up to 100 to either side.
        Assert.InRange(start.X, -100, 100);
        // Slightly more than the duration of 1 second, after which the label is hidden.
        Frames.Pass(1.1);
        Assert.False(label.SceneObject.ActiveSelf);
        Assert.Equal(1, animator.Duration);
    });

    [Fact]
    public void TheLoadingDotsCountToThreeAndStartOver() => Isolated.Run(() =>
    {
        Theme.Install();
        var root = Scene.Add(Canvas.Create("Dots"));
        var dots = root.Add(new LoadingDotElement { DotText = UiRect.Create("Dots", root).Add<Label>() });
        dots.DotCoroutine().StartCoroutine();
        List<string> seen = [];
        // A quarter-second offset puts each reading midway between two half-second changes, away
        // from the moment when the text switches.
        Frames.Pass(0.25);
        for (var step = 0; step < 6; step++)
        {
            Frames.Pass(0.5);
            seen.Add(dots.DotText.Text);
        }
        // The cycle has four steps, since an empty text follows the three dots.
        Assert.Equal([".", "..", "...", "", ".", ".."], seen);
    });

    [Fact]
    public void AMaskCopiesItsImageInHalfShadeAndShowsWithItsGroup() => Isolated.Run(() =>
    {
        var root = Scene.Add(Canvas.Create("Masks"));
        var image = UiRect.Create("Door", root, new(120, 80)).Add(new Image { Sprite = Icons.House });
        // The mask becomes a child of its image, named after it, with the same sprite and size but
        // in black at half opacity.
        var mask = image.CreateMask();
        Assert.Equal(("DoorMask", "ImageMask", image.SceneObject), (mask.SceneObject.Name, mask.SceneObject.Tag, mask.SceneObject.Parent));
        Assert.Equal((Icons.House, new Color(0, 0, 0, 0.5f), new Vector2(120, 80)), (mask.Sprite, mask.Color, mask.Rect.Size));
        var group = root.Add(new MaskableElement { ImageMasks = { [image] = new ImageMask(mask) } });
        group.Enable(false);
        Assert.False(mask.SceneObject.ActiveSelf);
        group.Enable(true);
        Assert.True(mask.SceneObject.ActiveSelf);
    });
}
