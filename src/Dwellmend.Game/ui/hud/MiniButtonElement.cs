/*
 * Shows one mini game of the current room as a button pinned to its place, and reports a press
 * through a static event that InGamePanel listens to. MiniButtonView spawns it, calls Initialize
 * and later returns it to the pool.
 */
namespace Dwellmend.Game;

/// <summary>The button that floats over a mini game's place in the room.</summary>
public sealed class MiniButtonElement : WorldPinnedElement
{
    public static event Action<MiniGameType>? MiniGameButtonClicked;

    public required Image Icon { get; init; }

    public MiniGameType MiniGameType { get; private set; }

    public void Initialize((MiniGameType Type, Vector3 Position) miniGame)
    {
        var session = SessionController.Instance;
        Transform.LocalScale = Vector3.One;
        // Both outcomes are set explicitly, because completion is read from whether the object is
        // active and a reused button keeps its last state.
        if (session.SessionProgressData.Rooms[session.CurrentRoomIndex][miniGame.Type].IsCompleted)
            SetCompleted();
        else
            SetUncompleted();

        SetPosition(miniGame.Position);
        MiniGameType = miniGame.Type;
        if (AssetController.Instance.MiniGameSprites.TryGetValue(miniGame.Type, out var icon))
            Icon.Sprite = icon;
        else
            Log.Warning("No icon found in MiniGameSprites dictionary");
    }

    public void OnMiniButtonClicked()
    {
        if (HudScene.AcceptsPicks("minibuttonelement"))
            MiniGameButtonClicked?.Invoke(MiniGameType);
    }
}
