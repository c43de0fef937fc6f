namespace Dwellmend.Tests;

/// <summary>
/// A data folder with a sold flat, two finished jobs in the next and a purchase, made once for the tests of a class, and
/// started again by each; the second start leaves the copy of the saves that a damaged one falls back on.
/// </summary>
public sealed class SavedFolder : IDisposable
{
    readonly Lock making = new();
    (double Coins, int Jobs, bool Pack)? state;

    public string Path { get; } = Directory.CreateTempSubdirectory("dwellmend-saved-").FullName;

    /// <summary>Coins, finished jobs and whether the starter pack is bought, as the game had them when it was quit.</summary>
    public (double Coins, int Jobs, bool Pack) State(Func<string, (double, int, bool)> make)
    {
        lock (making)
            return state ??= make(Path);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>Each kind of saved file cut short, emptied, zeroed or garbled: the game starts, says so, and keeps the rest.</summary>
public abstract class DamagedSaves(SavedFolder saved) : GameTest
{
    public enum Damage { CutShort, Emptied, Zeroed, Garbled }

    /// <param name="file">The file in the data folder.</param>
    /// <param name="named">What a line of the log must name; none for a file that the game only writes.</param>
    /// <param name="jobsLost">How many finished jobs go with it.</param>
    protected void StartsAndKeepsTheRest(string file, Damage damage, string? named, int jobsLost)
    {
        var kept = saved.State(Arrange);
        CopyFolder(saved.Path, Folder);
        var path = Path.Combine(Folder, file);
        Assert.True(File.Exists(path), $"The saved game has no {file}.");
        Spoil(path, damage);

        var (coins, jobs, pack, said) = Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.WaitForTurn();
            var found = (Coins, KilledAtEachWrite.FinishedJobs(), PlayerData.StarterPackBought,
                named is null || Isolated.Warnings.Any(line => line.Contains(named, StringComparison.Ordinal)));
            player.PlayOn();
            return found;
        });
        Assert.Equal((kept.Coins, kept.Jobs - jobsLost, kept.Pack), (coins, jobs, pack));
        Assert.True(said, $"No warning in the log names {named}.");
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>Each file with each damage.</summary>
    protected static TheoryData<string, Damage, string?> Cases(params (string File, string? Named)[] files)
    {
        TheoryData<string, Damage, string?> cases = [];
        foreach (var (file, named) in files)
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage, named);
        return cases;
    }

    static (double, int, bool) Arrange(string folder)
    {
        Isolated.Run(() =>
        {
            using var game = Started(new SimulatedGame(folder, beforeScene: () =>
            {
                SavedGame.UnlockStreets(1, 0);
                PrefsStore.SetInt(StatKeys.CurrentFlatId, 1);
                SavedGame.PlayNext(0);
            }));
            var player = new AutoPlayer(game);
            player.DoNextJob();
            player.DoNextJob();
            KelGMPurchaseController.Instance.BuyItem(IapProductTypes.StarterPack);
            player.Pay();
            player.WaitFor("the starter pack", () => PlayerData.StarterPackBought);
            player.Wait(2);
        });
        return Isolated.Run(() =>
        {
            using var game = Started(new SimulatedGame(folder));
            new AutoPlayer(game).WaitForTurn();
            return (Coins, KilledAtEachWrite.FinishedJobs(), PlayerData.StarterPackBought);
        });
    }

    protected static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.CutShort:
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case Damage.Emptied:
                bytes = [];
                break;
            case Damage.Zeroed:
                Array.Clear(bytes);
                break;
            case Damage.Garbled:
                new Random(bytes.Length).NextBytes(bytes.AsSpan(bytes.Length / 4, Math.Max(bytes.Length / 2, 1)));
                break;
        }
        File.WriteAllBytes(path, bytes);
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}

public sealed class DamagedRecordsTests(SavedFolder saved) : DamagedSaves(saved), IClassFixture<SavedFolder>
{
    /// <summary>The copy that the last clean start kept takes its place.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheSavedGame(Damage damage) => StartsAndKeepsTheRest("prefs.db", damage, "prefs.db", jobsLost: 0);

    /// <summary>The copy is read only when the saved game is damaged, and the next clean start replaces it.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ItsCopy(Damage damage) => StartsAndKeepsTheRest("prefs.db.bak", damage, named: null, jobsLost: 0);
}

public sealed class DamagedServiceFilesTests(SavedFolder saved) : DamagedSaves(saved), IClassFixture<SavedFolder>
{
    public static TheoryData<string, Damage, string?> Files => Cases(
        ("store-ledger.json", "ledger"),
        ("attribution-id.txt", "attribution-id.txt"),
        ("server.db", "server.db"),
        // The game only ever adds to it.
        ("simulated-events.jsonl", null));

    [Theory]
    [MemberData(nameof(Files))]
    public void AFile(string file, Damage damage, string? named) => StartsAndKeepsTheRest(file, damage, named, jobsLost: 0);
}

public sealed class DamagedPicturesTests(SavedFolder saved) : DamagedSaves(saved), IClassFixture<SavedFolder>
{
    public static TheoryData<string, Damage, string?> LastJob => Cases(
        ("WallRepairSmoothing1.txt", "WallRepairSmoothing1"), ("WallRepairSmoothing1_Progress.png", "WallRepairSmoothing1"));

    public static TheoryData<string, Damage, string?> FirstJob => Cases(("WallRepairFilling0.txt", "WallRepairFilling0"));

    [Theory]
    [MemberData(nameof(LastJob))]
    public void TheLastJobsFile(string file, Damage damage, string? named) =>
        StartsAndKeepsTheRest(Path.Combine("GameState", file), damage, named, jobsLost: 1);

    /// <summary>The picture is what is saved of the work; a progress cut short is a smaller number, which reads as one.</summary>
    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Garbled)]
    public void TheLastJobsProgress(Damage damage) => StartsAndKeepsTheRest(
        Path.Combine("GameState", "WallRepairSmoothing1_Progress.txt"), damage, "WallRepairSmoothing1_Progress", jobsLost: 0);

    /// <summary>Each job works on what the one before it left, so the jobs after a lost one are done again.</summary>
    [Theory]
    [MemberData(nameof(FirstJob))]
    public void TheFirstJobsFile(string file, Damage damage, string? named) =>
        StartsAndKeepsTheRest(Path.Combine("GameState", file), damage, named, jobsLost: 2);

    /// <summary>The pictures are read when the street shows its cards, which is where this game starts.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ThePictureOfASoldFlat(Damage damage)
    {
        var pictures = Isolated.Run(() =>
        {
            using var game = Launch(saved: () =>
            {
                SavedGame.UnlockStreets(1, 0, 1);
                PrefsStore.SetBool(StatKeys.NewFlatRequired, true);
                Spoil(Path.Combine(Folder, "FinishedThumbnails", "0_0.png"), damage);
            });
            var player = new AutoPlayer(game);
            player.WaitForTurn();
            Assert.Contains(Isolated.Warnings, line => line.Contains("0_0.png", StringComparison.Ordinal));
            var shown = Nav.Panel.GetDefinition<NewFlatPanel>().Cards.Where(card => card.LevelData?.StreetId == 0)
                .Select(card => card.SoldThumbnailImage.Sprite is not null).Take(3).ToList();
            player.PlayOn();
            return shown;
        });
        Assert.Equal([false, true, false], pictures);
    }
}
