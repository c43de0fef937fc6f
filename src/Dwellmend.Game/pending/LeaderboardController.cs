/*
 * Shares one instance whose lookup gives null for every mode, so callers must check; an added
 * score changes nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class LeaderboardController
{
    public static LeaderboardController Instance { get; } = new();
    public Sprite[] Icons { get; } = [];
    public List<Sprite> PlayerIconContainer { get; } = [];
    public Leaderboard? GetLeaderboardByMode(int mode) => null;
    public void IncreaseScore(long deltaScore) { }
}
