namespace Dwellmend.Engine;

/// <summary>Draws that depend on their seed alone, and leave <see cref="Rng"/> undisturbed.</summary>
/// <remarks>Given a seed, the base library uses Knuth's subtractive generator, and keeps its sequence across versions.</remarks>
public sealed class SeededRng(int seed)
{
    readonly Random source = new(seed);

    /// <summary>The lower bound is included, the upper is not.</summary>
    public int Range(int min, int max) => source.Next(min, max);
}
