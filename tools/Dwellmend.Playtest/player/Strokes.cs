namespace Dwellmend.Playtest;

/// <summary>Plans the way of the pointer over a job's surface, from where that surface is on screen.</summary>
static class Strokes
{
    // In screen widths.
    const float SampleGap = 1 / 60f;
    const float RowGap = 1 / 10f;
    const float TraceReach = 1 / 20f;

    /// <summary>Shifts each sweep to fall between all the earlier ones.</summary>
    const float GoldenRatio = 0.618f;

    /// <summary>A point where a press reaches the scene, and not a button or a popup.</summary>
    public static Vector2? StartingPoint(Vector2? near = null)
    {
        var middle = Screen.Size / 2;
        Vector2?[] tries = [near, middle];
        return tries.FirstOrDefault(
            point => point is { } at && UiSystem.HitTest(at)?.GetInParents<InputController>() is not null);
    }

    /// <summary>The corners of one pass over the whole surface; none when it is not on screen.</summary>
    public static List<Vector2>? Over(JobBehaviour job, int sweep)
    {
        var surface = VisiblePoints(job.ToolTargetCollider!);
        if (surface.Count == 0)
            return null;
        if (job.JobType == JobType.Filling)
            return Trace(surface, start: surface[(int)(sweep * GoldenRatio % 1 * surface.Count)]);
        if (job.JobType == JobType.Cleaning)
            return UpAndDown(surface, across: 0.3f + 0.4f * (sweep * GoldenRatio % 1));
        return ToAndFro(surface, upright: sweep % 2 == 1, shift: (0.5f + sweep / 2 * GoldenRatio) % 1);
    }

    static List<Vector2> VisiblePoints(Collider surface)
    {
        List<Vector2> points = [];
        float gap = SampleGap * Screen.Width;
        for (float y = Screen.Height - gap / 2; y > 0; y -= gap)
            for (float x = gap / 2; x < Screen.Width; x += gap)
                if (surface.Raycast(CameraController.MainCamera.ScreenPointToRay(new(x, y)), out _))
                    points.Add(new(x, y));
        return points;
    }

    /// <summary>Follows cracks: always on to the nearest spot that the hand has not passed yet.</summary>
    static List<Vector2> Trace(List<Vector2> unvisited, Vector2 start)
    {
        List<Vector2> path = [start];
        while (true)
        {
            unvisited.RemoveAll(point => Vector2.Distance(point, path[^1]) < TraceReach * Screen.Width);
            if (unvisited.Count == 0)
                return path;
            path.Add(unvisited.MinBy(point => Vector2.DistanceSquared(point, path[^1])));
        }
    }

    /// <summary>One scrub near the middle of a piece, which turns under the sponge by itself.</summary>
    static List<Vector2> UpAndDown(List<Vector2> surface, float across)
    {
        var columns = surface.GroupBy(point => point.X).OrderBy(column => column.Key).ToList();
        var column = columns[(int)(across * columns.Count)];
        return [column.First(), column.Last(), column.First()];
    }

    static List<Vector2> ToAndFro(List<Vector2> surface, bool upright, float shift)
    {
        int rowsApart = (int)MathF.Round(RowGap / SampleGap);
        var rows = surface.GroupBy(point => upright ? point.X : point.Y).OrderByDescending(row => row.Key).ToList();
        List<Vector2> path = [];
        for (int row = Math.Min((int)(shift * rowsApart), rows.Count - 1); row < rows.Count; row += rowsApart)
        {
            var (start, end) = (rows[row].First(), rows[row].Last());
            path.AddRange(path.Count % 4 == 0 ? [start, end] : [end, start]);
        }
        return path;
    }
}
