/*
 * Hashes whole-number grid points, blends the four around a position, and sums ever finer layers
 * of that blend, with no stored state.
 */
namespace Dwellmend.Content;

/// <summary>Repeatable value noise in 0..1, so that authored things look the same in every run.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        // The top 24 bits fit a float exactly, so the largest result is 16777215 / 16777216, just
        // under 1.
        return ((h ^ h >> 15) >> 8) / 16777216f;
    }

    /// <summary>One octave. With a <paramref name="period"/> it repeats after that many units, for tiled textures.</summary>
    public static float Value(float x, float y, int seed = 0, int period = 0)
    {
        float left = MathF.Floor(x), bottom = MathF.Floor(y);
        int x0 = (int)left, y0 = (int)bottom, x1 = x0 + 1, y1 = y0 + 1;
        // With period 4, x = 3.5 blends columns 3 and 0, so the pattern meets itself at 4.
        if (period > 0)
            (x0, y0, x1, y1) = (x0 % period, y0 % period, x1 % period, y1 % period);
        float u = Maths.SmoothStep(0, 1, x - left), v = Maths.SmoothStep(0, 1, y - bottom);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), u), float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), u), v);
    }

    public static float Fractal(float x, float y, int seed = 0, int octaves = 4, int period = 0)
    {
        float sum = 0, total = 0, weight = 1;
        // The period doubles with the coordinates, so each octave repeats over the same span.
        for (int octave = 0; octave < octaves; octave++, weight /= 2, x *= 2, y *= 2, period *= 2)
        {
            sum += weight * Value(x, y, seed + octave * 31, period);
            total += weight;
        }

        // Four octaves weigh 1.875 together; dividing brings the sum back into 0..1.
        return sum / total;
    }

    /// <summary>
    /// Slants z into both coordinates, so moving along z also changes the sample.
    /// </summary>
    public static float Fractal(Vector3 point, int seed = 0) =>
        Fractal(point.X + point.Z * 0.71f, point.Y - point.Z * 0.83f, seed, octaves: 3);
}
