/*
 * Takes a reached level, does nothing with it and keeps no state.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class AttributionController
{
    public static void SendLevelReachedEvent(int level) { }
}
