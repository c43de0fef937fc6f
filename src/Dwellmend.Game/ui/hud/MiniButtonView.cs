/*
 * Keeps one button for each mini game it is given and hides them all while a game is being played.
 * A pick, made here or elsewhere, comes back as InGamePanel.MiniGameSelected and hides the
 * container; the session's MiniGameCompleted shows it again without the finished button. The
 * container is hidden rather than the buttons, since an inactive button counts as completed.
 */
namespace Dwellmend.Game;

/// <summary>The room's floating mini-game buttons, and one more that starts whichever mini game comes next.</summary>
public sealed class MiniButtonView : Component
{
    readonly List<MiniButtonElement> miniButtons = [];

    public static event Action<MiniGameType>? MiniButtonViewButtonClicked;

    public required Template ElementTemplate { get; init; }
    public required SceneObject Container { get; init; }

    /// <summary>The first mini game of the room that is still to be done, while one can be picked.</summary>
    public MiniButtonElement? Next => Container.ActiveSelf ? miniButtons.Find(button => !button.IsCompleted) : null;

    /// <summary>
    /// Leaves the container's visibility as it was; the other overload sets it.
    /// </summary>
    public void Initialize(IEnumerable<(MiniGameType, Vector3)> miniGames)
    {
        InGamePanel.MiniGameSelected += OnMiniGameSelected;
        SessionController.Instance.MiniGameCompleted += OnMiniGameCompleted;
        foreach (var miniGame in miniGames)
        {
            var button = ElementTemplate.Spawn<MiniButtonElement>(Container);
            button.Initialize(miniGame);
            miniButtons.Add(button);
        }
    }

    public void Initialize(IEnumerable<(MiniGameType, Vector3)> miniGames, bool visible)
    {
        Initialize(miniGames);
        Container.SetActive(visible);
    }

    public void Dispose()
    {
        // The event is static, so without this the view would go on reacting to picks after its
        // disposal.
        InGamePanel.MiniGameSelected -= OnMiniGameSelected;
        SessionController.Instance.MiniGameCompleted -= OnMiniGameCompleted;
        miniButtons.RecycleEach();
    }

    /// <summary>
    /// Takes the first unfinished button in the order the games were given, and does nothing if
    /// none is left.
    /// </summary>
    public void OnButtonClicked()
    {
        if (!HudScene.AcceptsPicks("MiniButtonView") || miniButtons.Find(button => !button.IsCompleted) is not { } next)
            return;

        Container.SetActive(false);
        MiniButtonViewButtonClicked?.Invoke(next.MiniGameType);
    }

    void OnMiniGameSelected(MiniGameType type) => Container.SetActive(false);

    void OnMiniGameCompleted(MiniGameType type)
    {
        Container.SetActive(true);
        foreach (var button in miniButtons.Where(button => button.MiniGameType == type))
            button.SetCompleted();
    }
}
