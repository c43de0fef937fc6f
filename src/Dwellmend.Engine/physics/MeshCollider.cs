/*
 * Answers ray and nearest-point queries on a mesh through a triangle tree, which is built at the
 * first query and shared by colliders of the same mesh.
 */
using System.Runtime.CompilerServices;

namespace Dwellmend.Engine;

/// <summary>The front faces of a mesh, as they were when a query first met it. Its hits carry texture coordinates.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Keys are held weakly, so a cached tree does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleTree> trees = [];

    public required Mesh Mesh { get; set => Reshape(ref field, value); }

    private protected override Bounds LocalBounds => Mesh.Bounds;

    TriangleTree Tree => trees.GetValue(Mesh, static mesh => new(mesh.Positions, mesh.Indices));

    public override Vector3? ClosestPoint(Vector3 point, float reach = float.PositiveInfinity) =>
        Tree.ClosestPoint(point, reach, Transform.LocalToWorld);

    private protected override LocalHit? CastLocal(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (!Tree.Cast(origin, direction, maxDistance, out var hit, frontOnly: true))
            return null;
        if (Mesh.Uv.Length == 0)
            return new(hit.Distance, hit.Normal);

        var corners = Mesh.Indices.AsSpan(hit.Triangle * 3, 3);
        var (a, b, c) = (Mesh.Uv[corners[0]], Mesh.Uv[corners[1]], Mesh.Uv[corners[2]]);
        // U and V weigh b and c, which leaves 1 - U - V for a: 0.25 and 0.5 mix a quarter of a, a
        // quarter of b and half of c.
        return new(hit.Distance, hit.Normal, a + (b - a) * hit.U + (c - a) * hit.V);
    }
}
