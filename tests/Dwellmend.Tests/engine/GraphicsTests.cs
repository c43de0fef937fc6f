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
        int draws = 0;
        void White(Color32[] pixels)
        {
            draws++;
            Array.Fill(pixels, Color32.White);
        }
        var texture = new Texture(4, 2, White);
        texture.Forget(White);
        Assert.Equal(0, draws);

        texture[1, 1] = Color32.Clear;
        texture.Forget(White);
        Assert.Equal(1, draws);
        Assert.All(texture.Pixels, pixel => Assert.Equal(Color32.White, pixel));
        Assert.Equal(2, draws);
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
}
