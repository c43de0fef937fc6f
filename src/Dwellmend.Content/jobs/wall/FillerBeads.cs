/*
 * Builds one mesh of half-round ropes along the seams of a wall's damage, flattened at first onto
 * their centre lines, and swells it where filler is dropped. FillAround only marks rings; Grow,
 * called after it in each frame, moves their vertices and reports them to the mesh. Rings and
 * vertices share one order: ring i owns the Sides vertices from i * Sides.
 */
namespace Dwellmend.Content;

/// <summary>The filler in a wall: a beaded rope along every crack, which swells wherever the job drops a piece.</summary>
sealed class FillerBeads
{
    const int Sides = 5;
    const float RingStep = 0.045f;
    const float BeadLength = 0.23f;
    const float SwellSeconds = 0.16f;

    readonly Ring[] rings;

    public FillerBeads(WallDamage damage)
    {
        List<Ring> all = [];
        List<int> indices = [];
        foreach (var (line, from, to) in damage.Seams)
        {
            var path = Evenly(line);
            for (int i = 0; i < path.Count; i++)
            {
                var heading = (path[Math.Min(i + 2, path.Count - 1)] - path[Math.Max(i - 2, 0)]).Normalized();
                float bead = 0.72f + 0.34f * MathF.Abs(MathF.Sin(i * RingStep / BeadLength * MathF.PI));
                // Closes both ends of the rope: the end ring has no radius, the next 0.71 of it,
                // and from the third on it is whole.
                float tip = MathF.Sqrt(MathF.Min(Math.Min(i, path.Count - 1 - i) / 2f, 1));
                all.Add(new Ring(path[i], new(-heading.Y, heading.X), float.Lerp(from, to, (float)i / path.Count) * bead * tip));
                // Joins this ring to the one before it. The first ring of a seam is left out, or a
                // strip would run across the wall from the last seam.
                for (int side = 1, corner = (all.Count - 1) * Sides + 1; i > 0 && side < Sides; side++, corner++)
                    indices.AddRange([corner, corner - Sides, corner - Sides - 1, corner, corner - Sides - 1, corner - 1]);
            }
        }

        rings = [.. all];
        Mesh = new Mesh { Positions = new Vector3[rings.Length * Sides], Indices = [.. indices] };
        // The shading is taken from the finished shape, and holds while it grows.
        for (int i = 0; i < rings.Length; i++)
            Shape(i, 1);
        Mesh.RecalculateNormals();
        // The colour comes from the height off the wall, so it must be taken before the rings are
        // flattened below.
        Mesh.Colors = [.. Mesh.Positions.Select(point => (Color32)Color.Hex(0xB9B2C4).Mix(Color.White, -point.Z * 13))];
        for (int i = 0; i < rings.Length; i++)
            Shape(i, 0);
    }

    public Mesh Mesh { get; }

    public void FillAround(Vector2 point, float reach)
    {
        foreach (ref var ring in rings.AsSpan())
            ring.Filled |= Vector2.DistanceSquared(ring.Centre, point) < reach * reach;
    }

    /// <summary>Lets the filled stretches swell, and makes every stretch at least so full.</summary>
    public void Grow(float seconds, float atLeast)
    {
        for (int i = 0; i < rings.Length; i++)
        {
            // A filled ring gains 0.25 in a frame of 0.04 s, so it is full after four. An unfilled
            // one moves only when atLeast passes it.
            float swell = Math.Clamp(rings[i].Swell + (rings[i].Filled ? seconds / SwellSeconds : 0), atLeast, 1);
            if (swell == rings[i].Swell)
                continue;
            rings[i].Swell = swell;
            Shape(i, Ease.OutBack.At(swell));
            Mesh.MarkVerticesChanged(i * Sides, Sides);
        }
    }

    static List<Vector2> Evenly(Vector2[] line)
    {
        List<Vector2> path = [line[0]];
        foreach (var corner in line)
        {
            // What is left short of a corner carries over into the next stretch, so corners are
            // cut slightly and the path may end up to RingStep early.
            while (Vector2.Distance(path[^1], corner) > RingStep)
                path.Add(path[^1] + (corner - path[^1]).Normalized() * RingStep);
        }
        return path;
    }

    void Shape(int index, float scale)
    {
        var ring = rings[index];
        for (int side = 0; side < Sides; side++)
        {
            // Half a turn in steps of 45 degrees: the first and last corners lie on the wall, the
            // middle one stands out towards negative Z.
            var (sin, cos) = MathF.SinCos(side * MathF.PI / (Sides - 1));
            Mesh.Positions[index * Sides + side] = new Vector3(ring.Centre, 0) + new Vector3(ring.Across * cos, -sin) * ring.Radius * scale;
        }
    }

    record struct Ring(Vector2 Centre, Vector2 Across, float Radius, bool Filled = false, float Swell = 0);
}
