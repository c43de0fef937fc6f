/*
 * Accepts a reached level, and passes it on to nobody.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class SocialNetworkController
{
    public static void SendLevelReachedEvent(int level) { }
}
