/*
 * Accepts quick rewards and notifications, and acts on neither of them.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class QuenRewardsController
{
    public static void QuickReward(int rewardSource, NotificationReward content) { }
    public static void NotifyRewards() { }
}
