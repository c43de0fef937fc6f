using System.Collections.Concurrent;

namespace Dwellmend.Game;

/// <summary>The weight of every pixel of a round brush, worked out once per size. Safe on any thread.</summary>
static class CircleFalloff
{
    static readonly ConcurrentDictionary<(Vector2Int, bool), float[]> tables = new();

    /// <summary>Row-major over the brush's box: 1 in the middle, 0.75 at the rim (0 for a spray), and 0 outside.</summary>
    public static float[] Of(Vector2Int size, bool spray) => tables.GetOrAdd((size, spray), static key => Build(key.Item1, key.Item2));

    static float[] Build(Vector2Int size, bool spray)
    {
        var weights = new float[size.X * size.Y];
        var radius = size.X / 2;
        for (var i = 0; i < weights.Length; i++)
        {
            var (x, y) = (i % size.X - radius, i / size.X - size.Y / 2);
            var distance = MathF.Sqrt(x * x + y * y);
            weights[i] = distance > radius ? 0 : spray ? 1 - distance / Math.Max(radius, 1) : 1 - 0.5f * distance / size.X;
        }
        return weights;
    }
}
