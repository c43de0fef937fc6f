namespace Dwellmend.Game;

/// <summary>Whether a cosmetic item can be used, and if not, the ways in which it may be unlocked.</summary>
[Flags]
public enum ButtonStatus
{
    None = 0,
    Unlocked = 2,
    LockedRewarded = 4,
    LockedPrice = 8,
    LockedPurchase = 32,

    /// <summary>Every lock, the reserved bit 16 included; the remote settings pick the one that applies.</summary>
    LockedAll = 60,
}
