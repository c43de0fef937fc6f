namespace Dwellmend.Game;

/// <summary>One buyer's offer for a finished flat.</summary>
/// <param name="OffererId">Which buyer makes it, from 1; 0 for the best offer.</param>
public sealed record OfferData(ScientificFloat OfferAmount, OfferQualityTypes OfferQuality, int OffererId);
