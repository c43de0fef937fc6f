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
        int[] stored = [0, 18, 32, 12, 36, 40, 44, 60, 6, 10];
        var items = stored.Select(locks => new ColorData { Type = ColorTypes.Red, ActiveStatus = (ButtonStatus)locks });
        Assert.Equal(modes, items.Select(item => (int)item.ActiveStatus));
    });

    // Three of each to start with, two for coins in the middle, and the dearest in the store when the store sells them.
    [Fact]
    public void EachMaterialOffersTenWithEveryWayToUnlock() => Isolated.Run(() =>
    {
        using var game = Launch("""{ "premiumPurchaseEnabled": true }""");
        const ButtonStatus Free = ButtonStatus.Unlocked, Video = ButtonStatus.LockedRewarded;
        const ButtonStatus Coins = ButtonStatus.LockedPrice, Store = ButtonStatus.LockedPurchase;
        ButtonStatus[] spread = [Free, Free, Free, Video, Video, Coins, Coins, Video, Store, Store];
        Assert.Equal(spread, Catalogue.ColorStatuses.Values);
        Assert.Equal(spread, Catalogue.WoodStatuses.Values);
        Assert.Equal(spread, Catalogue.GrassStatuses.Values);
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
            using var game = Launch("""{ "customizationPrice6": "{\"_prefix\":2.5,\"_power\":3}" }""");
            Assert.Equal(
                (3, 11, 0), (PlayerData.UnlockedColors.Count, PlayerData.UnlockedSkins.Count, PlayerData.SelectedSkins.Count));
            Assert.Equal((2500, 1e12), (Number(Catalogue.WoodDatas[5].Price), Number(Catalogue.WoodDatas[6].Price)));
            Assert.Equal(11, Catalogue.ObtainableSkins.Count);

            Catalogue.UnlockColor(ColorTypes.Black);
            Catalogue.UnlockSkin(SkinTypes.Sanding3);
            Catalogue.UseSkin(JobType.Sanding, SkinTypes.Sanding3, shouldWriteToPlayerData: true);
            Catalogue.UseSkin(JobType.Mowing, SkinTypes.Mowing2, shouldWriteToPlayerData: false);
            PlayerData.UnlockedWoods.Add(77);
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            Assert.Equal(ButtonStatus.Unlocked, Catalogue.ColorStatuses[ColorTypes.Black]);
            Assert.DoesNotContain(SkinTypes.Sanding3, Catalogue.ObtainableSkins);
            Assert.Equal([1, 11, 21, 31, 41, 53, 61, 71, 81, 91, 101], Catalogue.SelectedSkins.Values.Select(skin => (int)skin));
        });
    }
}
