namespace Dwellmend.Game;

// The furniture that waits to be cleaned would stand in the way of other work, so it goes while that work lasts.
public abstract partial class ToolBehaviour
{
    public bool HideCleanerObjects { get; init; } = true;

    /// <summary>The current room's furniture-cleaning mini game, if it has one.</summary>
    protected static MiniGameBehaviour? RoomCleaning => CurrentRoom?.MiniGames.GetValueOrDefault(MiniGameType.FurnitureClean);

    static RoomBehaviour? CurrentRoom =>
        InGameController.Instance.CurrentLevel.Rooms.ElementAtOrDefault(InGameController.Instance.CurrentRoomIndex);

    protected virtual void OnMiniGameStarted(MiniGameType type)
    {
        if (type != Type)
            return;
        lastVibrateProgress = 0;
        if (ToggleCleaningObjects(false, "Cleaning object found, hiding it."))
            SessionController.Instance.MiniGameEnding += OnMiniGameEnding;
    }

    void OnMiniGameEnding(MiniGameType type)
    {
        if (type != Type || RoomCleaning is null || !HideCleanerObjects)
            return;
        SessionController.Instance.MiniGameEnding -= OnMiniGameEnding;
        CameraController.BlendCompleted += CameraOnBlendCompleted;
    }

    void CameraOnBlendCompleted(bool orthographic)
    {
        if (orthographic && (CurrentRoom is null || ToggleCleaningObjects(true, "Showing cleaning object!.")))
            CameraController.BlendCompleted -= CameraOnBlendCompleted;
    }

    /// <summary>False when there is nothing to do, or another tool of the same mini game has done it.</summary>
    bool ToggleCleaningObjects(bool shown, string note)
    {
        if (!HideCleanerObjects || RoomCleaning is not { } cleaning)
            return false;
        foreach (var job in cleaning.Jobs.OfType<PaintJobBehaviour>())
        {
            var piece = job.Painter.Renderer!.SceneObject;
            if (piece.ActiveSelf == shown)
                return false;
            piece.SetActive(shown);
            Log.Warning(note);
        }
        return true;
    }
}
