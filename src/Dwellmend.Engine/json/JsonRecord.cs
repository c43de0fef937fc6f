using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Dwellmend.Engine;

/// <summary>Maps plain records to JSON objects by member name.</summary>
/// <remarks>
/// A record's members are its public fields and public auto-properties, in declaration order, base class first.
/// <c>[JsonPropertyName]</c> renames a member or includes a private field, and <c>[JsonIgnore]</c> leaves one out.
/// Enumerations are their numbers, a dictionary is two parallel arrays "m_keys" and "m_values", and a missing text or list is
/// written empty. On reading, an absent or null member keeps its default and an unknown one is ignored.
/// </remarks>
public static class JsonRecord
{
    internal const string KeysName = "m_keys";
    internal const string ValuesName = "m_values";

    public static string Write(object record) => Json.Compose(writer => JsonRecordWriter.Write(writer, record, record.GetType()));

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its member.</exception>
    public static T Read<T>(string text) =>
        Json.Read(text, root => JsonRecordReader.Read(root, typeof(T))) is T record
            ? record
            : throw new JsonException("No record.");

    /// <summary>Reads a record; false when the text is missing, empty, not JSON or does not fit <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T record)
    {
        // Nothing stored is the usual case, and needs no exception to tell.
        if (string.IsNullOrWhiteSpace(text))
        {
            record = default;
            return false;
        }
        try
        {
            record = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }
}
