using System.Diagnostics;

namespace Dwellmend.Tests;

/// <summary>The automatic player's "play" command, run as a person would run it, over several flats.</summary>
public sealed class PlayCommandTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(7, false, 1)]
    [InlineData(3, true, 0)]
    public void SellsFlatsOneAfterAnotherAndMovesToTheNextStreet(int flats, bool offline, int lastStreet)
    {
        string[] arguments = ["play", "--flats", $"{flats}", "--data-dir", folder.Path, .. offline ? ["--offline"] : Array.Empty<string>()];
        var (exitCode, output, errors) = Run(arguments);

        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(exitCode == 0, $"{output}\n{errors}");
        Assert.Equal($"sold {flats} flats, 0 errors", lines[^1]);
        var sales = lines.Where(line => line.StartsWith("street ", StringComparison.Ordinal)).ToList();
        Assert.Equal(flats, sales.Count);
        Assert.StartsWith($"street {lastStreet}, ", sales[^1]);
    }

    static (int ExitCode, string Output, string Errors) Run(string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(Programs.Playtest, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(GameProcess.Patience))
        {
            process.Kill();
            Assert.Fail($"play {string.Join(' ', arguments)} did not end:\n{output}");
        }
        return (process.ExitCode, output, errors.Result);
    }
}
