using System.Text.Json.Serialization;

namespace Dwellmend.Game;

public enum RewardSourceType
{
    Notification = 0,
    Leaderboard = 1,
}

/// <summary>The names of the values that a reward grants.</summary>
public static class RewardTypes
{
    public const string LeaderboardLevel = "lbLevel";
    public const string LeaderboardRank = "rank";
    public const string LeaderboardMode = "mode";
    public const string SoftCurrency = "soft";
    public const string RewardMultiplier = "rewardMultiplier";
}

/// <summary>What a reward is worth. Two contents with the same descriptor are one reward.</summary>
public abstract class CustomRewardBase
{
    public abstract IEnumerable<(string RewardType, float RewardValue)> Enumerate();
    public abstract string GetDescriptor();
    public abstract bool Validate();
    public abstract void Merge(CustomRewardBase similarReward);
}

/// <summary>The coins won with a rank on a board of some mode.</summary>
public sealed class LeagueReward : CustomRewardBase
{
    public int mode;
    public int rank;
    public float soft;

    public LeagueReward() { }

    public LeagueReward(int mode, int rank, float softCurrency) => (this.mode, this.rank, soft) = (mode, rank, softCurrency);

    [JsonIgnore] public int Mode => mode;
    [JsonIgnore] public int Rank => rank;
    [JsonIgnore] public float Coin => soft;

    public override IEnumerable<(string RewardType, float RewardValue)> Enumerate() => [(RewardTypes.SoftCurrency, soft)];

    public override string GetDescriptor() => JsonRecord.Write(new Place(mode, rank));

    public override bool Validate() => Enum.IsDefined((LeaderboardModes)mode) && soft > 0;

    public override void Merge(CustomRewardBase similarReward) => soft += ((LeagueReward)similarReward).soft;

    record struct Place(int mode, int rank);
}

/// <summary>The bonus of an opened notification: a multiplier, which is never stored.</summary>
public sealed class NotificationReward : CustomRewardBase
{
    public NotificationReward() { }

    public NotificationReward(float value) => Value = value;

    [JsonIgnore] public float Value { get; set; }

    public override IEnumerable<(string RewardType, float RewardValue)> Enumerate() => [(RewardTypes.RewardMultiplier, Value)];

    public override string GetDescriptor() => "";

    public override bool Validate() => true;

    public override void Merge(CustomRewardBase similarReward) => Value += ((NotificationReward)similarReward).Value;
}

/// <summary>A reward as the game holds it.</summary>
public sealed class RewardData(int sourceType, int sourceId, CustomRewardBase? customReward)
{
    public int SourceType { get; } = sourceType;
    public int SourceId { get; } = sourceId;
    public CustomRewardBase? CustomReward { get; } = customReward;

    public string GetId() => new RewardDTO(SourceType, SourceId, null).GetId();

    public bool Validate() => CustomReward?.Validate() == true;

    public string GetDescriptor() => $"{SourceType}:{CustomReward?.GetDescriptor()}";
}

public sealed class RewardCollectionDTO
{
    public RewardDTO[] rewards = [];
}

/// <summary>The content of a reward: league prizes carry one; no other source that the game reads does.</summary>
public sealed class RewardMapper : ObjectMapper<RewardDTO, CustomRewardBase?>
{
    public override CustomRewardBase? Map(RewardDTO source) =>
        source.SourceType == (int)RewardSourceType.Leaderboard && JsonRecord.TryRead<LeagueReward>(source.Reward, out var prize)
            ? prize
            : null;
}

public sealed class RewardDTOMapper : ObjectMapper<RewardDTO, RewardData>
{
    readonly ObjectMapper<RewardDTO, CustomRewardBase?> content = QuenTypeMapper.GetMapper<RewardDTO, CustomRewardBase?>()!;

    public override RewardData Map(RewardDTO source) => new(source.SourceType, source.SourceId, content.Map(source));
}

public sealed class RewardDTOReverseMapper : ObjectMapper<RewardData, RewardDTO>
{
    public override RewardDTO Map(RewardData source) =>
        new(source.SourceType, source.SourceId, source.CustomReward is { } reward ? JsonRecord.Write(reward) : null);
}

/// <summary>The amount of a reward as a line of text, for a view that lists what a reward holds.</summary>
public sealed class RewardContentViewModel
{
    public string Amount { get; set; } = "";
}
