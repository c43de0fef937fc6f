namespace Dwellmend.Engine;

/// <summary>A ray's meeting with a triangle: U and V weigh its second and third corners. The normal is not of unit length.</summary>
public readonly record struct TriangleHit(int Triangle, float Distance, float U, float V, Vector3 Normal);

/// <summary>A hierarchy of boxes over fixed triangles, for colliders and for baking light. Any number of threads may ask it.</summary>
public sealed class TriangleTree
{
    const int LeafSize = 4;
    const int DeepestLevel = 60;

    // Lets a ray along the edge between two triangles hit one of them despite rounding.
    const float Slack = 1e-5f;

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    public TriangleTree(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            var a = positions[indices[3 * i]];
            triangles[i] = new(a, positions[indices[3 * i + 1]] - a, positions[indices[3 * i + 2]] - a, i);
        }
        List<Node> built = [];
        if (triangles.Length > 0)
            Split(built, 0, triangles.Length, 0);
        nodes = [.. built];
    }

    /// <summary>The nearest hit, at a distance counted in lengths of <paramref name="direction"/>.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out TriangleHit hit, bool frontOnly = false) =>
        Walk(origin, direction, maxDistance, frontOnly, anyWillDo: false, out hit);

    /// <summary>Whether anything at all is in the way, which is cheaper than finding the nearest.</summary>
    public bool IsBlocked(Vector3 origin, Vector3 direction, float maxDistance) =>
        Walk(origin, direction, maxDistance, frontOnly: false, anyWillDo: true, out _);

    /// <summary>The nearest point within reach, with the triangles placed by a matrix.</summary>
    public Vector3? ClosestPoint(Vector3 point, float reach, in Matrix4x4 placement)
    {
        Vector3? closest = null;
        for (var index = 0; index < nodes.Length; index++)
        {
            ref readonly var node = ref nodes[index];
            if (Vector3.Distance(node.Box.Transformed(placement).ClosestPoint(point), point) > reach)
            {
                index = node.After - 1;
                continue;
            }
            foreach (ref readonly var t in triangles.AsSpan(node.First, node.Count))
            {
                var a = Vector3.Transform(t.A, placement);
                var (b, c) = (a + Vector3.TransformNormal(t.AB, placement), a + Vector3.TransformNormal(t.AC, placement));
                var candidate = Intersections.ClosestOnTriangle(point, a, b, c);
                if (Vector3.Distance(candidate, point) is var distance && distance <= reach)
                    (closest, reach) = (candidate, distance);
            }
        }
        return closest;
    }

    bool Walk(Vector3 origin, Vector3 direction, float reach, bool frontOnly, bool anyWillDo, out TriangleHit hit)
    {
        var reciprocal = Intersections.Reciprocal(direction);
        var found = false;
        hit = default;
        for (var index = 0; index < nodes.Length; index++)
        {
            ref readonly var node = ref nodes[index];
            if (!Intersections.Crosses(node.Box, origin, reciprocal, reach))
            {
                index = node.After - 1;
                continue;
            }
            foreach (ref readonly var t in triangles.AsSpan(node.First, node.Count))
            {
                var p = Vector3.Cross(direction, t.AC);
                var facing = Vector3.Dot(t.AB, p);
                if (facing == 0 || (frontOnly && facing < 0))
                    continue;
                var offset = origin - t.A;
                var u = Vector3.Dot(offset, p) / facing;
                if (u is < -Slack or > 1 + Slack)
                    continue;
                var q = Vector3.Cross(offset, t.AB);
                var (v, distance) = (Vector3.Dot(direction, q) / facing, Vector3.Dot(t.AC, q) / facing);
                if (v < -Slack || u + v > 1 + Slack || distance < 0 || distance > reach)
                    continue;
                (hit, reach, found) = (new(t.Index, distance, u, v, Vector3.Cross(t.AB, t.AC)), distance, true);
                if (anyWillDo)
                    return true;
            }
        }
        return found;
    }

    // Nodes lie depth first, so a walk needs no stack: a miss skips to the node after the subtree.
    void Split(List<Node> built, int first, int count, int level)
    {
        var own = triangles.AsSpan(first, count);
        var (box, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (ref readonly var t in own)
            (box, centres) = (box.Including(t.A).Including(t.A + t.AB).Including(t.A + t.AC), centres.Including(t.Centre));

        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var below = 0;
        for (var i = 0; i < count && count > LeafSize && level < DeepestLevel; i++)
        {
            if (own[i].Centre[axis] < centres.Center[axis])
                (own[i], own[below], below) = (own[below], own[i], below + 1);
        }

        var index = built.Count;
        built.Add(default);
        var isLeaf = below == 0 || below == count;
        if (!isLeaf)
        {
            Split(built, first, below, level + 1);
            Split(built, first + below, count - below, level + 1);
        }
        built[index] = new(box.Grown(1e-4f), first, isLeaf ? count : 0, built.Count);
    }

    readonly record struct Triangle(Vector3 A, Vector3 AB, Vector3 AC, int Index)
    {
        public Vector3 Centre => A + (AB + AC) / 3;
    }

    readonly record struct Node(Bounds Box, int First, int Count, int After);
}
