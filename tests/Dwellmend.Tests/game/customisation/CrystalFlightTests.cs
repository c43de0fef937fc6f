/*
 * Checks the flight of crystals to their target: when each one lands, when the two callbacks come,
 * and where a crystal goes if the target moves. Build makes the scene and steps one frame before
 * Move is called. The tests then step the frames themselves and measure against Clock.Time, so all
 * times count from the call to Move.
 */
namespace Dwellmend.Tests;

public sealed class CrystalFlightTests
{
    static (MovingCrystalAnimator Flight, Transform Target) Build(TempFolder folder, int crystals)
    {
        App.DataFolder = folder.Path;
        // Each arrival buzzes, unless the player has turned that off.
        PlayerStats.Initialize(new Dictionary<string, BaseStat> { [StatKeys.Vibration] = new BoolStat(false) });
        var root = new SceneObject("Flight");
        var target = new SceneObject("Target");
        var pieces = Enumerable.Range(0, crystals).Select(i => new SceneObject($"Crystal {i}")).ToList();
        foreach (var piece in pieces)
            piece.SetParent(root);
        var flight = root.Add(new MovingCrystalAnimator { Crystals = pieces, TargetPosition = target.Transform });
        Scene.Add(root);
        Scene.Add(target);
        Frames.Step();
        return (flight, target.Transform);
    }

    // Each crystal waits its turn, bursts for half a second, hovers a fifth and flies a second: the first pays, the last moves on.
    [Theory]
    [InlineData(1, new[] { 1.75 }, 1.75)]
    [InlineData(3, new[] { 1.75, 1.80, 1.85 }, 1.85)]
    public void Crystals_arrive_in_turn_and_report_the_first_and_the_last(int count, double[] arrivals, double last) => Isolated.Run(() =>
    {
        // The first crystal waits 0.05 seconds, then 0.5 + 0.2 + 1 makes 1.75. Each later one
        // starts 0.05 after the one before.
        using var folder = new TempFolder();
        var (flight, _) = Build(folder, count);
        List<(string Call, double At)> calls = [];
        List<double> landed = [];
        var start = Clock.Time;
        flight.Move(() => calls.Add(("first", Clock.Time - start)), () => calls.Add(("last", Clock.Time - start)));
        // The duration reads 0 until crystals have landed, and 1 afterwards.
        Assert.Equal(0, flight.GetDuration());
        Assert.All(flight.Crystals, crystal => Assert.True(crystal.ActiveSelf));

        var flying = flight.Crystals.ToHashSet();
        // Running on past the last arrival at 1.85 would catch a callback that came twice.
        while (Clock.Time - start < 2.5)
        {
            Frames.Step();
            // A crystal is switched off when it lands. The list is copied because the loop removes
            // from the set it is reading.
            foreach (var crystal in flying.Where(crystal => !crystal.ActiveSelf).ToList())
            {
                flying.Remove(crystal);
                landed.Add(Math.Round(Clock.Time - start, 2));
            }
        }

        Assert.Equal(arrivals, landed, (a, b) => Math.Abs(a - b) <= 0.02);
        Assert.Equal(1, flight.GetDuration());
        Assert.Equal(["first", "last"], calls.Select(call => call.Call));
        Assert.Equal(arrivals[0], calls[0].At, 0.02);
        Assert.Equal(last, calls[1].At, 0.02);
    });

    [Fact]
    public void A_crystal_flies_to_where_its_target_is_when_its_burst_ends() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        var (flight, target) = Build(folder, 1);
        flight.Move();
        // The burst lasts from 0.05 to 0.55, so the target moves in the middle of it. The next
        // wait ends at 0.65, after the aim is fixed but while the crystal still hovers.
        Frames.Pass(0.3);
        target.Position = new(400, -200, 0);
        Frames.Pass(0.35);

        // After the burst the target moves again; the crystal keeps to the place it set out for.
        target.Position = new(-900, 900, 0);
        var crystal = flight.Crystals[0].Transform;
        // This brings the time to 1.85, past the landing at 1.75.
        Frames.Pass(1.2);
        Assert.Equal(new Vector3(400, -200, 0), crystal.Position, (a, b) => Vector3.Distance(a, b) < 1);
    });
}
