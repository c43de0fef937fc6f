namespace Dwellmend.Game;

/// <summary>Waters sown seed. The skin decides where and when the water falls.</summary>
public sealed class WatererBehaviour : ToolBehaviour
{
    const float OutsideRange = 100;

    /// <summary>Every frame in which the waterer is over the lawn, with the point and its texture coordinate.</summary>
    public event Action<Vector3, Vector2>? Moving;

    public required int SurfaceOutside { get; init; }

    public WateringJobBehaviour? WateringJob => Job as WateringJobBehaviour;
    public WatererBrushData? BrushData => ToolData?.BrushData as WatererBrushData;

    public override void Activate()
    {
        base.Activate();
        if (WateringJob is { } job && BrushData is { } brush)
        {
            job.MorphSteps = brush.MorphSteps;
            job.SpawnRadius = brush.BrushSize.X * Game.BrushData.WorldUnitsPerPixel;
        }
        WateringJob?.OnJobTargeted();
        PlaceSkinBeforeJob(alignRight: false);
        CPUCoreDistributor.Instance.Distribute();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsInputReceiving)
            SetEmission(false);
    }

    protected override void ExecuteInput()
    {
        if (!FollowGround(Reach, SurfaceOutside, OutsideRange, out var hit, emitting: true))
            return;
        Vibrate(false);
        Moving?.Invoke(hit.Point, TargetCoord);
    }
}
