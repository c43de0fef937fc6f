namespace Dwellmend.Tests;

public sealed class GraphicsTests
{
    [Fact]
    public void APngKeepsEveryPixelEvenUnderLowAlphaAndADamagedOneIsRefused()
    {
        var pixels = Enumerable.Range(0, 48 * 32).Select(i => new Color32((byte)i, (byte)(i * 7), (byte)(i / 48), (byte)(i * 3))).ToArray();
        var png = new Texture(48, 32, pixels).EncodePng();

        Assert.Equal(pixels, Png.Decode(png)!.Pixels);
        Assert.Null(Png.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Png.Decode(new byte[png.Length]));
        Assert.Null(Png.Decode([]));
    }

    [Fact]
    public void AForgottenTextureIsDrawnAfreshWhenNextRead()
    {
        var white = new WhiteRecipe();
        var texture = new Texture(4, 2, white.Draw);
        texture.Forget(white.Draw);
        Assert.Equal(0, white.Draws);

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
        var given = new Texture(4, 2, new Color32[8]) { ForgetAfterUpload = true };
        var kept = new Texture(4, 2, white.Draw);
        var forgotten = new Texture(4, 2, white.Draw) { ForgetAfterUpload = true };
        var (givenPixels, keptPixels, forgottenPixels) = (given.Pixels, kept.Pixels, forgotten.Pixels);
        forgottenPixels[0] = Color32.Clear;

        foreach (var texture in (Texture[])[given, kept, forgotten])
            texture.Uploaded();

        Assert.Same(givenPixels, given.Pixels);
        Assert.Same(keptPixels, kept.Pixels);
        Assert.Equal(2, white.Draws);
        Assert.NotSame(forgottenPixels, forgotten.Pixels);
        Assert.Equal(3, white.Draws);
        Assert.All(forgotten.Pixels, pixel => Assert.Equal(Color32.White, pixel));
    }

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
        Assert.Equal((0, 10), (puff.Count, sparks.Count));

        sparks.EmissionEnabled = false;
        sparks.Emit(3);
        Frames.Pass(0.2);
        puff.Stop();
        Assert.Equal((13, 0), (sparks.Count, stops));
        Frames.Pass(2);
        Assert.Equal((0, 1), (sparks.Count, stops));
    });

    [Theory]
    [InlineData(0.3f, 0, 0, 5, 17)] // lifted out of the plane: it and the neighbours whose normals turn
    [InlineData(0, 0.2f, 0.1f, 10, 11)] // slid within the plane: the normals stay, the vertex alone
    public void NormalsRecalculatedAfterAMoveMarkJustTheVerticesThatChanged(float lift, float slideX, float slideY, int first, int end)
    {
        // Five by five vertices in the plane z = 0, two triangles to a square.
        var grid = new Mesh
        {
            Positions = [.. Enumerable.Range(0, 25).Select(i => new Vector3(i % 5, i / 5, 0))],
            Indices = [.. Enumerable.Range(0, 16).SelectMany(square =>
            {
                var corner = square / 4 * 5 + square % 4;
                return new[] { corner, corner + 5, corner + 6, corner, corner + 6, corner + 1 };
            })],
        };
        grid.RecalculateNormals();
        grid.TakeShownChanges();

        grid.Positions[10] += new Vector3(slideX, slideY, lift);
        grid.RecalculateNormals(10, 11);
        var whole = grid.Clone();
        whole.RecalculateNormals();
        Assert.Equal(whole.Normals, grid.Normals);
        Assert.Equal((first, end, false), grid.TakeShownChanges());
    }
}
