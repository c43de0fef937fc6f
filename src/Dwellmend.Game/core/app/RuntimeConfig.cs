namespace Dwellmend.Game;

/// <summary>Copies of two remote switches, so that the screens do not change their minds in the middle of a sale.</summary>
public static class RuntimeConfig
{
    public static bool LeaderboardEnabled { get; set; }
    public static bool DynamicMultiplierEnabled { get; set; }

    public static void Initialize()
    {
        LeaderboardEnabled = GameConfig.Instance.LeaderboardEnabled;
        DynamicMultiplierEnabled = GameConfig.Instance.DynamicMultiplierEnabled;
    }
}
