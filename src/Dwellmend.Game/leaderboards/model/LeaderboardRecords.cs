using System.Text.Json.Serialization;

namespace Dwellmend.Game;

// The records of the leaderboard calls, as the server writes them. Member names are the JSON keys.

/// <summary>One board as the server describes it. <see cref="totalReward"/> is JSON text of a <see cref="TotalReward"/>.</summary>
public sealed class LeaderboardDTO
{
    public int id;
    public long expiresOn;
    public uint level;
    public uint gameId;
    public uint mode;
    public string region = "";
    public string totalReward = "";
    public int rewardedPlayerCount;
    public int promotionRank;
    public int relegationRank;
}

/// <summary>The coins that a board shares out among its best ranks.</summary>
public record struct TotalReward
{
    public int soft;
}

public sealed class LeaderboardCollectionDTO
{
    public LeaderboardDTO[] leaderboards = [];
}

/// <summary>One row of a ranking. <see cref="playerData"/> is JSON text of the row player's <see cref="PlayerProfile"/>.</summary>
public sealed class PlayerDTO
{
    public long playerId;
    public uint rank;
    public uint score;
    public string playerData = "";
}

public class RankingDTO
{
    public int leaderboardId;
    public PlayerDTO[] players = [];
}

public sealed class IncreaseScoreRankingDTO : RankingDTO
{
    /// <summary>The player's rank on the board before the increase.</summary>
    public int previousRank;
}

public sealed class LeaderboardRankingCollectionDTO
{
    public RankingDTO[] leaderboards = [];
}

public sealed class IncreaseScoreResponseDTO
{
    public IncreaseScoreRankingDTO[] leaderboards = [];
}

/// <summary>The part of a row that the server ranks by. None of it is written into a profile's JSON.</summary>
public class PlayerProfileBase
{
    [JsonIgnore] public long playerId;
    [JsonIgnore] public uint rank;
    [JsonIgnore] public uint score;

    public bool IsPlayer => playerId == KelGm.PlayerId;

    public void SetData(long id, uint rank, uint score) => (playerId, this.rank, this.score) = (id, rank, score);
}

/// <summary>A board as the game holds it, mapped from a <see cref="LeaderboardDTO"/>.</summary>
public record struct LeaderboardData(
    int Id,
    DateTime ExpiresOn,
    uint Level,
    uint GameId,
    int Mode,
    string Region,
    TotalReward TotalReward,
    int RewardedPlayerCount,
    int PromotionRank,
    int RelegationRank);

/// <summary>The rows of a board, the top row first.</summary>
public sealed class LeaderboardRankingData
{
    public int Id { get; set; }
    public PlayerProfileBase[] Players { get; set; } = [];

    /// <summary>The player's rank before the last score increase; 0 when it is not known.</summary>
    public int PreviousRank { get; set; }
}
