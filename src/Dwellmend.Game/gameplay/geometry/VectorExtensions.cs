namespace Dwellmend.Game;

/// <summary>Something that finds its way over the ground.</summary>
public interface INavigationAgent
{
    bool IsActiveAndEnabled { get; }

    /// <summary>The corners of a way from where the agent stands to a point, or none when there is no way.</summary>
    IReadOnlyList<Vector3>? FindPath(Vector3 target);
}

/// <summary>Small operations on points and directions.</summary>
public static class VectorExtensions
{
    /// <summary>For a development view to listen to: the two ends of a line, its colour and how long it should stay.</summary>
    public static event Action<Vector3, Vector3, Color, float>? DebugLineDrawn;

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>The index of the nearest point, the first among equals; -1 when there is none.</summary>
    public static int Closest(this Vector3 p, IReadOnlyList<Vector3> points) => p.Closest(points, static point => point);

    public static int Closest<T>(this Vector3 p, IReadOnlyList<T> items, Func<T, Vector3> converter)
    {
        var (closest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < items.Count; i++)
        {
            if (Vector3.DistanceSquared(p, converter(items[i])) is var distance && distance < least)
                (closest, least) = (i, distance);
        }
        return closest;
    }

    /// <summary>The point that lies some distance short of the target, on the line from a position.</summary>
    public static Vector3 PointTo(this Vector3 target, Vector3 position, float distance) =>
        target - (target - position).Normalized() * distance;

    /// <summary>Where an agent should stop to be some distance short of the target, on the last leg of its way there.</summary>
    public static bool AgentPointTo(this Vector3 target, INavigationAgent agent, float distance, out Vector3 point)
    {
        point = default;
        if (!agent.IsActiveAndEnabled || agent.FindPath(target) is not [.., var corner, _])
            return false;
        var candidate = target.PointTo(corner, distance);
        point = agent.FindPath(candidate) is null ? corner : candidate;
        return true;
    }

    public static Vector3 MidPoint(this IReadOnlyList<Vector3> points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;

    public static Vector3 MidPoint<T>(this IReadOnlyList<T> items, Func<T, Vector3> converter) => items.Count > 0
        ? items.Select(converter).ToList().MidPoint()
        : throw new ArgumentException("An empty list has no middle.", nameof(items));

    public static float HorizontalDistance(this Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    /// <summary>The horizontal distance between two points, positive when the second is the farther from the origin.</summary>
    public static float SignedDiference(this Vector3 origin, Vector3 vector1, Vector3 vector2) =>
        vector1.HorizontalDistance(vector2) * (origin.HorizontalDistance(vector2) > origin.HorizontalDistance(vector1) ? 1 : -1);

    public static void DrawPath(this Vector3[] points, Color color, float duration)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            DebugLineDrawn?.Invoke(from, to, color, duration);
    }

    /// <summary>The length of the line through the points.</summary>
    public static float Distance(this Vector3[] points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public static Vector3 GetRandomPoint(this Bounds b, float y) => new(Rng.Range(b.Min.X, b.Max.X), y, Rng.Range(b.Min.Z, b.Max.Z));

    public static Vector3 GetRandomPoint(this Bounds b) => b.GetRandomPoint(Rng.Range(b.Min.Y, b.Max.Y));

    /// <summary>From X to Y, both included.</summary>
    public static int Random(this Vector2Int r) => Rng.Range(r.X, r.Y + 1);

    public static float Random(this Vector2 r) => Rng.Range(r.X, r.Y);

    public static Vector3 RandomAroundPoint(this Vector3 point, Vector3 range, Vector3 offset) =>
        offset + new Bounds(point - range, point + range).GetRandomPoint();

    public static Vector3 RandomOffset(this Vector2 r) => new(Rng.Range(-r.X, r.X), Rng.Range(-r.Y, r.Y), 0);

    public static Vector3Int ToInt(this Vector3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static Vector2Int ToInt(this Vector2 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    /// <summary>Whether p lies strictly inside four corners, which must run anticlockwise.</summary>
    public static bool PointInRectangle(Vector2 x, Vector2 y, Vector2 z, Vector2 w, Vector2 p) =>
        IsLeft(x, y, p) && IsLeft(y, z, p) && IsLeft(z, w, p) && IsLeft(w, x, p);

    public static Vector3 RotateAroundPoint(this Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Rotations.Euler(angles).Turn(point - pivot);

    static bool IsLeft(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0;
}
