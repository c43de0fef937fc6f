/*
 * Holds the indoor tool skins to their promises: three distinct models for each tool, with brushes
 * that cover more from one skin to the next, and together a use of every listed instrument and
 * brush setting. Those checks read the skin data and build the templates directly. The last test
 * launches the game on a saved flat, puts one of the dearer skins in hand for each job and lets an
 * AutoPlayer work until only decorating is left. JobSkinMapModel.JobSkinMapper links them all: its
 * order within a job is taken as the order of price.
 */
namespace Dwellmend.Tests;

public sealed class ToolSkinTests : GameTest
{
    // The first flat has a wall and a floor; this one has a window, a floor and a dirty piece of furniture.
    const int FlatWithDirt = 2;

    /// <summary>The indoor tools, with the kind of brush that each reads.</summary>
    static readonly Dictionary<JobType, Type> IndoorBrushes = new()
    {
        [JobType.Filling] = typeof(FillerBrushData),
        [JobType.Smoothing] = typeof(SmootherBrushData),
        [JobType.Painting] = typeof(PainterBrushData),
        [JobType.Foaming] = typeof(BrushData),
        [JobType.Squeegeeing] = typeof(BrushData),
        [JobType.Sanding] = typeof(BrushData),
        [JobType.Polishing] = typeof(BrushData),
        [JobType.Cleaning] = typeof(BrushData),
    };

    static InGameController InGame => InGameController.Instance;

    /// <summary>
    /// One theory case for each key of the brush table, so a job added there is tested without
    /// further change.
    /// </summary>
    public static TheoryData<JobType> IndoorJobs => [.. IndoorBrushes.Keys];

    [Theory]
    [MemberData(nameof(IndoorJobs))]
    public void EachSkinOfAToolIsAModelOfItsOwnWithABrushOfItsOwnThatGoesFurtherTheDearerItIs(JobType job)
    {
        var skins = JobSkinMapModel.JobSkinMapper[job].Select(skin => ToolSkins.Of(skin) ?? throw new InvalidOperationException($"{skin} has no look")).ToList();
        // The comparison of reach below indexes exactly these three, cheapest first.
        Assert.Equal(3, skins.Count);
        Assert.All(skins, skin => Assert.IsType(IndoorBrushes[job], skin.BrushData));
        Assert.Distinct(skins.Select(skin => skin.BrushData));

        // The visible model is the skin's first child, and the preview shows that alone.
        var models = skins.Select(skin => skin.SkinTemplate!.Build().Children[0].GetAllInChildren<MeshRenderer>().Select(part => part.Mesh!).ToList()).ToList();
        // Three indices make a triangle, so the parts of a model need more than 300 triangles
        // between them.
        Assert.All(models, parts => Assert.True(parts.Sum(mesh => mesh.Indices.Length / 3) > 300, "Too plain to recognise"));
        // The vertex counts of the parts, in order, serve as a fingerprint such as "24,96". Two
        // skins with the same counts fail here even if their shapes differ.
        Assert.Distinct(models.Select(parts => string.Join(",", parts.Select(mesh => mesh.Positions.Length))));

        // What one stamp covers: three stamps a step for a filler that fills at three points.
        var reach = skins.ConvertAll(skin => skin.BrushData.BrushSize.X * skin.BrushData.BrushSize.Y
            * (skin.BrushData is FillerBrushData { FillCount: 3 } ? 3 : 1));
        // Strictly rising, so equal reach fails too. A 2 by 3 brush covers 6, or 18 when it fills
        // at three points.
        Assert.True(reach[0] < reach[1] && reach[1] < reach[2], $"Reach by price: {string.Join(", ", reach)}");
    }

    [Fact]
    public void BetweenThemTheIndoorSkinsUseEverySkinPartAndBrushSettingThatTheirToolsKnow()
    {
        var skins = IndoorBrushes.Keys.SelectMany(job => JobSkinMapModel.JobSkinMapper[job]).Select(skin => ToolSkins.Of(skin)!).ToList();
        // Templates without an instrument give null, which OfType drops. GetType yields the exact
        // class, so a derived instrument does not stand in for its base class.
        var instruments = skins.Select(skin => skin.SkinTemplate!.Build().Get<IInstrument>()?.GetType()).OfType<Type>().ToHashSet();
        // The first set must lie within the second; further instruments among the skins do no
        // harm.
        Assert.Superset(
            new HashSet<Type>
            {
                typeof(RollPainterInstrument), typeof(SprayPainterInstrument),
                typeof(CleanerInstrument), typeof(CleanerBrushInstrument), typeof(CleanerHooverInstrument),
                typeof(SanderInstrument), typeof(CircularSanderInstrument), typeof(RectangularSanderInstrument),
                typeof(PolisherDefaultInstrument), typeof(PolisherSprayInstrument),
            },
            instruments);

        var brushes = skins.ConvertAll(skin => skin.BrushData);
        Assert.Contains(brushes, brush => brush.InputType == InputType.Hold);
        Assert.Contains(brushes, brush => brush.SprayEffect);
        Assert.Contains(brushes, brush => brush.StrengthModifier == StrengthModiferType.Scale);
        Assert.Contains(brushes, brush => brush is FillerBrushData { FillCount: 1 });
        Assert.Contains(brushes, brush => brush is FillerBrushData { FillCount: 3, FillOffset: > 0 });
        Assert.Equal([BrushType.Circle, BrushType.Rectangle], brushes.Select(brush => brush.BrushType).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(FlatWithDirt, 1)]
    [InlineData(FlatWithDirt, 2)]
    public void ThePlayerFinishesEveryIndoorJobWithTheDearerSkinsInHand(int template, int place) => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(template));
        var customisation = GameController.Instance.CustomizationController;
        // The place is an index into the skins of each job, where 0 would be the cheapest, so each
        // job in the map needs more than that many skins.
        foreach (var (job, skins) in JobSkinMapModel.JobSkinMapper)
            customisation.UseSkin(job, skins[place], shouldWriteToPlayerData: false);
        var player = new AutoPlayer(game);
        List<string> worn = [];
        // The name is taken as each job is worked, while its tool is at hand; the list therefore
        // also records the order of the jobs.
        player.JobWorked += (job, _) => worn.Add(InGame.Tools[job].InstrumentTransform!.SceneObject.Name);

        // Waiting comes before every look at the current tool, the first included, so the
        // condition sees the tool of the work that is now due.
        for (player.WaitForWork(); InGame.CurrentToolType != JobType.Decorating; player.WaitForWork())
            player.DoNextJob();

        JobType[] jobs = template == 0
            ? [JobType.Filling, JobType.Smoothing, JobType.Painting, JobType.Sanding, JobType.Polishing]
            : [JobType.Foaming, JobType.Squeegeeing, JobType.Sanding, JobType.Polishing, JobType.Cleaning];
        // The instrument's scene object has to bear the name of the skin's enum value, and each
        // job must turn up once, in this order.
        Assert.Equal(jobs.Select(job => $"{JobSkinMapModel.JobSkinMapper[job][place]}"), worn);
    });
}
