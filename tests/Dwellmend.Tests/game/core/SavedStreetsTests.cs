/*
 * Checks how the saved streets survive a launch: an old save is converted once, a damaged record
 * is set aside, and the expected flat is found from the record or from the layout. Saves are
 * planted in PrefsStore, mostly through the callback given to Launch so that the launch itself
 * meets them, and the results are read back from StreetDataController, PlayerData and PrefsStore.
 * The layout test needs no game and compares StreetLayout with itself.
 */
namespace Dwellmend.Tests;

public sealed class SavedStreetsTests : GameTest
{
    const string Key = "unlockedScientificStreets";

    static StreetDataController Streets => StreetDataController.Instance;

    [Fact]
    public void ASaveWith32BitMoneyIsTakenOverOnce()
    {
        // The second launch starts from what the first one left. Adding the cached offer again
        // would give 18900 coins instead of 9900.
        for (int launch = 0; launch < 2; launch++)
        {
            bool old = launch == 0;
            Isolated.Run(() =>
            {
                using var game = Launch(saved: old ? WriteOldSave : null);

                Assert.Equal((900 + 9000, 3), (Coins, PlayerData.PlayerLevel));
                Assert.False(PrefsStore.HasKey("unlockedStreets"));
                // The old integer 15000 is now a prefix and a power, 1.5 times ten to the 4th.
                Assert.StartsWith(
                    """{"m_keys":[0],"m_values":[{"LevelDataList":[{"SellPrice":{"_prefix":1.5,"_power":4},"Profit":""",
                    PrefsStore.GetString(Key));
                // The old entry of flat 1 has no profit, so the 1000 comes from the separately
                // cached amount.
                Assert.Equal(1000, Number(Streets.GetLevelDataDTOList(0)[1].Profit));
            });
        }
    }

    /// <summary>
    /// The rows break in different ways: text cut short, two flats instead of six, a template index
    /// of 900, and a street numbered 7 with none before it.
    /// </summary>
    [Theory]
    [InlineData("""{"m_keys":[0,1],"m_values":[{"LevelDataList":[{"SellPr""")]
    [InlineData("""{"m_keys":[0],"m_values":[{"LevelDataList":[{},{}]}]}""")]
    [InlineData("""{"m_keys":[0],"m_values":[{"LevelDataList":[{},{},{},{},{},{"TemplateIndex":900}]}]}""")]
    [InlineData("""{"m_keys":[7],"m_values":[{"LevelDataList":[{},{},{},{},{},{}]}]}""")]
    public void ADamagedRecordIsSetAsideAndThePlayerKeepsTheStreets(string damaged) => Isolated.Run(() =>
    {
        using var game = Launch(saved: () =>
        {
            PrefsStore.SetString(Key, damaged);
            PrefsStore.SetInt(StatKeys.CurrentStreetId, 2);
        });

        new AutoPlayer(game).WaitForWork();
        // The damaged text is kept word for word under a second key, while the player stays on
        // street 2.
        Assert.Equal(damaged, PrefsStore.GetString(Key + ".damaged"));
        Assert.Equal((2, 2), (Streets.GetLastStreetIndex(), SceneController.Instance.CurrentLevelData.StreetId));
    });

    // Asked before the server's settings are in, so a damaged record is only read, never set aside.
    [Theory]
    [InlineData(null, 0, 2, 46)]
    [InlineData("""{"m_keys":[0],"m_values":[{"LevelDataList":[{},{},{"TemplateIndex":18}]}]}""", 0, 2, 18)]
    [InlineData("""{"m_keys":[0],"m_values":[{"LevelDataList":[{"TemplateIndex":900}]}]}""", 0, 0, null)]
    [InlineData("""{"m_keys":[0],"m_values":[{"LevelDataList":[{}]}]}""", 1, 1, 4)]
    [InlineData("""{"m_keys":[0],"m_val""", 0, 1, 1)]
    [InlineData(null, 0, 6, null)]
    public void TheExpectedFlatComesFromTheSavedStreetOrElseTheLayout(string? saved, int street, int flat, int? expected) =>
        Isolated.Run(() =>
        {
            using var game = Launch();
            if (saved is not null)
                PrefsStore.SetString(Key, saved);
            (PlayerData.CurrentStreetIndex, PlayerData.CurrentFlatIndex) = (street, flat);

            // A saved index of 18 wins over the layout's 46 for the same flat, but 900 gives null.
            // A record without street 1, or one cut short, falls back to the layout, and flat 6 is
            // past the six of a street.
            Assert.Equal(expected, Streets.ExpectedTemplate());
            if (saved is not null)
                Assert.Equal(saved, PrefsStore.GetString(Key));
        });

    [Fact]
    public void StreetsBeyondThePlannedOnesAreAlwaysTheSame() => Isolated.Run(() =>
    {
        var layout = new StreetLayout(0);
        Assert.Equal([3, 5, 12, 1, 9, 16], layout.TemplatesOf(3));
        var drawn = Enumerable.Range(4, 40).Select(layout.TemplatesOf).ToList();

        // Reseeding the shared generator and building a new layout must not change the draw, or
        // streets would differ between launches.
        Rng.Seed(99);
        Assert.Equal(drawn, Enumerable.Range(4, 40).Select(new StreetLayout(0).TemplatesOf));
        Assert.All(drawn, street => Assert.Equal(6, street.Distinct().Count()));
        Assert.NotEqual(drawn[0], drawn[1]);
    });

    /// <summary>
    /// Money is in plain integers and the streets are under the old key. The lowest offer and the
    /// profit are stored apart from the streets, so the conversion has to bring them together.
    /// </summary>
    static void WriteOldSave()
    {
        PrefsStore.SetBool(StatKeys.IsFirstSession, false);
        PrefsStore.SetBool(StatKeys.NewFlatRequired, true);
        PrefsStore.SetInt(StatKeys.CurrentFlatId, 1);
        PrefsStore.SetInt(StatKeys.CurrencyAmount, 900);
        PrefsStore.SetInt(StatKeys.CachedMinOfferAmount, 9000);
        PrefsStore.SetInt(StatKeys.CachedProfitAmount, 1000);
        PrefsStore.SetString("unlockedStreets", """
            {"m_keys":[0],"m_values":[{"LevelDataList":[{"SellPrice":15000,"Profit":2000,"TemplateIndex":0},
            {"TemplateIndex":1},{"TemplateIndex":2},{"TemplateIndex":18},{"TemplateIndex":4},{"TemplateIndex":19}]}]}
            """);
    }
}
