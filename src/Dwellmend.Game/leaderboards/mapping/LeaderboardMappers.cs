namespace Dwellmend.Game;

/// <summary>A board as the game holds it. A pot that cannot be read counts as none, so that the board is still shown.</summary>
public sealed class LeaderboardDataMapper : ObjectMapper<LeaderboardDTO, LeaderboardData>
{
    public override LeaderboardData Map(LeaderboardDTO source)
    {
        if (!JsonRecord.TryRead<TotalReward>(source.totalReward, out var pot))
            Log.Warning($"Can not parse the reward of leaderboard {source.id}. " + source.totalReward);
        return new(source.id, source.expiresOn.FromUnixTimestamp(), source.level, source.gameId, (int)source.mode,
            source.region ?? "", pot, source.rewardedPlayerCount, source.promotionRank, source.relegationRank);
    }
}

/// <summary>
/// The rows of a ranking, each with the profile that its player's game sent. A profile that cannot be read leaves a row
/// with the player's id, rank and score and no name, so that one bad row does not cost the others.
/// </summary>
public class LeaderboardRankingDataMapper : ObjectMapper<RankingDTO, LeaderboardRankingData>
{
    public override LeaderboardRankingData Map(RankingDTO source) => new()
    {
        Id = source.leaderboardId,
        Players = Array.ConvertAll(source.players ?? [], row => (PlayerProfileBase)ReadRow(row)),
    };

    static PlayerProfile ReadRow(PlayerDTO row)
    {
        if (!JsonRecord.TryRead<PlayerProfile>(row.playerData, out var profile) || profile is null)
        {
            Log.Warning("Can not parse player data. " + row.playerData);
            profile = new PlayerProfile();
        }
        profile.SetData(row.playerId, row.rank, row.score);
        return profile;
    }
}

public sealed class IncreaseScoreRankingDataMapper : ObjectMapper<IncreaseScoreRankingDTO, LeaderboardRankingData>
{
    public override LeaderboardRankingData Map(IncreaseScoreRankingDTO source)
    {
        var ranking = new LeaderboardRankingDataMapper().Map(source);
        ranking.PreviousRank = source.previousRank;
        return ranking;
    }
}

/// <summary>A profile without its picture.</summary>
public sealed class PlayerDTOMapper : ObjectMapper<PlayerProfile, string>
{
    public override string Map(PlayerProfile source) =>
        JsonRecord.Write(new PlayerData(source.region, source.playerName, source.playerLevel));

    record struct PlayerData(string region, string playerName, int playerLevel);
}
