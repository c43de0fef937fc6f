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
        [SkinTypes.Mowing2] = GardeningSkins.ReelMower,
        [SkinTypes.Mowing3] = GardeningSkins.RideOnMower,

        [SkinTypes.Sowing1] = GardeningSkins.HandSpreader,
        [SkinTypes.Sowing2] = GardeningSkins.PushSpreader,
        [SkinTypes.Sowing3] = GardeningSkins.SeedDrill,

        [SkinTypes.Watering1] = GardeningSkins.WateringCan,
        [SkinTypes.Watering2] = GardeningSkins.Sprinkler,
        [SkinTypes.Watering3] = GardeningSkins.HoseWithFountains,
    };

    public static ToolData? Of(SkinTypes type) => All.GetValueOrDefault(type)?.For(type);
}
