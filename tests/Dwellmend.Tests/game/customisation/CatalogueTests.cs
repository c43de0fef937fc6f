/*
 * Checks what the customisation catalogue offers, how items are unlocked or locked, and what of
 * this lasts to the next launch. Remote settings passed at launch choose between video, coins and
 * the store as ways to unlock, so tests that need one way launch with its switch on. Unlocks go
 * through the catalogue or a store purchase, and are then read both from its status tables and
 * from the lists in PlayerData, which must agree.
 */
namespace Dwellmend.Tests;

public sealed class CatalogueTests : GameTest
{
    static CustomizationController Catalogue => GameController.Instance.CustomizationController;

    [Theory]
    [InlineData("{}", new[] { 0, 2, 32, 8, 4, 8, 8, 8, 2, 10 })]
    [InlineData("""{ "premiumToolsRewardedUnlock": true }""", new[] { 0, 2, 32, 8, 4, 0, 4, 4, 2, 10 })]
    [InlineData("""{ "premiumPurchaseEnabled": true }""", new[] { 0, 2, 32, 4, 32, 32, 32, 32, 6, 2 })]
    public void TheRemoteSwitchesPickOneWayToUnlock(string settings, int[] modes) => Isolated.Run(() =>
    {
        using var game = Launch(settings);
        var warnings = new List<string>();
        // The handler has to be in place before the statuses are read below. It keeps only the
        // part after the first colon and space.
        Log.Written += (channel, message) =>
        {
            if (channel == LogChannel.Warning && message.Contains("ButtonStatus"))
                warnings.Add(message[(message.IndexOf(':') + 2)..]);
        };
        // Each number is a sum of flags: 44 is 32 + 8 + 4. It reads back as 8 with no switch on,
        // as 4 with rewarded tools and as 32 with store purchases.
        int[] stored = [0, 18, 32, 12, 36, 40, 44, 60, 6, 10];
        // This query is lazy and is walked once, by the next assertion. Walking it again would
        // build new items and could log their warnings twice.
        var items = stored.Select(locks => new ColorData { Type = ColorTypes.Red, ActiveStatus = (ButtonStatus)locks });
        Assert.Equal(modes, items.Select(item => (int)item.ActiveStatus));

        // What cannot be told apart is named flag by flag, from the lowest.
        string[] names = [.. modes.Where(mode => mode is not (2 or 4 or 8 or 32)).Select(mode => mode switch
        {
            0 => "None",
            6 => "Unlocked, LockedRewarded",
            _ => "Unlocked, LockedPrice",
        })];
        Assert.Equal(names, warnings);
    });

    // Each kind has a store product of its own, and it unlocks only while the store is how that item is had.
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "Orange Ivory Pink Painting3")]
    public void A_store_purchase_unlocks_what_it_sells(bool storeSells, string unlocked) => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        // Taken before buying, so that items free from the start drop out of the comparison.
        var before = Unlocked();
        string[] products = [IapProductTypes.WallPaint1, IapProductTypes.FloorPaint1, IapProductTypes.GardeningPaint1,
            IapProductTypes.Painter];
        foreach (var product in products)
            ServicesRun.Buy(product);

        // Names come in the order that Unlocked lists the kinds: colours, woods, grasses, skins.
        // With the store switched off, the same four purchases unlock nothing.
        Assert.Equal(unlocked, string.Join(' ', Unlocked().Except(before)));
        // The first three ids are the colours owned from the start, so anything after them was
        // bought.
        Assert.Equal(storeSells ? [(int)ColorTypes.Orange] : Array.Empty<int>(), PlayerData.UnlockedColors.Skip(3));
        Assert.Equal(storeSells, PlayerData.UnlockedSkins.Contains((int)SkinTypes.Painting3));
    }, Json.Write(new Dictionary<string, object?> { ["premiumPurchaseEnabled"] = storeSells })));

    [Fact]
    public void Locking_the_skin_in_use_takes_it_off_the_list_but_not_off_the_tool() => Isolated.Run(() =>
    {
        using var game = Launch();
        Catalogue.UnlockSkin(SkinTypes.Sanding3);
        Catalogue.UseSkin(JobType.Sanding, SkinTypes.Sanding3, shouldWriteToPlayerData: true);
        // The tool is fetched before the lock, so that the later check can show it is the same
        // object.
        var tool = Catalogue.FindToolDataOfJob(JobType.Sanding);

        Catalogue.LockSkin(SkinTypes.Sanding3);
        Assert.DoesNotContain((int)SkinTypes.Sanding3, PlayerData.UnlockedSkins);
        Assert.Equal(ButtonStatus.LockedPrice, Catalogue.SkinStatuses[SkinTypes.Sanding3]);
        Assert.Contains(SkinTypes.Sanding3, Catalogue.ObtainableSkins);
        Assert.Equal(SkinTypes.Sanding3, Catalogue.SelectedSkins[JobType.Sanding]);
        Assert.Same(tool, Catalogue.FindToolDataOfJob(JobType.Sanding));
        // The chosen skin also stays in the saved list, where sanding has index 5.
        Assert.Equal((int)SkinTypes.Sanding3, PlayerData.SelectedSkins[5]);
    });

    [Fact]
    public void A_skin_belongs_to_the_first_job_that_lists_it()
    {
        // None and the number 4 are listed under no job, and both give JobType.None rather than an
        // exception.
        Assert.Equal(
            [JobType.Filling, JobType.Smoothing, JobType.Watering, JobType.None, JobType.None],
            new[] { SkinTypes.Filling3, SkinTypes.Smooting1, SkinTypes.Watering2, SkinTypes.None, (SkinTypes)4 }
                .Select(CustomizationController.FindJobTypeOfSkin));
        Assert.False(JobSkinMapModel.JobSkinMapper.ContainsKey(JobType.Decorating));
        // The keys are compared in order, so reordering the map fails here too.
        Assert.Equal(
            [MiniGameType.FloorRepair, MiniGameType.WallRepair, MiniGameType.GlassRepair, MiniGameType.FurnitureClean,
                MiniGameType.Gardening],
            JobSkinMapModel.MinigameJobMapper.Keys);
    }

    /// <summary>
    /// Gives the names of all unlocked items across the four kinds. The result is built at once: a
    /// lazy query would be evaluated after the purchase, and comparing before with after would then
    /// find no difference.
    /// </summary>
    static IEnumerable<string> Unlocked()
    {
        var catalogue = GameController.Instance.CustomizationController;
        IEnumerable<(string, ButtonStatus)>[] kinds =
        [
            catalogue.ColorStatuses.Select(entry => ($"{entry.Key}", entry.Value)),
            catalogue.WoodStatuses.Select(entry => ($"{entry.Key}", entry.Value)),
            catalogue.GrassStatuses.Select(entry => ($"{entry.Key}", entry.Value)),
            catalogue.SkinStatuses.Select(entry => ($"{entry.Key}", entry.Value)),
        ];
        return [.. kinds.SelectMany(kind => kind).Where(entry => entry.Item2 == ButtonStatus.Unlocked).Select(entry => entry.Item1)];
    }

    // Three of each to start with, two for coins in the middle, and the dearest in the store when the store sells them.
    [Fact]
    public void EachMaterialOffersTenWithEveryWayToUnlock() => Isolated.Run(() =>
    {
        // The switch is needed for the last two items, which would not be locked behind the store
        // without it.
        using var game = Launch("""{ "premiumPurchaseEnabled": true }""");
        const ButtonStatus Free = ButtonStatus.Unlocked, Video = ButtonStatus.LockedRewarded;
        const ButtonStatus Coins = ButtonStatus.LockedPrice, Store = ButtonStatus.LockedPurchase;
        ButtonStatus[] spread = [Free, Free, Free, Video, Video, Coins, Coins, Video, Store, Store];
        Assert.Equal(spread, Catalogue.ColorStatuses.Values);
        Assert.Equal(spread, Catalogue.WoodStatuses.Values);
        Assert.Equal(spread, Catalogue.GrassStatuses.Values);
        // Each material is sold through two different products.
        Assert.Equal([2, 2, 2], [
            Catalogue.ProductTypeColors.DistinctBy(product => product.ProductId).Count(),
            Catalogue.ProductTypeWoods.DistinctBy(product => product.ProductId).Count(),
            Catalogue.ProductTypeGrasses.DistinctBy(product => product.ProductId).Count()]);
    });

    [Fact]
    public void UnlocksAndChosenSkinsLastButTriedSkinsDoNot()
    {
        Isolated.Run(() =>
        {
            // The price is JSON inside a JSON string, hence the escaped quotes. Prices count from
            // 1 and the list from 0, so customizationPrice6 sets WoodDatas[5] to 2.5 times 1000.
            using var game = Launch("""{ "customizationPrice6": "{\"_prefix\":2.5,\"_power\":3}" }""");
            Assert.Equal(
                (3, 11, 0), (PlayerData.UnlockedColors.Count, PlayerData.UnlockedSkins.Count, PlayerData.SelectedSkins.Count));
            Assert.Equal((2500, 1e12), (Number(Catalogue.WoodDatas[5].Price), Number(Catalogue.WoodDatas[6].Price)));
            Assert.Equal(11, Catalogue.ObtainableSkins.Count);

            Catalogue.UnlockColor(ColorTypes.Black);
            Catalogue.UnlockSkin(SkinTypes.Sanding3);
            Catalogue.UseSkin(JobType.Sanding, SkinTypes.Sanding3, shouldWriteToPlayerData: true);
            // This skin is only tried, so it must be gone after the next launch.
            Catalogue.UseSkin(JobType.Mowing, SkinTypes.Mowing2, shouldWriteToPlayerData: false);
            // The 77 goes straight into the saved list, past the catalogue, and the next launch
            // has to load with it there.
            PlayerData.UnlockedWoods.Add(77);
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            Assert.Equal(ButtonStatus.Unlocked, Catalogue.ColorStatuses[ColorTypes.Black]);
            Assert.DoesNotContain(SkinTypes.Sanding3, Catalogue.ObtainableSkins);
            // Only sanding has changed, to 53. Mowing is back to its first skin, since the tried
            // one was never written.
            Assert.Equal([1, 11, 21, 31, 41, 53, 61, 71, 81, 91, 101], Catalogue.SelectedSkins.Values.Select(skin => (int)skin));
            // The saved list was empty before the first choice, and that one choice wrote out all
            // eleven entries.
            Assert.Equal("""{"_list":[1,11,21,31,41,53,61,71,81,91,101]}""", PrefsStore.GetString(StatKeys.SelectedSkins));
            // The new colour, 3, is added after the three that were there from the start.
            Assert.Equal("""{"_list":[5,1,4,3]}""", PrefsStore.GetString(StatKeys.UnlockedColors));
        });
    }
}
