/*
 * Checks which events the game passes on when the app is paused, loses focus or quits, and that
 * the time of last activity is stamped. The handlers are attached before the scene is built, so
 * that nothing raised early is missed, and write to one list, which also fixes the order.
 */
namespace Dwellmend.Tests;

public sealed class GameLifecycleTests : GameTest
{
    [Fact]
    public void PauseAndFocusAreHeldBackForTheFirstFrameButQuitIsNot() => Isolated.Run(() =>
    {
        List<string> heard = [];
        using var game = new SimulatedGame(Folder, beforeScene: () =>
        {
            GameBaseController.PauseStateChanged += paused => heard.Add(paused ? "pause" : "resume");
            GameBaseController.FocusStateChanged += focused => heard.Add(focused ? "focus" : "blur");
            GameBaseController.ApplicationQuit += () => heard.Add("quit");
        });

        // Cleared first, so that a stamp left from the start cannot pass for a new one.
        PlayerData.LastActiveAt = default;
        App.SetPaused(true);
        App.SetFocused(false);
        // The stamp is written even before the first frame, while the events are still withheld.
        Assert.Equal(Clock.UtcNow, PlayerData.LastActiveAt);
        App.SetPaused(false);
        App.SetFocused(true);
        Assert.Empty(heard);

        game.Pass(0.1);
        App.SetFocused(false);
        App.SetPaused(true);
        App.SetPaused(false);
        App.SetFocused(true);
        // The list holds just these four, so what was withheld earlier is dropped and not
        // delivered late.
        Assert.Equal(["blur", "pause", "resume", "focus"], heard);

        // Whatever waits for the settings and is asked after they came runs at once, in the call.
        Assert.True(game.PassUntil(() => GameController.Instance.IsInitialized));
        bool ran = false;
        GameController.Instance.DoAfterInitialized(() => ran = true);
        Assert.True(ran);

        heard.Clear();
        PlayerData.LastActiveAt = default;
        App.Shutdown();
        // Shutting down raises quit alone, with no pause or loss of focus before it, and stamps
        // the time again.
        Assert.Equal(["quit"], heard);
        Assert.Equal(Clock.UtcNow, PlayerData.LastActiveAt);
    });
}
