namespace Dwellmend.Tests;

/// <summary>Every skin of every tool does its job: the automatic player finishes each job while its tool wears the skin.</summary>
public sealed class SkinPlayTests : GameTest
{
    // A low threshold keeps each run short: the skin is put to work on the way to it, not on the last corner of the surface.
    const string QuickJobs = """{ "jobProgressThreshold": 15 }""";

    // The flats whose first rooms hold every tool's job between them: a wall and a floor, a window and dirty furniture, a garden.
    static readonly (int Flat, JobType[] Jobs)[] Flats =
    [
        (0, [JobType.Filling, JobType.Smoothing, JobType.Painting, JobType.Sanding, JobType.Polishing]),
        (2, [JobType.Foaming, JobType.Squeegeeing, JobType.Cleaning]),
        (25, [JobType.Mowing, JobType.Sowing, JobType.Watering]),
    ];

    static InGameController InGame => InGameController.Instance;

    /// <summary>One launch a flat and a skin's place among its tool's three: each row wears the first, second or third skin of all.</summary>
    public static TheoryData<int, int> Rows =>
        [.. Enumerable.Range(0, 3).SelectMany(place => Flats.Select(flat => (flat.Flat, place)))];

    [Fact]
    public void TheRowsCoverEverySkin() =>
        Assert.Equal(
            JobSkinMapModel.JobSkinMapper.Values.SelectMany(skins => skins).Order(),
            Flats.SelectMany(flat => flat.Jobs).SelectMany(job => JobSkinMapModel.JobSkinMapper[job]).Order());

    [Theory]
    [MemberData(nameof(Rows))]
    public void TheAutomaticPlayerFinishesEachJobWithTheSkin(int flat, int place) => Isolated.Run(() =>
    {
        using var game = Launch(QuickJobs, saved: () => SavedGame.PlayNext(flat));
        var catalogue = GameController.Instance.CustomizationController;
        var jobs = Flats.Single(entry => entry.Flat == flat).Jobs;
        foreach (var job in jobs)
        {
            var skin = JobSkinMapModel.JobSkinMapper[job][place];
            catalogue.UnlockSkin(skin);
            catalogue.UseSkin(job, skin, shouldWriteToPlayerData: true);
        }

        List<JobType> completed = [];
        SessionController.Instance.JobCompleted += completed.Add;
        var player = new AutoPlayer(game);
        foreach (var job in jobs)
        {
            player.PlayUntil(job);
            var skin = JobSkinMapModel.JobSkinMapper[job][place];
            Assert.True(catalogue.FindSkinDataOfSkinType(skin)!.ToolData == InGame.Tools[job].ToolData, $"{job} does not wear {skin}.");
            player.DoJob();
            Assert.Equal(job, completed.LastOrDefault());
        }
    });
}
