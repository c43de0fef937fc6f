/*
 * Subscribes a handler that throws to AtomicFile.Writing, once after the first job of a flat and
 * once before the launch. In the first test a second run launches on the same folder without that
 * handler, so it shows what had reached the disk before the writes began to fail.
 */
namespace Dwellmend.Tests;

/// <summary>A disk that refuses every write: the game plays on, says why nothing is saved, and keeps what was.</summary>
public sealed class FullDiskTests : GameTest
{
    const string NoSpace = "No space left on device";

    static void FillTheDisk() => AtomicFile.Writing += _ => throw new IOException(NoSpace);

    [Fact]
    public void AFlatPlayedOnAFullDiskIsLostButNothingBefore()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.DoNextJob();
            player.Wait(1);
            FillTheDisk();
            player.Renovate();
            player.Sell();
            Assert.Contains(Isolated.Warnings, line => line.Contains(NoSpace, StringComparison.Ordinal));
            game.Kill();
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.WaitForTurn();
            // One finished job is the one done before FillTheDisk; the later jobs and the sale
            // left no trace, so no new flat is required.
            Assert.Equal((2500, 1, false), (Coins, KilledAtEachWrite.FinishedJobs(), PlayerData.NewFlatRequired));
            player.PlayOn();
        });
    }

    [Fact]
    public void AGameStartedOnAFullDiskPlays() => Isolated.Run(() =>
    {
        FillTheDisk();
        using var game = Launch();
        var player = new AutoPlayer(game);
        player.PlayOn();
        player.PlayOn();
        Assert.Equal(2500, Coins);
    });
}
