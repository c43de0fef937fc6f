namespace Dwellmend.Engine;

/// <summary>The one random source of the game, for the main thread. A seed repeats a run.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var y = Range(-1f, 1f);
            var ring = MathF.Sqrt(1 - y * y);
            return new(cos * ring, y, sin * ring);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The lower bound is included, the upper is not; an empty range gives the lower.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
