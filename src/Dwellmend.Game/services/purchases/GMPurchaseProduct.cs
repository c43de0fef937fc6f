namespace Dwellmend.Game;

/// <summary>An entry of the game's catalogue of in-app products.</summary>
public sealed record GMPurchaseProduct
{
    public required string Id { get; init; }
    public required ProductType Type { get; init; }

    /// <summary>Shown when the store has no price for the id.</summary>
    public string DefaultPrice { get; init; } = "";

    /// <summary>Buying it switches forced ads off.</summary>
    public bool IsNoAds { get; init; }
}

/// <summary>A bought product. It is a new payment when the player asked for it in this run.</summary>
public sealed record LocalProduct(GMPurchaseProduct GMPurchaseProduct, StoreProduct StoreProduct, bool IsNewPayment)
{
    public ProductDefinition Definition => StoreProduct.Definition;
    public ProductMetadata Metadata => StoreProduct.Metadata;
    public string Receipt => StoreProduct.Receipt;
    public string TransactionId => StoreProduct.TransactionId;
}

/// <summary>A development aid: how purchases end without the store being asked.</summary>
public enum GMPurchaseSimulationMode { None = 0, Failed = 1, Success = 2 }
