namespace Dwellmend.Game;

/// <summary>The three boards that a player takes part in at a time. The numbers travel on the wire.</summary>
public enum LeaderboardModes
{
    General = 0,
    Regional = 1,
    League = 2,
}

/// <summary>Where a board stands between the server's replies.</summary>
public enum LeaderboardState
{
    RankingNotInitialized = 0,
    RankingNotUpdated = 1,
    RankingUpdated = 2,
    RankingUpdatedWithNoChange = 3,
    Pending = 4,
    LeaderboardExpired = 5,
    WaitingIdRefresh = 6,
}
