using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>A date that a JSON record can hold, as a UTC file time.</summary>
public readonly record struct JsonDateTime([property: JsonPropertyName("value")] long Value)
{
    public static implicit operator DateTime(JsonDateTime date) => DateTime.FromFileTimeUtc(date.Value);
    public static implicit operator JsonDateTime(DateTime date) => new(date.ToFileTimeUtc());
}
