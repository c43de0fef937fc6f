namespace Dwellmend.Game;

/// <summary>One step of a mini game, placed on the part of the room that it changes.</summary>
public abstract class JobBehaviour : Component
{
    float progress;

    public event Action<JobBehaviour>? Completed;
    public event Action<float>? ProgressChanged;

    public abstract JobType JobType { get; }

    /// <summary>The share of the measured work that counts as the whole job.</summary>
    public float ProgressCompletePercentage { get; init; } = 1;

    /// <summary>The close-up in which the job is worked.</summary>
    public VirtualCamera? JobVcam { get; init; }

    /// <summary>What the tool's rays must hit. The tool switches it on while it works.</summary>
    public Collider? ToolTargetCollider { get; init; }

    /// <summary>A surface around the target, switched with it.</summary>
    public Collider? ToolOutsideCollider { get; init; }

    /// <summary>From 0 to 1. A value that is not a number is ignored.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            if (value == progress || float.IsNaN(value))
                return;
            progress = Maths.Clamp01(value);
            ProgressChanged?.Invoke(progress);
        }
    }

    public bool IsCompleted => Progress >= 1;

    public void RaiseComplete() => Completed?.Invoke(this);

    /// <summary>Takes a saved progress without announcing it.</summary>
    protected void RestoreProgress(float saved) => progress = saved;
}
