namespace Dwellmend.Content;

/// <summary>Repeatable choices for authored things. It leaves the game's random source alone.</summary>
public sealed class Dice(int seed)
{
    int throws;

    public float Next() => Noise.Hash(throws++, seed, 977);

    public float Range(float from, float to) => float.Lerp(from, to, Next());

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float likelihood) => Next() < likelihood;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    public Vector3 Direction()
    {
        float y = Spread(1), angle = Range(0, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
        return new(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
    }
}
