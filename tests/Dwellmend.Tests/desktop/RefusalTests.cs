/*
 * Starts the real game as a separate process under conditions that it must refuse, and checks how
 * it ends. Each test builds a GameProcess with its own data folder and passes it to AssertRefused,
 * which waits for the exit and checks the code and the one line told. The test framework makes a
 * new instance for each case, so the folder is fresh every time, while the virtual desktop is
 * shared by the whole class.
 */
using System.Text.RegularExpressions;

namespace Dwellmend.Tests;

/// <summary>What keeps the game from starting is told in one sentence, with a failing exit code.</summary>
public sealed class RefusalTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size 540", "not a size")]
    [InlineData("--size 0x0", "not a size")]
    [InlineData("--size", "--size")]
    [InlineData("--server ftp://example.org", "not an http")]
    [InlineData("--settings missing.json", "not a file")]
    public void BadOptionsAndAMissingDisplay(string options, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere a message box would wait for a click.");
        // Empty options add no arguments, so only the absent desktop is left to refuse. In the
        // other cases the bad option must be told although the display is missing too.
        using var game = new GameProcess(null, ["--data-dir", folder.Path, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("under a file", "cannot write")]
    [InlineData("", "not a folder")]
    public void AnUnwritableDataFolder(string place, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere a message box would wait for a click.");
        var file = Path.Combine(folder.Path, "a file");
        File.WriteAllText(file, "");
        // A non-empty place is only a label: the path then runs through a regular file, where no
        // folder can be made.
        using var game = new GameProcess(null, ["--data-dir", place.Length == 0 ? "" : Path.Combine(file, "saves")]);
        AssertRefused(game, reason);
    }

    [Fact]
    public void AnOldGraphicsDriver()
    {
        using var game = new GameProcess(desktop, ["--data-dir", folder.Path], environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void ACrashIsToldInOneSentenceAndWrittenWithItsStackToTheLog()
    {
        // A driver that speaks OpenGL 3.3 but no shading language of that age fails as the renderer builds its shaders.
        using var game = new GameProcess(
            desktop, ["--data-dir", folder.Path], environment: [("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "120")]);
        AssertRefused(game, "dwellmend.log");
        var log = File.ReadAllText(Path.Combine(folder.Path, "dwellmend.log"));
        // The dot stops at line ends, so (.|\n)* is what lets the match run on to a stack frame.
        Assert.True(Regex.IsMatch(log, @"\d Crash: System\.InvalidOperationException: .*shader(.|\n)*\n +at Dwellmend\.Desktop\."), log);
    }

    [Fact]
    public void ASecondCopyWhichChangesNothing()
    {
        using var first = new GameProcess(desktop, ["--data-dir", folder.Path]);
        _ = first.Window;
        // Once stopped, the first copy can write nothing, so a difference between the two listings
        // comes from the second.
        first.Signal("STOP");
        var before = Files();

        using var second = new GameProcess(null, ["--data-dir", folder.Path]);
        AssertRefused(second, "already running");
        Assert.Equal(before, Files());

        List<string> Files() =>
        [
            .. new DirectoryInfo(folder.Path).EnumerateFiles("*", SearchOption.AllDirectories)
                .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}").Order(),
        ];
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        var (code, lines) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        // Single also fails on a second line or none.
        Assert.Contains(reason, Assert.Single(lines));
    }
}
