namespace Dwellmend.Content;

/// <summary>Every skin of every tool.</summary>
public static class ToolSkins
{
    static readonly Dictionary<SkinTypes, ToolSkin> All = new()
    {
        [SkinTypes.Filling1] = FillingSkins.CaulkingGun,

        [SkinTypes.Smooting1] = SmoothingSkins.Scraper,

        [SkinTypes.Painting1] = PaintingSkins.Roller,

        [SkinTypes.Foaming1] = FoamingSkins.SprayBottle,

        [SkinTypes.Squeegeeing1] = SqueegeeingSkins.Squeegee,

        [SkinTypes.Sanding1] = SandingSkins.DiscSander,

        [SkinTypes.Polishing1] = PolishingSkins.Buffer,

        [SkinTypes.Cleaning1] = CleaningSkins.Sponge,

        [SkinTypes.Mowing1] = GardeningSkins.PushMower,

        [SkinTypes.Sowing1] = GardeningSkins.HandSpreader,

        [SkinTypes.Watering1] = GardeningSkins.WateringCan,
    };

    /// <summary>False for a skin that wears its tool's first model for want of its own.</summary>
    public static bool HasModelOf(SkinTypes type) => All.ContainsKey(type);

    /// <summary>A skin whose model is still to come wears its tool's first one, fitted to its own pose.</summary>
    public static ToolData? Of(SkinTypes type) =>
        (All.GetValueOrDefault(type) ?? All.GetValueOrDefault(FirstOfItsTool(type)))?.For(type);

    static SkinTypes FirstOfItsTool(SkinTypes type) =>
        JobSkinMapModel.JobSkinMapper.GetValueOrDefault(CustomizationController.FindJobTypeOfSkin(type))?[0] ?? type;
}
