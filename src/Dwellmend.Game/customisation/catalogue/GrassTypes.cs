namespace Dwellmend.Game;

/// <summary>The lawn colours. The values are saved and must not change.</summary>
public enum GrassTypes
{
    None = 0,
    Green = 1,
    Yellow = 2,
    Purple = 3,
    Red = 4,
    Moss = 5,
    Blue = 6,
    Orange = 7,
    BlueGrey = 8,
    Pink = 9,
    Brown = 10,
}
