namespace Dwellmend.Game;

/// <summary>A cosmetic item in the catalogue: a paint, a wood, a grass or a tool skin.</summary>
public abstract class CustomizationData<T> where T : struct, Enum
{
    const ButtonStatus Reserved = (ButtonStatus)16;

    ButtonStatus status;

    public required T Type { get; init; }

    /// <summary>In coins.</summary>
    public ScientificFloat Price { get; set; } = ScientificFloat.Zero;

    /// <summary>The store product that unlocks it.</summary>
    public string IapProductType { get; init; } = "";

    /// <summary>
    /// Written with any combination of locks; read as the one way to unlock the item under the current remote settings.
    /// </summary>
    public required ButtonStatus ActiveStatus
    {
        get
        {
            var mode = status & ~Reserved;
            if (IsSingleMode(mode))
                return mode;
            mode &= ~LocksNotOnOffer();
            if (!IsSingleMode(mode))
                Log.Warning($"Couldn't separate ButtonStatus properly: {mode}");
            return mode;
        }
        set => status = value;
    }

    public bool HasPrice => status.HasFlag(ButtonStatus.LockedPrice);
    public bool HasIAP => status.HasFlag(ButtonStatus.LockedPurchase);

    static bool IsSingleMode(ButtonStatus mode) =>
        mode is ButtonStatus.Unlocked or ButtonStatus.LockedRewarded or ButtonStatus.LockedPrice or ButtonStatus.LockedPurchase;

    ButtonStatus LocksNotOnOffer()
    {
        var config = GameConfig.Instance;
        if (config.PremiumPurchaseEnabled)
            return HasIAP ? ButtonStatus.LockedRewarded | ButtonStatus.LockedPrice : ButtonStatus.LockedPrice;
        if (!HasIAP)
            return ButtonStatus.LockedRewarded;
        if (!HasPrice)
            return ButtonStatus.LockedPurchase;
        return ButtonStatus.LockedPurchase
            | (config.PremiumToolsRewardedUnlock ? ButtonStatus.LockedPrice : ButtonStatus.LockedRewarded);
    }
}

/// <summary>A wall paint.</summary>
public sealed class ColorData : CustomizationData<ColorTypes>;

/// <summary>A floor finish.</summary>
public sealed class WoodData : CustomizationData<WoodTypes>;

/// <summary>A lawn colour.</summary>
public sealed class GrassData : CustomizationData<GrassTypes>;

/// <summary>A look of a tool, with the model and the brush that go with it.</summary>
public abstract class SkinCustomizationData : CustomizationData<SkinTypes>
{
    /// <summary>Without one, the tool keeps its own.</summary>
    public ToolData? ToolData { get; init; }
}

/// <summary>One skin of the catalogue.</summary>
public sealed class SkinData : SkinCustomizationData;
