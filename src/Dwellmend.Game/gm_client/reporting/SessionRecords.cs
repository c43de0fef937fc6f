using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>The ads seen of one network and format, and what they earned.</summary>
public readonly record struct ImpressionData
{
    public ImpressionData(string? adNetwork, string? adUnitFormat, int watchCount, double adRevenue) =>
        (AdNetwork, AdUnitFormat, WatchCount, AdRevenue) = (adNetwork, adUnitFormat, watchCount, adRevenue);

    [JsonPropertyName("g")] public string? AdGroupType { get; init; }
    [JsonPropertyName("n")] public string? AdNetwork { get; init; }
    [JsonPropertyName("f")] public string? AdUnitFormat { get; init; }
    [JsonPropertyName("c")] public int WatchCount { get; init; }
    [JsonPropertyName("r")] public double AdRevenue { get; init; }
}

readonly record struct ImpressionDataContainer(
    [property: JsonPropertyName("impressionDataList")] List<ImpressionData>? Impressions);

/// <summary>One stretch of play: its key, its seconds, and the JSON of its <see cref="ImpressionDataContainer"/>.</summary>
readonly record struct SentSessionData(
    [property: JsonPropertyName("k")] string Key,
    [property: JsonPropertyName("d")] int Duration,
    [property: JsonPropertyName("i")] string ImpressionData);

readonly record struct SentSessionDataContainer(
    [property: JsonPropertyName("impressionDataList")] List<SentSessionData>? SentImpressionDataList);
