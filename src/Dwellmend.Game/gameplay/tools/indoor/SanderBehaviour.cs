/*
 * Follows the floor under the finger and raises Moving when that succeeds, which lets the skins
 * turn their disc or brush. Dust has two sources: emission that matches TargetAcquired, and a
 * burst of 30 particles when progress changes.
 */
namespace Dwellmend.Game;

/// <summary>Sands a floor.</summary>
public sealed class SanderBehaviour : SurfaceToolBehaviour<SandingJobBehaviour>
{
    const float NearRange = 20;
    const float OutsideRange = 40;
    const int DustPerProgressChange = 30;

    /// <summary>Every frame in which the sander is on the floor.</summary>
    public event Action? Moving;

    public required int SurfaceOutside { get; init; }

    public SandingJobBehaviour? SandingJob => SurfaceJob;

    public override void Activate()
    {
        base.Activate();
        PlaceSkinBeforeJob(alignRight: false);
        SurfaceJob?.ShowMask();
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // A tween still running on the tool's transform would otherwise go on moving it after the
        // tool is put down.
        Transform.KillTweens();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SetEmission(TargetAcquired);
    }

    protected override void ExecuteInput()
    {
        if (FollowGround(NearRange, SurfaceOutside, OutsideRange, out _))
            Moving?.Invoke();
    }

    protected override void OnProgressChanged(float progress)
    {
        base.OnProgressChanged(progress);
        Particle?.Emit(DustPerProgressChange);
    }
}
