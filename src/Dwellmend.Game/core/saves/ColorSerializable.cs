/*
 * Rounds the channels of a Color to tenths when it is built, so a colour that comes back through
 * Value may have shifted slightly: 0.26 returns as 0.3.
 */
namespace Dwellmend.Game;

/// <summary>A colour in saved form, to one decimal per channel.</summary>
public struct ColorSerializable(float r, float g, float b, float a)
{
    const int DecimalCount = 1;

    public double R = Math.Round(r, DecimalCount);
    public double G = Math.Round(g, DecimalCount);
    public double B = Math.Round(b, DecimalCount);
    public double A = Math.Round(a, DecimalCount);

    public ColorSerializable(Color color) : this(color.R, color.G, color.B, color.A)
    {
    }

    public readonly Color Value => new((float)R, (float)G, (float)B, (float)A);
}
