/*
 * Cuts grass under the finger: while it is down, each update runs ExecuteInput, which moves the
 * skin and stores the hit, then ExecuteTarget, which cuts there. Activate picks the skin before
 * its brush goes to the job's painters.
 */
namespace Dwellmend.Game;

/// <summary>Mows the old grass of a garden.</summary>
public sealed class MowerBehaviour : SurfaceToolBehaviour<MowingJobBehaviour>
{
    const float NearRange = 20;
    const float OutsideRange = 40;
    const int ClippingsPerProgressChange = 30;

    bool initialized;
    Vector3 hitPoint;

    /// <summary>Every frame in which the mower is on the lawn.</summary>
    public event Action? Moving;

    public required int SurfaceOutside { get; init; }

    public MowingJobBehaviour? MowingJob => SurfaceJob;

    public override void Activate()
    {
        base.Activate();
        PlaceSkinBeforeJob(alignRight: false);
        initialized = true;
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        initialized = false;
        Transform.KillTweens();
    }

    protected override void OnUpdate()
    {
        if (!initialized)
            return;
        base.OnUpdate();
        // The base update returns early once the finger is up and leaves the particles running.
        if (!IsInputReceiving)
            SetEmission(false);
    }

    protected override void ExecuteInput()
    {
        // A missed edge ray also returns false but leaves TargetAcquired as it was, so cutting can
        // go on at the old hitPoint.
        if (!FollowGround(NearRange, SurfaceOutside, OutsideRange, out var hit, emitting: true))
            return;
        hitPoint = hit.Point;
        Moving?.Invoke();
    }

    protected override void ExecuteTarget()
    {
        if (ToolData is { } skin)
            MowingJob?.Cut(hitPoint, TargetCoord, skin.BrushData);
    }

    /// <summary>
    /// Heard only with VibrateOnProgressChanged set; clippings burst even when the change is too
    /// small to vibrate.
    /// </summary>
    protected override void OnProgressChanged(float progress)
    {
        base.OnProgressChanged(progress);
        Particle?.Emit(ClippingsPerProgressChange);
    }
}
