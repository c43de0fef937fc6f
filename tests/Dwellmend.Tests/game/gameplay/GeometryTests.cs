/*
 * Checks the geometry helpers against small worked examples. The first two tests are plain
 * arithmetic; the last builds scene objects and therefore runs inside Isolated.Run.
 */
namespace Dwellmend.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1, 0.5f, false)]
    [InlineData(0.5f, 1.2f, false)]
    public void Only_points_strictly_inside_anticlockwise_corners_are_in_a_rectangle(float x, float y, bool inside)
    {
        Assert.Equal(inside, VectorExtensions.PointInRectangle(default, Vector2.UnitX, Vector2.One, Vector2.UnitY, new(x, y)));
        // The same corners taken clockwise contain nothing, not even the centre.
        Assert.False(VectorExtensions.PointInRectangle(default, Vector2.UnitY, Vector2.One, Vector2.UnitX, new(x, y)));
    }

    [Fact]
    public void Points_are_turned_and_compared()
    {
        // The offset from the pivot is (1, 0, 0). A quarter turn about y makes it (0, 0, -1),
        // which gives (1, 0, -1).
        Assert.True(Vector3.Distance(new(1, 0, -1), new Vector3(2, 0, 0).RotateAroundPoint(Vector3.UnitX, new(0, 90, 0))) < 1e-5f);
        // Of two equally close points the first index wins, and an empty list gives -1.
        Assert.Equal(1, Vector3.One.Closest([default, Vector3.One, Vector3.One]));
        Assert.Equal(-1, Vector3.One.Closest([]));
        Assert.Equal(-2, Vector3.Zero.SignedDiference(Vector3.UnitX, new(-1, 5, 0)));
    }

    [Fact]
    public void Instances_tile_a_box_and_stay_put_when_their_parent_moves_to_a_corner() => Isolated.Run(() =>
    {
        var parent = Scene.Add(new SceneObject("Parent")).Transform;
        parent.LocalScale = new(2);
        var cube = new Template("Cube", () => new SceneObject("Cube").Add<BoxCollider>().SceneObject);

        var cubes = ParentExtensions.FillWithObject<BoxCollider>(new(2), cube, default, new(2, 1, 1), parent);
        parent.PutParentToChildrenBottom(new(1, -1, 0));

        Assert.Equal(new(1, -1, 0), parent.Position);
        // The box from -1 to 1 is halved along x, and both halves keep their world bounds although
        // the parent has moved.
        Assert.Equal([new(new(-1), new(0, 1, 1)), new Bounds(new(0, -1, -1), new(1))], cubes.Select(tile => tile.Bounds));
    });
}
