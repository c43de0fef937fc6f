namespace Dwellmend.Content;

/// <summary>
/// Follows a garden's jobs for the sake of its look. The ground darkens where seed is sown and greens where it grows; once a job
/// is over, what the player left is finished for them: the last tufts are cut, gaps are sown and the rest of the seed grows.
/// A job that comes back from a save is finished at once, so a restored garden looks as it did.
/// </summary>
sealed class GardenLook : Component
{
    const float GapSpacing = 0.75f;
    const float SoilRadius = 0.55f;
    const float SwardRadius = 0.95f;

    /// <summary>How far the blades of a part of a patch reach beyond its middle.</summary>
    const float PartReach = 0.35f;

    static readonly Color RakedSoil = Color.Hex(0x6E4E33);

    readonly HashSet<SeedBehaviour> greened = [];
    readonly List<Collider> found = [];
    JobStage mowingStage = null!, sowingStage = null!, wateringStage = null!;
    bool mowingDone, sowingDone, wateringDone;
    int seedsSeen;

    public required MowingJobBehaviour Mowing { get; init; }
    public required SowingJobBehaviour Sowing { get; init; }
    public required WateringJobBehaviour Watering { get; init; }

    /// <summary>The picture of the ground, which this paints on.</summary>
    public required Texture Ground { get; init; }

    /// <summary>The garden itself, in whose units <see cref="Bare"/> is given.</summary>
    public required Transform Garden { get; init; }

    public IReadOnlyList<Rect> Bare { get; init; } = [];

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
            foreach (var seed in Sowing.Seeds.Where(seed => !seed.Grown))
                seed.Grow();
        }

        bool changed = false;
        for (; seedsSeen < Sowing.Seeds.Count; seedsSeen++)
            changed |= Sown(Sowing.Seeds[seedsSeen]);
        foreach (var seed in Sowing.Seeds.Where(seed => seed.Grown && greened.Add(seed)))
            changed |= Grown(seed);
        if (changed)
            Ground.MarkChanged();
    }

    static bool IsOver(JobStage stage) => stage.Finish > 0 && !stage.IsAtWork;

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
                var point = Garden.TransformPoint(local);
                if (!IsBare(local) && Physics.OverlapSphere(point, GapSpacing * 0.7f, GameLayers.Mask(GameLayers.Seed), found).Count == 0)
                    Sowing.Fill(point, RoomFaces.FloorUv(local), grass);
            }
        }
    }

    bool Sown(SeedBehaviour seed)
    {
        foreach (var grain in seed.Seeds.Where(grain => IsBare(Garden.InverseTransformPoint(grain.Transform.Position))))
            grain.Enabled = false;
        return Stamp(seed.Transform.Position, SoilRadius, RakedSoil, 0.55f);
    }

    bool Grown(SeedBehaviour seed)
    {
        foreach (var collider in Physics.OverlapSphere(seed.Transform.Position, 0.05f, GameLayers.Mask(GameLayers.Lawn), found))
        {
            if (collider.SceneObject.Get<LawnBehaviour>() is not { } lawn || Vector3.DistanceSquared(lawn.Transform.Position, seed.Transform.Position) > 1e-6f)
                continue;
            foreach (var part in lawn.Grasses.Where(part => IsBare(Garden.InverseTransformPoint(part.Transform.Position), PartReach)))
                part.Enabled = false;
        }

        var colour = AssetController.Instance.GrassPickerColors.GetValueOrDefault(seed.GrassType, Palette.Lawn);
        return Stamp(seed.Transform.Position, SwardRadius, colour.Shade(0.82f).Mix(Palette.DarkLawn, 0.3f), 0.9f);
    }

    bool IsBare(Vector3 local, float margin = 0) => Bare.Any(area => area.Grown(margin).Contains(GroundPlane.Of(local)));

    // A soft disc on the ground's picture, strongest in its middle.
    bool Stamp(Vector3 world, float radius, Color colour, float strength)
    {
        var local = Garden.InverseTransformPoint(world);
        if (IsBare(local))
            return false;
        var uv = RoomFaces.FloorUv(local);
        var (width, height) = (Ground.Width, Ground.Height);
        var centre = uv * new Vector2(width, height);
        float pixels = radius / Room.Size * width;
        int left = Math.Max((int)(centre.X - pixels), 0), right = Math.Min((int)(centre.X + pixels) + 1, width);
        int bottom = Math.Max((int)(centre.Y - pixels), 0), top = Math.Min((int)(centre.Y + pixels) + 1, height);
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
            {
                float distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), centre) / pixels;
                float amount = strength * Maths.SmoothStep(1, 0.35f, distance);
                if (amount > 0)
                    Ground[x, y] = Color.Lerp(Ground[x, y], colour, amount);
            }
        }
        return true;
    }
}
