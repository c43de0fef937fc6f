/*
 * Checks how FloorTextures.WoodOf names a floor's wood, using floors painted in vertical bands of
 * known width.
 */
namespace Dwellmend.Tests;

public class FloorTexturesTests
{
    // A polished floor whose columns from the left, in these shares of its width, are of these woods; the rest is unpolished.
    static Texture Polished(params (WoodTypes Wood, float Share)[] bands)
    {
        var size = FloorRig.TextureSize;
        var floor = new Texture(size, size);
        var from = 0;
        foreach (var (wood, share) in bands)
        {
            var to = from + (int)(share * size);
            var picture = FloorTextures.Polished(wood);
            // Pixels are stored row by row, so a band is copied as one strip from each row, at the
            // same place in both pictures.
            for (var y = 0; y < size; y++)
                picture.Pixels.AsSpan(y * size + from, to - from).CopyTo(floor.Pixels.AsSpan(y * size + from));
            from = to;
        }
        return floor;
    }

    /// <summary>
    /// In the second case half the floor is bare, yet DarkBrown wins with 0.3 against 0.2. The
    /// equal halves go to Rose, the left band, and a floor with nothing polished counts as
    /// LightBrown.
    /// </summary>
    [Theory]
    [InlineData(WoodTypes.Oak, 0.6f, WoodTypes.Fume, 0.4f, WoodTypes.Oak)]
    [InlineData(WoodTypes.Ivory, 0.2f, WoodTypes.DarkBrown, 0.3f, WoodTypes.DarkBrown)]
    [InlineData(WoodTypes.Rose, 0.5f, WoodTypes.Pine, 0.5f, WoodTypes.Rose)]
    [InlineData(WoodTypes.Spruce, 0, WoodTypes.Wallnut, 0, WoodTypes.LightBrown)]
    public void The_wood_of_a_floor_is_the_one_that_covers_most_of_what_is_polished(
        WoodTypes first, float firstShare, WoodTypes second, float secondShare, WoodTypes expected) => Isolated.Run(() =>
        Assert.Equal(expected, FloorTextures.WoodOf(Polished((first, firstShare), (second, secondShare)))));
}
