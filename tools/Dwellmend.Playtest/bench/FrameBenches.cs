namespace Dwellmend.Playtest;

/// <summary>What one job cost, from its first stroke to its save. Times are milliseconds.</summary>
sealed record JobCost(JobType Job, double Empty, double Stroke, double WorstVsMedian, double StrokeBytes)
{
    public double StrokeVsEmpty => Stroke / Empty;
}

/// <summary>Plays a flat in a real 540×960 window and times the frames of its jobs. The figures are those of the dearest job.</summary>
abstract class FrameBench : Bench
{
    // Long enough for the next job's first frames and the finished job's save.
    const double AftermathSeconds = 0.5;

    /// <summary>Of the flats that qualify, the one with the most triangles.</summary>
    protected static int HeaviestTemplate(Func<LevelBehaviour, SceneObject?> part)
    {
        MainScene.RegisterResources();
        return Enumerable.Range(0, StreetLayout.TemplateCount).MaxBy(template =>
            part(Resources.Load<Template>($"Levels/Level{template + 1}")!.Build().Require<LevelBehaviour>())
                ?.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.Indices.Length ?? 0) ?? 0);
    }

    /// <param name="timed">Whether the job in hand is one to time.</param>
    protected static List<JobCost> Play(int template, Func<bool> timed)
    {
        using var folder = new ScratchFolder();
        using var window = GameWindow.Open((540, 960));
        window.Show();
        using var game = new SimulatedGame(folder.Path, beforeScene: () => SavedGame.PlayNext(template));
        var player = new AutoPlayer(game);
        var recorder = new FrameRecorder(window);
        var costs = new List<JobCost>();
        for (player.WaitForWork(); !SessionController.Instance.SessionProgressData.IsCompleted; player.WaitForWork())
        {
            if (InGameController.Instance.CurrentToolType == JobType.None)
                player.Choose(null);
            var job = InGameController.Instance.CurrentToolType;
            if (job == JobType.Decorating || !timed())
            {
                player.DoNextJob();
                continue;
            }

            var empty = recorder.MeasureEmptyFrame();
            recorder.Frames.Clear();
            recorder.Start();
            player.DoJob();
            player.Wait(AftermathSeconds);
            recorder.Stop();
            costs.Add(Summarise(job, empty, [.. recorder.Frames.SkipWhile(frame => !frame.InStroke)]));
            Console.Error.WriteLine($"# {costs[^1]}");
        }
        return costs;
    }

    /// <summary>The figures of every job that takes strokes, indoors or out: a run of several benches keeps the dearest.</summary>
    protected static IEnumerable<(string Name, double Value)> StrokeFigures(List<JobCost> costs)
    {
        yield return ("worst_frame_vs_median", costs.Max(cost => cost.WorstVsMedian));
        yield return ("stroke_bytes_per_frame", costs.Max(cost => cost.StrokeBytes));
    }

    static JobCost Summarise(JobType job, double empty, List<FrameRecorder.Frame> frames)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var strokes = frames.FindAll(frame => frame.InStroke);
        return new JobCost(
            job,
            Math.Round(empty, 2),
            Math.Round(strokes.Select(frame => frame.Milliseconds).Median(), 2),
            Math.Round(times.Max() / times.Median(), 2),
            Math.Round(strokes.Average(frame => frame.Bytes)));
    }
}

/// <summary>The last room of the heaviest three-room flat, when the other two stand finished beside it.</summary>
sealed class RoomBench : FrameBench
{
    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var template = HeaviestTemplate(level => level.Rooms.Count == 3 ? level.SceneObject : null);
        var costs = Play(template, timed: () => SessionController.Instance.CurrentRoomIndex == LastIndoorRoom());
        yield return ("room_frame_vs_empty", costs.Max(cost => cost.StrokeVsEmpty));
        foreach (var figure in StrokeFigures(costs))
            yield return figure;
    }

    static int LastIndoorRoom() => SceneController.Instance.CurrentLevel!.Rooms.ToList().FindLastIndex(room => room.RoomType == RoomType.Room);
}

/// <summary>Mowing and watering the fullest garden.</summary>
sealed class GardenBench : FrameBench
{
    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var template = HeaviestTemplate(level => level.GetGarden()?.SceneObject);
        var costs = Play(template, timed: () => InGameController.Instance.CurrentToolType is JobType.Mowing or JobType.Watering);
        yield return ("garden_frame_vs_empty", costs.Max(cost => cost.StrokeVsEmpty));
        foreach (var figure in StrokeFigures(costs))
            yield return figure;
    }
}
