namespace Dwellmend.Game;

/// <summary>Where a popup request joins the wait list.</summary>
public enum NavigationType : byte
{
    /// <summary>At the back.</summary>
    Queue = 0,

    /// <summary>At the front.</summary>
    Stack = 1,
}
