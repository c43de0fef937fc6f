/*
 * Declares a static event for a claimed skin and keeps no handler.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SurpriseRewardPopup
{
    public static event Action<SkinTypes>? RewardClaimed { add { } remove { } }
}
