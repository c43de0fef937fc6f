/*
 * Checks the generated furniture, its card pictures and the room props. Pieces are built from the
 * catalogue and compared with their slots and with each other; pictures are asked for in a set
 * order to show which one the cache lets go; props are checked for size and for broken numbers.
 */
namespace Dwellmend.Tests;

public sealed class FurnitureTests
{
    const int PieceTriangles = 7000;
    // A couch or a full bookcase is as big as a bought piece, and may cost as much.
    const int PropTriangles = PieceTriangles;
    /// <summary>
    /// How far a piece may stand out of its slot on each side.
    /// </summary>
    const float Slack = 0.03f;

    [Fact]
    public void EveryPieceIsItsOwnShapeFitsItsSlotAndHasWhatTheGameLooksUp() => Isolated.Run(() =>
    {
        FurnitureCatalogue.Register();
        var catalogue = FurnitureCatalogue.Build();
        var shapes = new HashSet<(Bounds, int)>();
        // Fifteen types in three qualities and two sets make 90 pieces.
        Assert.Equal(15 * 3 * 2, Piece.All.Count);
        Assert.All(Piece.All, piece =>
        {
            var data = catalogue[piece.Type][piece.Quality][piece.Set];
            var slot = piece.Type.In(Palette.Coral, piece.Set);
            string path = DecoratingJobBehaviour.MaterialPath(data, slot.ColourName);
            Assert.NotNull(Resources.Load<Material>(path));
            // Two loads of one path must give the same sprite object, not just an equal one.
            Assert.Same(Assert.IsType<Sprite>(Resources.Load<Sprite>(path)), Resources.Load<Sprite>(path));
            Assert.Null(Resources.Load<Material>(DecoratingJobBehaviour.MaterialPath(data, null)));

            var built = data.Template.Build();
            var (bounds, mesh) = (built.GetInChildren<MeshRenderer>()!.Bounds, piece.Model.Mesh);
            var room = slot.Extent.Grown(Slack);
            Assert.True(room.Contains(bounds.Min) && room.Contains(bounds.Max), $"{bounds} leaves its slot");
            Assert.NotNull(built.Get<Collider>());
            Assert.InRange(mesh.Indices.Length / 3, 1, PieceTriangles);
            // A vertex colour with an alpha of zero marks a part that takes the room's colour.
            Assert.True(mesh.Colors.Any(colour => colour.A == 0), "Nothing takes the room's colour");
            // Shapes count as the same when both the bounds and the number of indices match.
            Assert.True(shapes.Add((mesh.Bounds, mesh.Indices.Length)), "Another piece has this shape");
        });
    });

    [Fact]
    public void ACardPictureInUseOutlastsTheOnesAskedForSinceUnlessItIsTheLeastRecentlyUsed() => Isolated.Run(() =>
    {
        var piece = Piece.All[0];
        Sprite Picture(int shade) => FurniturePictures.Of(piece, Color.Hex((uint)(0x102030 + shade)));
        var (kept, dropped) = (Picture(0), Picture(1));
        for (int shade = 2; shade < 25; shade++)
        {
            // Asking again makes this the most recently used picture, so each new shade pushes out
            // some other one. Shades 0 to 23 fill the cache, and shade 24 then displaces shade 1.
            Assert.Same(kept, Picture(0));
            Picture(shade);
        }

        // Twenty-four are kept: the one asked for throughout stays, the one asked for once has made way.
        Assert.Same(kept, Picture(0));
        Assert.NotSame(dropped, Picture(1));
    });

    [Fact]
    public void EveryPropIsWholeAndLight()
    {
        var props = PropLibrary.Samples().ToList();
        Assert.All(props, sample =>
        {
            var mesh = sample.Prop.Model.Mesh;
            Assert.InRange(mesh.Indices.Length / 3, 1, PropTriangles);
            // One infinite or NaN component makes the squared length non-finite, so a single test
            // covers all three.
            Assert.True(mesh.Positions.Concat(mesh.Normals).All(vector => float.IsFinite(vector.LengthSquared())));
        });

        // Models are kept by name, so two props of one name would show the same thing.
        Assert.Distinct(props.Select(sample => sample.Prop.Model));
    }
}
