namespace Dwellmend.Game;

/// <summary>How generous a buyer's offer is.</summary>
public enum OfferQualityTypes
{
    None = 0,
    Bad = 1,
    Fair = 2,
    Good = 3,
    Best = 4,
}
