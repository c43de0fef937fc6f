/*
 * Finds a ball's nearest point in world space, but solves the ray's entry point as a quadratic in
 * local space.
 */
namespace Dwellmend.Engine;

/// <summary>A solid ball, for evenly scaled objects. A ray that starts inside does not hit it.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Bounds LocalBounds => Bounds.Around(Center, new(2 * Radius));

    public override Vector3? ClosestPoint(Vector3 point, float reach = float.PositiveInfinity)
    {
        var radius = Radius * Intersections.Largest(Vector3.Abs(Transform.WorldScale));
        return IfWithin(reach, point, Maths.MoveTowards(Transform.TransformPoint(Center), point, radius));
    }

    private protected override LocalHit? CastLocal(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var offset = origin - Center;
        // Closest approach to the centre, in lengths of direction: offset (0, 0, -2) and direction
        // (0, 0, 2) give 4 / 4 = 1.
        var nearest = -Vector3.Dot(offset, direction) / direction.LengthSquared();
        var depth = Radius * Radius - (offset + direction * nearest).LengthSquared();
        // Steps back to the entry: radius 0.5 gives depth 0.25, so 1 - sqrt(0.25 / 4) = 0.75. A
        // miss has negative depth and yields NaN here, which the depth test rejects.
        var distance = nearest - MathF.Sqrt(depth / direction.LengthSquared());
        return depth >= 0 && distance >= 0 && distance <= maxDistance ? new(distance, offset + direction * distance) : null;
    }
}
