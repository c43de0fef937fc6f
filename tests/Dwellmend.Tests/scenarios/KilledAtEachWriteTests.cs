using System.Globalization;

namespace Dwellmend.Tests;

/// <summary>
/// Plays the last flat of a street through to the first flat of the next, and keeps what the data folder holds just before
/// each write to it. Each of those is what a kill at that moment leaves; the game is started again on it, and must play on
/// with every job finished before the step kept, and the coins and belongings of just before or just after the step.
/// </summary>
/// <remarks>The writes are shared out among the classes below, which run side by side.</remarks>
public abstract class KilledAtEachWrite : GameTest
{
    const int Share = 5;

    enum Step { Start, Job, Furniture, Sale, HourlyReward, Street, NextFlat, Purchase }

    static SessionController Session => SessionController.Instance;

    protected abstract int Turn { get; }

    [Fact]
    public void TheGamePlaysOnWithNothingLostOrHadTwice()
    {
        var kills = Directory.CreateTempSubdirectory("dwellmend-kills-").FullName;
        try
        {
            Arrange();
            var (writes, steps) = PlayAndKeep(kills);
            Assert.True(writes.Count > 40, $"Only {writes.Count} writes along the flat.");
            Assert.Contains(steps, step => step.Name == nameof(Step.Purchase));

            List<string> faults = [];
            for (int k = Turn; k < writes.Count; k += Share)
            {
                var (step, folder, path, ticks) = writes[k];
                var (before, after) = (steps[step - 1], steps[step]);
                var (found, finished) = Restart(folder, ticks);
                if (found != before.Belongings && found != after.Belongings)
                    faults.Add($"killed before write {k} ({path}) in {after.Name}: {found}\n  before: {before.Belongings}\n  after:  {after.Belongings}");
                else if (finished >= 0 && finished < before.Finished)
                    faults.Add($"killed before write {k} ({path}) in {after.Name}: {finished} jobs finished of {before.Finished}");
                Directory.Delete(folder, recursive: true);
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            Directory.Delete(kills, recursive: true);
        }
    }

    /// <summary>The street's other flats are sold, and the game has been quit in the last.</summary>
    void Arrange() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () =>
        {
            SavedGame.UnlockStreets(1, 0, 1, 2, 3, 4);
            PrefsStore.SetInt(StatKeys.CurrentFlatId, 5);
            SavedGame.PlayNext(0);
        });
        new AutoPlayer(game).WaitForWork();
    });

    /// <returns>
    /// Each write with the step it falls in, the copy of the folder before it, and the date; and what each step ended with.
    /// </returns>
    (List<(int Step, string Folder, string Path, long Ticks)>, List<(string Name, string Belongings, int Finished)>) PlayAndKeep(
        string kills) => Isolated.Run(() =>
    {
        List<(int, string, string, long)> writes = [];
        List<(string, string, int)> steps = [(nameof(Step.Start), "", 0)];
        AtomicFile.Writing += path =>
        {
            lock (writes)
            {
                var copy = Path.Combine(kills, writes.Count.ToString());
                if (writes.Count % Share == Turn)
                    CopyFolder(Folder, copy);
                writes.Add((steps.Count, copy, Path.GetRelativePath(Folder, path), Clock.UtcNow.Ticks));
            }
        };

        using var game = Launch();
        steps[0] = (nameof(Step.Start), Belongings(), FinishedJobs());
        var player = new AutoPlayer(game);
        void Play(Step step, Action play)
        {
            play();
            // A job's files are written over the frames that follow it, and beside them. Furniture is saved at once, and its
            // last piece starts the sale.
            if (step == Step.Job)
                player.Wait(0.5);
            SimulatedFrames.AwaitBackground();
            if (step != Step.Purchase)
                player.WaitForTurn();
            steps.Add((step is Step.Job or Step.Furniture ? $"{step} {steps.Count}" : step.ToString(), Belongings(), FinishedJobs()));
        }

        Play(Step.Start, player.WaitForWork);
        while (!Session.SessionProgressData.IsCompleted)
        {
            if (InGameController.Instance.CurrentToolType == JobType.None)
                player.Choose(null);
            // The last piece of furniture stores the sale, and the offers come up by themselves.
            if (IsLastPiece())
                Play(Step.Sale, () =>
                {
                    player.BuyFurniture();
                    player.Sell();
                });
            else if (InGameController.Instance.CurrentToolType == JobType.Decorating)
                Play(Step.Furniture, player.BuyFurniture);
            else
                Play(Step.Job, player.DoJob);
            player.WaitForWork();
        }
        Play(Step.HourlyReward, player.TakeHourlyReward);
        Play(Step.Street, () => player.StopWhen(() => StreetDataController.Instance.Streets.Count > 1, player.BuyNextFlat));
        while (PlayerData.Coin < GameExtensions.GetFirstUnsoldFlat()!.Price)
            Play(Step.HourlyReward, player.TakeHourlyReward);
        Play(Step.NextFlat, player.BuyNextFlat);
        Play(Step.Purchase, () =>
        {
            KelGMPurchaseController.Instance.BuyItem(IapProductTypes.StarterPack);
            player.Pay();
            player.WaitFor("the starter pack", () => PlayerData.StarterPackBought);
            player.Wait(2);
        });
        game.Kill();
        return (writes, steps);
    });

    /// <returns>What the game holds after the restart, and how many jobs of the flat are finished (-1 once it is sold).</returns>
    (string, int) Restart(string folder, long ticks) => Isolated.Run(() =>
    {
        Clock.Simulate(new DateTime(ticks, DateTimeKind.Utc).AddSeconds(1));
        using var game = Started(new SimulatedGame(folder));
        var player = new AutoPlayer(game);
        player.WaitForTurn();

        // A sale that was under way is seen through first, since the flat is neither sold nor owned meanwhile.
        bool selling = Nav.Popup.ActiveView is OfferPopup or SoldPopup;
        if (selling)
            player.PlayOn();
        var found = (Belongings(), FinishedJobs());
        if (!selling)
            player.PlayOn();
        game.Kill();
        return found;
    });

    /// <summary>Coins, what is sold and owned, and what is taken or bought, as they stand in the game.</summary>
    static string Belongings()
    {
        var streets = StreetDataController.Instance.Streets;
        var sold = streets.SelectMany(street => street.LevelDataList).Where(flat => flat.LevelDataDTO.Sold)
            .Select(flat => $"{flat.StreetId}.{flat.Id}");
        var owned = PlayerData.NewFlatRequired ? "none" : $"{PlayerData.CurrentStreetIndex}.{PlayerData.CurrentFlatIndex}";
        var reward = PlayerData.RewardCooldownEndDate.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        var furniture = PlayerData.NewFlatRequired ? 0 : Number(Session.SessionProgressData.SpentMoney);
        // The offers of a sale that was not yet stored are drawn anew, so what a sale paid is taken away again. It was paid
        // rounded, which the nearest ten leaves out.
        var sales = streets.SelectMany(street => street.LevelDataList).Sum(flat => Number(flat.LevelDataDTO.SellPrice));
        return $"{Math.Round((Coins - sales) / 10) * 10} coins besides sales, {furniture} on furniture, {streets.Count} streets, sold {string.Join(' ', sold)}, owns {owned}, " +
            $"hourly reward again at {reward}, starter pack {(PlayerData.StarterPackBought ? "bought" : "not bought")}";
    }

    static bool IsLastPiece() =>
        InGameController.Instance.CurrentJob is DecoratingJobBehaviour job && job.Slots.Count - job.GetFilledSlotCount() == 1
        && Session.SessionProgressData.Rooms.SelectMany(room => room.Values).Sum(miniGame => miniGame.Jobs.Count(j => !j.Completed)) == 1;

    internal static int FinishedJobs() => PlayerData.NewFlatRequired || Session.SessionProgressData is not { } progress
        ? -1
        : progress.Rooms.SelectMany(room => room.Values).Sum(miniGame => miniGame.Jobs.Count(job => job.Completed));

    /// <summary>All that a killed game leaves, but its lock and its log.</summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetFileName(file);
            if (name == "dwellmend.lock" || name.EndsWith(".log", StringComparison.Ordinal))
                continue;
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            try
            {
                File.Copy(file, copy, overwrite: true);
            }
            catch (IOException)
            {
                // A temporary file that another thread has just renamed, or one that the listing gave twice.
            }
        }
    }
}

public sealed class KilledAtEachWriteTests1 : KilledAtEachWrite
{
    protected override int Turn => 0;
}

public sealed class KilledAtEachWriteTests2 : KilledAtEachWrite
{
    protected override int Turn => 1;
}

public sealed class KilledAtEachWriteTests3 : KilledAtEachWrite
{
    protected override int Turn => 2;
}

public sealed class KilledAtEachWriteTests4 : KilledAtEachWrite
{
    protected override int Turn => 3;
}

public sealed class KilledAtEachWriteTests5 : KilledAtEachWrite
{
    protected override int Turn => 4;
}
