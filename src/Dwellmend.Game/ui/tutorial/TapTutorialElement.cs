namespace Dwellmend.Game;

/// <summary>
/// Invites the player to pick a mini game, from a flat's start until one is picked. The first flat adds a hand.
/// </summary>
public sealed class TapTutorialElement : Component
{
    public required SceneObject Hand { get; init; }
    public required SceneObject TutorialText { get; init; }

    public void Initialize()
    {
        Hide();
        SessionController.Instance.SessionInitialized += OnSessionInitialized;
    }

    protected override void OnDestroy()
    {
        SessionController.Instance.SessionInitialized -= OnSessionInitialized;
        SessionController.Instance.MiniGameStarted -= OnMiniGameStarted;
    }

    void OnSessionInitialized()
    {
        if (SessionController.Instance.CurrentMiniGameType == MiniGameType.Furniture)
            return;

        Hand.SetActive(PlayerData.PlayerLevel == 1);
        TutorialText.SetActive(true);
        SessionController.Instance.MiniGameStarted += OnMiniGameStarted;
    }

    void OnMiniGameStarted(MiniGameType type)
    {
        SessionController.Instance.MiniGameStarted -= OnMiniGameStarted;
        Hide();
    }

    void Hide()
    {
        Hand.SetActive(false);
        TutorialText.SetActive(false);
    }
}
