using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellmend.StandIns;

/// <summary>What one of the simulated tracking services was told.</summary>
public sealed record TrackedEvent(DateTime Time, string Service, string Name, IReadOnlyDictionary<string, object>? Values);

/// <summary>Where analytics, attribution and push events end: a JSON-lines file in the data folder, and nowhere else.</summary>
public sealed class EventFile
{
    /// <summary>How the serializer writes a line, and so how <see cref="Line"/> does.</summary>
    public static readonly JsonSerializerOptions Format = new()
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
        Append(Line(entry) + "\n");
        Recorded?.Invoke(entry);
    }

    /// <summary>
    /// The event as the serializer would write it with <see cref="Format"/>. The usual values are written here directly, since the
    /// serializer's first use costs the first event of a launch a tenth of a second; it still writes any other kind of value.
    /// </summary>
    public static string Line(TrackedEvent entry)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", entry.Time);
            writer.WriteString("service", entry.Service);
            writer.WriteString("name", entry.Name);
            if (entry.Values is { } values)
            {
                writer.WriteStartObject("values");
                foreach (var (key, value) in values)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, value);
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // Through the same calls of the writer as the serializer's own converters make.
    static void WriteValue(Utf8JsonWriter writer, object value)
    {
        if (value is string text)
            writer.WriteStringValue(text);
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is int or long)
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        else if (value is float single && float.IsFinite(single))
            writer.WriteNumberValue(single);
        else if (value is double real && double.IsFinite(real))
            writer.WriteNumberValue(real);
        else
            JsonSerializer.Serialize(writer, value, value.GetType(), Format);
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
