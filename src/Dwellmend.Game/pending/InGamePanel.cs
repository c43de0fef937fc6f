/*
 * Declares static events for choosing a mini game and completing a job; neither keeps handlers.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class InGamePanel
{
    public static event Action<MiniGameType>? MiniGameSelected { add { } remove { } }
    public static event Action? CompleteCurrentJob { add { } remove { } }
}
