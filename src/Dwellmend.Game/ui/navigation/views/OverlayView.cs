namespace Dwellmend.Game;

/// <summary>A blocking screen above the popups, animated or not as its request says.</summary>
public class OverlayView : DialogView
{
    public OverlayParams? OverlayParams { get; private set; }

    protected override ContentManagerBase Manager => Nav.Overlay;

    /// <summary>The manager's way in.</summary>
    public void OpenOverlay(OverlayParams parameters)
    {
        // It may be reopened while it still shrinks from its last closing, which would then hide it.
        Transform.KillTweens();
        OverlayParams = parameters;
        Open(parameters);
        SetCloseButtonVisibility(false);
        Transform.LocalScale = Vector3.One;
        if (parameters.AnimationEnabled)
            PopIn();
        else
            FinishOpening();
    }

    public virtual void Open(OverlayParams parameters) => base.Open(parameters);

    public void CloseOverlay() => Close();

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        if (OverlayParams is { AnimationEnabled: true })
            PopOut();
        else
            FinishClosing();
    }
}
