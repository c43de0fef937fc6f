using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>
/// Pictures of whole floors. The worn, sanded and polished boards share one layout, so each can show through the next.
/// </summary>
public static class FloorTextures
{
    public const int FullSize = 1024;

    const int VotingSpots = 400;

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

    static readonly WoodTypes[] WoodKeys = [.. Woods.Keys];

    static (int Width, int Height, Task<Color32[]> Colours)? spotColours;

    /// <summary>Bare, pale boards.</summary>
    public static Texture Sanded { get; } = Laid(Wood(0xE2CBA6, 0xEEDCBC));

    public static Texture Polished(WoodTypes wood) => PolishedWoods[wood];

    /// <summary>The wood that covers most of a partly polished floor, by a vote of spots across it.</summary>
    public static WoodTypes WoodOf(Texture polished)
    {
        PrepareWoodOf(polished);
        return Vote(polished, spotColours!.Value.Colours.Result);
    }

    /// <summary>
    /// Has the woods' colours at the spots that <see cref="WoodOf"/> reads worked out off the main thread, for pictures of this
    /// one's size: reading them off the woods' patterns takes some milliseconds, too long for the frame in which a polish is finished.
    /// The vote is run there once too, on a small picture, so that its code is not compiled in that frame either.
    /// </summary>
    public static void PrepareWoodOf(Texture polished)
    {
        var (width, height) = (polished.Width, polished.Height);
        if (spotColours is { } known && (known.Width, known.Height) == (width, height))
            return;
        spotColours = (width, height, Background.Ahead(() =>
        {
            var colours = SpotColours(width, height);
            _ = Vote(new Texture(40, 40, Enumerable.Repeat(new Color32(0, 0, 0), 40 * 40).ToArray()), colours);
            return colours;
        }));
    }

    static WoodTypes Vote(Texture polished, Color32[] colours)
    {
        var count = colours.Length / VotingSpots;
        Span<int> votes = stackalloc int[count];
        Span<int> order = stackalloc int[count];
        var voted = 0;
        for (var spot = 0; spot < VotingSpots; spot++)
        {
            var (x, y) = SpotOf(spot, polished.Width, polished.Height);
            var colour = polished[x, y];
            if (colour.A != 255)
                continue;
            var nearest = 0;
            var nearestDistance = float.PositiveInfinity;
            for (var wood = 0; wood < count; wood++)
            {
                var distance = colour.Distance(colours[spot * count + wood]);
                if (distance < nearestDistance)
                    (nearest, nearestDistance) = (wood, distance);
            }
            if (votes[nearest]++ == 0)
                order[voted++] = nearest;
        }

        // Of woods with as many votes, the first to be voted for wins.
        if (voted == 0)
            return WoodTypes.LightBrown;
        var winner = order[0];
        for (var i = 1; i < voted; i++)
        {
            if (votes[order[i]] > votes[winner])
                winner = order[i];
        }
        return WoodKeys[winner];
    }

    static Color32[] SpotColours(int width, int height)
    {
        var woods = Woods.Values.ToArray();
        var colours = new Color32[VotingSpots * woods.Length];
        for (var spot = 0; spot < VotingSpots; spot++)
        {
            var (x, y) = SpotOf(spot, width, height);
            for (var wood = 0; wood < woods.Length; wood++)
                colours[spot * woods.Length + wood] = woods[wood].At(new Vector2(x + 0.5f, y + 0.5f) * Room.Size / width);
        }
        return colours;
    }

    // A grid of twenty by twenty, each spot in the middle of its cell.
    static (int X, int Y) SpotOf(int spot, int width, int height) =>
        ((spot % 20 * 2 + 1) * width / 40, (spot / 20 * 2 + 1) * height / 40);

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
