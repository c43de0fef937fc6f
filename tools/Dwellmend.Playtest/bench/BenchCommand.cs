using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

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
            {
                var figures = new OrderedDictionary<string, double>();
                var code = benches.Run(parsed.GetValue(only), ["bench"], (_, bench) => Print(bench), arguments => Collect(arguments, figures));
                foreach (var (name, value) in figures)
                    Console.WriteLine(Line(name, value));
                return code;
            }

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
            Console.WriteLine(Line(name, value));
    }

    static string Line(string name, double value) => FormattableString.Invariant($"{name} {value:0.##}");

    /// <summary>Runs one bench in a process of its own. A figure that several benches measure keeps the dearest of their values.</summary>
    static bool Collect(string[] arguments, OrderedDictionary<string, double> figures)
    {
        using var process = Process.Start(new ProcessStartInfo(Programs.Playtest, arguments) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(' ');
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var value))
                figures[parts[0]] = figures.TryGetValue(parts[0], out var before) ? Math.Max(before, value) : value;
            else
                Console.WriteLine(line);
        }
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
