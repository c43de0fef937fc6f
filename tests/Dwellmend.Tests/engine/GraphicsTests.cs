/*
 * Tests textures, particle effects and meshes by their visible results and by how much work they
 * do. Recipes that count their runs show when a texture is redrawn, stepped frames show when
 * particles are born and die, and flat grids with lifted vertices show which ranges a mesh reports
 * as changed. The mesh tests compare a partial recalculation with a full one on a clone.
 */
namespace Dwellmend.Tests;

public sealed class GraphicsTests
{
    [Fact]
    public void APngKeepsEveryPixelEvenUnderLowAlphaAndADamagedOneIsRefused()
    {
        // The byte casts wrap round, so alpha passes through 0 while colour remains: pixel 256 is
        // (0, 0, 5, 0). An encoder that multiplied colour by alpha would lose that 5.
        var pixels = Enumerable.Range(0, 48 * 32).Select(i => new Color32((byte)i, (byte)(i * 7), (byte)(i / 48), (byte)(i * 3))).ToArray();
        var png = new Texture(48, 32, pixels).EncodePng();

        Assert.Equal(pixels, Png.Decode(png)!.Pixels);
        // A file cut short, one of zeros and an empty one are each answered with null, not with an
        // exception.
        Assert.Null(Png.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Png.Decode(new byte[png.Length]));
        Assert.Null(Png.Decode([]));
    }

    [Fact]
    public void AForgottenTextureIsDrawnAfreshWhenNextRead()
    {
        var white = new WhiteRecipe();
        var texture = new Texture(4, 2, white.Draw);
        // Nothing has been read yet, so there is nothing to drop and the recipe has not run.
        texture.Forget(white.Draw);
        Assert.Equal(0, white.Draws);

        // Writing one pixel makes the texture draw itself first, which is the first run.
        // Forgetting then throws the write away, and the next read runs the recipe again.
        texture[1, 1] = Color32.Clear;
        texture.Forget(white.Draw);
        Assert.Equal(1, white.Draws);
        Assert.All(texture.Pixels, pixel => Assert.Equal(Color32.White, pixel));
        Assert.Equal(2, white.Draws);
    }

    [Fact]
    public void OnlyADrawnTextureMarkedToForgetLetsGoOfItsPixelsOnceUploaded()
    {
        var white = new WhiteRecipe();
        // Has pixels but no recipe to bring them back, so the mark must not make it drop them.
        var given = new Texture(4, 2, new Color32[8]) { ForgetAfterUpload = true };
        var kept = new Texture(4, 2, white.Draw);
        var forgotten = new Texture(4, 2, white.Draw) { ForgetAfterUpload = true };
        var (givenPixels, keptPixels, forgottenPixels) = (given.Pixels, kept.Pixels, forgotten.Pixels);
        // A spoilt pixel tells a fresh drawing from the old contents, as only the former is white
        // throughout.
        forgottenPixels[0] = Color32.Clear;

        foreach (var texture in (Texture[])[given, kept, forgotten])
            texture.Uploaded();

        Assert.Same(givenPixels, given.Pixels);
        Assert.Same(keptPixels, kept.Pixels);
        // One run each for the two drawn textures. This has to be checked before the forgotten one
        // is read again, as that read is the third run.
        Assert.Equal(2, white.Draws);
        Assert.NotSame(forgottenPixels, forgotten.Pixels);
        Assert.Equal(3, white.Draws);
        Assert.All(forgotten.Pixels, pixel => Assert.Equal(Color32.White, pixel));
    }

    /// <summary>
    /// Counts its runs, so that a test can tell pixels that were kept from pixels drawn again to
    /// the same white.
    /// </summary>
    sealed class WhiteRecipe
    {
        public int Draws { get; private set; }

        public void Draw(Color32[] pixels)
        {
            Draws++;
            Array.Fill(pixels, Color32.White);
        }
    }

    [Fact]
    public void AnEffectReportsItsStopOnceWhenTheLastParticleBelowItHasGone() => Isolated.Run(() =>
    {
        var puff = new SceneObject("Puff").Add(new ParticleEffect { Style = new() { Burst = 5, Duration = 0, Lifetime = 0.2f } });
        var sparks = new SceneObject("Sparks", puff.SceneObject).Add(new ParticleEffect { Style = new() { Rate = 20, Lifetime = 1 } });
        Scene.Add(puff.SceneObject);
        var stops = 0;
        puff.Stopped += () => stops++;

        puff.Play();
        Frames.Step();
        Assert.Equal(5, puff.Count);
        Frames.Pass(0.5);
        // The burst of 5 lives 0.2 seconds and has gone, while the child at 20 a second has made
        // 10 in half a second.
        Assert.Equal((0, 10), (puff.Count, sparks.Count));

        // Switching emission off ends the steady flow but not particles asked for by hand, so 10
        // and 3 make 13.
        sparks.EmissionEnabled = false;
        sparks.Emit(3);
        Frames.Pass(0.2);
        puff.Stop();
        // The parent has no particles of its own left, yet it may not report its stop while those
        // of its child live.
        Assert.Equal((13, 0), (sparks.Count, stops));
        Frames.Pass(2);
        Assert.Equal((0, 1), (sparks.Count, stops));
    });

    [Theory]
    [InlineData(0.3f, 0, 0, 5, 17)] // lifted out of the plane: it and the neighbours whose normals turn
    [InlineData(0, 0.2f, 0.1f, 10, 11)] // slid within the plane: the normals stay, the vertex alone
    public void NormalsRecalculatedAfterAMoveMarkJustTheVerticesThatChanged(float lift, float slideX, float slideY, int first, int end)
    {
        var grid = Grid(5);
        // Takes away the marks left by building the grid, so that the later report covers the move
        // alone.
        grid.TakeShownChanges();

        // Vertex 10 is the first of the third row. It shares triangles with 5, 11, 15 and 16, so a
        // lift marks 5 up to but not including 17.
        grid.Positions[10] += new Vector3(slideX, slideY, lift);
        grid.RecalculateNormals(10, 11);
        var whole = grid.Clone();
        whole.RecalculateNormals();
        Assert.Equal(whole.Normals, grid.Normals);
        Assert.Equal((first, end, false), grid.TakeShownChanges());
    }

    [Theory]
    [InlineData(new[] { 11, 88 })] // two places: a run for each row of each
    [InlineData(new[] { 11, 15, 18, 41, 45, 48, 71, 75, 78 })] // more places than a mesh keeps apart: the nearest are joined
    public void NormalsRecalculatedAfterMovesInRunsMarkEachRowOfThemApart(int[] lifted)
    {
        var grid = Grid(10);
        grid.TakeShownChanges();
        var before = (Vector3[])grid.Normals.Clone();

        foreach (var vertex in lifted)
            grid.Positions[vertex] += new Vector3(0, 0, 0.3f);
        grid.RecalculateNormals([.. lifted.Select(vertex => (vertex, vertex + 1))]);
        var whole = grid.Clone();
        whole.RecalculateNormals();
        Assert.Equal(whole.Normals, grid.Normals);

        // A lifted vertex counts even if its normal came out as before, because its position has
        // changed.
        var changed = Enumerable.Range(0, 100).Where(i => lifted.Contains(i) || grid.Normals[i] != before[i]).ToList();
        var runs = new List<(int First, int End)>();
        grid.TakeShownChanges(runs);
        Assert.All(changed, vertex => Assert.Contains(runs, run => run.First <= vertex && vertex < run.End));
        // A lifted vertex touches three rows: 11 reaches 0-1, 10-12 and 21-22. Two places thus
        // give 6 runs, while nine could give 27 if none were joined.
        Assert.InRange(runs.Count, 6, 16);
        // Keeps the joining in bounds. Vertices 11 and 88 change at most 14 vertices, so the runs
        // must stay below 28 in total, where one run over everything would take 100.
        Assert.True(runs.Sum(run => run.End - run.First) < 2 * changed.Count, "The runs take in far more than what changed.");
    }

    // So many vertices by so many in the plane z = 0, two triangles to a square, row by row, with their normals worked out.
    static Mesh Grid(int side)
    {
        var grid = new Mesh
        {
            Positions = [.. Enumerable.Range(0, side * side).Select(i => new Vector3(i % side, i / side, 0))],
            Indices = [.. Enumerable.Range(0, (side - 1) * (side - 1)).SelectMany(square =>
            {
                // Skips the last vertex of each row, which starts no square: with a side of 5,
                // square 3 has corner 3 and square 4 has corner 5.
                var corner = square / (side - 1) * side + square % (side - 1);
                return new[] { corner, corner + side, corner + side + 1, corner, corner + side + 1, corner + 1 };
            })],
        };
        grid.RecalculateNormals();
        return grid;
    }
}
