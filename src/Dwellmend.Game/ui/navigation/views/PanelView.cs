namespace Dwellmend.Game;

/// <summary>A whole screen. It opens and closes without animation, and reports opened only if it chooses to.</summary>
public class PanelView : ContentBase
{
    public PanelParams? Parameters { get; private set; }

    public PanelParams? GetParameters() => Parameters?.CreateShallowCopy();

    public void OpenPanel(PanelParams parameters)
    {
        Parameters = parameters;
        Open(parameters);
    }

    public virtual void Open(PanelParams parameters) => base.Open(parameters);

    public void ClosePanel()
    {
        Close();
        OnClosed();
    }
}
