namespace Dwellmend.Game;

/// <summary>The authored pieces of a picker cell, which are the same for every kind of material.</summary>
public sealed class PickerCellParts
{
    /// <summary>Takes the material's colour, and shrinks to make room for the unlock button.</summary>
    public required Image Swatch { get; init; }

    public required SceneObject Checkmark { get; init; }

    /// <summary>Holds the three ways to unlock, of which one is shown.</summary>
    public required SceneObject PriceContainer { get; init; }

    public required RewardedVideoButtonBehaviour RewardedButton { get; init; }
    public required Label RewardedText { get; init; }
    public required Button PriceButton { get; init; }
    public required Label PriceText { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Label PurchaseText { get; init; }
}
