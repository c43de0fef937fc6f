using static Dwellmend.Tests.IndoorToolTests;

namespace Dwellmend.Tests;

public sealed class GardenToolTests : GameTest
{
    const int Townhouse = 25;

    static InGameController InGame => InGameController.Instance;

    [Fact]
    public void TheMowerCutsAlongTheEdgeBesideTheLawnAndTheSowerRingsEachSeedAtItsInterval() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
        var player = new AutoPlayer(game);
        player.PlayUntil(JobType.Mowing);
        game.Pass(0.2);
        var mowing = (MowingJobBehaviour)InGame.CurrentJob!;
        var middle = mowing.Transform.Position;

        Hold(game, OnScreen(middle - Vector3.UnitZ * (Room.Edge + 1.5f)));
        var cut = mowing.LawnObjects.Where(lawn => !lawn.IsActive).Select(lawn => lawn.Transform.Position - middle).ToList();
        Assert.NotEmpty(cut);
        Assert.All(cut, place => Assert.InRange(place.Z, -Room.Edge, -Room.Edge + 1.2f));

        player.DoJob();
        player.WaitForWork();
        var sowing = (SowingJobBehaviour)InGame.CurrentJob!;
        game.Pass(0.2);
        InGame.Tools[JobType.Sowing].ToolData = new(null, new SowerBrushData { SpawnInterval = 1, SeedSourceCount = 5 });
        // The sower's last seed is at the world's origin until it sows one, and the garden's middle is there.
        var first = middle + new Vector3(2, 0, 2);
        Hold(game, OnScreen(first));
        Hold(game, OnScreen(first + new Vector3(0.6f, 0, 0)));
        Vector3[] ring = [default, new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(0, 0, 1)];
        Assert.Equal(ring.Length, sowing.SeedCount);
        Assert.All(sowing.Seeds.Zip(ring), pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position - first, pair.Second), 0, 0.05f));

        Hold(game, OnScreen(first + new Vector3(0, 0, -2.5f)));
        Assert.Equal(2 * ring.Length, sowing.SeedCount);
    });
}
