/*
 * Holds a mini game's type, fixed at creation, and the list of its jobs.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class MiniGameBehaviour : Component
{
    public MiniGameType Type { get; init; }
    public List<JobBehaviour> Jobs { get; } = [];
    public void PlayGlareEffect() { }
}
