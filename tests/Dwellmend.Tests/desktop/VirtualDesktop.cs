/*
 * Starts an X server and openbox when a display is first needed, and runs X tools against it.
 * Reading Display or calling Run triggers Start through the lazy session, which returns once the
 * window manager has answered; later calls share that session. Dispose ends the session only if
 * one came up.
 */
using System.Diagnostics;

namespace Dwellmend.Tests;

/// <summary>An X server with a window manager, for tests of the real window.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly Lazy<(VirtualScreen Screen, Process Manager)> session = new(Start);

    public string Display => session.Value.Screen.Display;

    /// <summary>Runs one of the X tools to its end and returns what it wrote.</summary>
    public byte[] Run(string program, params object[] arguments)
    {
        using var process = Launch(program, Display, arguments);
        using var output = new MemoryStream();
        using var patience = new CancellationTokenSource(GameProcess.Patience);
        // Killing a tool that overruns closes its output, so the copy below ends and the exit code
        // fails the assertion instead of the test hanging.
        patience.Token.Register(process.Kill);
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }

    public void Dispose()
    {
        // Reading the value here would otherwise start a server just to stop it, or repeat the
        // skip on other systems.
        if (!session.IsValueCreated)
            return;
        using var screen = session.Value.Screen;
        using var manager = session.Value.Manager;
        manager.Kill();
    }

    static (VirtualScreen, Process) Start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        var screen = new VirtualScreen();
        var manager = Launch("openbox", screen.Display, ["--sm-disable", "--startup", "echo ready"]);
        // Drains the error pipe, which could fill up and block openbox.
        manager.BeginErrorReadLine();
        // A null line means that openbox closed its output, so the wait ends then too.
        while (manager.StandardOutput.ReadLine() is not ("ready" or null))
        {
        }
        return (screen, manager);
    }

    static Process Launch(string program, string display, object[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
}
