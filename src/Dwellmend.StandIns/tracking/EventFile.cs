using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellmend.StandIns;

/// <summary>What one of the simulated tracking services was told.</summary>
public sealed record TrackedEvent(DateTime Time, string Service, string Name, IReadOnlyDictionary<string, object>? Values);

/// <summary>Where analytics, attribution and push events end: a JSON-lines file in the data folder, and nowhere else.</summary>
public sealed class EventFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    bool hasWarned;

    public event Action<TrackedEvent>? Recorded;

    public static string FilePath => Path.Combine(App.DataFolder, "simulated-events.jsonl");

    /// <summary>
    /// At this size the file takes the place of the one before it, so the two never hold much more than twice this.
    /// </summary>
    public long LargestSize { get; set; } = 512 << 10;

    public void Record<T>(string service, string name, IReadOnlyDictionary<string, T>? values) where T : notnull
    {
        var entry = new TrackedEvent(Clock.UtcNow, service, name,
            values?.ToDictionary(pair => pair.Key, pair => (object)pair.Value));
        Append(JsonSerializer.Serialize(entry, Format) + "\n");
        Recorded?.Invoke(entry);
    }

    void Append(string line)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length >= LargestSize)
                file.MoveTo(Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
            File.AppendAllText(FilePath, line);
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            if (!hasWarned)
                Log.Warning($"Could not write {FilePath}: {exception.Message}");
            hasWarned = true;
        }
    }
}
