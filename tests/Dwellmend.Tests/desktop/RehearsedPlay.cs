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
    /// <summary>Waits that the rehearsal had beyond this, such as strokes that the window can skip, are not kept.</summary>
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(3);

    readonly string[] milestones;
    readonly List<Gesture> gestures = [];

    RehearsedPlay(string[] milestones, double[] times, List<(double At, int Step, float X, float Y, int After)> points)
    {
        this.milestones = milestones;
        double lastRelease = times.FirstOrDefault();
        foreach (var point in points)
        {
            if ((PointerStep)point.Step == PointerStep.Press)
            {
                int anchor = point.After - 1;
                Assert.True(anchor >= 0, "The player pressed before the game was ready.");
                gestures.Add(new(anchor, point.At - times[anchor], point.At - lastRelease));
            }
            gestures[^1].Points.Add((point.X, point.Y, point.At));
            if ((PointerStep)point.Step == PointerStep.Release)
                lastRelease = point.At;
        }

        // A stroke belongs to the job in hand, and once that can be called done the window needs no more of them.
        foreach (var stroke in gestures.Where(gesture => gesture.IsStroke))
        {
            while (!milestones[stroke.Anchor].StartsWith("Took up the tool", StringComparison.Ordinal))
                stroke.Anchor--;
            stroke.SinceAnchor = stroke.Points[0].At - times[stroke.Anchor];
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
    public static string? MilestoneIn(string line) => MilestonePattern().Match(line) is { Success: true } found ? found.Groups[1].Value : null;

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

        foreach (var gesture in gestures)
        {
            AwaitMilestones(gesture.Anchor + 1);
            if (gesture.IsStroke && seen.Count > gesture.Anchor + 1)
                continue;

            var since = TimeSpan.FromSeconds(gesture.SinceAnchor) < LongestPause ? TimeSpan.FromSeconds(gesture.SinceAnchor) : LongestPause;
            var due = Later(seen[gesture.Anchor] + since, lastRelease + TimeSpan.FromSeconds(gesture.SincePrevious));
            if (due > DateTime.UtcNow)
                Thread.Sleep(due - DateTime.UtcNow);
            game.Xdotool([.. gesture.XdotoolSteps(game.Window, viewHeight)]);
            lastRelease = DateTime.UtcNow;
        }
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

    [GeneratedRegex(@"(Ready to play|Took up the tool for \w+|Job \w+ (?:can be called )?done|The furniture cards are open|Furnished \d+ of \d+ slots|Content Opened: \w+|Panel shown: \w+)\.?$")]
    private static partial Regex MilestonePattern();

    /// <summary>One press, the moves that it made, and its release, in view pixels from the bottom left.</summary>
    sealed class Gesture(int anchor, double sinceAnchor, double sincePrevious)
    {
        /// <summary>The milestone that it waits for.</summary>
        public int Anchor { get; set; } = anchor;

        /// <summary>Seconds from that milestone to the press, in the rehearsal.</summary>
        public double SinceAnchor { get; set; } = sinceAnchor;

        /// <summary>Seconds from the release before to this press.</summary>
        public double SincePrevious { get; } = sincePrevious;

        public List<(float X, float Y, double At)> Points { get; } = [];

        public bool IsStroke => Points.Count > 2;

        /// <summary>The same pointer path, at the same pace, from the window's top left.</summary>
        public IEnumerable<object> XdotoolSteps(string window, int viewHeight)
        {
            for (int i = 0; i < Points.Count; i++)
            {
                if (i > 0 && Points[i].At > Points[i - 1].At)
                {
                    yield return "sleep";
                    yield return (Points[i].At - Points[i - 1].At).ToString("0.####", CultureInfo.InvariantCulture);
                }
                foreach (var argument in (object[])["mousemove", "--window", window, (int)MathF.Round(Points[i].X), viewHeight - (int)MathF.Round(Points[i].Y)])
                    yield return argument;
                if (i == 0)
                {
                    yield return "mousedown";
                    yield return 1;
                }
            }
            yield return "mouseup";
            yield return 1;
        }
    }
}
