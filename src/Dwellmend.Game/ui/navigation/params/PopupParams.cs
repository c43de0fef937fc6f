namespace Dwellmend.Game;

/// <summary>A request to show a popup. Two requests for the same popup are equal.</summary>
public class PopupParams(string contentType, NavigationType navigationType = NavigationType.Queue, bool forceShow = false)
    : ContentParams(contentType)
{
    public NavigationType NavigationType { get; set; } = navigationType;

    /// <summary>At the front of the wait list, the popup opens even over a panel that blacklists it.</summary>
    public bool ForceShow { get; set; } = forceShow;

    /// <summary>Stamped by the popup manager: an order that draws just above the popup layer.</summary>
    public int SortingOrder { get; set; }

    public virtual bool Equals(PopupParams? other) => other is not null && other.ContentType == ContentType;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((PopupParams)obj);

    public override int GetHashCode() => ContentType.GetHashCode();

    public override string ToString() => ContentType;
}
