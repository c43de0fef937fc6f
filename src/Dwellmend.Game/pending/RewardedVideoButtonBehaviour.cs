/*
 * A button component whose result event belongs to the instance and keeps no handler.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class RewardedVideoButtonBehaviour : Component
{
    public event Action<RewardedVideoResult>? VideoFinished { add { } remove { } }
}
