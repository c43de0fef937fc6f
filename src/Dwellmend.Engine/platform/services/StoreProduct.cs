namespace Dwellmend.Engine;

public enum ProductType { Consumable = 0, NonConsumable = 1 }

public sealed record ProductDefinition(string Id, ProductType Type)
{
    public string StoreSpecificId { get; init; } = Id;
}

public sealed record ProductMetadata(
    decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode, string LocalizedTitle,
    string LocalizedDescription);

/// <summary>A product as the store lists it or, with a receipt and a transaction id, as it delivers it.</summary>
public sealed record StoreProduct(ProductDefinition Definition, ProductMetadata Metadata)
{
    public bool AvailableToPurchase { get; init; } = true;
    public string Receipt { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public bool HasReceipt => Receipt.Length > 0;
}
