/*
 * Holds an on/off state that clicks or code can change, and shows one of two looks for it. Turning
 * on makes the group turn its other members off through this same setter.
 */
namespace Dwellmend.Engine;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; init; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Set before the group is told. The others get false, which does not call the group
            // again, and they report Changed before this one does.
            field = value;
            ShowLook();
            if (value)
                Group?.TurnOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            // Leaves the old group first, so a toggle is listed in one group at most.
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void RemoveAllListeners() => Changed = null;

    public void OnPointerClick(PointerEvent e)
    {
        // Without AllowSwitchOff, a click cannot turn off the toggle that is on, though code still
        // can.
        if (IsUsable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnCreate() => ShowLook();
    protected override void OnDestroy() => Group = null;

    void ShowLook()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
