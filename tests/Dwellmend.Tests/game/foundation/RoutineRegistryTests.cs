/*
 * Exercises the game's coroutine registry and connection watcher beside their namesakes in Sdk,
 * which keep separate state. Tests start routines, advance simulated time with Frames, and compare
 * a list of notes, so the order of callbacks is checked as well as their number. Errors that a
 * test provokes on purpose are collected with Isolated.TakeErrors. Scripted devices stand in for
 * the network.
 */
using Sdk = Dwellmend.Game.Sdk;

namespace Dwellmend.Tests;

public sealed class RoutineRegistryTests
{
    /// <summary>
    /// An iterator's body doesn't run when it is called, only when it is first advanced. That is
    /// why nothing is noted until a frame has passed.
    /// </summary>
    static IEnumerator<Wait> Note(List<string> notes, string name, float seconds)
    {
        notes.Add($"{name} begins");
        yield return Wait.Seconds(seconds);
        notes.Add($"{name} ends");
    }

    [Fact]
    public void AKeyRunsOneRoutineWhichIsRefusedOrOverridden() => Isolated.Run(() =>
    {
        List<string> notes = [];
        CoroutineController.CoroutineFinished += (_, stopped) => notes.Add($"finished {stopped}");
        CoroutineController.StartCoroutine(Note(notes, "first", 10), onFinished: stopped => notes.Add($"first told {stopped}"));
        // No key is given, yet this start is refused: two enumerators made by the same method
        // count as the same routine.
        CoroutineController.StartCoroutine(Note(notes, "refused", 1));
        Assert.Empty(notes);
        Assert.False(Sdk.CoroutineController.IsCoroutineRunning(Note(notes, "", 0)));

        Frames.Step();
        CoroutineController.StartCoroutine(
            Note(notes, "second", 1), overrideIfExists: true, stopped => notes.Add($"second told {stopped}"));
        // Eleven seconds outlast the first routine's wait of ten. The shared event reports its
        // stop at once, but its own callback comes last, after the second routine has finished.
        Frames.Pass(11);
        Assert.Equal(
            ["first begins", "finished True", "second begins", "second ends", "second told False",
             "finished False", "first told True"],
            notes);
    });

    [Fact]
    public void TheTwoRegistriesShareNothingAndOnlyTheGamesCanHoldARoutine() => Isolated.Run(() =>
    {
        KelLog.IsDebugModeOn = true;
        List<string> notes = [];
        QuenCoroutine? game = null;
        CoroutineController.CoroutineStarted += record => game = record;
        CoroutineController.StartCoroutine(Note(notes, "game", 1), "shared");
        Sdk.CoroutineController.StartCoroutine(Note(notes, "services", 1), "shared");
        Sdk.CoroutineController.StartCoroutine(Note(notes, "refused", 1), "shared");
        // Pausing before the first frame holds the game's routine back before it notes anything.
        // The services' routine has the same key and runs on.
        game!.Pause();
        Frames.Pass(2);
        Assert.Equal(["services begins", "services ends"], notes);

        game.Resume();
        Frames.Pass(2);
        Assert.Equal(["services begins", "services ends", "game begins", "game ends"], notes);
        // Each registry makes its own worker object, hence two roots with one name.
        Assert.Equal(2, Scene.Roots.Count(root => root.Name == "_CoroutineWorker"));

        // The game's registry reports a misuse as an error, the services' as a warning.
        CoroutineController.StopCoroutine("shared");
        Sdk.CoroutineController.StopCoroutine("shared");
        Assert.Equal(["[CoroutineController] : Coroutine does NOT exist! Key: shared"], Isolated.TakeErrors());
        // The three lines are the services' refused start and the two stops of a key that has
        // already finished.
        Assert.Equal(3, Isolated.LogLines.Count(line => line.Contains("does NOT exist") || line.Contains("ALREADY exists")));
    });

    [Fact]
    public void DelaysCountRealTimeUnlessAskedAndAFailureFreesItsKey() => Isolated.Run(() =>
    {
        List<string> notes = [];
        // With time standing still, the delay that respects the time scale never ends, so "scaled"
        // must never be noted.
        Clock.TimeScale = 0;
        CoroutineController.DoAfterGivenTime(1, () => notes.Add("keyed"), "key");
        CoroutineController.DoAfterGivenTime(1, () => notes.Add("untracked"));
        CoroutineController.DoAfterGivenTime(1, () => notes.Add("scaled"), ignoreTimeScale: false);
        Frames.Pass(1);
        Assert.Equal(["untracked"], notes);
        // The keyed delay ends a frame later than the untracked one.
        Frames.Step();

        CoroutineController.DoAfterFixedUpdate(() => throw new InvalidOperationException(), "key");
        Frames.Pass(1);
        Assert.Single(Isolated.TakeErrors());
        // Reusing the key shows that the exception released it; otherwise this start would be
        // refused and "again" would be missing.
        CoroutineController.DoAfterCondition(() => true, () => notes.Add("again"), "key");
        Frames.Step(2);
        Assert.Equal(["untracked", "keyed", "again"], notes);
    });

    [Fact]
    public void TheWatcherAnnouncesChangesAndRunsWaitingActionsOnce() => Isolated.Run(() =>
    {
        List<string> notes = [];
        var device = new StandInDevice { ScriptedReachability = Reachability.NotReachable };
        Platform.Device = device;
        InternetConnectionController.ConnectionSourceChanged += had => notes.Add($"source {had}");
        InternetConnectionController.StatusChanged += has => notes.Add($"status {has}");
        InternetConnectionController.Initialize();
        InternetConnectionController.DoAfterConnectionAvailable(() => notes.Add("action"));

        // The source event comes before the status event and carries the state before the change.
        // Going from 0 to 2 gives "source False", "status True"; from 2 to 1 only the source
        // changes, giving "source True"; from 1 to 0 gives "source True", "status False". The
        // waiting action runs at the first connection and not again at the last.
        foreach (var next in (int[])[2, 1, 0, 1])
        {
            device.ScriptedReachability = (Reachability)next;
            Frames.Pass(1.1);
        }
        Assert.Equal(
            ["source False", "status True", "action", "source True", "source True", "status False",
             "source False", "status True"],
            notes);
        // The services' watcher hasn't been initialised yet, so it knows nothing of the connection
        // the game's has found.
        Assert.False(Sdk.InternetConnectionController.HasConnection);

        // Asked again, the game's watcher asks for a second poll, which is refused; the services' starts only once.
        KelLog.IsDebugModeOn = true;
        InternetConnectionController.Initialize();
        Sdk.InternetConnectionController.Initialize();
        Sdk.InternetConnectionController.Initialize();
        Assert.True(Sdk.InternetConnectionController.HasConnection);
        Assert.Single(Isolated.TakeErrors());
        Assert.Equal(1, Isolated.LogLines.Count(line => line.Contains("ALREADY exists")));
    });

    [Fact]
    public void APingSucceedsOnlyWhenAnsweredQuickly() => Isolated.Run(() =>
    {
        List<bool> outcomes = [];
        // 40 and 0 succeed, 101 is too slow, and null is a ping that gets no answer. Each outcome
        // is awaited before the device is replaced, which keeps the results in order.
        foreach (var roundTrip in (int?[])[40, null, 101, 0])
        {
            Platform.Device = new StandInDevice { ScriptedPing = _ => roundTrip };
            var count = outcomes.Count;
            InternetConnectionController.PingGoogle(outcomes.Add);
            Frames.Until(() => outcomes.Count > count, within: 0.2);
        }
        Assert.Equal([true, false, false, true], outcomes);
    });
}
