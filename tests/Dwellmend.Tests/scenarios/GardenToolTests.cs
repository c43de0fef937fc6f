/*
 * Plays the townhouse's garden and checks where its tools act, in world positions measured from
 * the job's middle. Each test lets the automatic player reach a job, then presses chosen points
 * through Hold and OnScreen, borrowed from IndoorToolTests, or lets the player finish the job.
 * Where exact spacing matters, the tool is given brush data of the test's own, so that the
 * expected places can be worked out by hand. The sowing job stays in use during watering, because
 * its seeds are what the water makes grow.
 */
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

        // The finger rests 1.5 beyond the lawn's edge, yet the grass that goes must lie within 1.2
        // inside that edge: the mower is held at the border instead of following the finger out.
        Hold(game, OnScreen(middle - Vector3.UnitZ * (Room.Edge + 1.5f)));
        var cut = mowing.LawnObjects.Where(lawn => !lawn.IsActive).Select(lawn => lawn.Transform.Position - middle).ToList();
        Assert.NotEmpty(cut);
        Assert.All(cut, place => Assert.InRange(place.Z, -Room.Edge, -Room.Edge + 1.2f));

        player.DoJob();
        player.WaitForWork();
        var sowing = (SowingJobBehaviour)InGame.CurrentJob!;
        game.Pass(0.2);
        // Five seeds at an interval of 1 make one in the centre and four around it, each 1 away.
        InGame.Tools[JobType.Sowing].ToolData = new(null, new SowerBrushData { SpawnInterval = 1, SeedSourceCount = 5 });
        // The sower's last seed is at the world's origin until it sows one, and the garden's middle is there.
        var first = middle + new Vector3(2, 0, 2);
        var ground = Scene.FindAll<MeshRenderer>().Where(shown => shown.SceneObject.Name == "Ground")
            .MinBy(shown => Vector3.Distance(shown.Transform.Position, middle))!.Material.MainTexture!;
        // Discards what has changed so far, so that the next call reports only what the two
        // presses below did to the ground.
        _ = ground.TakeChangedArea();
        Hold(game, OnScreen(first));
        // Only 0.6 from the last point, less than the interval of 1, so this press must add
        // nothing and the count stays at five.
        Hold(game, OnScreen(first + new Vector3(0.6f, 0, 0)));
        // Offsets from the pressed point in the order of sowing, as Zip pairs them with the seeds
        // one by one: the centre, then a quarter turn at a time.
        Vector3[] ring = [default, new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(0, 0, 1)];
        Assert.Equal(ring.Length, sowing.SeedCount);
        Assert.All(sowing.Seeds.Zip(ring), pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position - first, pair.Second), 0, 0.05f));

        // The soil raked under the ring is all of the ground that has to be drawn again, and not the whole garden.
        var (x, y, endX, endY) = ground.TakeChangedArea();
        Assert.InRange(endX - x, 1, ground.Width / 2);
        Assert.InRange(endY - y, 1, ground.Height / 2);

        // At 2.5 away the interval is exceeded, so a second full ring is sown and the count
        // reaches ten.
        Hold(game, OnScreen(first + new Vector3(0, 0, -2.5f)));
        Assert.Equal(2 * ring.Length, sowing.SeedCount);
    });

    [Fact]
    public void TheSowersRowLiesAcrossTheFingersWayAndTheFountainWatersOnlyWhereItStands() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
        var player = new AutoPlayer(game);
        player.PlayUntil(JobType.Sowing);
        game.Pass(0.2);
        var sowing = (SowingJobBehaviour)InGame.CurrentJob!;
        var middle = sowing.Transform.Position;
        // Kept so that the player can finish the sowing with the game's own skin after the test's
        // row sower has been tried.
        var own = InGame.Tools[JobType.Sowing].ToolData!;
        const float Gap = 0.5f;
        var rowSower = new Template("Row sower", () =>
        {
            var root = new SceneObject("Row sower");
            root.Add(new SowerPremiumInstrument { RotateTarget = new SceneObject("Head", root).Transform, RotationSpeed = 1000 });
            return root;
        });
        Wear(JobType.Sowing, new(rowSower, new SowerBrushData
        {
            SowerType = SowerType.Rectangle,
            SeedSourceCount = 4,
            GridSpacePercentage = Gap / 11.17f,
            SpawnInterval = 1.5f,
        }));

        // Nearer the last seed (at the origin, the garden's middle) than the interval, the head only turns to the finger's way.
        var way = Vector3.Normalize(new(0.6f, 0, 0.8f));
        // The direction has length 1, so this point is 1 from the last seed, short of the interval
        // of 1.5; the point 2.5 along the same line is far enough to sow.
        Hold(game, OnScreen(middle + way));
        Assert.Equal(0, sowing.SeedCount);
        var finger = middle + way * 2.5f;
        Hold(game, OnScreen(finger));
        // The garden's sower turns its rows a quarter turn from the skin's heading.
        var across = Rotations.Euler(0, 90, 0).Turn(way);
        // Multiplied by the gap of 0.5 these give -0.75, -0.25, 0.25 and 0.75: four seeds in a row
        // centred on the finger.
        float[] along = [-1.5f, -0.5f, 0.5f, 1.5f];
        Assert.Equal(along.Length, sowing.SeedCount);
        Assert.All(sowing.Seeds.Zip(along),
            pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position, finger + across * (Gap * pair.Second)), 0, 0.05f));

        Wear(JobType.Sowing, own);
        player.DoJob();
        player.WaitForWork();
        var watering = (WateringJobBehaviour)InGame.CurrentJob!;
        game.Pass(0.2);
        var fountains = new Template("Fountains", () =>
        {
            var root = new SceneObject("Fountains");
            root.Add(new FountainWatererInstrument { FountainTemplate = new("Fountain", () => new SceneObject("Fountain")), PlaceDistanceInterval = 1 });
            return root;
        });
        Wear(JobType.Watering, new(fountains, new WatererBrushData { BrushSize = new(44, 44), MorphSteps = 1 }));

        // A fountain at the first point, none within the interval of it, and water only where one stands.
        var first = middle + new Vector3(2, 0, -2);
        // Searches the scene anew at each call, so it can be asked again after the skin is put
        // away.
        List<Vector3> Placed() =>
            [.. Scene.Roots.Where(root => root.Name == "Fountain Parent").SelectMany(root => root.Children).Select(child => child.Transform.Position)];
        int Grown() => sowing.Seeds.Count(seed => seed.Grown);
        Hold(game, OnScreen(first));
        int grown = Grown();
        Assert.True(grown > 0);
        // No fountain is placed 0.8 from the first, since the interval is 1, and so no further
        // seed grows. The next press, 1.5 from the first, places the second one.
        Hold(game, OnScreen(first + new Vector3(0.8f, 0, 0)));
        Assert.Equal(grown, Grown());
        Hold(game, OnScreen(first + new Vector3(1.5f, 0, 0)));
        Assert.True(Grown() > grown);
        Vector3[] expected = [first, first + new Vector3(1.5f, 0, 0)];
        Assert.All(Placed().Zip(expected), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.05f));
        // Needed beside the check above, since Zip stops at the shorter list and would pass with
        // one fountain or none.
        Assert.Equal(2, Placed().Count);
        Assert.True(watering.Progress > 0);

        // The fountains go with the skin.
        InGame.Tools[JobType.Watering].Deactivate();
        game.Step(2);
        Assert.Empty(Placed());
    });

    [Fact]
    public void TheSeedLeftWhenWateringEndsGrowsInAWaveFromTheLastPointWatered() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
        var player = new AutoPlayer(game);
        player.PlayUntil(JobType.Watering);
        var watering = (WateringJobBehaviour)InGame.CurrentJob!;
        var seeds = watering.SowingJob.Seeds;
        player.DoJob();
        // Read before another frame passes, along with the seeds still ungrown, so that the wave
        // is measured from where the watering stopped.
        var from = watering.Point;
        var left = seeds.Where(seed => !seed.Grown).ToList();
        // With a single patch left there would be no order of growth to check.
        Assert.True(left.Count > 1, $"{left.Count} patches left");

        // Each frame's patches stand no nearer the last point watered than those before them, and all have grown by 0.4 s.
        var reached = 0f;
        for (var frame = 0; frame < 30 && left.Count > 0; frame++)
        {
            game.Step();
            var grown = left.FindAll(seed => seed.Grown);
            if (grown.Count == 0)
                continue;
            // The nearest patch of this frame may not be closer than the farthest of earlier
            // frames. If 1.2 was reached before, a patch now growing at 0.9 fails; the 1e-3 only
            // absorbs rounding.
            Assert.True(grown.Min(seed => Vector3.Distance(seed.Transform.Position, from)) >= reached - 1e-3f);
            reached = grown.Max(seed => Vector3.Distance(seed.Transform.Position, from));
            left.RemoveAll(seed => seed.Grown);
            // Growing everything at once would satisfy the distance check, so the first frame must
            // leave some patches for later ones.
            Assert.True(frame > 0 || left.Count > 0, "the whole rest grew in one frame");
        }
        Assert.Empty(left);
    });

    /// <summary>Puts a skin of the test's own in the tool's hand, as if the player had chosen it.</summary>
    static void Wear(JobType job, ToolData skin)
    {
        // The tool is switched off while its data is exchanged and on again only afterwards, so
        // that it starts with the new skin. The selection recorded for the job is removed first.
        var tool = InGame.Tools[job];
        GameController.Instance.CustomizationController.SelectedSkins.Remove(job);
        tool.Deactivate();
        tool.ToolData = skin;
        tool.Activate();
    }
}
