namespace Dwellmend.Content;

// Turned, bent and draped shapes.
public sealed partial class MeshKit
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the upright axis through <paramref name="foot"/>. Go up the outside, and
    /// down again for an inside. Bends under 50° are smooth; <paramref name="flutes"/> ribs the surface.
    /// </summary>
    public void Lathe(Coat coat, Vector3 foot, IReadOnlyList<(float Radius, float Y)> profile, int sides = 18, int flutes = 0)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (int edge = 0; edge < points.Length - 1; edge++)
        {
            Vector2 from = points[edge], to = points[edge + 1];
            if (from == to)
                continue;
            Vector2 start = Outline.Normal(points, edge, 0, closed: false), end = Outline.Normal(points, edge, 1, closed: false);
            int spans = (int)MathF.Ceiling(Vector2.Distance(from, to) / Step);
            bool continues = rings.Count > 0 && Vector2.Dot(rings[^1].Normal, start) > 0.999f;
            for (int i = continues ? 1 : 0; i <= spans; i++)
                rings.Add((Vector2.Lerp(from, to, (float)i / spans), Vector2.Lerp(start, end, (float)i / spans)));
        }

        sides = Math.Max(sides, flutes * 4);
        Grid(coat, sides + 1, rings.Count, (column, row) =>
        {
            var (point, normal) = rings[row];
            float angle = MathF.Tau * column / sides;
            Vector3 outwards = new(MathF.Cos(angle), 0, MathF.Sin(angle)), onwards = new(-outwards.Z, 0, outwards.X);
            float rib = flutes > 0 ? 1 + 0.035f * MathF.Cos(angle * flutes) : 1;
            return (foot + outwards * point.X * rib + Vector3.UnitY * point.Y,
                (outwards + onwards * 0.6f * MathF.Sin(angle * flutes)) * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    /// <summary>An upright cylinder with rounded rims; a cone when <paramref name="top"/> gives another radius.</summary>
    public void Cylinder(Coat coat, Vector3 foot, float radius, float height, float? top = null, float bevel = 0.03f,
        int sides = 18)
    {
        float upper = top ?? radius, b = MathF.Min(bevel, MathF.Min(height, MathF.Min(radius, upper)) / 2.1f), c = b * 0.3f;
        Lathe(coat, foot,
        [
            (0, 0), (radius - b, 0), (radius - c, c), (radius, b),
            (upper, height - b), (upper - c, height - c), (upper - b, height), (0, height),
        ], sides);
    }

    /// <summary>A round bar between two points, tapering to <paramref name="endRadius"/> when given.</summary>
    public void Rod(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        using (Along(from, to - from))
            Cylinder(coat, default, radius, Vector3.Distance(from, to), endRadius, bevel: 0, sides);
    }

    public void Sphere(Coat coat, Vector3 centre, float radius, int sides = 14) => Egg(coat, centre, new(radius), sides);

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public void Egg(Coat coat, Vector3 centre, Vector3 radii, int sides = 14)
    {
        int rows = Math.Max(3, sides * 2 / 3);
        Grid(coat, sides + 1, rows + 1, (column, row) =>
        {
            float around = MathF.Tau * column / sides, down = MathF.PI * row / rows;
            Vector3 direction = new(MathF.Sin(down) * MathF.Cos(around), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(around));
            return (centre + direction * radii, direction / radii);
        });
    }

    /// <summary>A ring that lies flat.</summary>
    public void Torus(Coat coat, Vector3 centre, float radius, float thickness, int sides = 20) =>
        Lathe(coat, centre, [.. Outline.Arc(thickness, -180, 180, 8).Select(point => (radius + point.X, point.Y))], sides);

    /// <summary>A pipe with round ends through the points of a path, curved unless <paramref name="smooth"/> is off.</summary>
    public void Tube(
        Coat coat, IReadOnlyList<Vector3> path, float radius, float? endRadius = null, bool smooth = true, int sides = 8)
    {
        var line = smooth ? Curve(path) : path;
        int last = line.Count - 1;
        var across = Across(Vector3.Normalize(line[1] - line[0]));
        Grid(coat, sides + 1, line.Count, (column, row) =>
        {
            var heading = Vector3.Normalize(line[Math.Min(row + 1, last)] - line[Math.Max(row - 1, 0)]);
            // Carrying the last ring's side vector along keeps the pipe from twisting.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            float angle = MathF.Tau * column / sides;
            var normal = across * MathF.Cos(angle) + Vector3.Cross(heading, across) * MathF.Sin(angle);
            return (line[row] + normal * float.Lerp(radius, endRadius ?? radius, (float)row / last), normal);
        });
        Sphere(coat, line[0], radius, sides);
        Sphere(coat, line[last], endRadius ?? radius, sides);
    }

    /// <summary>A thin surface seen from both sides, given as a point for each (u, v) in 0..1: cloth, paper, petals.</summary>
    public void Sheet(Coat coat, int columns, int rows, Func<float, float, Vector3> surface) =>
        Sheet((u, v) => coat.At(surface(u, v)), columns, rows, surface);

    /// <summary>A sheet with a colour for each (u, v).</summary>
    public void Sheet(Func<float, float, Color> colour, int columns, int rows, Func<float, float, Vector3> surface)
    {
        foreach (int side in (int[])[1, -1])
        {
            Grid(columns + 1, rows + 1, (column, row) =>
            {
                float u = (float)column / columns, v = (float)row / rows;
                // Slopes are taken just inside the border, where a sheet may narrow to a point.
                float s = Math.Clamp(u, 0.02f, 0.98f), t = Math.Clamp(v, 0.02f, 0.98f);
                var normal = Vector3.Cross(
                    surface(s + 0.01f, t) - surface(s - 0.01f, t), surface(s, t + 0.01f) - surface(s, t - 0.01f));
                return Vertex(colour(u, v), surface(u, v), normal * side * 1e4f);
            });
        }
    }

    /// <summary>A smooth line through the given points.</summary>
    public static List<Vector3> Curve(IReadOnlyList<Vector3> points, int steps = 4)
    {
        var line = new List<Vector3>();
        for (int i = 0; i < points.Count - 1; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1],
                d = points[Math.Min(i + 2, points.Count - 1)];
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                line.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        line.Add(points[^1]);
        return line;
    }
}
