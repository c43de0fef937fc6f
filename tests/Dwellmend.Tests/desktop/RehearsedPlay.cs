using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Dwellmend.Desktop;

namespace Dwellmend.Tests;

/// <summary>
/// What the automatic player does in the first flat on the simulated clock, kept so that the real window can be played the same
/// way by real input. The milestones that the game logs (a tool taken up, a job that can be called done, a screen shown) keep
/// the two in step: each press waits for the milestone that it followed in the rehearsal, and then for as long as the player
/// waited there, which covers what settles without a milestone of its own.
/// </summary>
public sealed partial class RehearsedPlay
{
    /// <summary>How much faster than in the rehearsal the strokes go.</summary>
    const double StrokePace = 2;

    /// <summary>A stroke is made in pieces this long, in rehearsal seconds, so that it can stop between two.</summary>
    const double PieceSeconds = 0.5;

    /// <summary>How often the strokes of a job that cannot yet be called done are made again, after waiting this long.</summary>
    const int RepeatedRounds = 3;

    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(10);

    readonly string[] milestones;
    readonly List<Gesture> gestures = [];

    RehearsedPlay(string[] milestones, double[] times, List<(double At, int Step, float X, float Y, int After)> points)
    {
        this.milestones = milestones;
        double lastRelease = times[0];
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if ((PointerStep)point.Step == PointerStep.Press)
            {
                // A stroke belongs to the job in hand, and once that can be called done the window needs no more of them.
                int anchor = point.After - 1;
                bool stroke = (PointerStep)points[i + 1].Step == PointerStep.Move;
                while (stroke && anchor > 0 && !milestones[anchor].StartsWith("Took up the tool", StringComparison.Ordinal))
                    anchor--;
                Assert.True(anchor >= 0, "The player pressed before the game was ready.");
                gestures.Add(new(anchor, point.At - Math.Max(times[anchor], lastRelease)));
            }
            gestures[^1].Points.Add((point.X, point.Y, point.At));
            if ((PointerStep)point.Step == PointerStep.Release)
                lastRelease = point.At;
        }
    }

    /// <summary>Plays the first flat of a fresh game, offline, in a view of this size, to the street screen.</summary>
    public static RehearsedPlay OfFirstFlat(int width, int height)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var (milestones, times, points) = Isolated.Run(() => Rehearse(path, width, height));
        return new(milestones, times, points);
    }

    /// <summary>The milestone that a log line tells of, if any.</summary>
    public static string? MilestoneIn(string line) =>
        MilestonePattern().Match(line) is { Success: true } found ? found.Groups[1].Value : null;

    /// <summary>Does it all again in the real window, by pointer, and waits for the game to say the last milestone.</summary>
    public void PlayIn(GameProcess game, int viewHeight)
    {
        // The ready line is the first milestone, and whoever started the game has waited for it.
        List<DateTime> seen = [DateTime.UtcNow];
        var lastRelease = seen[0];

        void Take(string line)
        {
            var milestone = MilestoneIn(line)!;
            Assert.True(seen.Count < milestones.Length && milestones[seen.Count] == milestone,
                $"The window said \"{milestone}\" where the rehearsal said \"{milestones.ElementAtOrDefault(seen.Count)}\", "
                + $"after \"{string.Join("\", \"", milestones.Take(seen.Count))}\".");
            seen.Add(DateTime.UtcNow);
        }

        void AwaitMilestones(int count)
        {
            while (seen.Count < count)
                Take(game.WaitForLine(line => MilestoneIn(line) is not null, $"\"{milestones[seen.Count]}\""));
            while (game.TryReadLine(out var line))
            {
                if (MilestoneIn(line) is not null)
                    Take(line);
            }
        }

        bool Passed(int milestone)
        {
            AwaitMilestones(0);
            return seen.Count > milestone + 1;
        }

        // A frame slowed down by a busy machine lays fewer stamps along the same path than the rehearsal did. Like a player,
        // the window then goes over the job's strokes again until the job can be called done.
        void FinishJob(List<Gesture> strokes)
        {
            for (int round = 0; strokes.Count > 0 && round < RepeatedRounds; round++)
            {
                for (var watch = Stopwatch.StartNew(); watch.Elapsed < SettlingTime; Thread.Sleep(100))
                {
                    if (Passed(strokes[0].Anchor))
                        return;
                }
                foreach (var stroke in strokes.TakeWhile(stroke => !Passed(stroke.Anchor)))
                    stroke.Make(game, viewHeight, stopEarly: () => Passed(stroke.Anchor));
            }
        }

        List<Gesture> jobStrokes = [];
        foreach (var gesture in gestures)
        {
            if (jobStrokes.Count > 0 && jobStrokes[0].Anchor != gesture.Anchor)
            {
                FinishJob(jobStrokes);
                jobStrokes = [];
            }
            AwaitMilestones(gesture.Anchor + 1);
            if (gesture.IsStroke && Passed(gesture.Anchor))
                continue;

            var due = Later(seen[gesture.Anchor], lastRelease) + TimeSpan.FromSeconds(gesture.Pause);
            if (due > DateTime.UtcNow)
                Thread.Sleep(due - DateTime.UtcNow);
            gesture.Make(game, viewHeight, stopEarly: gesture.IsStroke ? () => Passed(gesture.Anchor) : () => false);
            lastRelease = DateTime.UtcNow;
            if (gesture.IsStroke)
                jobStrokes.Add(gesture);
        }
        FinishJob(jobStrokes);
        AwaitMilestones(milestones.Length);
    }

    static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;

    static (string[], double[], List<(double, int, float, float, int)>) Rehearse(string dataFolder, int width, int height)
    {
        Screen.Resize(width, height);
        List<string> milestones = [];
        List<double> times = [];
        List<(double, int, float, float, int)> points = [];
        // The window is watched from the moment that it is ready to play.
        bool ready = false;
        Log.Written += (_, message) =>
        {
            ready |= message == GameHost.ReadyLine;
            if (!ready || MilestoneIn(message) is not { } milestone)
                return;
            milestones.Add(milestone);
            times.Add(Clock.RealTime);
        };

        // The milestones of the game's own classes are logged only for those who asked for the log.
        using var game = new SimulatedGame(
            new LaunchOptions { DataFolder = dataFolder, Offline = true }, beforeScene: () => Log.Verbose = true);
        var player = new AutoPlayer(game) { Thoroughness = 0.9f };
        player.Pointed += (step, at) => points.Add((Clock.RealTime, (int)step, at.X, at.Y, milestones.Count));
        player.PlayFlat();
        return ([.. milestones], [.. times], points);
    }

    [GeneratedRegex(@"(Ready to play|Took up the tool for \w+|Job \w+ (?:can be called )?done|The furniture cards are open"
        + @"|Furnished \d+ of \d+ slots|Content Opened: \w+|Panel shown: \w+)\.?$")]
    private static partial Regex MilestonePattern();

    /// <summary>One press, the moves that it made, and its release, in view pixels from the bottom left.</summary>
    sealed class Gesture(int anchor, double pause)
    {
        /// <summary>The milestone that it waits for.</summary>
        public int Anchor { get; } = anchor;

        /// <summary>Seconds from that milestone, or from the release before if that came later, to the press.</summary>
        public double Pause { get; } = pause;

        public List<(float X, float Y, double At)> Points { get; } = [];

        public bool IsStroke => Points.Count > 2;

        /// <summary>
        /// Presses, follows the path, and lets go. A stroke goes faster than in the rehearsal, since the brushes fill the way
        /// between one frame's point and the next, and it stops where it may.
        /// </summary>
        public void Make(GameProcess game, int viewHeight, Func<bool> stopEarly)
        {
            double pace = IsStroke ? StrokePace : 1;
            (int X, int Y) Pixel(int i) => ((int)MathF.Round(Points[i].X), viewHeight - (int)MathF.Round(Points[i].Y));

            game.MoveTo(Pixel(0).X, Pixel(0).Y);
            game.Xdotool("mousedown", 1);
            for (int next = 1; next < Points.Count && !stopEarly();)
            {
                List<object> steps = [];
                for (double end = Points[next].At + PieceSeconds; next < Points.Count && Points[next].At < end; next++)
                {
                    var seconds = (Points[next].At - Points[next - 1].At) / pace;
                    steps.AddRange(["sleep", seconds.ToString("0.####", CultureInfo.InvariantCulture)]);
                    steps.AddRange(["mousemove", "--window", game.Window, Pixel(next).X, Pixel(next).Y]);
                }
                game.Xdotool([.. steps]);
            }
            game.Xdotool("mouseup", 1);
        }
    }
}
