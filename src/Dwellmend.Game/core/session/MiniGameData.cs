namespace Dwellmend.Game;

/// <summary>How far one mini game of a room has come.</summary>
public sealed class MiniGameData(MiniGameType type, IEnumerable<JobBehaviour> jobs)
{
    public MiniGameType Type { get; } = type;

    public List<JobData> Jobs { get; } =
        [.. jobs.Select(
            job => new JobData { JobType = job.JobType, ProgressThreshold = GameConfig.Instance.JobProgressThreshold })];

    public bool IsCompleted => CurrentJobIndex < 0;

    /// <summary>In percent.</summary>
    public float Progress => Jobs.Sum(job => job.Progress / Jobs.Count);

    /// <summary>The first job that is not done, or none.</summary>
    public JobData? CurrentJob => Jobs.Find(job => !job.Completed);

    /// <summary>The index of <see cref="CurrentJob"/>, or -1.</summary>
    public int CurrentJobIndex => Jobs.FindIndex(job => !job.Completed);
}
