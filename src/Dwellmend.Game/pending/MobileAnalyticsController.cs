/*
 * Accepts a start and a reached level, and sends nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class MobileAnalyticsController
{
    public static void Initialize() { }
    public static void SendLevelReachedEvent(int level) { }
}
