using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Dwellmend.Tests;

/// <summary>The real program in a process of its own, seen and handled from outside as a player would.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>How long anything may take before it counts as a hang.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly VirtualDesktop? desktop;
    readonly Process process;
    readonly BlockingCollection<string> errorLines = [];

    public GameProcess(VirtualDesktop? desktop, string[] arguments, string? program = null, params (string, string)[] environment)
    {
        this.desktop = desktop;
        var start = new ProcessStartInfo(program ?? Programs.Game, arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = desktop?.Display, ["WAYLAND_DISPLAY"] = "none", ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                errorLines.CompleteAdding();
            else
                errorLines.Add(line.Data);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>The X id of its window, once that shows.</summary>
    public string Window => field ??= Xdotool("search", "--sync", "--onlyvisible", "--pid", process.Id).Split('\n')[0];

    public void Signal(string signal) => Programs.Signal(process, signal);

    public string Xdotool(params object[] arguments) => Encoding.UTF8.GetString(desktop!.Run("xdotool", arguments));

    /// <summary>A press and a release with no time between them, at a pixel from the window's top left.</summary>
    public void Click(int x, int y)
    {
        MoveTo(x, y);
        Xdotool("mousedown", 1, "mouseup", 1);
    }

    /// <summary>
    /// Puts the pointer on a pixel from the window's top left. Buttons are pressed in a command of their own: after a window in
    /// the same command, xdotool sends each press twice, once to the screen and once to that window.
    /// </summary>
    public void MoveTo(int x, int y) => Xdotool("mousemove", "--window", Window, x, y);

    public Texture Screenshot() => Png.Decode(desktop!.Run("import", "-window", Window, "png32:-"))!;

    /// <summary>Watches the window until it shows what is expected.</summary>
    public Texture WaitForPicture(string expected, Func<Texture, bool> shows)
    {
        for (var watch = Stopwatch.StartNew(); ;)
        {
            var picture = Screenshot();
            if (shows(picture))
                return picture;
            Assert.True(watch.Elapsed < Patience, $"The window never showed {expected}.");
        }
    }

    /// <summary>Reads standard error, where --verbose puts the log, up to the next line with this text.</summary>
    public string WaitForLine(string text) => WaitForLine(line => line.Contains(text), $"\"{text}\"");

    /// <summary>Reads standard error up to the next line that is wanted.</summary>
    public string WaitForLine(Func<string, bool> wanted, string what)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            return errorLines.GetConsumingEnumerable(patience.Token).FirstOrDefault(wanted)
                ?? throw new InvalidOperationException($"The game ended without saying {what}.");
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The game did not say {what} within {Patience.TotalMinutes} minutes.");
        }
    }

    /// <summary>The next line of standard error, if one has come.</summary>
    public bool TryReadLine(out string line) => errorLines.TryTake(out line!);

    /// <summary>The exit code, and the lines of standard error that have not been read yet.</summary>
    public (int Code, string[] Lines) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, [.. errorLines.GetConsumingEnumerable()]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
