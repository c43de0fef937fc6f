/*
 * Answers closest-point and ray queries in the object's local space, where the box is axis-aligned
 * whatever its turn in the world.
 */
namespace Dwellmend.Engine;

/// <summary>A solid box that turns and scales with its object. A ray that starts inside does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Setting Center or Size goes through Reshape, which refiles a live collider in ColliderIndex.
    /// </summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    public override Vector3? ClosestPoint(Vector3 point, float reach = float.PositiveInfinity)
    {
        var local = Transform.InverseTransformPoint(point);
        // Reach is measured between the world points, after the scale has been applied.
        return IfWithin(reach, point, Transform.TransformPoint(LocalBounds.ClosestPoint(local)));
    }

    private protected override LocalHit? CastLocal(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var inverse = Intersections.Reciprocal(direction);
        var (enter, leave) = Intersections.Span(LocalBounds, origin, inverse);
        if (enter < 0 || enter > leave || enter > maxDistance)
            return null;

        // The ray is inside once it has passed the near plane of all three axes, so the axis with
        // the largest distance names the face hit; its normal is set against the ray.
        var near = Vector3.Min((LocalBounds.Min - origin) * inverse, (LocalBounds.Max - origin) * inverse);
        var axis = near.X >= near.Y && near.X >= near.Z ? Vector3.UnitX : near.Y >= near.Z ? Vector3.UnitY : Vector3.UnitZ;
        return new(enter, Vector3.Dot(axis, direction) > 0 ? -axis : axis);
    }
}
