namespace Dwellmend.Content;

// The pictures, colours and templates that the rules look up by enumeration.
public static partial class MainScene
{
    static void FillAssets(AssetController assets)
    {
        foreach (var (paint, colour) in CosmeticsCatalogue.Paints)
            assets.ColorViewColors[paint] = colour;
        foreach (var (grass, colour) in CosmeticsCatalogue.Grasses)
            assets.GrassPickerColors[grass] = colour;
    }
}
