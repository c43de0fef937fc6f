namespace Dwellmend.Content;

/// <summary>
/// Follows a job for the sake of its look. A job may be left well short of 100 %, so once it is over its look eases in what the
/// player skipped; a job that comes back from a save is shown finished at once.
/// </summary>
/// <param name="finishesWhenFull">The rest also eases in as soon as the progress bar is full.</param>
public sealed class JobStage(JobBehaviour job, float finishSeconds = 0.6f, bool finishesWhenFull = true)
{
    const float BeginSeconds = 0.45f;

    bool seenAtWork;

    /// <summary>Rises to 1 as the job begins.</summary>
    public float Begun { get; private set; }

    /// <summary>Rises to 1 as it ends.</summary>
    public float Finish { get; private set; }

    public bool IsAtWork { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Advance()
    {
        IsAtWork = InGameController.Existing?.CurrentJob == job;
        seenAtWork |= IsAtWork;
        if (!seenAtWork)
        {
            Begun = Finish = job.Progress > 0 ? 1 : 0;
            return;
        }

        Begun = Maths.MoveTowards(Begun, 1, Clock.DeltaTime / BeginSeconds);
        var over = !IsAtWork || (finishesWhenFull && job.IsCompleted);
        Finish = over ? Maths.MoveTowards(Finish, 1, Clock.DeltaTime / finishSeconds) : 0;
    }
}
