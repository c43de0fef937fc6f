namespace Dwellmend.Engine;

/// <summary>Steers the camera on its object: it takes the view of the virtual camera in charge, and glides when that changes.</summary>
public sealed class CameraBrain : Component
{
    Shot from;
    float elapsed;

    /// <summary>Seconds of game time.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public VirtualCamera? ActiveCamera { get; private set; }
    public bool IsBlending { get; private set; }

    /// <summary>Jumps to the camera in charge, without a glide.</summary>
    public void Cut()
    {
        (ActiveCamera, IsBlending) = (null, false);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (VirtualCamera.InCharge is not { } next)
            return;

        var camera = SceneObject.Require<Camera>();
        if (next != ActiveCamera)
        {
            // There is nothing to glide from at the start, nor when the last view went with its flat.
            IsBlending = ActiveCamera is { IsDestroyed: false };
            from = new Shot(Transform.Position, Transform.Rotation, camera.FieldOfView, camera.OrthographicSize);
            (ActiveCamera, elapsed) = (next, 0);
        }

        var shot = new Shot(next.Transform.Position, next.Transform.Rotation, next.FieldOfView, next.OrthographicSize);
        elapsed += Clock.DeltaTime;
        IsBlending &= elapsed < DefaultBlendTime;
        if (IsBlending)
            shot = from.Towards(shot, Maths.SmoothStep(0, DefaultBlendTime, elapsed));
        (Transform.Position, Transform.Rotation, camera.FieldOfView, camera.OrthographicSize) = shot;
    }

    readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
    {
        public Shot Towards(Shot to, float t) => new(
            Vector3.Lerp(Position, to.Position, t),
            Quaternion.Slerp(Rotation, to.Rotation, t),
            float.Lerp(FieldOfView, to.FieldOfView, t),
            float.Lerp(OrthographicSize, to.OrthographicSize, t));
    }
}
