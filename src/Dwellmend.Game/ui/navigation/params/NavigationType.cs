namespace Dwellmend.Game;

/// <summary>Where a popup request joins the wait list.</summary>
public enum NavigationType : byte
{
    /// <summary>At the back.</summary>
    Queue = 0,

    /// <summary>At the front.</summary>
    Stack = 1,
}

/// <summary>A side of the screen that a screen can be placed against.</summary>
public enum LocationType : byte
{
    Bottom = 0,
    Left = 1,
    Top = 2,
    Right = 3,
}
