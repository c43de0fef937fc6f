/*
 * Checks how a mini-game's job records decide where play goes on and when a room is complete.
 * Records in SessionProgressData are marked by hand, then compared with what they report and with
 * the jobs that InGameController hands out.
 */
namespace Dwellmend.Tests;

public sealed class SessionRecordsTests : GameTest
{
    static InGameController InGame => InGameController.Instance;

    [Fact]
    public void AMiniGameGoesOnFromItsFirstUnfinishedJob() => Isolated.Run(() =>
    {
        using var game = Launch("""{ "jobProgressThreshold": 60 }""");
        var progress = SessionController.Instance.SessionProgressData;
        var walls = progress.Rooms[0][MiniGameType.WallRepair];
        var jobs = SceneController.Instance.CurrentLevel.Rooms[0].MiniGames[MiniGameType.WallRepair].Jobs;
        Assert.Equal([JobType.Filling, JobType.Smoothing, JobType.Painting], walls.Jobs.Select(job => job.JobType));
        Assert.All(walls.Jobs, job => Assert.Equal(60, job.ProgressThreshold));

        (walls.Jobs[0].Completed, walls.Jobs[0].Progress, walls.Jobs[1].Progress) = (true, 100, 50);
        Assert.Equal((1, false, 50), (walls.CurrentJobIndex, walls.IsCompleted, walls.Progress));
        Assert.Same(walls.Jobs[1], walls.CurrentJob);

        walls.Jobs[1].Completed = true;
        // Starting at a named job hands out that job first, and null once the list has run out.
        InGame.StartMiniGame(MiniGameType.WallRepair, JobType.Painting);
        Assert.Same(jobs[2], InGame.StartNextJob());
        Assert.Null(InGame.StartNextJob());
        // With None the list starts from its first job, although that one is already completed.
        InGame.StartMiniGame(MiniGameType.WallRepair, JobType.None);
        Assert.Same(jobs[0], InGame.StartNextJob());

        walls.Jobs[2].Completed = true;
        // With no unfinished job left, the index is -1 and the current job is null.
        Assert.Equal((-1, true, null), (walls.CurrentJobIndex, walls.IsCompleted, walls.CurrentJob));
        Assert.False(progress.RoomIsCompleted(0));
        Assert.All(progress.Rooms[0].Values, miniGame => miniGame.Jobs.ForEach(job => job.Completed = true));
        Assert.True(progress.RoomIsCompleted(0));
        Assert.Equal(progress.Rooms.Count == 1, progress.IsCompleted);
    });
}
