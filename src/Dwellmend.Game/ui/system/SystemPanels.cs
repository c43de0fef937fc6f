namespace Dwellmend.Game;

/// <summary>A panel with nothing to do but show its layout.</summary>
public abstract class PlainPanelView : PanelView
{
    public override void Open(PanelParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}

/// <summary>The first panel of a run, shown until start-up is done.</summary>
public sealed class LoadingPanel : PlainPanelView;

/// <summary>Where the back button leads.</summary>
public sealed class MainMenuPanel : PlainPanelView;
