namespace Dwellmend.Game;

/// <summary>Sows seed over a mown garden: a seed with a ring round it, or a row across the finger's way.</summary>
public sealed class SowerBehaviour : SurfaceToolBehaviour<SowingJobBehaviour>
{
    const float OutsideRange = 40;

    Vector3 hitPoint;
    Vector3 lastSpawnPosition;
    GrassTypes selectedGrassType;

    /// <summary>Every frame in which the finger points at the ground to sow, with the point.</summary>
    public event Action<Vector3>? InputReceiving;

    public required int SurfaceOutside { get; init; }

    /// <summary>What the seed is sown on.</summary>
    public required int CavityLayer { get; init; }

    /// <summary>Added to the skin's heading to give the heading of a row.</summary>
    public float RectangleDiffAngle { get; init; }

    /// <summary>The axis about which a row turns.</summary>
    public Vector3 UpVector { get; init; } = Vector3.UnitY;

    public SowingJobBehaviour? SowingJob => SurfaceJob;
    public SowerBrushData? BrushData => ToolData?.BrushData as SowerBrushData;

    public override void Activate()
    {
        base.Activate();
        PickerView.GrassChanged += OnGrassChanged;
        PlaceSkinBeforeJob(alignRight: false);
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PickerView.GrassChanged -= OnGrassChanged;
    }

    public void OnGrassChanged(GrassTypes grassType) => selectedGrassType = grassType;

    /// <summary>The point of the floor texture that lies under a place, as the camera sees it.</summary>
    public bool GetTextureCoord(Vector3 point, out Vector2 textureCoord)
    {
        var eye = CameraController.MainCamera.Transform.Position;
        bool found = Physics.Raycast(new Ray(eye, point - eye), out var hit, Reach, CavityLayer);
        textureCoord = found ? hit.TextureCoord : default;
        return found;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsInputReceiving)
            SetEmission(false);
    }

    // The skin is led back to the lawn's edge like the other ground tools, and the seed falls where that ray meets the ground.
    protected override void ExecuteInput()
    {
        var aim = AimAtGround(Reach, SurfaceOutside, OutsideRange, out var hit, out var ray);
        if (aim == GroundAim.Hit)
            PlaceSkinAt(hit);
        if (Physics.Raycast(ray, out var ground, Reach, CavityLayer))
        {
            hitPoint = ground.Point;
            (TargetCoord, TargetAcquired) = (ground.TextureCoord, true);
            SetEmission(true);
            InputReceiving?.Invoke(hitPoint);
        }
        else
        {
            TargetAcquired = false;
            SetEmission(false);
        }
    }

    protected override void ExecuteTarget()
    {
        if (BrushData is not { } brush || SowingJob is not { } job || Vector3.Distance(hitPoint, lastSpawnPosition) < brush.SpawnInterval)
            return;
        switch (brush.SowerType)
        {
            case SowerType.Circle: SowRing(job, brush); break;
            case SowerType.Rectangle: SowRow(job, brush); break;
        }
    }

    void SowRing(SowingJobBehaviour job, SowerBrushData brush)
    {
        if (job.Fill(hitPoint, TargetCoord, selectedGrassType))
        {
            lastSpawnPosition = hitPoint;
            Vibrate(true);
        }

        int ring = brush.SeedSourceCount - 1;
        if (ring <= 0)
            return;
        int step = 180 - (180 * brush.SeedSourceCount - 540) / ring;
        for (int i = 0; i < ring; i++)
        {
            var point = hitPoint + Rotations.Euler(0, i * step, 0).Turn(Vector3.UnitX) * brush.SpawnInterval;
            if (GetTextureCoord(point, out var textureCoord))
                job.Fill(point, textureCoord, selectedGrassType);
        }
    }

    void SowRow(SowingJobBehaviour job, SowerBrushData brush)
    {
        lastSpawnPosition = hitPoint;
        if (Instrument is not SowerPremiumInstrument skin)
            return;
        var angles = UpVector * (skin.Angle + RectangleDiffAngle);
        var direction = Rotations.Euler(angles).Turn(Vector3.UnitX);
        float gap = brush.GridSpacePercentage * 11.17f;
        int count = brush.SeedSourceCount;
        float offset = count / 2 * gap - (count % 2 == 0 ? gap / 2 : 0);
        var first = (hitPoint with { X = hitPoint.X - offset }).RotateAroundPoint(hitPoint, angles);

        bool sown = false;
        for (int i = 0; i < count; i++)
        {
            var point = first + direction * gap * i;
            if (GetTextureCoord(point, out var textureCoord))
                sown |= job.Fill(point, textureCoord, selectedGrassType);
        }
        if (sown)
            Vibrate(true);
    }
}
