/*
 * Names the shared colours in one place, as hex values of red, green and blue bytes, next to one
 * helper that blends two colours. The fields are set when the type is initialised and do not
 * depend on one another, so their order is free. Code elsewhere reads them by name, so changing a
 * value recolours whatever uses it, from contact shadows to wall paints on offer.
 */
namespace Dwellmend.Content;

/// <summary>The colours that homes, furniture and tools share.</summary>
public static class Palette
{
    /// <summary>
    /// A warm off-white of 255, 253, 247, so it does not equal the Color.White that Occlusion
    /// blends open vertices towards.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    public static readonly Color Linen = Color.Hex(0xEFE0C4);
    /// <summary>
    /// CosmeticsCatalogue offers this same value as its cyan wall paint, so a change here alters
    /// that paint too.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x6FC2B4);
    public static readonly Color Coral = Color.Hex(0xF2705B);
    public static readonly Color Mustard = Color.Hex(0xFFC145);
    public static readonly Color Navy = Color.Hex(0x3F5584);
    public static readonly Color Sky = Color.Hex(0x8CC4F0);
    public static readonly Color Rose = Color.Hex(0xF5A3B0);
    /// <summary>
    /// Doubles as the light purple wall paint in CosmeticsCatalogue.
    /// </summary>
    public static readonly Color Lilac = Color.Hex(0xB9A0E4);
    public static readonly Color Sage = Color.Hex(0x9CC28A);
    public static readonly Color Orange = Color.Hex(0xFF9640);
    public static readonly Color Ink = Color.Hex(0x43325C);

    public static readonly Color Wood = Color.Hex(0xC98A4E);
    public static readonly Color PaleWood = Color.Hex(0xE0AF74);
    public static readonly Color DarkWood = Color.Hex(0x7A4A30);
    public static readonly Color Cardboard = Color.Hex(0xD39A5C);
    public static readonly Color Brick = Color.Hex(0xC9664A);
    public static readonly Color PaleBrick = Color.Hex(0xE58C66);
    public static readonly Color Terracotta = Color.Hex(0xDD7A52);
    public static readonly Color Soil = Color.Hex(0x5A3C2A);
    public static readonly Color Stone = Color.Hex(0xD8D2C8);
    public static readonly Color Steel = Color.Hex(0xC4C8D6);
    public static readonly Color Brass = Color.Hex(0xF0B840);
    public static readonly Color Charcoal = Color.Hex(0x3A3648);

    public static readonly Color DarkLeaf = Color.Hex(0x2C8448);
    public static readonly Color Leaf = Color.Hex(0x76C455);
    public static readonly Color DarkLawn = Color.Hex(0x4FA63E);
    public static readonly Color Lawn = Color.Hex(0x86C84A);

    public static readonly Color WornWall = Color.Hex(0xCFC6AC);
    public static readonly Color WornWood = Color.Hex(0x8F8378);
    public static readonly Color Stain = Color.Hex(0x9C7F4E);
    public static readonly Color Crack = Color.Hex(0x4A3C38);
    /// <summary>
    /// A dark violet instead of black. Staging.ContactShadow lowers its alpha to set how strong a
    /// shadow looks.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x3A2448);

    /// <summary>This colour blended towards another, by an amount that is clamped to 0..1.</summary>
    public static Color Mix(this Color from, Color to, float amount) => Color.Lerp(from, to, amount);
}
