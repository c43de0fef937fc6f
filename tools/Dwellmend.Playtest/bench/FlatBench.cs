using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>How long the main thread spends on modelling and texturing a flat that it has not shown before.</summary>
sealed class FlatBench : Bench
{
    const int Samples = 6;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        App.HasGraphics = true;
        yield return ("flat_load_ms", Flats.Templates.Take(Samples).Select(Load).Order().ElementAt(Samples / 2));
    }

    static double Load(int template)
    {
        Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
        long start = Stopwatch.GetTimestamp();
        var flat = FlatBuilder.Build(Flats.Plan(template), template).SceneObject;
        flat.GetAllInChildren<MeshRenderer>().ForEach(renderer => _ = renderer.Materials[0]?.MainTexture?.Pixels);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
