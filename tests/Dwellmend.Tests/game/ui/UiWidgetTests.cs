/*
 * Tests the reusable widgets on small scenes built by hand, without starting the game: tabs,
 * animated numbers, buttons and the tutorial's lifting of its target. Time moves only when a test
 * calls Frames, so each wait states how long an effect may take. Clicks go through UiProbe, or
 * through Input where press and release must be apart. QuenNumber sits in no scene here, so its
 * tests step it themselves by calling AdvanceFrame after each frame.
 */
using System.Globalization;

namespace Dwellmend.Tests;

public sealed class UiWidgetTests
{
    [Fact]
    public void Tabs_switch_panels_by_click_and_by_index_and_can_be_rebuilt() => Isolated.Run(() =>
    {
        var root = Scene.Add(Canvas.Create("Tabs"));
        var row = UiRect.Create("Row", root);
        row.Add<RowLayout>();
        row.Add<QuenToggleGroup>();
        var tabs = root.Add(new TabControl
        {
            TabContainer = row,
            PanelContainer = UiRect.Create("Panels", root),
            InitialTabIndex = 2,
            TabTemplate = new("Tab", () =>
            {
                var tab = UiRect.Create("Tab", size: new(200, 100));
                tab.Add<Toggle>();
                return tab.Add<TabItem>().SceneObject;
            }),
        });
        var page = new Template("Page", () => UiRect.Create("Page").Add<Label>().SceneObject);
        // Built with four tabs, cleared and built again with three: nothing of the first set may
        // remain in the row or among the panels.
        tabs.Initialize<Label>(4, page);
        tabs.Clear();
        var pages = tabs.Initialize<Label>(3, page);
        Frames.Step();
        // Single fails when no panel or more than one is showing, and the index would be -1 for a
        // page left over from the first build.
        int Shown() => pages.IndexOf(Assert.Single(Scene.FindAll<Label>()));
        // The initial index of 2 applies to the rebuilt set as well.
        Assert.Equal(2, Shown());
        // The active tab takes no clicks, so it cannot be switched off by pressing it again.
        Assert.False(UiProbe.CanClick(row.Children[2]));

        Assert.True(UiProbe.Click(row.Children[1]));
        Frames.Step(3);
        Assert.Equal((1, 1), (Shown(), tabs.GetActiveTab()));

        // There are only tabs 0 to 2, and an index past the end falls back to the first tab.
        tabs.SelectTab(7);
        Frames.Step(3);
        Assert.Equal((0, 0), (Shown(), tabs.GetActiveTab()));

        // Disabling takes the entry out of its place and enabling appends it, so the former first
        // entry ends up last, at index 2.
        var first = tabs.GetTabControlEntries()[0];
        tabs.DisableEntry(0);
        tabs.EnableAllEntries();
        Assert.Same(first, tabs.GetTabControlEntries()[2]);
    });

    // The background swaps sprites and leaves its colour, the text changes, and the icon, whose flag is off, stays as it is.
    [Fact]
    public void A_tab_changes_only_the_aspects_of_its_look_that_it_is_told_to() => Isolated.Run(() =>
    {
        var root = Scene.Add(Canvas.Create("Tabs"));
        var row = UiRect.Create("Row", root);
        row.Add<QuenToggleGroup>();
        var tabs = root.Add(new TabControl
        {
            TabContainer = row,
            PanelContainer = UiRect.Create("Panels", root),
            TabTemplate = new("Tab", () =>
            {
                var tab = UiRect.Create("Tab", size: new(200, 100));
                tab.Add<Toggle>();
                // The starting values differ from the ones to be set, so a skipped change shows:
                // the text begins at size 10 and must reach 30 or 40. The active background colour
                // and the active icon are set only to prove that they are ignored.
                return tab.Add(new TabItem
                {
                    BackgroundImage = UiRect.Create("Back", tab).Add(new Image { Color = Color.Black }),
                    TabIconImage = UiRect.Create("Icon", tab).Add(new Image { Sprite = Icons.House }),
                    TabText = UiRect.Create("Text", tab).Add(new Label { FontSize = 10 }),
                    HasTabBGImage = true,
                    BackgroundOptions = TransitionOptions.SpriteSwap,
                    ActiveTabBG = Icons.Star,
                    PassiveTabBG = Icons.Gift,
                    ActiveTabBGColor = Color.White,
                    ActiveTabIcon = Icons.Star,
                    HasTabText = true,
                    ActiveFontSize = 40,
                    PassiveFontSize = 30,
                    ActiveFontColor = Color.Black,
                    PassiveFontColor = Color.White,
                }).SceneObject;
            }),
        });
        tabs.Initialize<Image>(2, new Template("Page", () => UiRect.Create("Page").Add<Image>().SceneObject));
        Frames.Step();
        // After the click tab 1 is active and tab 0 passive, so a single comparison covers both
        // looks.
        Assert.True(UiProbe.Click(row.Children[1]));
        Frames.Step(3);

        var looks = tabs.GetTabItems().Select(tab =>
            (tab.BackgroundImage!.Sprite, tab.BackgroundImage.Color, tab.TabIconImage!.Sprite, tab.TabText!.FontSize, tab.TabText.Color));
        Assert.Equal(
            [(Icons.Gift, Color.Black, Icons.House, 30f, Color.White), (Icons.Star, Color.Black, Icons.House, 40f, Color.Black)],
            looks);
    });

    // With three changes queued the first runs ten times as fast; falling takes two seconds.
    [Theory]
    [InlineData(new long[] { 1000 }, 1.0)]
    [InlineData(new long[] { -1000 }, 2.0)]
    [InlineData(new long[] { 0 }, 0.0)]
    [InlineData(new long[] { 10, 500, 777 }, 2.1)]
    public void An_animated_number_takes_its_time_and_ends_exactly(long[] targets, double seconds) => Isolated.Run(() =>
    {
        var label = new Label();
        var number = new QuenNumber(label, value => $"{value}", increaseTime: 1, decreaseTime: 2, updateInterval: 7);
        var finished = 0;
        number.AnimationFinished += () => finished++;
        // All targets are handed over before the first frame, so they queue up instead of
        // following one another at rest.
        Array.ForEach(targets, number.ChangeTo);

        var frames = 0;
        // InChange stays true until the queue is empty, which makes the frame count the length of
        // the whole run.
        for (; number.InChange; frames++)
        {
            Frames.Step();
            number.AdvanceFrame();
        }

        Assert.Equal(seconds, (double)frames / Frames.PerSecond, tolerance: 0.06);
        // One finish is expected however many changes were queued, and the label must show the
        // last target exactly.
        Assert.Equal(($"{targets[^1]}", 1), (label.Text, finished));
    });

    [Fact]
    public void An_animated_number_warns_of_a_longer_text_and_writes_both_its_labels() => Isolated.Run(() =>
    {
        // The expected "1,000" depends on the culture's group separator, so the culture is fixed
        // before any text is formatted.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (plain, rich) = (new Label(), new Label());
        var number = new QuenNumber(plain, increaseTime: 1, decreaseTime: 1, updateInterval: 1) { RichNumberText = rich };
        number.Current = 999;
        var lengths = new List<int>();
        // Notes the length of the text on the label at the moment of the event. The 3 expected
        // below is that of "999", so the warning comes before the longer text is written, and it
        // comes only once.
        number.DigitCountChanged += () => lengths.Add(plain.Text.Length);
        number.ChangeTo(1000);
        while (number.InChange)
        {
            Frames.Step();
            number.AdvanceFrame();
        }

        Assert.Equal([3], lengths);
        Assert.Equal(("1,000", "1,000"), (plain.Text, rich.Text));
        // An update interval of zero is refused by the constructor.
        Assert.Throws<ArgumentOutOfRangeException>(() => new QuenNumber(1, 1, updateInterval: 0));
    });

    [Fact]
    public void A_shrinking_button_clicks_after_it_has_grown_back_even_when_released_outside() => Isolated.Run(() =>
    {
        var button = UiRect.Create("Button", Scene.Add(Canvas.Create("Canvas")), new(200, 100)).Add<KelButton>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        // The press lands on the button, which lies in the middle of the screen, and 0.3 seconds
        // are enough for it to shrink to nine tenths.
        Input.Press(Screen.Size / 2);
        Frames.Pass(0.3);
        Assert.Equal(0.9f, button.Transform.LocalScale.X);
        // Released near the corner, well off the button; the press still counts as a click.
        Input.Release(Vector2.One);
        Frames.Pass(0.1);
        // The click waits for the button to grow back: not yet after 0.1 seconds, but done by 0.3.
        Assert.Equal(0, clicks);
        Frames.Pass(0.2);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_coloured_button_is_drawn_opaque_with_a_darker_border() => Isolated.Run(() =>
    {
        var face = UiRect.Create("Button", Scene.Add(Canvas.Create("Canvas")), new(300, 120));
        face.Add<Button>();
        var button = face.Add(new CustomizableButtonElement
        {
            ButtonText = UiRect.Create("Text", face).Add<Label>(),
            FillImage = UiRect.Create("Fill", face).Add<Image>(),
            BorderImage = UiRect.Create("Border", face).Add<Image>(),
        });

        // The alpha of 0 is deliberate: the button must replace it with 1 and keep the other three
        // channels.
        button.Color = new Color(0.5f, 1, 0.2f, 0);
        float[] fill = [button.Color.R, button.Color.G, button.Color.B, button.Color.A];
        var border = button.BorderImage.Color;
        Assert.Equal([0.5f, 1, 0.2f, 1], fill);
        // The border is the fill at seven tenths: 0.5 gives 0.35, 1 gives 0.7 and 0.2 gives 0.14,
        // while alpha stays 1. Rounding takes away the float error.
        Assert.Equal([0.35, 0.7, 0.14, 1], new[] { border.R, border.G, border.B, border.A }.Select(part => Math.Round(part, 4)));
    });

    [Fact]
    public void A_tutorial_lifts_what_it_points_at_above_its_dimming_a_step_later_and_lets_it_down() => Isolated.Run(() =>
    {
        var screen = Scene.Add(Canvas.Create("Screen"));
        var target = UiRect.Create("Target", screen);
        var tutorial = screen.Add(new TutorialElement
        {
            TutorialType = TutorialTypes.HourlyRewardTutorial,
            BlackenImage = UiRect.Create("Dim", screen).Add<Image>(),
        });

        tutorial.ChangeSortingOrder(target.Transform, 40);
        var lifted = target.Get<Canvas>()!;
        // The canvas is added at once, but its override is still off; the order takes effect only
        // after some frames have passed.
        Assert.False(lifted.OverrideSorting);
        Frames.Pass(0.05);
        Assert.Equal((true, 40), (lifted.OverrideSorting, lifted.SortingOrder));

        tutorial.ResetSortingOrder(target.Transform);
        Frames.Step();
        // Resetting removes the added canvas altogether, so the target is drawn in its screen's
        // own order again.
        Assert.Null(target.Get<Canvas>());
    });
}
