/*
 * Keeps the skin on the window layer under the finger and, after the base update, switches
 * emission to match TargetAcquired, so the spray stops when the target is lost.
 */
namespace Dwellmend.Game;

/// <summary>Sprays foam on a window.</summary>
public sealed class FoamerBehaviour : SurfaceToolBehaviour<FoamingJobBehaviour>
{
    public required int WindowLayer { get; init; }

    public FoamingJobBehaviour? FoamingJob => SurfaceJob;

    public override void Activate()
    {
        base.Activate();
        PlaceSkinBeforeJob(alignRight: true);
        StartPainting();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SetEmission(TargetAcquired);
    }

    protected override void ExecuteInput() => FollowSurface(WindowLayer);
}
