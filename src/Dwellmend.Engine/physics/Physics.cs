namespace Dwellmend.Engine;

/// <summary>Asks the scene's colliders questions. A layer set is a bit mask: bit n stands for layer n.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    static readonly List<Collider> candidates = [];

    /// <summary>The nearest hit along a ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hit = default;
        foreach (var collider in Along(ray, 0, maxDistance, layers))
        {
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>The first touch of a ball rolled along a ray. The hit's distance is how far the ball's centre got.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hit = default;
        foreach (var collider in Along(ray, radius, maxDistance, layers))
        {
            if (Sweep(collider, ray, radius, maxDistance) is { } nearer)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether any collider touches the ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layers = AllLayers) =>
        OverlapSphere(center, radius, layers, candidates).Count > 0;

    /// <summary>The colliders that touch the ball. A list of the caller's is emptied and reused.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layers = AllLayers, List<Collider>? found = null)
    {
        (found ??= []).Clear();
        var box = Bounds.Around(center, new(2 * radius));
        foreach (var cell in ColliderIndex.Cells)
        {
            if (!cell.Bounds.Intersects(box))
                continue;
            foreach (var collider in cell.Colliders)
            {
                if (IsOn(collider, layers) && collider.IndexedBounds.Intersects(box) && collider.ClosestPoint(center, radius) is not null)
                    found.Add(collider);
            }
        }
        return found;
    }

    static bool IsOn(Collider collider, int layers) => (layers & (1 << collider.SceneObject.Layer)) != 0;

    static List<Collider> Along(Ray ray, float radius, float maxDistance, int layers)
    {
        candidates.Clear();
        var reciprocal = Intersections.Reciprocal(ray.Direction);
        foreach (var cell in ColliderIndex.Cells)
        {
            if (!IsMet(cell.Bounds))
                continue;
            foreach (var collider in cell.Colliders)
            {
                if (IsOn(collider, layers) && IsMet(collider.IndexedBounds))
                    candidates.Add(collider);
            }
        }
        return candidates;

        bool IsMet(Bounds box) => Intersections.Crosses(box.Grown(radius), ray.Origin, reciprocal, maxDistance);
    }

    // The ball may always advance by its gap to the shape. Steps never overshoot, so this finds the first touch.
    static RayHit? Sweep(Collider collider, Ray ray, float radius, float maxDistance)
    {
        const float Touching = 1e-3f;
        var reciprocal = Intersections.Reciprocal(ray.Direction);
        var (enter, leave) = Intersections.Span(collider.IndexedBounds.Grown(radius), ray.Origin, reciprocal);
        for (var distance = MathF.Max(enter, 0); distance <= MathF.Min(leave, maxDistance);)
        {
            var center = ray.PointAt(distance);
            if (collider.ClosestPoint(center) is not { } point)
                break;
            var gap = Vector3.Distance(center, point) - radius;
            if (gap <= Touching)
                return new(collider, point, (center - point).Normalized(), distance, default);
            distance += gap;
        }
        return null;
    }
}
