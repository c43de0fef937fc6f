/*
 * Raises Clicked for a pointer click only while the button is live, interactable and allowed by
 * its groups.
 */
namespace Dwellmend.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
