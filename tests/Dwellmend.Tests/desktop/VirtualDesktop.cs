using System.Diagnostics;

namespace Dwellmend.Tests;

/// <summary>An X server with a window manager, for tests of the real window.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly Lazy<(Process Server, Process Manager, string Display)> session = new(Start);

    public string Display => session.Value.Display;

    /// <summary>Runs one of the X tools to its end and returns what it wrote.</summary>
    public byte[] Run(string program, params object[] arguments)
    {
        using var process = Launch(program, Display, arguments);
        using var output = new MemoryStream();
        using var patience = new CancellationTokenSource(GameProcess.Patience);
        patience.Token.Register(process.Kill);
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }

    public void Dispose()
    {
        if (!session.IsValueCreated)
            return;
        foreach (var process in (Process[])[session.Value.Manager, session.Value.Server])
        {
            // Asked rather than killed, so that the server clears its socket away.
            GameProcess.Signal(process, "TERM");
            process.WaitForExit();
            process.Dispose();
        }
    }

    static (Process, Process, string) Start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        var server = Launch("Xvfb", null, ["-displayfd", 1, "-screen", 0, "1400x1100x24", "-nolisten", "tcp", "-noreset"]);
        server.BeginErrorReadLine();
        var display = $":{server.StandardOutput.ReadLine()}";
        var manager = Launch("openbox", display, ["--sm-disable", "--startup", "echo ready"]);
        manager.BeginErrorReadLine();
        while (manager.StandardOutput.ReadLine() is not ("ready" or null))
        {
        }
        return (server, manager, display);
    }

    static Process Launch(string program, string? display, object[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
}
