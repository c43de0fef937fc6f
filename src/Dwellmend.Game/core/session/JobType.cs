namespace Dwellmend.Game;

/// <summary>The kinds of job. Saved job states are named after these members.</summary>
public enum JobType
{
    None = 0,
    Filling = 1,
    Smoothing = 2,
    Painting = 3,
    Foaming = 10,
    Squeegeeing = 11,
    Sanding = 15,
    Polishing = 16,
    Decorating = 20,
    Cleaning = 25,
    Mowing = 30,
    Sowing = 31,
    Watering = 32,
}
