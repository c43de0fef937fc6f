using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>A server reward as it is sent and saved. Its content is JSON text whose form depends on the source type.</summary>
public readonly record struct RewardDTO(
    [property: JsonPropertyName("sourceType")] int SourceType,
    [property: JsonPropertyName("sourceId")] int SourceId,
    [property: JsonPropertyName("reward")] string? Reward)
{
    /// <summary>Two rewards with the same id are the same reward.</summary>
    public string GetId() => $"{SourceType}:{SourceId}";

    public override string ToString() => JsonRecord.Write(this);
}
