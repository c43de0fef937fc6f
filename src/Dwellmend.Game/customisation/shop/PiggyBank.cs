namespace Dwellmend.Game;

/// <summary>
/// What the piggy bank holds and pays. It is broken the moment its purchase is delivered, in the same save as the
/// purchase, so a game killed before the coins have flown has them all the same.
/// </summary>
public static class PiggyBank
{
    /// <summary>The coins of the last break, for the popup to fly.</summary>
    public static ScientificFloat LastPayout { get; private set; } = ScientificFloat.Zero;

    public static ScientificFloat Cap =>
        GameExtensions.CalculateLastStreetAvarageFlatCost() * GameConfig.Instance.PiggyBankCapConstant.Value;

    /// <summary>How full the bank is, 0 to 1, to three decimals.</summary>
    public static float Fill
    {
        get
        {
            var cap = Cap;
            return cap <= ScientificFloat.Zero ? 0 : (float)Math.Round(Math.Clamp((double)(PlayerData.PiggyBankCoin / cap), 0, 1), 3);
        }
    }

    /// <summary>Pays a delivery of the piggy bank's own product; any other product is not its business.</summary>
    public static void OnPurchaseItemSuccessful(LocalProduct product, bool userInitiated)
    {
        if (product.GMPurchaseProduct.Id != IapProductTypes.PiggyBank)
            return;

        LastPayout = PlayerData.PiggyBankCoin;
        PlayerData.PiggyBankCoin = ScientificFloat.Zero;
        PlayerData.Coin += LastPayout;
    }
}
