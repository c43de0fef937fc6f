namespace Dwellmend.Game;

/// <summary>Watering the sown seed, which grows into lawn. Its progress is the share of the patches that have grown.</summary>
public sealed class WateringJobBehaviour : PaintJobBehaviour
{
    const float RingSeconds = 0.2f;

    readonly List<Collider> found = [];

    public override JobType JobType => JobType.Watering;

    public required SowingJobBehaviour SowingJob { get; init; }

    /// <summary>The layers of the sown patches.</summary>
    public int SeedLayer { get; init; }

    public int MorphedSeedCount { get; private set; }

    /// <summary>The reach of one watering, in world units. The tool sets it.</summary>
    public float SpawnRadius { get; set; }

    /// <summary>The rings in which one watering spreads out. The tool sets it.</summary>
    public int MorphSteps { get; set; } = 1;

    /// <summary>The last point watered.</summary>
    public Vector3 Point { get; private set; }

    public override void OnJobTargeted() { }

    public override void OnJobUntargeted() { }

    /// <summary>Starts the seed within reach growing, ring by ring outwards.</summary>
    /// <returns>Whether any sown seed lies within reach.</returns>
    public bool Morph(Vector3 hitPoint, Vector2 texCoord)
    {
        Point = hitPoint;
        if (!Physics.CheckSphere(hitPoint, SpawnRadius, SeedLayer))
            return false;
        // A can held over grown lawn waters it every frame; only seed still to grow is worth a spreading ring.
        if (HasSeedToGrow(hitPoint, SpawnRadius))
            StartRoutine(Spread(hitPoint));
        return true;
    }

    public override float CalculateProgress() => MorphedSeedCount / (float)SowingJob.SeedCount;

    public BooleanState ExtractWateringState() => new()
    {
        Progress = Progress,
        States = [.. SowingJob.Seeds.Take(SowingJob.SeedCount).Select(seed => seed.Grown)],
    };

    /// <summary>Grows the patches that had grown. The count of this run starts again from nothing.</summary>
    public void ImportWateringState(BooleanState state)
    {
        Progress = state.Progress;
        foreach (var (seed, grown) in SowingJob.Seeds.Zip(state.States))
        {
            if (grown && !seed.Grown)
                seed.Grow();
        }
        NoteImported();
    }

    IEnumerator<Wait> Spread(Vector3 point)
    {
        int rings = MorphSteps;
        for (int ring = 1; ring <= rings; ring++)
        {
            Physics.OverlapSphere(point, SpawnRadius / rings * ring, SeedLayer, found);
            if (found.Count == 0)
                continue;
            foreach (var collider in found)
            {
                if (collider.SceneObject.Get<SeedBehaviour>() is not { Grown: false } seed)
                    continue;
                MorphedSeedCount++;
                seed.Grow();
            }
            yield return Wait.RealSeconds(RingSeconds);
        }
        Progress = CalculateProgress();
    }

    bool HasSeedToGrow(Vector3 point, float radius)
    {
        foreach (var collider in Physics.OverlapSphere(point, radius, SeedLayer, found))
        {
            if (collider.SceneObject.Get<SeedBehaviour>() is { Grown: false })
                return true;
        }
        return false;
    }
}
