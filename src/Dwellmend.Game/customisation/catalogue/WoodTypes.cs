namespace Dwellmend.Game;

/// <summary>The floor finishes. The values are saved and must not change.</summary>
public enum WoodTypes
{
    None = 0,
    LightBrown = 1,
    DarkBrown = 2,
    Wallnut = 3,
    Ivory = 4,
    Fume = 5,
    Oak = 6,
    Spruce = 7,
    Pine = 8,
    Rose = 9,
    JungleTree = 10,
}
