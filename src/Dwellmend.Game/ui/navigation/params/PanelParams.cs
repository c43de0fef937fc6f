namespace Dwellmend.Game;

/// <summary>A request to show a panel.</summary>
public class PanelParams(string contentType) : ContentParams(contentType)
{
    public PanelParams CreateShallowCopy() => (PanelParams)MemberwiseClone();
}
