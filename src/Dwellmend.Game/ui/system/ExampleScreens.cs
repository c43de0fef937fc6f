namespace Dwellmend.Game;

// The least that a screen of each kind has to do, to start a new one from.

/// <summary>An example of a popup.</summary>
public sealed class MyPopup : PopupView
{
    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }
}

/// <summary>An example of a popup that waits for something, such as a server's reply, to mark its content ready.</summary>
public sealed class MyAsyncPopup : AsyncPopupView
{
    public bool IsContentReady { get; set; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }

    protected override IEnumerator<Wait> InitializeContent()
    {
        for (IsContentReady = false; !IsContentReady;)
            yield return Wait.RealSeconds(0.1f);
    }
}

/// <summary>An example of an overlay.</summary>
public sealed class MyOverlay : OverlayView
{
    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }
}

/// <summary>An example of a panel.</summary>
public sealed class MyPanel : PanelView
{
    public override void Open(PanelParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }
}
