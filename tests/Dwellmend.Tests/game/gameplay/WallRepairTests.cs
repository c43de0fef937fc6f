namespace Dwellmend.Tests;

public sealed class WallRepairTests
{
    // Pieces built ahead, when the job is taken up, lie out of reach until they are set down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FillerIsPlacedOnceInEachSpotAndComesBackWhereItWas(bool builtAhead) => Isolated.Run(() =>
    {
        var fill = Filling();
        if (builtAhead)
        {
            fill.OnJobTargeted();
            Assert.Empty(Scene.FindAll<SphereCollider>());
        }
        Assert.True(fill.Fill(default, new(0.5f)));
        Frames.Step();
        Assert.False(fill.Fill(new(0.015f, 0, 0), new(0.5f)));
        Assert.True(fill.Fill(new(0.05f, 0, 0), new(0.6f)));
        Assert.True(fill.Fill(new(0, 0.3f, 0), new(0.7f)));
        Frames.Step(3);
        // The measure of the last upload reaches the job with the next touch, which finds a piece there and places none.
        Assert.False(fill.Fill(default, new(0.5f)));
        var saved = fill.ExtractFillStateData();
        Assert.InRange(saved.Progress, 0.001f, 1);

        // Restored, every piece is back in its place, and the saved progress is announced once.
        var restored = Filling();
        List<float> announced = [];
        restored.ProgressChanged += announced.Add;
        restored.ImportFillStateData(saved);
        Assert.Equal([saved.Progress], announced);
        Assert.Equal(fill.FillMaterialPositions, restored.FillMaterialPositions);
        Assert.Equal(6, Scene.FindAll<SphereCollider>().Count());
    });

    [Fact]
    public void PlasterMovesBackWithinTheTrowelsReachAndCompletesAtItsShareOfTheWay() => Isolated.Run(() =>
    {
        // Four lumps, all 0.1 out from a flat reference; two of them start within 0.01 of it.
        Vector3[] flat = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(3, 3, 0)];
        var smooth = Smoothing(flat, [new(0, 0, 0.1f), new(1, 0, 0.005f), new(0, 1, 0.1f), new(3, 3, 0.005f)], complete: 0.9f);
        List<JobBehaviour> completed = [];
        smooth.Completed += completed.Add;
        smooth.OnJobTargeted();
        Frames.Step();

        smooth.ReturnToNormal(default, new(0.5f), radius: 1.5f, strength: 0.6f);
        var lumps = smooth.MeshFilter.Mesh!.Positions;
        Assert.Equal(0.04f, lumps[0].Z, 5);
        Assert.Equal(new Vector3(1, 0, 0), lumps[1]);
        Assert.Equal(0.04f, lumps[2].Z, 5);
        Assert.Equal(0.005f, lumps[3].Z);

        // Measured on the third frame with work: the mean has fallen from 0.0525 to 0.02125, not yet a tenth of it.
        Frames.Step(2);
        Assert.Equal(0, smooth.Progress);
        Frames.Step();
        Assert.Equal(0.03125f / (0.0525f * 0.9f), smooth.Progress, 4);

        for (int frame = 0; frame < 12; frame++, Frames.Step())
            smooth.ReturnToNormal(new(3, 3, 0), new(0.5f), radius: 5, strength: 0.6f);
        Assert.Equal(1, smooth.Progress);
        Assert.NotEmpty(completed);
        Assert.False(smooth.MeshFilterOriginal.SceneObject.ActiveSelf);
        Assert.Equal(flat, smooth.MeshFilter.Mesh!.Positions);
    });

    [Fact]
    public void OnCompletionOnlyThePlasterStillOffTheWallSnapsAndCountsAsChanged() => Isolated.Run(() =>
    {
        // Two lumps apart: the first is trowelled flat, which is half the way, and the second is left to snap on completion.
        Vector3[] flat = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(5, 5, 0), new(6, 5, 0), new(5, 6, 0)];
        var smooth = Smoothing(flat, [.. flat.Select(point => point with { Z = 0.1f })], complete: 0.5f, triangles: 2);
        var mesh = smooth.MeshFilter.Mesh!;
        smooth.OnJobTargeted();
        Frames.Step();
        smooth.ReturnToNormal(default, new(0.5f), radius: 1.5f, strength: 1);
        Assert.Equal(flat[..3], mesh.Positions[..3]);
        mesh.TakeShownChanges();

        // Over plaster that is flat already the trowel moves nothing, and nothing is to be drawn again.
        List<(int First, int End)> runs = [];
        smooth.ReturnToNormal(default, new(0.5f), radius: 1.5f, strength: 1);
        Assert.Equal(0, mesh.TakeShownChanges(runs).EndVertex);
        Assert.Empty(runs);

        Frames.Step(3);
        Assert.Equal(1, smooth.Progress);
        Assert.Equal((3, 6, false), mesh.TakeShownChanges(runs));
        Assert.Equal([(3, 6)], runs);
        Assert.Equal(flat, mesh.Positions);
        var whole = mesh.Clone();
        whole.RecalculateNormals();
        Assert.Equal(whole.Normals, mesh.Normals);
    });

    static FillJobBehaviour Filling()
    {
        var wall = Scene.Add(new SceneObject("Wall"));
        var holder = new SceneObject("Filling", wall);
        var painter = holder.Add(new ColorTexturePaintBehaviour
        {
            InitialTexture = Texture.Solid(Color32.White, 60, 60),
            DrawFinal = true,
            DrawProgress = true,
            BrushSize = new(9, 9),
            BrushStrength = 500,
            PaintColor = Color32.Hex(0x806040),
        });
        painter.SetMainTexture();
        painter.SetProgressTexture();
        painter.Activate();
        return holder.Add(new FillJobBehaviour
        {
            Painter = painter,
            FillLayer = 1 << 10,
            Template = new("Filler", () =>
            {
                var piece = new SceneObject("Filler") { Layer = 10 };
                piece.Add(new SphereCollider { Radius = 0.01f });
                return piece;
            }),
        });
    }

    static SmoothJobBehaviour Smoothing(Vector3[] flat, Vector3[] lumpy, float complete, int triangles = 1)
    {
        var wall = Scene.Add(new SceneObject("Wall"));
        int[] indices = [.. Enumerable.Range(0, 3 * triangles)];
        MeshRenderer Plaster(string name, Vector3[] at) =>
            new SceneObject(name, wall).Add(new MeshRenderer { Mesh = new Mesh { Positions = at, Indices = indices } });
        return wall.Add(new SmoothJobBehaviour
        {
            MeshFilter = Plaster("Lumpy", lumpy),
            MeshFilterOriginal = Plaster("Smooth", flat),
            Painter = wall.Add(new ColorTexturePaintBehaviour()),
            FillOnComplete = true,
            ProgressCompletePercentage = complete,
        });
    }
}
