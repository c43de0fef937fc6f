using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>How long the main thread spends on a flat that it has not seen before, for play and for the street screen.</summary>
sealed class FlatBench : Bench
{
    public override IEnumerable<(string Name, double Value)> Measure()
    {
        App.HasGraphics = true;
        yield return ("flat_load_ms", Median(template =>
        {
            var flat = FlatBuilder.Build(Flats.Plan(template), template).SceneObject;
            flat.GetAllInChildren<MeshRenderer>().ForEach(renderer => _ = renderer.Materials[0]?.MainTexture?.Pixels);
        }));
        yield return ("thumbnail_build_ms", Median(template => FlatBuilder.Build(Flats.Plan(template), template, Purpose.Thumbnail)));
    }

    static double Median(Action<int> build)
    {
        double[] times = [.. Flats.Templates.Take(6).Select(Time).Order()];
        return times[times.Length / 2];

        double Time(int template)
        {
            Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
            long start = Stopwatch.GetTimestamp();
            build(template);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
