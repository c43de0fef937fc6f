namespace Dwellmend.Game;

/// <summary>Turns the experience from sales into levels and leaderboard score.</summary>
public sealed class ExperienceController : SingletonBehaviour<ExperienceController>
{
    static readonly int[] ReportedLevels = [2, 3, 5, 10, 35, 50, 65];

    readonly KelLog log = new(nameof(ExperienceController), DebugLevels.Debug);
    int levelUpCount;

    /// <summary>
    /// After every gain: how full the bar is now, how many levels were gained, and what to do once that is shown.
    /// </summary>
    public static event Action<float, int, Action?>? XpChanged;

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public static float CurrentPercentage { get; private set; }

    public void Initialize() => CalculateExperience();

    public void GainXp(ScientificFloat xpGain)
    {
        double gain = xpGain.Floor();
        LeaderboardController.Instance.IncreaseScore((long)gain);
        PlayerData.PlayerEXP += gain;
        log.Debug($"{gain} XP gained!");
        CalculateExperience();
        XpChanged?.Invoke(CurrentPercentage, levelUpCount, null);
    }

    /// <summary>Spends the collected experience on as many levels as it pays for.</summary>
    public void CalculateExperience()
    {
        levelUpCount = 0;
        while (true)
        {
            var collected = PlayerData.PlayerEXP > ScientificFloat.Zero ? PlayerData.PlayerEXP.Round(3) : PlayerData.PlayerEXP;
            var needed = ExperienceFor(PlayerData.Level + levelUpCount + 1);
            CurrentPercentage = (float)(double)(collected / needed);
            if (collected < needed)
                break;
            PlayerData.PlayerEXP -= needed;
            levelUpCount++;
            log.Debug("LevelUp");
        }
        PlayerData.Level += levelUpCount;

        if (ReportedLevels.Contains(PlayerData.Level))
        {
            KelGMAppsFlyerController.Instance.SendLevelReachedEvent(PlayerData.Level);
            KelFirebaseController.SendLevelReachedEvent(PlayerData.Level);
            KelFacebookController.SendLevelReachedEvent(PlayerData.Level);
        }
    }

    static ScientificFloat ExperienceFor(int level) =>
        GameExtensions.CalculateExperience(level, GameConfig.Instance.ExperienceRequirementCoefficient.Value).Round(3);
}
