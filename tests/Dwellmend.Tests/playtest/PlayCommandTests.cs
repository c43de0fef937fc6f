using System.Collections.Concurrent;
using System.Diagnostics;

namespace Dwellmend.Tests;

/// <summary>The automatic player's "play" command, run as a person would run it, over several flats.</summary>
public sealed class PlayCommandTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Twenty flats offline, with no videos to pay, run short of coins: the player waits for the hourly reward and goes on.
    // Eighty flats go past the eleven laid-out streets into those that are drawn by lot.
    [Theory]
    [InlineData(7, false, 1, false)]
    [InlineData(3, true, 0, false)]
    [InlineData(20, true, 3, true)]
    [InlineData(80, false, 13, false)]
    public void SellsFlatsOneAfterAnotherAndMovesToTheNextStreet(int flats, bool offline, int lastStreet, bool waitsForTheReward)
    {
        string[] arguments = ["play", "--flats", $"{flats}", "--data-dir", folder.Path, .. offline ? ["--offline"] : Array.Empty<string>()];
        var (exitCode, output, errors) = Run(arguments, GameProcess.Patience * Math.Max(1, flats / 20));

        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(exitCode == 0, $"{output}\n{errors}");
        Assert.Equal($"sold {flats} flats, 0 errors", lines[^1]);
        var sales = lines.Where(line => line.StartsWith("street ", StringComparison.Ordinal)).ToList();
        Assert.Equal(flats, sales.Count);
        Assert.StartsWith($"street {lastStreet}, ", sales[^1]);
        var rewards = lines.Where(line => line.StartsWith("took the hourly reward", StringComparison.Ordinal));
        Assert.Equal(waitsForTheReward, rewards.Any(line => !line.EndsWith(" 0 min", StringComparison.Ordinal)));
    }

    // Each template in a game of its own, several at once.
    [Fact]
    public void RenovatesAndSellsEveryTemplateWithoutAnError()
    {
        var failures = new ConcurrentBag<string>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };
        Parallel.For(0, StreetLayout.TemplateCount, parallel, template =>
        {
            string data = Directory.CreateDirectory(Path.Combine(folder.Path, $"{template}")).FullName;
            var (exitCode, output, errors) = Run(["play", "--template", $"{template}", "--offline", "--data-dir", data]);
            if (exitCode != 0 || !output.TrimEnd().EndsWith("sold 1 flats, 0 errors", StringComparison.Ordinal))
                failures.Add($"template {template}:\n{output}\n{errors}");
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    static (int ExitCode, string Output, string Errors) Run(string[] arguments, TimeSpan? patience = null)
    {
        using var process = Process.Start(new ProcessStartInfo(Programs.Playtest, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(patience ?? GameProcess.Patience))
        {
            process.Kill();
            Assert.Fail($"play {string.Join(' ', arguments)} did not end:\n{output}");
        }
        return (process.ExitCode, output, errors.Result);
    }
}
