namespace Dwellmend.Content;

/// <summary>The terms that tell the player what a mini game or a job is for.</summary>
public static class TaskTerms
{
    static readonly Dictionary<MiniGameType, string> MiniGames =
        Enum.GetValues<MiniGameType>().ToDictionary(type => type, type => $"MiniGame/{type}");

    static readonly Dictionary<JobType, string> Jobs = Enum.GetValues<JobType>()
        .ToDictionary(type => type, type => $"Job/{type}");

    public static string Of(MiniGameType miniGame) => MiniGames[miniGame];

    public static string Of(JobType job) => Jobs[job];
}
