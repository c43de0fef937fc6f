using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dwellmend.Engine;

/// <summary>JSON as plain maps, lists, texts, longs, doubles, bools and nulls. <see cref="JsonRecord"/> maps records.</summary>
public static class Json
{
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string text) => Read(text, ToValue);

    /// <summary>The members of a JSON object, or null when the text is anything else.</summary>
    public static Dictionary<string, object?>? ParseObject(string? text)
    {
        try
        {
            return Parse(text ?? "") as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes maps as JSON objects, sequences as arrays and anything else as a record.</summary>
    public static string Write(object? value) => Compose(writer => WriteValue(writer, value));

    internal static T Read<T>(string text, Func<JsonElement, T> convert)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return convert(document.RootElement);
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // These are how the reader reports a value of the wrong kind, out of range, or with broken escapes.
            throw new JsonException(error.Message, error);
        }
    }

    internal static string Compose(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    static Dictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            map[member.Name] = ToValue(member.Value);
        return map;
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case System.Collections.IDictionary map:
                writer.WriteStartObject();
                foreach (var key in map.Keys)
                {
                    writer.WritePropertyName($"{key}");
                    WriteValue(writer, map[key]);
                }
                writer.WriteEndObject();
                break;
            case System.Collections.IEnumerable items and not string:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                JsonRecordWriter.Write(writer, value, value.GetType());
                break;
        }
    }
}
