namespace Dwellmend.Game;

/// <summary>A dialog above the panel. It reports opened and closed when the matching animation ends.</summary>
public abstract class PopupView : DialogView
{
    protected override ContentManagerBase Manager => Nav.Popup;

    /// <summary>The manager's way in; false if the popup declines to open.</summary>
    public virtual bool OpenPopup(PopupParams parameters)
    {
        Open(parameters);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
        return true;
    }

    public virtual bool RestorePopup(object? info)
    {
        Restore(info);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
        return true;
    }

    /// <summary>Shows the popup again with the request of its last opening.</summary>
    public virtual void Restore(object? info) => InternalActivateContent();

    public virtual void Open(PopupParams parameters) => base.Open(parameters);

    public virtual void ClosePopup() => Close();

    public virtual void ClosePopupNow()
    {
        SetCloseButtonVisibility(false);
        FinishClosing();
    }

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        ClosingAnimation();
    }

    public void CleanCloseCallback() => CloseCallback = null;

    protected virtual void OpeningAnimation() => PopIn();

    protected virtual void ClosingAnimation()
    {
        Transform.LocalScale = Vector3.One;
        PopOut();
    }
}
