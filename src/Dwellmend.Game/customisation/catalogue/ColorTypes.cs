namespace Dwellmend.Game;

/// <summary>The wall paints. The values are saved and must not change.</summary>
public enum ColorTypes
{
    None = 0,
    Red = 1,
    Green = 2,
    Black = 3,
    Yellow = 4,
    Cyan = 5,
    DarkPurple = 6,
    White = 7,
    Brown = 8,
    Orange = 9,
    LightPurple = 10,
}
