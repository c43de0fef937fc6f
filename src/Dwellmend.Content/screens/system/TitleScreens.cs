/*
 * Builds the loading screen and the main menu on one shared frame, Titled, which stacks a
 * window-wide sky, the bobbing logo and a column of the screen's own content. The loading screen
 * fills that column with hopping tools and a caption, the main menu with a play button.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The game's name over the town: the loading screen and the main menu.</summary>
public static class TitleScreens
{
    static readonly JobType[] Tools =
        [JobType.Smoothing, JobType.Painting, JobType.Squeegeeing, JobType.Sanding, JobType.Watering];

    public static LoadingPanel Loading() => Titled("Loading",
        Row([.. Tools.Select(HoppingTool)]),
        Term(TextLook.Floating, "System/Loading").AtMost(800)).Add<LoadingPanel>();

    public static MainMenuPanel MainMenu() =>
        Titled("Main menu", PrimaryButton("System/Play", Play).AtLeast(520).Pulsing(0.03f)).Add<MainMenuPanel>();

    /// <summary>
    /// Returns to the panel shown before, with its parameters, or opens the in-game panel when
    /// there is none.
    /// </summary>
    static void Play() => Nav.Panel.ChangePanel(Nav.Panel.PreviousPanelView?.Parameters ?? new(ContentTypes.InGamePanel));

    static SceneObject Titled(string name, params ReadOnlySpan<SceneObject> content) => Sheet(name,
        Sheet("Sky").Having(new Image { Sprite = new(Backdrops.All[1]), CoversWindow = true, CatchesPointer = true }),
        Logo().CenteredAt(Anchor.Center, 0, 260).Bobbing(12, 3),
        Column(Space.Large, content).At(Anchor.Top, 0, -1130));

    // Each a little behind its neighbour, so that a wave runs along the row.
    static SceneObject HoppingTool(JobType job, int place)
    {
        var disc = Shape(Skin.Round(Role.Cream), 132, 144).With(Icon(Icons.For(job), 92).CenteredAt(Anchor.Center, 0, 7));
        // The negative half of the sine is cut to 0, so a disc rests for half of each 1.26-second
        // cycle and then hops up to 44. Each place lags by 0.7 / 5 = 0.14 seconds. Only the disc
        // moves; its box keeps the row still.
        return Box(132, 144, disc).EveryFrame(() =>
            disc.Rect.AnchoredPosition =
                new(0, 44 * MathF.Pow(Math.Max((float)Math.Sin(Clock.RealTime * 5 - place * 0.7), 0), 2)));
    }
}
