namespace Dwellmend.Game;

/// <summary>Saves finished jobs as files and brings them back. A state that is not whole and sound counts as not saved.</summary>
/// <remarks>A state of two parts is saved over two steps, so that no single frame takes long.</remarks>
public sealed partial class GameStatePersistencyController : SingletonBehaviour<GameStatePersistencyController>
{
    readonly KelLog log = new(nameof(GameStatePersistencyController), DebugLevels.Debug);

    public static void DeleteState(string pathExtension, JobBehaviour job)
    {
        if (!IsSaved(job))
            return;
        JobWriteQueue.Flush();
        foreach (var part in JobStatePart.Of(job))
            part.Delete(pathExtension);
    }

    public void SaveState(string pathExtension, JobBehaviour job, Action? onComplete = null)
    {
        if (IsSaved(job))
            Routines.Start(Save(pathExtension, job, onComplete));
    }

    /// <param name="onComplete">Told whether the job was restored.</param>
    public void LoadState(string pathExtension, JobBehaviour job, Action<bool> onComplete)
    {
        if (IsSaved(job))
            Routines.Start(Load(pathExtension, job, onComplete));
    }

    static Wait OneStep => Wait.RealSeconds(Clock.FixedDeltaTime);

    static bool IsSaved(JobBehaviour job) => GameConfig.Instance.SaveEnabled && job.JobType != JobType.None;

    static IEnumerator<Wait> Save(string stem, JobBehaviour job, Action? onComplete)
    {
        foreach (var (index, part) in JobStatePart.Of(job).Index())
        {
            if (index > 0)
                yield return OneStep;
            JobWriteQueue.Add(part.Snapshot(stem));
        }
        // Furniture is on disk within the frame in which its price is, so that at most the last piece can be lost.
        if (job.JobType == JobType.Decorating)
            JobWriteQueue.Flush();
        if (job.JobType == JobType.Sanding)
            yield return OneStep;
        while (onComplete is not null && !JobWriteQueue.IsIdle)
            yield return OneStep;
        onComplete?.Invoke();
    }

    static IEnumerator<Wait> Load(string stem, JobBehaviour job, Action<bool> onComplete)
    {
        JobWriteQueue.Flush();
        var parts = JobStatePart.Of(job);
        if (!parts.Any(part => part.Exists(stem)))
        {
            onComplete(false);
            yield break;
        }

        // Everything is read first and then applied in one go. Half a state must neither be left on a job that has to be
        // redone, nor be seen for a frame: a wall takes its colour from the first paint that it finds.
        bool restored = TryRestore(stem, parts);
        if (parts.Length > 1)
            yield return OneStep;

        if (!restored)
            Log.Warning($"The saved state of {stem} is damaged or does not fit its job, which is left to be done again.");
        onComplete(restored);
    }

    static bool TryRestore(string stem, JobStatePart[] parts)
    {
        try
        {
            var imports = parts
                .Where(part => !part.IsOptional || part.Exists(stem))
                .OrderBy(part => !part.IsOptional) // The optional part is the ground, which goes under what stands on it.
                .Select(part => part.Read(stem))
                .ToList();
            if (imports.Contains(null))
                return false;
            foreach (var import in imports)
                import!();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (Exception exception)
        {
            // Whatever a job makes of its files, the flat must come back: the loading screen waits for every job.
            Log.Exception(exception);
            return false;
        }
    }
}
