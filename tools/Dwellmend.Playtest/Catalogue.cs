using System.Text.Json;

namespace Dwellmend.Playtest;

/// <summary>
/// Every class of one kind (sheets, benchmarks), by name: FlatsSheet is "flats". The game's controllers are process-wide,
/// so when several are to run, each gets a process of its own.
/// </summary>
sealed class Catalogue<T>(string suffix) where T : class
{
    readonly SortedDictionary<string, Type> types = new(typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace(suffix, ""))));

    public string Names => string.Join(", ", types.Keys);

    /// <summary>Runs the one of this name, else all whose names start with it; the exit code is 1 if any logged an error.</summary>
    /// <param name="runAlone">Runs the tool with these arguments in a process of its own; by default its output goes straight out.</param>
    public int Run(string? only, string[] command, Action<string, T> run, Func<string[], bool>? runAlone = null)
    {
        if (only is not null && types.TryGetValue(only, out var type))
        {
            var errors = 0;
            Log.Written += (channel, message) =>
            {
                if (channel >= LogChannel.Error && Interlocked.Increment(ref errors) <= 5)
                    Console.Error.WriteLine($"{only}: {message}");
            };
            Log.Guard(() => run(only, (T)Activator.CreateInstance(type)!));
            return errors == 0 ? 0 : 1;
        }

        var chosen = types.Keys.Where(name => name.StartsWith(only ?? "", StringComparison.Ordinal)).ToList();
        if (chosen.Count == 0)
            throw new StartupException($"There is no '{only}' among {Names}.");
        runAlone ??= Programs.RunPlaytest;
        return chosen.Count(name => !runAlone([.. command, "--only", name])) == 0 ? 0 : 1;
    }
}
