namespace Dwellmend.Game;

/// <summary>Pulls the lumpy plaster under the finger back to its smooth shape.</summary>
public sealed class SmootherBehaviour : ToolBehaviour
{
    Vector3 hitPoint;

    /// <summary>The trowel only works while a ball of this radius, rolled along its ray, touches <see cref="SphereLayer"/>.</summary>
    public float SphereRadius { get; init; } = 0.15f;

    /// <summary>The share of its remaining way that a vertex moves per frame.</summary>
    public float Strength { get; init; } = 0.6f;

    public required int SphereLayer { get; init; }
    public required int SmoothingLayer { get; init; }

    public SmoothJobBehaviour? SmoothJob => Job as SmoothJobBehaviour;
    public SmootherBrushData? BrushData => ToolData?.BrushData as SmootherBrushData;

    public override void Activate()
    {
        base.Activate();
        PlaceSkinBeforeJob(alignRight: true);
        SmoothJob?.Painter.ApplyBrushData(BrushData);
        SmoothJob?.OnJobTargeted();
        CPUCoreDistributor.Instance.Distribute();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SmoothJob?.Painter.SceneObject.Get<Collider>()?.Enabled = false;
        SmoothJob?.OnJobUntargeted();
    }

    protected override void ExecuteInput()
    {
        var ray = FingerRay;
        FollowWithSkin(ray);
        TargetAcquired = false;
        if (Physics.SphereCast(ray, SphereRadius, out _, Reach, SphereLayer)
            && Physics.Raycast(ray, out var hit, Reach, SmoothingLayer) && Acquire(hit))
            hitPoint = hit.Point;
    }

    protected override void ExecuteTarget()
    {
        if (BrushData is { } brush)
            SmoothJob?.ReturnToNormal(hitPoint, TargetCoord, brush.Radius, Strength);
    }
}
