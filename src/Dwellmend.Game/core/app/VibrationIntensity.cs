namespace Dwellmend.Game;

/// <summary>The strengths of haptic feedback.</summary>
public enum VibrationIntensity
{
    Default = 0,
    Soft = 1,
    Normal = 2,
    Hard = 3,
    None = 4,
}
