/*
 * Shows one mini game's icon and announces a click on it through a static event, so a single
 * subscription hears every step.
 */
namespace Dwellmend.Game;

/// <summary>One step of the room's row. Until it is ticked off, it starts its mini game.</summary>
public sealed class LevelProgressElement : Component
{
    public static event Action<MiniGameType>? MiniGameButtonClicked;

    public required Image JobIcon { get; init; }
    public required SceneObject CompletedIcon { get; init; }
    public required Button Button { get; init; }

    public MiniGameType Type { get; private set; }

    public bool IsCompleted
    {
        // The tick icon's active flag is the only store of this state; the setter switches the
        // button along with it.
        get => CompletedIcon.ActiveSelf;
        private set
        {
            CompletedIcon.SetActive(value);
            Button.Interactable = !value;
        }
    }

    public void Initialize(MiniGameType type, Sprite icon)
    {
        // A recycled step may still carry the tick of its last use.
        SetUncompleted();
        Type = type;
        JobIcon.Sprite = icon;
    }

    public void SetCompleted() => IsCompleted = true;

    public void SetUncompleted() => IsCompleted = false;

    public void OnElementClicked()
    {
        if (HudScene.AcceptsPicks("LevelProgressElement") && !IsCompleted)
            MiniGameButtonClicked?.Invoke(Type);
    }
}
