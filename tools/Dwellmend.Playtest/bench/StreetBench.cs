using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>
/// Pages through the unlocked streets in a real 540×960 window, as a player looking for the next flat would, and times the frames
/// while the cards' pictures come in. Times are milliseconds.
/// </summary>
sealed class StreetBench : Bench
{
    const int Streets = 4;
    const double SecondsPerStreet = 2.5;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var folder = new ScratchFolder();
        using var window = GameWindow.Open((540, 960));
        window.Show();
        long start = Stopwatch.GetTimestamp();
        using var game = new SimulatedGame(folder.Path, beforeScene: () => SavedGame.UnlockStreets(Streets, sold: [1, 2, 3]));
        var player = new AutoPlayer(game);
        player.WaitForWork();
        double startup = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var recorder = new FrameRecorder(window);
        var empty = recorder.MeasureEmptyFrame();
        recorder.Start();
        Nav.Panel.ChangePanel(ContentTypes.NewFlatPanel);
        var street = Nav.Panel.GetDefinition<NewFlatPanel>();
        double first = Dwell(game, street);
        recorder.Frames.Clear();

        // Forth and back: the way back shows what is kept.
        List<double> waits = [], turns = [];
        foreach (int page in Enumerable.Range(1, Streets - 1).Concat(Enumerable.Range(0, Streets - 1).Reverse()))
        {
            // The tap is taken between frames here, so its own cost is timed apart from theirs.
            long tapped = Stopwatch.GetTimestamp();
            if (page > street.CurrentPageIndex)
                street.OnNextNeighborhoodButtonClicked();
            else
                street.OnPreviousNeighborhoodButtonClicked();
            turns.Add(Stopwatch.GetElapsedTime(tapped).TotalMilliseconds);
            waits.Add(Dwell(game, street));
        }
        recorder.Stop();

        var times = recorder.Frames.ConvertAll(frame => frame.Milliseconds);
        Console.Error.WriteLine($"# {times.Count} frames, empty {empty:0.0} ms, median {times.Median():0.0} ms, worst {times.Max():0.0} ms");
        Console.Error.WriteLine($"# first street's pictures after {first:0} ms; then after {string.Join(", ", waits.Select(wait => $"{wait:0}"))} ms");
        Console.Error.WriteLine($"# page turns took {string.Join(", ", turns.Select(turn => $"{turn:0}"))} ms");
        yield return ("start_to_flat_ms", startup);
        yield return ("paging_worst_turn_ms", turns.Max());
        yield return ("paging_worst_frame_ms", times.Max());
        yield return ("paging_frames_over_50ms", times.Count(time => time > 50));
        yield return ("paging_median_frame_ms", times.Median());
        yield return ("paging_worst_picture_wait_ms", waits.Max());
    }

    /// <summary>Looks at a street for a while, and says how long it was until every card for sale had its picture.</summary>
    static double Dwell(SimulatedGame game, NewFlatPanel street)
    {
        long turned = Stopwatch.GetTimestamp();
        double? shown = null;
        for (double end = Clock.RealTime + SecondsPerStreet; Clock.RealTime < end;)
        {
            game.Step();
            if (shown is null && street.Cards.All(card => !card.ThumbnailImage.SceneObject.ActiveSelf || HasPicture(card.ThumbnailImage)))
                shown = Stopwatch.GetElapsedTime(turned).TotalMilliseconds;
        }
        return shown ?? double.PositiveInfinity;
    }

    // A picture still to be made is clear all over; a few hundred pixels of it tell.
    static bool HasPicture(Image image) =>
        image.Sprite?.Texture is { } picture && Enumerable.Range(0, 400).Any(i => picture.Pixels[i * 653 % picture.Pixels.Length].A > 0);
}
