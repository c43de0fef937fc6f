namespace Dwellmend.Game;

// The rays that tools share, and the ways in which a skin is moved.
public abstract partial class ToolBehaviour
{
    /// <summary>How far a skin's root floats above the surface that it works on.</summary>
    public const float SkinHeight = 0.5f;

    /// <summary>The length of most rays.</summary>
    protected const float Reach = 50;

    /// <summary>From the main camera through the point that the tool aims at.</summary>
    protected Ray FingerRay => CameraController.MainCamera.ScreenPointToRay(Input.XY());

    /// <summary>Eases the skin towards a place and a facing, at the tool's follow speed.</summary>
    public virtual void MoveTool(Vector3 position, Vector3 forward)
    {
        if (InstrumentTransform is not { } skin)
            return;
        var step = Maths.Clamp01(Clock.DeltaTime * ToolFollowSpeed);
        skin.Position = Vector3.Lerp(skin.Position, position, step);
        if (Vector3.DistanceSquared(skin.Forward, forward) >= 1e-10f)
            skin.Rotation = Rotations.Look(Vector3.Lerp(skin.Forward, forward, step));
    }

    /// <summary>Moves the skin a tenth of the way to a pose, whatever the frame time.</summary>
    public virtual void MoveTool(Vector3 position, Quaternion rotation)
    {
        if (InstrumentTransform is not { } skin)
            return;
        skin.Position = Vector3.Lerp(skin.Position, position, 0.1f);
        skin.Rotation = Rotations.Blend(skin.Rotation, rotation, 0.1f);
    }

    public virtual void MoveToolToDefaultPosition()
    {
        if (InstrumentDefaultPoint is { } rest)
            MoveTool(rest.Position, rest.Rotation);
    }

    /// <summary>Where a skin appears: one unit from the job, towards its camera.</summary>
    protected void PlaceSkinBeforeJob(bool alignRight)
    {
        if (InstrumentTransform is not { } skin || Job is not { JobVcam: { } camera } job)
            return;
        skin.Position = job.Transform.Position + (camera.Transform.Position - job.Transform.Position).Normalized();
        if (alignRight)
            AlignSkinWithCamera();
    }

    protected void AlignSkinWithCamera()
    {
        if (Job?.JobVcam is { } camera)
            InstrumentTransform?.Rotation = Rotations.FromTo(Vector3.UnitX, camera.Transform.Right);
    }

    protected void PlaceSkinAt(in RayHit hit) => MoveTool(hit.Point + hit.Normal * SkinHeight, -hit.Normal);

    /// <summary>Lays the skin on whatever of <see cref="TargetLayer"/> the ray meets; false when that is nothing.</summary>
    protected bool FollowWithSkin(Ray ray)
    {
        if (!Physics.Raycast(ray, out var hit, Reach, TargetLayer))
            return false;
        PlaceSkinAt(hit);
        return true;
    }

    /// <summary>Takes a hit as the target if it carries <see cref="TargetTag"/>, and says whether it did.</summary>
    protected bool Acquire(in RayHit hit)
    {
        TargetAcquired = hit.Tag == TargetTag;
        if (TargetAcquired)
            TargetCoord = hit.TextureCoord;
        return TargetAcquired;
    }

    /// <summary>Aims at a floor or a lawn. A finger beside it is led back to its nearest edge, so that edges are easy to work.</summary>
    /// <param name="ray">The ray that was cast last: the finger's, or the one aimed at the edge.</param>
    protected GroundAim AimAtGround(float nearRange, int outsideLayer, float outsideRange, out RayHit hit, out Ray ray)
    {
        ray = FingerRay;
        if (Physics.Raycast(ray, out hit, nearRange, TargetLayer))
            return GroundAim.Hit;
        if (!Physics.Raycast(ray, out var outside, outsideRange, outsideLayer) || Job?.ToolTargetCollider is not { } target)
            return GroundAim.Lost;

        var edge = target.ClosestPointOnBounds(outside.Point);
        var inside = edge + (target.Transform.Position - edge).Normalized() * 0.1f;
        var eye = CameraController.MainCamera.Transform.Position;
        ray = new Ray(eye, inside - eye);
        return Physics.Raycast(ray, out hit, Reach, TargetLayer) ? GroundAim.Hit : GroundAim.EdgeMissed;
    }

    /// <summary>The whole input step of a tool that works on the ground. True when this frame's rays found the target.</summary>
    /// <remarks>When the ray at the edge misses, the tool carries on where it was.</remarks>
    /// <param name="emitting">Whether the tool's particles follow the target: on over it, off once the finger leaves the ground.</param>
    protected bool FollowGround(float nearRange, int outsideLayer, float outsideRange, out RayHit hit, bool emitting = false)
    {
        var aim = AimAtGround(nearRange, outsideLayer, outsideRange, out hit, out _);
        if (aim == GroundAim.Lost)
        {
            TargetAcquired = false;
            if (emitting)
                SetEmission(false);
        }
        if (aim != GroundAim.Hit)
            return false;
        PlaceSkinAt(hit);
        bool acquired = Acquire(hit);
        if (emitting)
            SetEmission(acquired);
        return acquired;
    }

    protected enum GroundAim { Hit, Lost, EdgeMissed }
}
