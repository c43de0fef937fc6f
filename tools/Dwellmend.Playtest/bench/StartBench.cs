/*
 * Times launches of the game and of the same program with --bare, each in its own process and data
 * folder, from process start to the ready line on standard error, and reports the ratio of the two
 * medians.
 */
using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>From launch to a flat that takes input, against the same program opening its window and nothing else.</summary>
sealed class StartBench : Bench
{
    const int Launches = 5;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var unpacked = new ScratchFolder();
        if (Programs.Package is null)
            Console.Error.WriteLine("# DWELLMEND_PACKAGE names no archive, so this times the everyday build, which starts slower.");
        var program = Programs.Package is null ? Programs.Game : Programs.Unpack(unpacked.Path);

        // ToList runs the launches once; left lazy, each of the two medians would start the
        // processes again.
        var launches = Enumerable.Range(0, Launches).Select(_ => (Bare: Launch(program, "--bare"), Game: Launch(program))).ToList();
        var (bare, game) = (launches.Select(launch => launch.Bare).Median(), launches.Select(launch => launch.Game).Median());
        Console.Error.WriteLine($"# bare {bare:0} ms, game {game:0} ms");
        yield return ("start_vs_bare", game / bare);
    }

    static double Launch(string program, params string[] more)
    {
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo(program, ["--data-dir", folder.Path, "--size", "540x960", "--verbose", .. more])
        {
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            // The end of the output gives null, which throws here instead of looping for ever on a
            // process that has died.
            while (!(process.StandardError.ReadLine() ?? throw new InvalidOperationException("The game ended.")).Contains(GameHost.ReadyLine))
            {
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Waiting for the exit keeps the data folder from being disposed while the process
            // still runs.
            process.Kill();
            process.WaitForExit();
        }
    }
}
