/*
 * Holds the skins of the three garden tools to two promises. The first test builds each skin's
 * template and compares instruments, brushes and meshes without starting a game. The second plays
 * the garden three times, once with the skins at each place in JobSkinMapModel's lists, and
 * compares the seconds that each job took. Both go through SkinsOf, whose order decides which
 * skins make up a tier.
 */
using Dwellmend.Content;

namespace Dwellmend.Tests;

public sealed class GardenSkinTests : GameTest
{
    const int Townhouse = 25;

    /// <summary>
    /// The order matters: the automatic player is expected to meet the jobs in this sequence, and
    /// the times of each tier are stored and compared by index into it.
    /// </summary>
    static readonly JobType[] GardenJobs = [JobType.Mowing, JobType.Sowing, JobType.Watering];

    static IEnumerable<SkinTypes> SkinsOf(JobType job) => JobSkinMapModel.JobSkinMapper[job];

    [Fact]
    public void EveryGardenSkinBuildsItsOwnModelWithItsOwnBrushAndInstrument()
    {
        foreach (var job in GardenJobs)
        {
            var skins = SkinsOf(job).Select(type => (Type: type, Tool: ToolSkins.Of(type) ?? throw new($"{type} has no skin"))).ToList();
            var built = skins.Select(skin => skin.Tool.SkinTemplate!.Build()).ToList();
            foreach (var ((type, tool), root) in skins.Zip(built))
            {
                var instrument = root.Get<IInstrument>();
                // The pattern's "or" binds tighter than &&, so both kinds of waterer need a
                // WatererBrushData. A type test also admits subclasses, so the exact types are
                // left to the strict comparison at the end.
                Assert.True(job switch
                {
                    JobType.Mowing => instrument is MowerInstrument,
                    JobType.Sowing => instrument is SowerInstrument && tool.BrushData is SowerBrushData,
                    _ => instrument is WatererDefaultInstrument or FountainWatererInstrument && tool.BrushData is WatererBrushData,
                }, $"{type} carries {instrument} with {tool.BrushData.GetType().Name}");
                Assert.NotEmpty(Model(root));
            }

            Assert.Distinct(skins.Select(skin => skin.Tool.BrushData));
            // A model is told apart by the vertex counts of its parts in order, such as "24,36";
            // two skins with equal counts would fail here even if their shapes differed.
            Assert.Distinct(built.Select(root => string.Join(",", Model(root).Select(mesh => mesh.Positions.Length))));
        }

        // Between them, the skins use every instrument that can do its tool's work.
        var instruments = GardenJobs.SelectMany(SkinsOf).Select(type => ToolSkins.Of(type)!.SkinTemplate!.Build().Get<IInstrument>()!.GetType());
        Type[] working =
        [
            typeof(MowerInstrument), typeof(CircularMowerInstrument), typeof(RectangularMowerInstrument),
            typeof(SowerInstrument), typeof(SowerPremiumInstrument),
            typeof(WatererDefaultInstrument), typeof(RotatingFountainWatererInstrument), typeof(FountainWatererInstrument),
        ];
        Assert.Equivalent(working, instruments.Distinct(), strict: true);
    }

    static List<Mesh> Model(SceneObject root) =>
        [.. root.GetAllInChildren<MeshRenderer>().Where(part => part.SceneObject.Name == "Part").Select(part => part.Mesh!)];

    // Each tier of skins does the whole garden, and a dearer skin gets there no slower than the one before it.
    [Fact]
    public void TheAutomaticPlayerDoesTheGardenWithEverySkinAndDearerSkinsAreNoSlower()
    {
        // Indexed by tier, then by job. Each parallel iteration writes only its own slot, so no
        // lock is needed.
        var seconds = new double[3][];
        // The tiers play side by side, each in a game of its own.
        Parallel.For(0, 3, tier =>
        {
            int chosen = tier;
            // A data folder for each tier, so that every one starts from the same unrenovated flat.
            string folder = Directory.CreateDirectory(Path.Combine(Folder, $"tier {tier}")).FullName;
            seconds[tier] = Isolated.Run(() =>
            {
                using var game = Started(new SimulatedGame(folder, beforeScene: () => SavedGame.PlayNext(Townhouse)));
                var catalogue = GameController.Instance.CustomizationController;
                var player = new AutoPlayer(game);
                var times = new Dictionary<JobType, double>();
                player.JobWorked += (job, time) => times[job] = time;
                foreach (var job in GardenJobs)
                {
                    // Tier 0 takes the first skin listed for each job and tier 2 the third, so the
                    // lists must run from cheap to dear and hold at least three.
                    var skin = SkinsOf(job).ElementAt(chosen);
                    catalogue.UnlockSkin(skin);
                    catalogue.UseSkin(job, skin, shouldWriteToPlayerData: false);
                }

                player.PlayUntil(JobType.Mowing);
                foreach (var job in GardenJobs)
                {
                    Assert.Equal(job, InGameController.Instance.CurrentToolType);
                    player.DoJob();
                    player.WaitForWork();
                }
                Assert.Empty(game.Errors);
                return GardenJobs.Select(job => times[job]).ToArray();
            });
        });

        for (int job = 0; job < GardenJobs.Length; job++)
        {
            var times = seconds.Select(tier => tier[job]).ToList();
            // Equal times pass: 12, 10, 10 is accepted, while 10, 12, 9 fails because the second
            // tier is slower than the first.
            Assert.True(times[0] >= times[1] && times[1] >= times[2], $"{GardenJobs[job]}: {string.Join(", ", times)} s");
        }
    }
}
