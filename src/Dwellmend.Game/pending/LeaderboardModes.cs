namespace Dwellmend.Game;

// TODO: incomplete
public enum LeaderboardModes
{
    General, Regional, League
}
