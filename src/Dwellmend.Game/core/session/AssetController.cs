namespace Dwellmend.Game;

/// <summary>The pictures, colours and templates that belong to the game's enumerations. The content fills the tables.</summary>
public sealed class AssetController : SingletonBehaviour<AssetController>
{
    public Dictionary<MiniGameType, Sprite> MiniGameSprites { get; } = [];
    public Dictionary<JobType, Sprite> JobSprites { get; } = [];
    public Dictionary<FurnitureQualityType, Sprite> FurnitureQualitySprites { get; } = [];
    public Dictionary<ColorTypes, Color> ColorViewColors { get; } = [];
    public Dictionary<OfferQualityTypes, Color> OfferColors { get; } = [];
    public Dictionary<OfferQualityTypes, Sprite> OfferQualityTypes { get; } = [];
    public Dictionary<OfferQualityTypes, Color> OfferQualityTypeColors { get; } = [];

    /// <summary>The buyers' portraits. There are as many buyers as portraits.</summary>
    public Dictionary<int, Sprite> OffererSprites { get; } = [];

    public Dictionary<WoodTypes, Color> WoodPickerColors { get; } = [];
    public Dictionary<WoodTypes, Texture> WoodTextures { get; } = [];

    /// <summary>The picture of an unsold flat, by its template index plus one, as the levels are numbered.</summary>
    public Dictionary<int, Sprite> LevelThumbnails { get; } = [];

    public Dictionary<GrassTypes, Color> GrassPickerColors { get; } = [];
    public Dictionary<GrassTypes, Template> SeedTemplates { get; } = [];
    public Dictionary<GrassTypes, Template> GrassTemplatesAndroid { get; } = [];
    public Dictionary<GrassTypes, Template> GrassTemplatesIOS { get; } = [];
    public Dictionary<SkinTypes, Sprite> ToolThumbnails { get; } = [];
}
