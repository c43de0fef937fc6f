/*
 * Tests the Physics queries on colliders placed in a scene, and TriangleTree on its own. Place
 * puts a collider on a new tagged object, after which the first tests ask about layouts whose
 * answers can be worked out by hand. The last two scatter random shapes and compare the indexed
 * answer with that of asking each shape in turn. Colliders are moved, switched off and scaled
 * between queries with no call to refresh anything, so the index has to notice such changes by
 * itself.
 */
namespace Dwellmend.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The object joins the scene first, with its layer and position set, and only then gets the
    /// collider, which is returned for comparing with hits.
    /// </summary>
    static T Place<T>(T collider, Vector3 position, int layer = 0) where T : Collider =>
        Scene.Add(new SceneObject("Shape") { Layer = layer, Tag = "Wall", Transform = { LocalPosition = position } }).Add(collider);

    [Fact]
    public void ARayFindsTheNearestFrontFaceOfItsLayersWithItsTextureCoordinate() => Isolated.Run(() =>
    {
        var wall = Place(new MeshCollider { Mesh = Mesh.Quad() }, new(10, 0, 0), layer: 3);
        wall.Transform.LocalEulerAngles = new(0, 90, 0);
        // Turned and scaled, the quad lies in the plane x = 10, four wide along z and two high,
        // and faces -X, towards the ray.
        wall.Transform.LocalScale = new(4, 2, 1);
        var box = Place(new BoxCollider { Size = new(2, 2, 4) }, new(5, 0, 0), layer: 4);
        var ray = new Ray(new(0, 0.5f, 1), Vector3.UnitX);

        Assert.True(Physics.Raycast(ray, out var hit));
        // The box reaches from x = 4 to x = 6, so the ray from x = 0 meets its near face after 4,
        // before the wall.
        Assert.Equal((box, 4f, -Vector3.UnitX), ((BoxCollider)hit.Collider, hit.Distance, hit.Normal));

        Assert.True(Physics.Raycast(ray, out hit, layers: 1 << 3));
        Assert.Equal("Wall", hit.Tag);
        Assert.Equal(0, Vector3.Distance(new(10, 0.5f, 1), hit.Point) + Vector3.Distance(-Vector3.UnitX, hit.Normal), 1e-4);
        // The wall's local x runs towards -Z, so the hit at z = 1 gives u = 0.5 - 1/4 = 0.25, and
        // y = 0.5 gives v = 0.5 + 0.5/2 = 0.75.
        Assert.Equal(0, Vector2.Distance(new(0.25f, 0.75f), hit.TextureCoord), 1e-4);

        // The wall is 10 away, just out of reach; the ray after this one comes from behind and
        // must pass through the back face.
        Assert.False(Physics.Raycast(ray, out _, 9.9f, 1 << 3));
        Assert.False(Physics.Raycast(new(new(20, 0, 0), -Vector3.UnitX), out _, layers: 1 << 3));
        // With the box off and the wall lifted to y = 30, the old ray meets nothing, while one at
        // the new height does.
        box.Enabled = false;
        wall.Transform.LocalPosition = new(10, 30, 0);
        Assert.False(Physics.Raycast(ray, out _));
        Assert.True(Physics.Raycast(new(new(0, 30, 0), Vector3.UnitX), out _));
    });

    // A collider that moves on leaves its cell empty, and the emptied cell is taken up at the next place: it must be found
    // where it went, never where it was, even back at a place it left.
    [Fact]
    public void AMovingColliderIsFoundOnlyWhereItIsNow() => Isolated.Run(() =>
    {
        var ball = Place(new SphereCollider { Radius = 0.2f }, default);
        var still = Place(new SphereCollider { Radius = 0.2f }, new(0, 0, 5));
        // The last stop is where the other ball lies, so two colliders share a place and the one
        // at rest must still be found.
        foreach (var at in (Vector3[])[new(3, 0, 0), new(0, 0, -4), new(3, 0, 0), default, new(0, 0, 5)])
        {
            ball.Transform.LocalPosition = at;
            foreach (var other in (Vector3[])[default, new(3, 0, 0), new(0, 0, -4)])
                Assert.Equal(other == at, Physics.OverlapSphere(other, 0.1f).Contains(ball));
            Assert.Contains(still, Physics.OverlapSphere(new(0, 0, 5), 0.1f));
        }
    });

    [Fact]
    public void ASphereCastTouchesWhatAThinRayPasses() => Isolated.Run(() =>
    {
        Place(new MeshCollider { Mesh = Mesh.Quad(2, 2) }, new(0, 0, 5));
        var ray = new Ray(new(1.3f, 0, 0), Vector3.UnitZ);
        Assert.False(Physics.Raycast(ray, out _));
        Assert.False(Physics.SphereCast(ray, 0.25f, out _));
        Assert.True(Physics.SphereCast(ray, 0.5f, out var hit));
        // The quad ends at x = 1, 0.3 from the ray, so a radius of 0.25 passes. A radius of 0.5
        // touches the edge when its centre is sqrt(0.25 - 0.09) = 0.4 short of the plane: 5 - 0.4
        // = 4.6.
        Assert.Equal(4.6, hit.Distance, 0.01);
        Assert.Equal(0, Vector3.Distance(new(1, 0, 5), hit.Point), 1e-3);
    });

    [Fact]
    public void TheIndexAgreesWithAskingEveryCollider() => Isolated.Run(() =>
    {
        var beads = Enumerable.Range(0, 2000).Select(_ => Place(new SphereCollider { Radius = 0.1f }, Rng.InsideUnitSphere * 4)).ToList();
        for (var round = 0; round < 100; round++)
        {
            // Each round moves one bead and switches off another pick, so the index is compared
            // while it keeps changing.
            Rng.Pick(beads).Transform.Position = Rng.InsideUnitSphere * 4;
            Rng.Pick(beads).SceneObject.SetActive(false);
            var live = beads.FindAll(bead => bead.IsLive);
            var point = Rng.InsideUnitSphere * 4;
            // 0.8 is the query's radius of 0.7 plus the bead's own 0.1.
            var touching = live.Where(bead => Vector3.Distance(bead.Transform.Position, point) <= 0.8f);
            Assert.Equal(touching.ToHashSet<Collider>(), Physics.OverlapSphere(point, 0.7f).ToHashSet());

            var ray = new Ray(point, Rng.OnUnitSphere);
            // A miss counts as float.MaxValue on both sides, so rays that hit nothing are compared
            // as well.
            var nearest = live.Min(bead => bead.Raycast(ray, out var own) ? own.Distance : float.MaxValue);
            Assert.Equal(nearest, Physics.Raycast(ray, out var hit) ? hit.Distance : float.MaxValue);
        }
    });

    [Fact]
    public void TheTriangleTreeAgreesWithAskingEveryTriangle() => Isolated.Run(() =>
    {
        var centres = Enumerable.Range(0, 300).Select(_ => Rng.InsideUnitSphere * 3).ToArray();
        var corners = centres.SelectMany(centre => Enumerable.Range(0, 3).Select(_ => centre + Rng.InsideUnitSphere)).ToArray();
        var tree = new TriangleTree(corners, [.. Enumerable.Range(0, corners.Length)]);
        var singles = corners.Chunk(3).Select(triangle => new TriangleTree(triangle, [0, 1, 2])).ToArray();
        for (var round = 0; round < 200; round++)
        {
            var (origin, direction) = (Rng.InsideUnitSphere * 3, Rng.OnUnitSphere);
            // 9 stands for a miss: origins lie within 3 of the centre and corners within 4, so no
            // hit can be farther than 7.
            float DistanceTo(TriangleTree shape) => shape.Cast(origin, direction, 9, out var hit) ? hit.Distance : 9;
            Assert.Equal(singles.Min(DistanceTo), DistanceTo(tree));
            Assert.Equal(DistanceTo(tree) < 9, tree.IsBlocked(origin, direction, 9));
        }
    });
}
