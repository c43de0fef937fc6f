namespace Dwellmend.Game;

/// <summary>A tool that stamps its skin's brush on the texture of one kind of job.</summary>
public abstract class SurfaceToolBehaviour<TJob> : ToolBehaviour where TJob : PaintJobBehaviour
{
    /// <summary>The current job, if it is of this tool's kind.</summary>
    public TJob? SurfaceJob => Job as TJob;

    public override void Deactivate()
    {
        base.Deactivate();
        SurfaceJob?.OnJobUntargeted();
    }

    /// <summary>The end of every activation: the job's painters get the brush and their cores.</summary>
    protected void StartPainting()
    {
        if (SurfaceJob is not { } job)
            return;
        ApplyBrush(job);
        job.OnJobTargeted();
        CPUCoreDistributor.Instance.Distribute();
    }

    protected virtual void ApplyBrush(TJob job) => job.Painter.ApplyBrushData(ToolData?.BrushData);

    protected override void ExecuteTarget() => SurfaceJob?.Paint(TargetCoord);

    /// <summary>The skin follows one set of layers, and the tagged target is looked for on another. True when it is found.</summary>
    protected bool FollowSurface(int targetLayer)
    {
        var ray = FingerRay;
        FollowWithSkin(ray);
        return TargetAcquired = Physics.Raycast(ray, out var hit, Reach, targetLayer) && Acquire(hit);
    }
}
