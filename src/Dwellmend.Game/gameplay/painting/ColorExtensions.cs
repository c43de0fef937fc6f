namespace Dwellmend.Game;

/// <summary>Small operations on colours.</summary>
public static class ColorExtensions
{
    public static Color Alpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The distance in red, green and blue, each 0..255. Alpha does not count.</summary>
    public static float Distance(this Color32 c, Color32 o) => new Vector3(c.R - o.R, c.G - o.G, c.B - o.B).Length();
}
