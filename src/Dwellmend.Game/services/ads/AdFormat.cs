namespace Dwellmend.Game;

/// <summary>The kinds of ad. Analytics events are named after the members.</summary>
public enum AdFormat { None = 0, Banner = 1, Interstitial = 2, RewardedVideo = 3, Native = 4 }
