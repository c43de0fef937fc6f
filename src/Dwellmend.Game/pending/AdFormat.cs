/*
 * Names the kinds of ad; None comes first, so it is the default.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public enum AdFormat
{
    None, Banner, Interstitial, RewardedVideo, Native
}
