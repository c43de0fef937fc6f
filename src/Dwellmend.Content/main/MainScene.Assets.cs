/*
 * Fills the asset controller's tables, from which the rules fetch a sprite, colour or template by
 * its key. Each loop walks a whole enumeration, a catalogue list or a run of template numbers, so
 * a value added at the source gets its entries with no change here. AddRules calls this on a
 * controller that it has just added.
 */
namespace Dwellmend.Content;

// The pictures, colours and templates that the rules look up by enumeration.
public static partial class MainScene
{
    static void FillAssets(AssetController assets)
    {
        foreach (var miniGame in Enum.GetValues<MiniGameType>())
            assets.MiniGameSprites[miniGame] = Icons.For(miniGame);
        foreach (var job in Enum.GetValues<JobType>())
            assets.JobSprites[job] = Icons.For(job);
        foreach (var (quality, role) in FurnitureChooser.QualityRoles)
            assets.FurnitureQualitySprites[quality] = Skin.Button(role);
        foreach (var (paint, colour) in CosmeticsCatalogue.Paints)
            assets.ColorViewColors[paint] = colour;
        foreach (var wood in CosmeticsCatalogue.Woods)
        {
            assets.WoodPickerColors[wood] = FloorTextures.ColourOf(wood);
            assets.WoodTextures[wood] = FloorTextures.Polished(wood);
        }
        foreach (var (grass, colour) in CosmeticsCatalogue.Grasses)
        {
            assets.GrassPickerColors[grass] = colour;
            assets.SeedTemplates[grass] = LawnTemplates.Seed(grass, colour);
            assets.GrassTemplatesAndroid[grass] = assets.GrassTemplatesIOS[grass] = LawnTemplates.Sward(grass, colour);
        }
        SaleLooks.Fill(assets);
        // Templates count from 0 but the thumbnail keys count from 1, so template 0 is stored
        // under key 1.
        for (int template = 0; template < StreetLayout.TemplateCount; template++)
            assets.LevelThumbnails[template + 1] = FlatThumbnails.Of(template);
        foreach (var skin in Enum.GetValues<SkinTypes>().Where(skin => skin != SkinTypes.None))
            assets.ToolThumbnails[skin] = ToolPreviews.Thumbnail(skin);
    }
}
