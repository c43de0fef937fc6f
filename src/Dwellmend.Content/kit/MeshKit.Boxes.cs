namespace Dwellmend.Content;

// Shapes with faces and rounded edges.
public sealed partial class MeshKit
{
    /// <summary>A box about its centre, its edges rounded by <paramref name="bevel"/>.</summary>
    public void Box(Coat coat, Vector3 centre, Vector3 size, float bevel = 0.05f) => RoundedBox(coat, centre, size, bevel, 0);

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public void Block(Coat coat, Vector3 foot, Vector3 size, float bevel = 0.05f) =>
        Box(coat, foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A soft box whose two largest faces swell by <paramref name="bulge"/>.</summary>
    public void Cushion(Coat coat, Vector3 centre, Vector3 size, float bevel = 0.2f, float bulge = 0.1f) =>
        RoundedBox(coat, centre, size, bevel, bulge);

    /// <summary>A squared bar between two points.</summary>
    public void Beam(Coat coat, Vector3 from, Vector3 to, float width, float depth, float bevel = 0.03f)
    {
        using (Along(from, to - from))
            Block(coat, default, new(width, Vector3.Distance(from, to), depth), bevel);
    }

    /// <summary>
    /// An outline in the x-y plane, given thickness along z about <paramref name="centre"/>. It may be concave.
    /// </summary>
    public void Extrude(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline, float depth, float bevel = 0.03f)
    {
        var ring = Outline.Anticlockwise(outline);
        bevel = MathF.Min(bevel, depth / 2);
        var inner = Outline.Grown(ring, -bevel);
        float half = depth / 2;
        foreach (int side in (int[])[-1, 1])
            Face(coat, centre + new Vector3(0, 0, side * half), inner, side);

        for (int edge = 0; edge < ring.Length; edge++)
        {
            int first = edge;
            Grid(coat, 2, 4, (end, row) =>
            {
                int corner = (first + end) % ring.Length, side = row < 2 ? -1 : 1;
                return row is 0 or 3
                    ? (centre + new Vector3(inner[corner], side * half), new Vector3(0, 0, side))
                    : (centre + new Vector3(ring[corner], side * (half - bevel)),
                        new Vector3(Outline.Normal(ring, first, end), 0));
            });
        }
    }

    /// <summary>
    /// A frame around an outline in the x-y plane: <paramref name="width"/> wide, standing out towards the front.
    /// </summary>
    public void Frame(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline, float width, float depth, float bevel = 0.04f)
    {
        var ring = Outline.Anticlockwise(outline);
        (float Out, float Z, int Side)[] profile =
            [(0, 0, -1), (0, bevel - depth, -1), (bevel, -depth, 0), (width - bevel, -depth, 0), (width, bevel - depth, 1),
                (width, 0, 1)];
        var rings = profile.Select(point => Outline.Grown(ring, point.Out)).ToArray();
        foreach (int edge in Enumerable.Range(0, ring.Length))
        {
            Grid(coat, 2, profile.Length, (end, row) => (
                centre + new Vector3(rings[row][(edge + end) % ring.Length], profile[row].Z),
                profile[row].Side == 0 ? -Vector3.UnitZ : new Vector3(Outline.Normal(ring, edge, end) * profile[row].Side, 0)));
        }
    }

    /// <summary>An outline in the x-z plane, given height above <paramref name="foot"/>: table tops, paving stones.</summary>
    public void Slab(Coat coat, Vector3 foot, IReadOnlyList<Vector2> outline, float height, float bevel = 0.03f)
    {
        using (At(foot, pitch: 90))
            Extrude(coat, new(0, 0, -height / 2), outline, height, bevel);
    }

    /// <summary>A flat outline in the x-y plane that faces the front (-z): pictures, labels, dials.</summary>
    public void Decal(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline) =>
        Face(coat, centre, Outline.Anticlockwise(outline), -1);

    /// <summary>A flat outline in the x-z plane that faces up: puddles, papers, patterns on rugs.</summary>
    public void Patch(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline)
    {
        using (At(centre, pitch: 90))
            Decal(coat, default, outline);
    }

    void Face(Coat coat, Vector3 centre, Vector2[] ring, int side)
    {
        // A broad face gets a second ring of vertices, or the shade at its edge would be smeared right across it.
        var middle = ring.Aggregate(Vector2.Add) / ring.Length;
        if (ring.Min(point => Vector2.Distance(point, middle)) > 0.4f && Outline.IsConvex(ring))
        {
            float[] shares = [1, 0.8f, 0];
            Grid(coat, ring.Length + 1, shares.Length, (corner, row) =>
                (centre + new Vector3(Vector2.Lerp(middle, ring[corner % ring.Length], shares[row]), 0), new(0, 0, side)));
            return;
        }

        int first = positions.Count;
        foreach (var point in ring)
            Vertex(coat, centre + new Vector3(point, 0), new(0, 0, side));
        foreach (var (a, b, c) in Outline.Triangles(ring))
            Join(first + a, first + b, first + c);
    }

    // Each face is a grid on the sharp box, pulled onto the rounded one; the faces meet half-way round each edge.
    void RoundedBox(Coat coat, Vector3 centre, Vector3 size, float bevel, float bulge)
    {
        var half = size / 2;
        int thinnest = half.Y <= half.X && half.Y <= half.Z ? 1 : half.Z <= half.X ? 2 : 0;
        bevel = MathF.Min(bevel, half[thinnest] * 0.98f);
        var core = half - new Vector3(bevel);
        float[][] cuts =
            [.. Enumerable.Range(0, 3).Select(axis => Cuts(core[axis], bevel, bulge > 0 && axis != thinnest ? 4 : 1))];

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2, u = (axis + 1) % 3, v = (axis + 2) % 3, side = face % 2 * 2 - 1;
            Grid(coat, cuts[u].Length, cuts[v].Length, (column, row) =>
            {
                Vector3 sharp = default, normal = default;
                (sharp[axis], sharp[u], sharp[v], normal[axis]) = (side * half[axis], cuts[u][column], cuts[v][row], side);
                var inside = Vector3.Clamp(sharp, -core, core);
                if (bevel > 0)
                    normal = Vector3.Normalize(sharp - inside);
                var point = inside + normal * bevel;
                if (bulge > 0)
                    Swell(ref point, ref normal, half, thinnest, bulge);
                return (centre + point, normal);
            });
        }
    }

    static void Swell(ref Vector3 point, ref Vector3 normal, Vector3 half, int axis, float bulge)
    {
        int u = (axis + 1) % 3, v = (axis + 2) % 3;
        var share = point / half;
        float acrossU = 1 - share[u] * share[u], acrossV = 1 - share[v] * share[v], slope = 2 * bulge * MathF.Abs(normal[axis]);
        point[axis] += share[axis] * bulge * acrossU * acrossV;
        normal[u] += slope * share[u] * acrossV / half[u];
        normal[v] += slope * share[v] * acrossU / half[v];
    }

    float[] Cuts(float core, float bevel, int leastSpans)
    {
        int spans = Math.Max(leastSpans, (int)MathF.Ceiling(2 * core / Step));
        float[] rim = bevel >= 0.1f ? [core + bevel * 0.414f, core + bevel] : bevel > 0 ? [core + bevel] : [];
        var flat = Enumerable.Range(0, spans + 1).Select(i => core * (2f * i / spans - 1));
        return [.. Enumerable.Reverse(rim).Select(cut => -cut), .. flat, .. rim];
    }
}
