using System.CommandLine;

namespace Dwellmend.Playtest;

/// <summary>A group of figures. A class named like StampBench is found by itself and run as "stamp", in a fresh process.</summary>
public abstract class Bench
{
    public abstract IEnumerable<(string Name, double Value)> Measure();
}

static class BenchCommand
{
    public static Command Create()
    {
        var benches = new Catalogue<Bench>("Bench");
        var only = new Option<string>("--only") { HelpName = "NAME", Description = $"One of {benches.Names}." };
        var command = new Command("bench", "Prints one \"name value\" line per figure.") { only };
        command.SetAction(parsed =>
        {
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
                return benches.Run(parsed.GetValue(only), ["bench"], (_, bench) => Print(bench));

            // Frames are timed in a real window. The variable reaches native code only in a new process.
            using var screen = new VirtualScreen();
            Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
            return Programs.RunPlaytest([.. parsed.Tokens.Select(token => token.Value)]) ? 0 : 1;
        });
        return command;
    }

    static void Print(Bench bench)
    {
        foreach (var (name, value) in bench.Measure())
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
    }
}
