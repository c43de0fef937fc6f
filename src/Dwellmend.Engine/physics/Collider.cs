namespace Dwellmend.Engine;

/// <summary>A shape that queries can find while it is enabled on an active object. Nothing collides or moves by itself.</summary>
public abstract class Collider : Component
{
    // Made once, so that waking and sleeping the collider costs no new delegate.
    readonly Action noteChanged;

    private protected Collider() => noteChanged = NoteChanged;

    /// <summary>The axis-aligned box around the shape, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal ColliderIndex.Cell? Cell { get; set; }
    internal Bounds IndexedBounds { get; set; }

    private protected abstract Bounds LocalBounds { get; }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>Casts a ray at this collider alone, whether or not it is enabled.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        // The local direction keeps its stretch, so that distances along it are the world's.
        var toLocal = Transform.WorldToLocal;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        hit = default;
        if (direction == default || CastLocal(Vector3.Transform(ray.Origin, toLocal), direction, maxDistance) is not { } local)
            return false;
        var normal = Vector3.Normalize(Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(toLocal)));
        hit = new(this, ray.PointAt(local.Distance), normal, local.Distance, local.Uv);
        return true;
    }

    /// <summary>The nearest point of the shape, if one lies within reach. A point inside a solid shape is its own nearest.</summary>
    public abstract Vector3? ClosestPoint(Vector3 point, float reach = float.PositiveInfinity);

    protected override void OnEnable()
    {
        Transform.Moved += noteChanged;
        NoteChanged();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= noteChanged;
        ColliderIndex.Remove(this);
    }

    private protected void NoteChanged()
    {
        if (IsLive)
            ColliderIndex.Refile(this);
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        NoteChanged();
    }

    private protected static Vector3? IfWithin(float reach, Vector3 from, Vector3 point) =>
        Vector3.Distance(from, point) <= reach ? point : null;

    private protected abstract LocalHit? CastLocal(Vector3 origin, Vector3 direction, float maxDistance);

    private protected readonly record struct LocalHit(float Distance, Vector3 Normal, Vector2 Uv = default);
}
