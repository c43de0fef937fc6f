namespace Dwellmend.Game;

/// <summary>Puts filler into the cracks under the finger, at one point or at three around it.</summary>
public sealed class FillerBehaviour : SurfaceToolBehaviour<FillJobBehaviour>
{
    RayHit cavity;

    public required int CavityLayer { get; init; }

    public FillJobBehaviour? FillJob => SurfaceJob;

    public FillerBrushData? BrushData => ToolData?.BrushData as FillerBrushData;

    public override void Activate()
    {
        base.Activate();
        PlaceSkinBeforeJob(alignRight: true);
        StartPainting();
    }

    protected override void ApplyBrush(FillJobBehaviour job) => job.Painter.ApplyBrushData(BrushData);

    protected override void ExecuteInput()
    {
        var ray = FingerRay;
        FollowWithSkin(ray);
        TargetAcquired = Physics.Raycast(ray, out cavity, Reach, CavityLayer);
        if (TargetAcquired)
            TargetCoord = cavity.TextureCoord;
    }

    protected override void ExecuteTarget()
    {
        var placed = SurfaceJob is { } job && BrushData?.FillCount switch
        {
            1 => job.Fill(cavity.Point, TargetCoord),
            3 => FillBeside(job, 0) | FillBeside(job, 120) | FillBeside(job, -120),
            _ => false,
        };
        if (placed)
            Vibrate(true);
    }

    /// <summary>Fills at the brush's offset from the finger: straight down, turned in the wall's plane by some degrees.</summary>
    bool FillBeside(FillJobBehaviour job, float degrees)
    {
        var aim = cavity.Point + Rotations.Euler(cavity.Normal * degrees).Turn(-Vector3.UnitY * BrushData!.FillOffset);
        var eye = CameraController.MainCamera.Transform.Position;
        return Physics.Raycast(new Ray(eye, aim - eye), out var hit, Reach, CavityLayer) && job.Fill(hit.Point, hit.TextureCoord);
    }
}
