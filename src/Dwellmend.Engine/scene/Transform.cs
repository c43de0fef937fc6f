namespace Dwellmend.Engine;

/// <summary>The pose of a scene object. Left-handed, y up, z forward; matrices take row vectors.</summary>
public class Transform
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    bool stale = true;

    /// <summary>Raised when the world pose changes, once until it has been read again.</summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent => SceneObject?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEulerAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEulerAngles();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a turned object hangs below an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!stale)
                return localToWorld;
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
            stale = false;
            return localToWorld;
        }
    }

    /// <summary>All zero while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Look(point - Position, up);

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    /// <summary>Tells this transform and all below it that their world poses have changed.</summary>
    protected void Invalidate()
    {
        // Whatever is below a stale transform is stale too: reading a pose refreshes every pose above it.
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        var children = SceneObject?.Children ?? [];
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    internal void NoteParentChanged()
    {
        Invalidate();
        OnParentChanged();
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }
}
