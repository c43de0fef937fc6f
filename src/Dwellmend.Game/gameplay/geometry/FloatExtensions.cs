namespace Dwellmend.Game;

/// <summary>Chance and scatter on plain numbers.</summary>
public static class FloatExtensions
{
    /// <summary>True with the given likelihood.</summary>
    public static bool Dice(this float p) => p >= Rng.Value;

    /// <summary>The value, made smaller by up to one share or larger by up to another.</summary>
    public static float Random(this float value, float min, float max) => Rng.Range((1 - min) * value, (max + 1) * value);

    public static int Random(this int value, float min, float max) => Maths.RoundToInt(((float)value).Random(min, max));
}
