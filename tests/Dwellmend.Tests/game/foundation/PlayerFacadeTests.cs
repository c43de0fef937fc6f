/*
 * Replays several launches of the game over one data folder and checks what each sees of the
 * player's first session, age and plays. Run sets up a launch, loads the player, records two
 * plays, saves and closes the store. The folder carries the state from one launch to the next, so
 * the order of the runs matters.
 */
namespace Dwellmend.Tests;

public sealed class PlayerFacadeTests
{
    // What one run sees of the player: (first session, stored first-session flag, age in days, plays this run).
    static (bool, bool, int, int) Run(string folder, DateTime now, bool simulateFirstSession = false)
    {
        App.DataFolder = folder;
        Clock.Simulate(now);
        Platform.Device = new StandInDevice { AdvertisingId = DeviceUtility.LimitedAdvertisingId };
        GameBaseController.SimulateFirstSession = simulateFirstSession;
        PlayerStats.Initialize(new Dictionary<string, BaseStat>
        {
            [StatKeys.IsFirstSession] = new BoolStat(true),
            [StatKeys.InitialLaunchTime] = new DateStat(),
            [StatKeys.AdjustIdUpdated] = new BoolStat(true),
            [StatKeys.TotalPlayCount] = new IntStat(0, int.MaxValue),
        });

        var player = new QuenPlayerData();
        var advertised = false;
        // Attached before Load so that an event raised during loading would be caught; with the
        // limited identifier none may come.
        QuenPlayerData.AdvertisingIdReceived += (_, _) => advertised = true;
        player.Load();
        player.TotalPlayCount += 2;
        Assert.False(advertised);
        Assert.Equal(("Organic", false), (QuenPlayerData.GetNonEmptyRefSource(), QuenPlayerData.IsDeeplinkMode));

        // The stored flag is already false during the first run, while the property still answers
        // true until that run ends.
        var seen = (QuenPlayerData.IsFirstSession, PlayerStats.Get<bool>(StatKeys.IsFirstSession), QuenPlayerData.UserAge,
            player.SessionPlayCount);
        // Saving has to come before closing, or the next run would find neither the flag nor the
        // launch time.
        PlayerStats.SaveDirtyStats();
        PrefsStore.Close();
        return seen;
    }

    [Fact]
    public void Only_the_first_run_is_a_first_session_and_age_counts_from_it()
    {
        using var data = new TempFolder();
        var start = new DateTime(2030, 1, 7, 12, 0, 0);
        Assert.Equal((true, false, 0, 2), Isolated.Run(() => Run(data.Path, start)));
        // Three and a half days count as 3 whole ones, and the session's plays are 2 again, not 4.
        Assert.Equal((false, false, 3, 2), Isolated.Run(() => Run(data.Path, start.AddDays(3.5))));

        // A developer's simulated first session starts the count again.
        Assert.Equal((true, false, 0, 2), Isolated.Run(() => Run(data.Path, start.AddDays(5), simulateFirstSession: true)));
    }
}
