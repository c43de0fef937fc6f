using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>Plays 58 flats in a real window and watches the resident memory.</summary>
sealed class MemoryBench : Bench
{
    // Often enough that everything reaches the graphics card, and seldom enough that the run takes minutes.
    const int FramesPerPicture = 60;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var folder = new ScratchFolder();
        using var window = GameWindow.Open((540, 960));
        window.Show();
        using var game = new SimulatedGame(folder.Path);
        GameLoop.Drawing += () =>
        {
            if (Clock.FrameCount % FramesPerPicture == 0)
                window.Draw();
        };

        var player = new AutoPlayer(game) { WatchesVideos = true };
        var early = ResidentAfter(player, flats: 6);
        yield return ("memory_58_vs_6", ResidentAfter(player, flats: 52) / early);
        using var process = Process.GetCurrentProcess();
        yield return ("peak_memory_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    static double ResidentAfter(AutoPlayer player, int flats)
    {
        for (; flats > 0; flats--)
            player.PlayFlat();
        return Environment.WorkingSet;
    }
}
