namespace Dwellmend.Content;

/// <summary>Flat shapes to extrude, turn or draw, as lists of points about the origin.</summary>
public static class Outline
{
    // The cosine of the sharpest bend that is still shaded as a curve.
    const float SmoothBend = 0.64f;

    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector2[] Circle(float radius, int sides = 20) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Oval(float width, float height, int sides = 24) =>
        [.. Circle(0.5f, sides).Select(point => point * new Vector2(width, height))];

    /// <summary>Part of a circle; 0° is to the right and 90° is up.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 10) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)))
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius),
    ];

    public static Vector2[] Rectangle(float width, float height, float corner = 0)
    {
        float x = width / 2 - corner, y = height / 2 - corner;
        var corners = Of((x, y), (-x, y), (-x, -y), (x, -y));
        return corner <= 0 ? corners : [.. corners.SelectMany((centre, i) => Arc(corner, i * 90, i * 90 + 90, 4).Moved(centre))];
    }

    /// <summary>A rectangle with a half-round top.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, -height / 2), new(width / 2, -height / 2),
        .. Arc(width / 2, 0, 180, 14).Moved(new(0, (height - width) / 2)),
    ];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Arc(1, 90, 450, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>An uneven round shape: puddles, stones, stains.</summary>
    public static Vector2[] Blob(float radius, int seed, int sides = 18) =>
        [.. Circle(1, sides).Select(
            point => point * radius * (0.65f + 0.7f * Noise.Value(point.X * 1.3f + 5, point.Y * 1.3f + 5, seed)))];

    public static Vector2[] Moved(this IEnumerable<Vector2> outline, Vector2 offset) =>
        [.. outline.Select(point => point + offset)];

    /// <summary>An anticlockwise outline with every edge pushed outwards by <paramref name="distance"/>.</summary>
    public static Vector2[] Grown(Vector2[] ring, float distance) =>
    [
        .. ring.Select((point, i) =>
        {
            Vector2 before = EdgeNormal(ring, i + ring.Length - 1), after = EdgeNormal(ring, i);
            return point + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        Vector2[] ring =
            [.. outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > 1e-10f)];
        if (ring.Select((point, i) => Cross(point, ring[(i + 1) % ring.Length])).Sum() < 0)
            Array.Reverse(ring);
        return ring;
    }

    internal static bool IsConvex(Vector2[] ring) =>
        Enumerable.Range(0, ring.Length).All(edge => Cross(EdgeNormal(ring, edge), EdgeNormal(ring, edge + 1)) > -1e-4f);

    /// <summary>
    /// The outward normal at the start (0) or the end (1) of an edge, shared with its neighbour at a gentle bend.
    /// </summary>
    internal static Vector2 Normal(Vector2[] points, int edge, int end, bool closed = true)
    {
        var own = EdgeNormal(points, edge);
        int neighbour = edge + end * 2 - 1;
        if (!closed && (neighbour < 0 || neighbour >= points.Length - 1))
            return own;
        var other = EdgeNormal(points, neighbour + points.Length);
        return Vector2.Dot(own, other) > SmoothBend ? Vector2.Normalize(own + other) : own;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] ring)
    {
        var left = Enumerable.Range(0, ring.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2; i++)
        {
            i %= left.Count;
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            bool isEar = Cross(ring[b] - ring[a], ring[c] - ring[b]) > 0
                && !left.Any(other => Contains(ring[a], ring[b], ring[c], ring[other]));
            // An outline that crosses itself runs out of ears; it is cut up regardless.
            if (!isEar && misses++ <= left.Count)
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[edge % points.Length];
        return along == default ? default : Vector2.Normalize(new(along.Y, -along.X));
    }

    static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c
        && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
