namespace Dwellmend.Game;

/// <summary>Wipes a foamed window clear, turning with the stroke.</summary>
public sealed class SqueegeerBehaviour : SurfaceToolBehaviour<SqueegeeingJobBehaviour>
{
    bool initialized;

    public required int WindowLayer { get; init; }

    public SqueegeeingJobBehaviour? SqueegeeingJob => SurfaceJob;

    public override void Activate()
    {
        base.Activate();
        var job = SurfaceJob;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // The job may have been left within that step, and its result must not be wiped.
            if (!Enabled || job is null || job != SurfaceJob)
                return;
            // A window that is taken up again, as with a change of skin, keeps what was wiped.
            if (job.Progress == 0)
            {
                job.Painter.SetMainTexture();
                job.Painter.SetProgressTexture();
            }
            initialized = true;
        });
        PlaceSkinBeforeJob(alignRight: true);
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        initialized = false;
    }

    protected override void OnUpdate()
    {
        if (!initialized)
            return;
        base.OnUpdate();
        if (!IsInputReceiving)
            SurfaceJob?.Painter.ResetLastPosition();
    }

    protected override void ExecuteInput()
    {
        if (!FollowSurface(WindowLayer) || InstrumentTransform is not { } skin || SurfaceJob is not { } job)
            return;
        var turned = Rotations.Euler(skin.EulerAngles with { Z = job.Painter.Angle + 180 });
        skin.Rotation = Rotations.Blend(skin.Rotation, turned, ToolFollowSpeed);
    }
}
