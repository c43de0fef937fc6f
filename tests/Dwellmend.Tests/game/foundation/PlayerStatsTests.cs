/*
 * Checks that player statistics keep their values across a save and a reload, and that unreadable
 * entries don't stop the others loading. Each test works in a temporary folder that outlives the
 * separate Isolated.Run calls, so a second run finds what the first one stored. Start points the
 * store at that folder and registers one statistic of each kind. Stored looks past PlayerStats and
 * reads the table with SQL, which pins the saved format itself.
 */
namespace Dwellmend.Tests;

public sealed class PlayerStatsTests
{
    /// <summary>
    /// The folder is set before Initialize, which loads saved values over these defaults.
    /// </summary>
    static void Start(string folder)
    {
        App.DataFolder = folder;
        PlayerStats.Initialize(new Dictionary<string, BaseStat>
        {
            ["Level"] = new IntStat(1, 99),
            ["Ads"] = new BoolStat(true),
            ["Seen"] = new DateStat(),
            ["Coin"] = new ObjectStat<ScientificFloat>(),
            ["Colors"] = new ListStat<int>("[3,5]"),
            ["Rewards"] = new ListStat<RewardDTO>(),
            ["Bank"] = new DictStat<string, ScientificFloat>(),
        });
    }

    /// <summary>
    /// SQL joins the rows in key order into one string, which is then split at the bars, so no
    /// stored value may contain one. quote() wraps text in single quotes and leaves numbers bare,
    /// hence Coin='' but Ads=0.
    /// </summary>
    static string[] Stored(string folder) =>
        ((string)PrefsStoreTests.Sql(folder, "SELECT group_concat(key || '=' || quote(value), '|' ORDER BY key) FROM prefs")!)
        .Split('|');

    [Fact]
    public void StatisticsSurviveARestartInTheirStoredForms()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            Start(folder);
            Frames.Step();
            Assert.Contains("Coin=''", Stored(folder));
            // 500 is outside the range of 1 to 99 and is cut to 99.
            PlayerStats.Set("Level", 500);
            PlayerStats.Set("Ads", false);
            PlayerStats.Set("Seen", new DateTime(1234, DateTimeKind.Utc));
            PlayerStats.Set("Coin", new ScientificFloat(-1, 6));
            // Abs changes the held object in place, from -1E+6 to 1E+6. No Set follows, so only
            // watching the object can get the new value saved.
            ScientificFloat.Abs(PlayerStats.Get<ScientificFloat>("Coin"));
            PlayerStats.Get<ObservableList<int>>("Colors").Remove(3);
            PlayerStats.Get<ObservableList<RewardDTO>>("Rewards").Add(new(1, 57, """{"soft":2}"""));
            PlayerStats.Get<ObservableDict<string, ScientificFloat>>("Bank")["piggy"] = 20;
            Frames.Pass(15);
            PrefsStore.Abandon();
        });

        Assert.Equal(
        [
            "Ads=0",
            """Bank='{"_keys":["piggy"],"_values":[{"_prefix":2.0,"_power":1}]}'""",
            """Coin='{"_prefix":1.0,"_power":6}'""",
            """Colors='{"_list":[5]}'""",
            "Level=99",
            """Rewards='{"_list":[{"sourceType":1,"sourceId":57,"reward":"{\"soft\":2}"}]}'""",
            "Seen=1234",
        ], Stored(folder));

        Isolated.Run(() =>
        {
            Start(folder);
            Assert.Equal((99, false, 1234),
                (PlayerStats.Get<int>("Level"), PlayerStats.Get<bool>("Ads"), PlayerStats.Get<DateTime>("Seen").Ticks));
            Assert.Equal(1e6, (double)PlayerStats.Get<ScientificFloat>("Coin"));
            Assert.Equal([5], PlayerStats.Get<ObservableList<int>>("Colors"));

            // An item that was loaded is watched like one that was added.
            PlayerStats.Get<ObservableDict<string, ScientificFloat>>("Bank")["piggy"].Power++;
            // Setting the value it already has must not mark a statistic as changed.
            PlayerStats.Set("Level", 99);
            Assert.Equal((true, false), (PlayerStats.GetStat("Bank").IsDirty, PlayerStats.GetStat("Level").IsDirty));
            Assert.Equal(1, PlayerStats.GetMin<int>("Level"));
            // The statistic holds an int, and Get doesn't widen it to a long.
            Assert.Throws<InvalidCastException>(() => PlayerStats.Get<long>("Level"));
            Assert.Equal("Cannot cast value of type Int32 to type ScientificFloat",
                Assert.Throws<InvalidCastException>(() => PlayerStats.Set<object>("Coin", 5)).Message);
            PrefsStore.Close();
        });
    }

    [Fact]
    public void ADamagedEntryTakesItsDefaultAndIsKeptWhileTheOthersLoad()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            App.DataFolder = folder;
            var seen = new DateTime(2020, 2, 3, 4, 5, 6, DateTimeKind.Utc);
            PrefsStore.SetString("Level", "seven");
            PrefsStore.SetString("Colors", """{"_list":[3,""");
            PrefsStore.SetBool("Ads", false);
            // For a UTC time ToBinary also sets a flag above the ticks, so this number isn't the
            // plain tick count that the other test finds stored. Loading has to accept both.
            PrefsStore.SetLong("Seen", seen.ToBinary());
            Start(folder);

            Assert.Equal((1, false, seen),
                (PlayerStats.Get<int>("Level"), PlayerStats.Get<bool>("Ads"), PlayerStats.Get<DateTime>("Seen")));
            Assert.Equal([3, 5], PlayerStats.Get<ObservableList<int>>("Colors"));
            Assert.Equal(
                ("seven", """{"_list":[3,"""), (PrefsStore.GetString("Level.damaged"), PrefsStore.GetString("Colors.damaged")));
            // Only Level and Colors are reported; the flag and the date load normally.
            Assert.Equal(2, Isolated.LogLines.Count(line => line.Contains("is damaged")));
            PrefsStore.Close();
        });
    }
}
