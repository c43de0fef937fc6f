using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>
/// Pictures of whole floors. The worn, sanded and polished boards share one layout, so each can show through the next.
/// </summary>
public static class FloorTextures
{
    public const int FullSize = 1024;

    static readonly Color Dust = Color.Hex(0xB0A597);

    static readonly Dictionary<WoodTypes, Flooring> Woods = new()
    {
        [WoodTypes.LightBrown] = Flooring.Boards,
        [WoodTypes.DarkBrown] = Wood(0x74452C, 0x96603C),
        [WoodTypes.Wallnut] = Wood(0x8F5E40, 0xB9855A),
        [WoodTypes.Ivory] = Wood(0xE6D3B4, 0xF8ECD6),
        [WoodTypes.Fume] = Wood(0x66636F, 0x8C8794),
        [WoodTypes.Oak] = Wood(0xC07A38, 0xDE9F52),
        [WoodTypes.Spruce] = Wood(0xDDB98A, 0xEFD2A4),
        [WoodTypes.Pine] = Wood(0xE3AA55, 0xF6CB78),
        [WoodTypes.Rose] = Wood(0xB25F50, 0xD6836C),
        [WoodTypes.JungleTree] = Wood(0x7F7A3E, 0xB59A55),
    };

    static readonly Dictionary<WoodTypes, Texture> PolishedWoods =
        Woods.ToDictionary(wood => wood.Key, wood => Laid(wood.Value, FloorRig.TextureSize));

    /// <summary>Bare, pale boards.</summary>
    public static Texture Sanded { get; } = Laid(Wood(0xE2CBA6, 0xEEDCBC));

    public static Texture Polished(WoodTypes wood) => PolishedWoods[wood];

    /// <summary>The wood that covers most of a partly polished floor.</summary>
    public static WoodTypes WoodOf(Texture polished) => Enumerable.Range(0, 400)
        .Select(i => (X: (i % 20 * 2 + 1) * polished.Width / 40, Y: (i / 20 * 2 + 1) * polished.Height / 40))
        .Where(spot => polished[spot.X, spot.Y].A == 255)
        .CountBy(spot => Woods.MinBy(wood =>
            polished[spot.X,
                spot.Y].Distance(wood.Value.At(new Vector2(spot.X + 0.5f, spot.Y + 0.5f) * Room.Size / polished.Width))).Key)
        .OrderByDescending(votes => votes.Value)
        .Select(votes => votes.Key)
        .FirstOrDefault(WoodTypes.LightBrown);

    /// <summary>The one colour that stands for a wood.</summary>
    public static Color ColourOf(WoodTypes wood) => Woods[wood].First.Mix(Woods[wood].Second, 0.5f);

    public static Texture Laid(Flooring flooring, int size = FullSize) => Whole(size, at => flooring.At(at));

    public static Texture Worn(Flooring flooring, int seed, int size = FullSize) => Whole(size, at =>
    {
        var colour = flooring.At(at, wear: 1)
            .Aged(Dust, flooring.IsWood ? 0.78f : 0.55f).Shade(0.75f + 0.5f * Grain(at.X * 0.5f + seed, at.Y * 0.5f));
        float damp = Grain(at.X * 0.33f + seed * 3.1f, at.Y * 0.33f + seed * 1.7f);
        float stain = Maths.SmoothStep(0.64f, 0.66f, damp) * (0.4f - 0.16f * Maths.SmoothStep(0.66f, 0.69f, damp));
        float scuff = Maths.SmoothStep(0.72f, 0.8f, Grain((at.X + at.Y) * 0.9f, (at.X - at.Y) * 9 + seed));
        return colour.Mix(colour * Palette.Stain, stain).Mix(Palette.WornWall, scuff * 0.35f);
    });

    static Flooring Wood(uint dark, uint light) => new(FloorPattern.Boards, Color.Hex(dark), Color.Hex(light));

    static Texture Whole(int size, Func<Vector2, Color> colour) => Shaded(size, size, new(Room.Size), colour);
}
