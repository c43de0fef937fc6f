using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>The executables that are built beside this one.</summary>
public static class Programs
{
    public static string Game => In(AppContext.BaseDirectory, "dwellmend");
    public static string Playtest => In(AppContext.BaseDirectory, "dwellmend-playtest");

    /// <summary>The Linux archive of scripts/package, if the variable DWELLMEND_PACKAGE names one.</summary>
    public static string? Package => Environment.GetEnvironmentVariable("DWELLMEND_PACKAGE");

    /// <summary>Unpacks <see cref="Package"/> into an empty folder and returns the game in it.</summary>
    public static string Unpack(string folder)
    {
        using var tar = Process.Start("tar", ["-xzf", Package!, "-C", folder]);
        tar.WaitForExit();
        return In(Directory.GetDirectories(folder).Single(), "dwellmend");
    }

    /// <summary>Runs the playtest tool in a process of its own, to its end.</summary>
    public static bool RunPlaytest(string[] arguments)
    {
        using var process = Process.Start(Playtest, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Sends a Unix signal, such as TERM.</summary>
    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }

    static string In(string folder, string name) => Path.Combine(folder, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
}
