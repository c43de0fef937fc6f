namespace Dwellmend.Game;

/// <summary>How far one job of the current flat has come.</summary>
public sealed class JobData
{
    public JobType JobType { get; init; }

    /// <summary>In percent.</summary>
    public float Progress { get; set; }

    /// <summary>The percentage from which the player may call the job done.</summary>
    public float ProgressThreshold { get; init; }

    public bool Completed { get; set; }
    public bool CanBeCompleted { get; set; }
}
