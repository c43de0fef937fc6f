/*
 * Takes the client through starting, losing and regaining focus, pausing and shutting down, and
 * through a request for tracking permission. The tests listen to the controller's static events
 * and read back what PrefsStore holds. Each works inside Isolated.Run on a temporary folder that
 * the test class owns and deletes only after the run has ended.
 */
namespace Dwellmend.Tests;

public sealed class ClientLifecycleTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    // The system reports focus and pause while the app is starting; those are not the player's, and are not passed on.
    [Fact]
    public void PauseAndFocusArePassedOnAfterTheFirstFrameAndLeavingKeepsTheDay()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            List<string> relayed = [];
            KelGmControllerBase.PauseStateChanged += paused => relayed.Add($"pause {paused}");
            KelGmControllerBase.FocusStateChanged += focused => relayed.Add($"focus {focused}");
            var quits = 0;
            KelGmControllerBase.ApplicationQuit += () => quits++;
            rig.Start();
            // No frame has run yet, so none of these four changes may show up in the relayed list.
            App.SetFocused(false);
            App.SetPaused(true);
            App.SetPaused(false);
            App.SetFocused(true);
            Frames.Pass(1);
            var beforePause = PrefsStore.HasKey("gmLastActiveAt");

            // Half an hour into the next UTC day, the launch date must stay at 7 January while the
            // user's age becomes 1.
            Clock.Simulate(new DateTime(2030, 1, 8, 0, 30, 0, DateTimeKind.Utc));
            App.SetFocused(false);
            App.SetPaused(true);
            var paused = PrefsStore.GetString("gmLastActiveAt");
            App.SetPaused(false);
            App.SetFocused(true);
            // With the key gone, only a fresh write during shutdown can bring the date back.
            PrefsStore.DeleteKey("gmLastActiveAt");
            App.Shutdown();

            Assert.Equal((false, "08 January 2030", "08 January 2030", 1), (beforePause, paused,
                PrefsStore.GetString("gmLastActiveAt"), quits));
            Assert.Equal(["focus False", "pause True", "pause False", "focus True"], relayed);
            Assert.Equal(("07 January 2030", 1), (PrefsStore.GetString("gmInitialLaunchTime"), KelGm.Config.UserAge));
        });
    }

    // This platform has no tracking prompt: whoever waits for the player's answer goes on at once, and only once.
    [Fact]
    public void WithNoTrackingPromptACallbackRunsAtOnceAndOnlyOnce()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            App.DataFolder = folder;
            var runs = 0;
            KelGmIDFAController.TryToInitiateAuthorization(callback: () => runs++);
            // The callback has run by now; neither this call nor the next may run it again.
            KelGmIDFAController.ExecuteCallback();
            KelGmIDFAController.RequestAuthorization(atStart: false, isInitial: false);

            Assert.Equal((1, true, IDFAAuthorizationStatus.NotNecessary),
                (runs, KelGmIDFAController.IDFAAuthorizationRequested, KelGmIDFAController.IDFAAuthorizationStatus));
            PrefsStore.Abandon();
        });
    }
}
