/*
 * Relays pause and quit callbacks to static events, so listeners need no instance, and keeps a
 * static first-session flag.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public class GameBaseController : Component
{
    public static event Action<bool>? PauseStateChanged;
    public static event Action? ApplicationQuit;

    public static bool SimulateFirstSession { get; set; }

    protected override void OnPause(bool paused) => PauseStateChanged?.Invoke(paused);
    protected override void OnQuit() => ApplicationQuit?.Invoke();
}
