namespace Dwellmend.Game;

/// <summary>The price classes of furniture. The values are saved.</summary>
public enum FurnitureQualityType
{
    Modest = 0,
    Standard = 1,
    Luxury = 2,
    None = 3,
}
