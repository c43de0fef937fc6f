namespace Dwellmend.Content;

/// <summary>
/// Follows a garden's jobs for the sake of its look. The ground darkens where seed is sown and greens where it grows; once a job
/// is over, what the player left is finished for them: the last tufts are cut, gaps are sown and the rest of the seed grows,
/// in a wave from where they last watered.
/// A job that comes back from a save is finished at once, so a restored garden looks as it did.
/// </summary>
sealed class GardenLook : Component
{
    const float GapSpacing = 0.75f;

    // How long the wave in which the rest of the seed grows takes to reach the patch furthest from the last one watered.
    const float RestSpreadSeconds = 0.4f;

    readonly HashSet<SeedBehaviour> greened = [];
    readonly List<Collider> found = [];
    JobStage mowingStage = null!, sowingStage = null!, wateringStage = null!;
    bool mowingDone, sowingDone, wateringDone;
    int seedsSeen;

    // The seed still to grow when watering ended, and when the wave reaches each patch.
    readonly List<Patch> rest = [];

    public required MowingJobBehaviour Mowing { get; init; }
    public required SowingJobBehaviour Sowing { get; init; }
    public required WateringJobBehaviour Watering { get; init; }
    public required GroundPainting Painting { get; init; }

    protected override void OnCreate() => (mowingStage, sowingStage, wateringStage) = (new(Mowing), new(Sowing), new(Watering));

    protected override void OnLateUpdate()
    {
        mowingStage.Advance();
        sowingStage.Advance();
        wateringStage.Advance();
        if (!mowingDone && IsOver(mowingStage))
        {
            mowingDone = true;
            foreach (var lawn in Mowing.LawnObjects.Where(lawn => lawn.IsActive))
                lawn.Cut(animate: mowingStage.Finish < 1);
        }

        if (!sowingDone && IsOver(sowingStage))
        {
            sowingDone = true;
            SowTheGaps();
        }

        if (!wateringDone && IsOver(wateringStage))
        {
            wateringDone = true;
            GrowTheRest(spread: wateringStage.Finish < 1);
        }
        GrowDue();

        for (; seedsSeen < Sowing.Seeds.Count; seedsSeen++)
            Painting.Sown(Sowing.Seeds[seedsSeen]);
        for (int i = 0; i < Sowing.Seeds.Count; i++)
        {
            if (Sowing.Seeds[i] is { Grown: true } seed && greened.Add(seed))
                Grown(seed);
        }
    }

    static bool IsOver(JobStage stage) => stage.Finish > 0 && !stage.IsAtWork;

    // The seed that the player left springs up in a wave from where they last watered, the nearest first.
    void GrowTheRest(bool spread)
    {
        var from = Watering.Point;
        var far = 0f;
        foreach (var seed in Sowing.Seeds)
        {
            if (!seed.Grown)
                far = MathF.Max(far, Vector3.Distance(seed.Transform.Position, from));
        }
        var (now, pace) = (Clock.Time, spread && far > 0 ? RestSpreadSeconds / far : 0);
        foreach (var seed in Sowing.Seeds)
        {
            if (!seed.Grown)
                rest.Add(new(seed, now + pace * Vector3.Distance(seed.Transform.Position, from)));
        }
    }

    // Those that the wave has reached grow in the order in which they were sown, as they would all at once.
    void GrowDue()
    {
        var kept = 0;
        for (var i = 0; i < rest.Count; i++)
        {
            if (rest[i].At > Clock.Time)
                rest[kept++] = rest[i];
            else if (!rest[i].Seed.Grown)
                rest[i].Seed.Grow();
        }
        rest.RemoveRange(kept, rest.Count - kept);
    }

    // Sows wherever no seed has fallen near, on the same grid each time, so that a restored garden gets the same seed.
    void SowTheGaps()
    {
        var grass = Sowing.Seeds.Count > 0 ? Sowing.Seeds[^1].GrassType : GrassTypes.Green;
        float reach = Room.Edge - 0.4f;
        for (float z = -reach; z <= reach; z += GapSpacing)
        {
            for (float x = -reach; x <= reach; x += GapSpacing)
            {
                var local = new Vector3(x, 0, z);
                var point = Painting.Garden.TransformPoint(local);
                if (!Painting.IsBare(local) && Physics.OverlapSphere(point, GapSpacing * 0.7f, GameLayers.Mask(GameLayers.Seed), found).Count == 0)
                    Sowing.Fill(point, RoomFaces.FloorUv(local), grass);
            }
        }
    }

    void Grown(SeedBehaviour seed)
    {
        var colour = AssetController.Instance.GrassPickerColors.GetValueOrDefault(seed.GrassType, Palette.Lawn);
        foreach (var collider in Physics.OverlapSphere(seed.Transform.Position, 0.05f, GameLayers.Mask(GameLayers.Lawn), found))
        {
            if (collider.SceneObject.Get<LawnBehaviour>() is { } lawn
                && Vector3.DistanceSquared(lawn.Transform.Position, seed.Transform.Position) < 1e-6f)
            {
                Painting.Green(lawn, colour);
                return;
            }
        }
    }

    readonly record struct Patch(SeedBehaviour Seed, double At);
}
