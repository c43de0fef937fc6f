/*
 * Runs the game as a process on a virtual display, drives it by pointer, keys and signals, and
 * judges it by its log lines, its pictures and its exit code. Start returns a game that has
 * printed its ready line, and AssertEndsCleanly closes a test by ending the game and reading the
 * log in the shared data folder. The picture test first plays the same steps in process through
 * Rehearse, to learn where to click and what should appear.
 */
using Dwellmend.Desktop;

namespace Dwellmend.Tests;

/// <summary>The real program in a real window. Each test has a display of its own, so that their pointers and windows keep apart.</summary>
public sealed class WindowTests : IDisposable
{
    const int Width = 270, Height = 480;

    /// <summary>
    /// xunit builds a new instance of the class for each test, so neither the display nor the data
    /// folder carries over.
    /// </summary>
    readonly VirtualDesktop desktop = new();
    readonly TempFolder folder = new();

    public void Dispose()
    {
        desktop.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ShowsTheRoomAndAfterAResizeAnInstantClickStartsTheJobUnderThePointer()
    {
        // What should happen is rehearsed without a window, at the size that the view will have.
        using var rehearsal = new TempFolder();
        var rehearsalPath = rehearsal.Path;
        (Vector2, byte[], byte[]) rehearsed;
        using (OneWindow.Hold())
            rehearsed = Isolated.Run(() => Rehearse(rehearsalPath));
        var (pin, overview, closeUp) = rehearsed;
        var (room, job) = (Png.Decode(overview)!, Png.Decode(closeUp)!);
        // If the two pictures resembled each other, the wait for the close-up could succeed
        // without the click having done anything.
        Assert.False(Resembles(room, job, left: 0));

        using var game = Start();
        // The view keeps the shape of 270x480, so a height of 720 gives a width of 405. The other
        // 500 columns are split evenly, which puts the view's left edge at 250.
        game.Xdotool("windowsize", "--sync", game.Window, 905, 720);
        game.WaitForLine("The view is 405x720");
        var (x, y) = ((int)pin.X, (int)pin.Y);
        // The pixel at the pin is compared by itself, because a missing button could hide in the
        // tenth of the picture that Resembles forgives.
        game.WaitForPicture("the room", seen => Resembles(seen, room, left: 250) && Difference(seen[250 + x, y], room[x, y]) < 40);

        // The pin's y counts up from the bottom while the pointer's counts down from the top,
        // hence 720 - y.
        game.Click(250 + x, 720 - y);
        game.WaitForPicture("the job's close-up", seen => Resembles(seen, job, left: 250));
        AssertEndsCleanly(game, () => game.Signal("TERM"));
    }

    [Fact]
    public void PlaysTheFirstFlatByPointerToTheStreet()
    {
        var play = RehearsedPlay.OfFirstFlat(Width, Height);
        using var game = Start(offline: true);
        play.PlayIn(game, Height);
        AssertEndsCleanly(game, () => game.Signal("TERM"));
    }

    [Fact]
    public void RunsNoFramesWhileMinimisedAndCanBeEndedThen()
    {
        using var game = Start();
        game.Xdotool("windowminimize", "--sync", game.Window);
        var paused = game.WaitForLine("Paused at frame");
        game.Xdotool("windowactivate", "--sync", game.Window);
        // The whole line has to match but for its first word: a pause at frame 57 must be followed
        // by a resumption at frame 57, which shows that no frame ran in between.
        Assert.Equal(paused.Replace("Paused", "Resumed"), game.WaitForLine("Resumed at frame"));

        // Minimised again, so that the signal arrives while the game is paused.
        game.Xdotool("windowminimize", "--sync", game.Window);
        game.WaitForLine("Paused at frame");
        AssertEndsCleanly(game, () => game.Signal("TERM"));
    }

    [Fact]
    public void ClosingTheWindowQuits()
    {
        using var game = Start();
        // The window has to be active first, as the key press goes through the window manager,
        // which then asks the window to close.
        AssertEndsCleanly(game, () => game.Xdotool("windowactivate", "--sync", game.Window, "key", "alt+F4"));
    }

    [Fact]
    public void ThePackagedGameStartsWithoutAnInstalledRuntime()
    {
        Assert.SkipWhen(Programs.Package is null, "DWELLMEND_PACKAGE names no archive; .ci/run makes one.");
        using var unpacked = new TempFolder();
        var program = Programs.Unpack(unpacked.Path);
        // The runtime library must lie beside the program, or a start could succeed merely because
        // this machine has a runtime installed.
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(program)!, "libcoreclr.so")));
        using var game = Start(program);
        AssertEndsCleanly(game, () => game.Signal("TERM"));
    }

    static (Vector2 Pin, byte[] Overview, byte[] CloseUp) Rehearse(string dataFolder)
    {
        Screen.Resize(405, 720);
        using var game = new SimulatedGame(new LaunchOptions { DataFolder = dataFolder }, drawn: true);
        new AutoPlayer(game).WaitForWork();
        game.Pass(3);
        // First throws if no button has a point to click, which fails the rehearsal before a
        // window is opened.
        var pin = Scene.FindAll<MiniButtonElement>().SelectMany(element => element.SceneObject.GetAllInChildren<Button>())
            .Select(button => UiProbe.ClickPoint(button.SceneObject)).First(point => point is not null)!.Value;
        var overview = game.Screenshot().EncodePng();
        game.Click(pin);
        game.Pass(3);
        // Makes sure that the second picture is of a started job and not of a click that missed.
        Assert.NotNull(InGameController.Instance.CurrentJob);
        return (pin, overview, game.Screenshot().EncodePng());
    }

    // Clouds drift and hints bob, so nine pixels in ten have to do.
    static bool Resembles(Texture seen, Texture expected, int left) =>
        seen.Width >= left + expected.Width && seen.Height == expected.Height
        && expected.Pixels.Where((pixel, i) => Difference(pixel, seen[left + i % expected.Width, i / expected.Width]) < 20).Count()
            > expected.Pixels.Length * 0.9;

    /// <summary>
    /// Sums the differences of red, green and blue, from 0 to 765, and leaves alpha out. (10, 20,
    /// 30) against (15, 10, 30) gives 15, which Resembles still counts as equal.
    /// </summary>
    static int Difference(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    GameProcess Start(string? program = null, bool offline = false)
    {
        string[] arguments = ["--data-dir", folder.Path, "--size", $"{Width}x{Height}", "--verbose"];
        var game = new GameProcess(desktop, offline ? [.. arguments, "--offline"] : arguments, program);
        try
        {
            game.WaitForLine(GameHost.ReadyLine);
            return game;
        }
        catch
        {
            // The caller's using takes hold only after the return, so a game that never gets ready
            // has to be disposed of here.
            game.Dispose();
            throw;
        }
    }

    void AssertEndsCleanly(GameProcess game, Action end)
    {
        end();
        // The log is read only after the exit, when nothing more can be written to it.
        Assert.Equal(0, game.WaitForExit().Code);
        // The pattern wants a digit and a space before the word, so "12 Error:" is caught but "no
        // Error:" within a message is not.
        Assert.DoesNotMatch(@"\d (Error|Exception|Crash):", File.ReadAllText(Path.Combine(folder.Path, "dwellmend.log")));
    }
}
