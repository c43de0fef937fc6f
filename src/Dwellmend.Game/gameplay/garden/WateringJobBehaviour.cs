namespace Dwellmend.Game;

/// <summary>Watering the sown seed, which grows into lawn. Its progress is the share of the patches that have grown.</summary>
public sealed class WateringJobBehaviour : PaintJobBehaviour
{
    const float RingSeconds = 0.2f;

    // Summed frame times fall a hair short of a round figure, which would cost a whole frame.
    const double Tolerance = 1e-5;

    readonly List<Collider> found = [];

    // The waterings still spreading, in the order in which they began, and the routine that moves them on.
    readonly List<Spreading> spreading = [];
    Routine? spreader;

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

    /// <summary>Builds the lawn of every patch still to grow, so that watering only has to show it.</summary>
    public override void OnJobTargeted()
    {
        foreach (var seed in SowingJob.Seeds)
            seed.PrepareLawn();
    }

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
            Spread(new Spreading(hitPoint, MorphSteps));
        return true;
    }

    public override float CalculateProgress() => MorphedSeedCount / (float)SowingJob.SeedCount;

    // A plain loop: the save runs in the frame that the job ends, where code met for the first time is compiled on the spot.
    public BooleanState ExtractWateringState()
    {
        var grown = new bool[Math.Min(SowingJob.SeedCount, SowingJob.Seeds.Count)];
        for (var i = 0; i < grown.Length; i++)
            grown[i] = SowingJob.Seeds[i].Grown;
        return new() { Progress = Progress, States = grown };
    }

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

    // The first rings spread at once; a watering that has more to go waits its turn with the others.
    void Spread(Spreading spread)
    {
        if (Advance(ref spread))
            return;
        if (spreader is { IsRunning: true })
        {
            spreading.Add(spread);
            return;
        }
        // Those left over when the job last went inactive had stopped for good.
        spreading.Clear();
        spreading.Add(spread);
        spreader = StartRoutine(MoveSpreadingOn());
    }

    IEnumerator<Wait> MoveSpreadingOn()
    {
        while (spreading.Count > 0)
        {
            yield return Wait.NextFrame;
            int kept = 0;
            for (int i = 0; i < spreading.Count; i++)
            {
                var spread = spreading[i];
                if (!spread.IsDue || !Advance(ref spread))
                    spreading[kept++] = spread;
            }
            spreading.RemoveRange(kept, spreading.Count - kept);
        }
    }

    /// <summary>Grows the seed of the rings in turn, up to the first that grows any, then waits; after the last, counts.</summary>
    /// <returns>Whether the watering has spread all the way.</returns>
    bool Advance(ref Spreading spread)
    {
        for (; spread.Ring <= spread.Rings; spread.Ring++)
        {
            Physics.OverlapSphere(spread.Point, SpawnRadius / spread.Rings * spread.Ring, SeedLayer, found);
            if (found.Count == 0)
                continue;
            foreach (var collider in found)
            {
                if (collider.SceneObject.Get<SeedBehaviour>() is not { Grown: false } seed)
                    continue;
                MorphedSeedCount++;
                seed.Grow();
            }
            spread.Ring++;
            (spread.Due, spread.Frame) = (Clock.RealTime + RingSeconds - Tolerance, Clock.FrameCount);
            return false;
        }
        Progress = CalculateProgress();
        return true;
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

    /// <summary>One watering on its way out, ring by ring.</summary>
    struct Spreading(Vector3 point, int rings)
    {
        public readonly Vector3 Point = point;
        public readonly int Rings = rings;
        public int Ring = 1;
        public double Due;
        public long Frame;

        /// <summary>Its wait is over, in a later frame than the one in which it began.</summary>
        public readonly bool IsDue => Clock.FrameCount != Frame && Clock.RealTime >= Due;
    }
}
