/*
 * Plays flats with an automatic player in a launched game, then checks the session, the player's
 * data and the files on disk. A launch lives inside one Isolated.Run block. A test that needs a
 * restart runs several blocks in turn, and what the game stored under Folder carries progress from
 * one to the next. Between blocks some tests damage, delete or replace job states in StateFolder,
 * and the following launch has to cope. Events of the session supply the order and timing of the
 * steps, while its progress data tells what was finished.
 */
namespace Dwellmend.Tests;

public sealed class RenovationTests : GameTest
{
    /// <summary>The template that has every kind of job.</summary>
    const int Townhouse = 25;

    static SessionController Session => SessionController.Instance;

    string StateFolder => Path.Combine(Folder, "GameState");

    [Theory]
    [InlineData(8)]
    [InlineData(2)]
    public void EveryJobTakesAFewSecondsByPointerAndCanBeDoneInFull(int processors) => Isolated.Run(() =>
    {
        // Set ahead of Launch, so that the start-up of the game already sees the row's count.
        CPUCoreDistributor.ProcessorCount = processors;
        using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
        var player = new AutoPlayer(game) { Thoroughness = 1 };
        // The check runs inside the event handler, so a job outside 5 to 15 seconds fails while
        // the player is still working.
        player.JobWorked += (job, seconds) => Assert.True(seconds is >= 5 and <= 15, $"{job} took {seconds:0.0} s.");

        player.Renovate();

        var jobs =
            Session.SessionProgressData.Rooms.SelectMany(room => room.Values).SelectMany(miniGame => miniGame.Jobs).ToList();
        // Except takes away the job types found in the flat and must leave None alone, so a new
        // enum value that this template lacks fails here.
        Assert.Equal([JobType.None], Enum.GetValues<JobType>().Except(jobs.Select(job => job.JobType)));
        // The job type stands on both sides only to name the job in a failure message; progress is
        // what can differ.
        Assert.All(jobs, job => Assert.Equal((job.JobType, 100), (job.JobType, job.Progress)));
    });

    [Fact]
    public void AFlatAnnouncesItsStepsInOrder() => Isolated.Run(() =>
    {
        using var game = Launch();
        List<(string What, double When)> steps = [];
        // Every note adds exactly one entry, which is what makes the fixed indexes into the list
        // below reliable.
        void Note(string what) => steps.Add((what, Clock.RealTime));
        Session.MiniGameStarted += miniGame => Note($"[{miniGame}");
        Session.JobStarted += job => Note($"{job.JobType}");
        Session.JobCanBeCompleted += _ => Note("enough");
        Session.JobCompleted += _ => Note("done");
        Session.MiniGameEnding += _ => Note("ending");
        Session.MiniGameCompleted += _ => Note("]");
        Session.SessionEnded += _ => Note("end");

        var player = new AutoPlayer(game) { Thoroughness = 0.9f };
        player.StopWhen(() => !Session.IsSessionRunning, player.Renovate);

        // The brackets enclose the jobs of one mini game. Decorating has no "enough", because the
        // session does not announce that it can be completed before it is done.
        Assert.Equal(
            "[WallRepair Filling enough done Smoothing enough done Painting enough done ending ] "
            + "[FloorRepair Sanding enough done Polishing enough done ending ] [Furniture Decorating done ending ] end",
            string.Join(' ', steps.Select(step => step.What)));
        // Counting from zero, entry 3 is the "done" of Filling and entry 4 the start of Smoothing,
        // so 0.9 seconds lie between two jobs, give or take 0.04.
        Assert.Equal(0.9, steps[4].When - steps[3].When, 0.04);
        // From the end, the third entry is the last "ending" and the second its "]", so a mini
        // game takes 2.5 seconds to close.
        Assert.Equal(2.5, steps[^2].When - steps[^3].When, 0.04);
        Assert.Equal((3, 1, 2), (PlayerData.CompletedMiniGameCount, PlayerData.HomeCount, PlayerData.PlayerLevel));
        // After the flat has ended, no job state may remain that a later launch could restore.
        Assert.False(Directory.Exists(StateFolder));
    });

    [Fact]
    public void AdBreaksAndTheRatingPromptDoNotStopTheWork() => Isolated.Run(() =>
    {
        using var game = Launch("""
            { "disableAllInterstitialsAndroid": false, "interstitialCooldown": 1, "postponeInterstitialsOnFirstSession": 0,
              "rateUsTotalPlayCount": 2 }
            """);
        new AutoPlayer(game).Renovate();
        // The lower bound matters most: without at least one ad shown, the run would not prove
        // that breaks leave the work going.
        Assert.InRange(PlayerData.Instance.TotalInterstitialCount, 1, 6);
        Assert.True(PlayerData.RateUsShown);
    });

    [Theory]
    [InlineData("WallRepairFilling0.txt", """{"Progress":0.8,"Positions":[{"X":1""", JobType.Filling)]
    [InlineData("WallRepairSmoothing1.txt", """{"Progress":0.8,"Vertices":[{"X":1,"Y":2,"Z":3}]}""", JobType.Smoothing)]
    [InlineData("WallRepairPainting2_Crack.png", "not a picture", JobType.Painting)]
    [InlineData("WallRepairPainting2_Surface.png", null, JobType.Painting)]
    [InlineData("WallRepairPainting2_Surface.txt", "0,85", JobType.None)]
    public void ADamagedJobStateIsDoneAgainWhileTheRestComesBack(string file, string? damage, JobType redone)
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            // Stopping at Decorating leaves the wall and floor jobs finished and the flat unsold,
            // so their states still lie in the folder.
            player.StopWhen(() => Session.CurrentJobType == JobType.Decorating, player.Renovate);
            player.BuyFurniture();
        });
        // Guards the row itself: damaging a file that the game does not write would prove nothing.
        Assert.True(File.Exists(Path.Combine(StateFolder, file)));
        // A null in the row means a missing file, which is a different case from one with
        // unreadable content.
        if (damage is null)
            File.Delete(Path.Combine(StateFolder, file));
        else
            File.WriteAllText(Path.Combine(StateFolder, file), damage);

        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.WaitForWork();

            var room = Session.SessionProgressData.Rooms[0];
            // None means that the wall has no job left, as in the row whose text is still
            // readable. In the other rows the damaged job itself must be next.
            Assert.Equal(redone, Session.GetNextJobForMiniGame(MiniGameType.WallRepair));
            // The wall is judged by the line above, and the furniture is left out because
            // decorating was still going on when the first run stopped.
            var others = room.Keys.Except([MiniGameType.WallRepair, MiniGameType.Furniture]);
            Assert.All(others, other => Assert.True(room[other].IsCompleted));
            // The last argument is a number of decimals, not a tolerance. The furniture bought
            // before the restart must still be accounted for.
            Assert.Equal(140, Session.SessionProgressData.SpentMoney, 1);
            if (redone == JobType.None)
                Assert.Equal(85, room[MiniGameType.WallRepair].Jobs[2].Progress, 0.01);
            // Playing on to the end shows that the mixture of restored and lost jobs can still be
            // worked on.
            player.Renovate();
        });
    }

    [Fact]
    public void AFurnishedFlatWithOneLostJobIsSoldOnceThatIsRedone()
    {
        Isolated.Run(() =>
        {
            using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
            var player = new AutoPlayer(game);
            // Stops once everything is finished but before the sale, so the restarted game finds a
            // complete flat that still has to be sold.
            player.StopWhen(() => Session.SessionProgressData.IsCompleted, player.Renovate);
            game.Kill();
        });
        // An empty file exists but holds no picture, so Polishing alone has to be done again.
        File.WriteAllText(Path.Combine(StateFolder, "FloorRepairPolishing1.png"), "");

        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.DoNextJob();
            player.Wait(2);

            Assert.True(Session.SessionProgressData.IsCompleted);
            // The pattern also fails when there is no main camera.
            Assert.True(
                CameraController.MainCamera is { Orthographic: true, OrthographicSize: 35 }, "The whole flat is not in view.");
            player.Sell();
            Assert.Equal(1, StreetDataController.Instance.GetTotalSoldFlatCount());
        });
    }

    [Fact]
    public void AVideoPieceIsFreeAndASkippedRoomStaysSkipped()
    {
        Isolated.Run(() =>
        {
            using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
            var player = new AutoPlayer(game) { Taste = FurnitureQualityType.Luxury };
            player.StopWhen(() => Session.CurrentJobType == JobType.Decorating, player.Renovate);
            player.BuyFurniture();
            var progress = Session.SessionProgressData;
            // The coins are untouched and nothing counts as spent although a piece was acquired,
            // so it was paid for by a video.
            Assert.Equal((2500, 0), (Coins, Number(progress.SpentMoney)));
            Assert.Equal(1680, progress.BonusValue, 1);

            // Differs from the starting 2500, so the check after the restart shows both that the
            // amount was stored and that moving on cost nothing.
            PlayerData.Coin = 139;
            player.Tap<FurnitureButtonElement>();
            player.Tap<NextButtonElement>();
            player.WaitFor("the next room", () => Session.CurrentRoomIndex == 1);
            game.Kill();
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            new AutoPlayer(game).WaitForWork();
            Assert.Equal((1, 139), (Session.CurrentRoomIndex, Coins));
            // The lights are on in the skipped room and in the current one; the third room has not
            // been reached.
            Assert.Equal([true, true, false], SceneController.Instance.CurrentLevel.Rooms.Select(room => room.LightsOn));
        });
    }

    [Fact]
    public void AnUpdateDropsTheOldVersionsJobStatesOnce()
    {
        // Launch 0 does Filling. Launch 1 starts with an older version on record, so that state is
        // dropped and Filling comes up again. Launch 2 has no such change and restores the state
        // from launch 1, so Smoothing is next.
        for (int launch = 0; launch < 3; launch++)
        {
            bool updated = launch == 1;
            var expected = launch == 2 ? JobType.Smoothing : JobType.Filling;
            Isolated.Run(() =>
            {
                using var game = Launch(saved: updated ? () => PrefsStore.SetFloat(StatKeys.LastLoginVersion, 7.5f) : null);
                var player = new AutoPlayer(game);
                player.WaitForWork();
                Assert.Equal(expected, Session.GetNextJobForMiniGame(MiniGameType.WallRepair));
                player.DoNextJob();
                // Killed right after the job, so its state must already be on disk by then for
                // launch 2 to find it.
                game.Kill();
            });
        }
    }

    [Fact]
    public void PlayGoesOnWhenJobStatesCannotBeWritten() => Isolated.Run(() =>
    {
        // A plain file under the folder's name makes it impossible to create the folder or to
        // write into it.
        File.WriteAllText(StateFolder, "a file where the folder belongs");
        using var game = Launch();
        new AutoPlayer(game).PlayFlat();
        Assert.Equal(1, StreetDataController.Instance.GetTotalSoldFlatCount());
    });
}
