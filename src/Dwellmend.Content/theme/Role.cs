namespace Dwellmend.Content;

/// <summary>The three shades of a glossy control: its face from top to bottom, and the lip under it.</summary>
public sealed record Role(Color Top, Color Bottom, Color Lip)
{
    public static readonly Role Green = FromHex(0x8BE04E, 0x45B83A, 0x2B8630);
    public static readonly Role Blue = FromHex(0x62C6FF, 0x3490EC, 0x2463B8);
    public static readonly Role Gold = FromHex(0xFFD84E, 0xFFA726, 0xCC7418);
    public static readonly Role Red = FromHex(0xFF7F70, 0xEA4A52, 0xAE2F42);
    public static readonly Role Violet = FromHex(0xAE8CFF, 0x7F5CE6, 0x583CB0);
    public static readonly Role Cream = FromHex(0xFFFDF7, 0xFFF1DC, 0xE0C4A2);
    public static readonly Role Grey = FromHex(0xD5D0E0, 0xAFA8C2, 0x827A9B);

    /// <summary>The outline of the control, and of white text on it.</summary>
    public Color Edge => Lip.Shade(0.88f);

    /// <summary>Shades around any colour, for a swatch.</summary>
    public static Role Of(Color color) => new(Color.Lerp(color, Color.White, 0.12f), color, Color.Lerp(color, Theme.Ink, 0.4f));

    static Role FromHex(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
