using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>An X server of its own, for a real window on a machine without a display.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1400x1100x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    public void Dispose()
    {
        // Asked rather than killed, so that it clears its socket away.
        Programs.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
