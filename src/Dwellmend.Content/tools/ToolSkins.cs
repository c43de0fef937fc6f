/*
 * Maps skin types to the ToolSkin that builds their look and hands them out as tool data. Of looks
 * the type up in the table, falls back to the first skin of the same tool, and then calls For with
 * the type that was asked for, so a borrowed model still gets the requested name and preview pose.
 * If neither lookup finds an entry, the result is null.
 */
namespace Dwellmend.Content;

/// <summary>Every skin of every tool.</summary>
public static class ToolSkins
{
    /// <summary>
    /// Both the lookup and its fallback read this table, so a new model takes effect once it has an
    /// entry here. Entries are set through the indexer: a type listed twice keeps the later skin
    /// and raises no error.
    /// </summary>
    static readonly Dictionary<SkinTypes, ToolSkin> All = new()
    {
        [SkinTypes.Filling1] = FillingSkins.CaulkingGun,
        [SkinTypes.Filling2] = FillingSkins.FillerTube,
        [SkinTypes.Filling3] = FillingSkins.CordlessGun,

        [SkinTypes.Smooting1] = SmoothingSkins.Scraper,
        [SkinTypes.Smooting2] = SmoothingSkins.Trowel,
        [SkinTypes.Smoothing3] = SmoothingSkins.SkimmingBlade,

        [SkinTypes.Painting1] = PaintingSkins.Roller,
        [SkinTypes.Painting2] = PaintingSkins.WideBrush,
        [SkinTypes.Painting3] = PaintingSkins.SprayGun,

        [SkinTypes.Foaming1] = FoamingSkins.SprayBottle,
        [SkinTypes.Foaming2] = FoamingSkins.FoamCan,
        [SkinTypes.Foaming3] = FoamingSkins.PressureSprayer,

        [SkinTypes.Squeegeeing1] = SqueegeeingSkins.Squeegee,
        [SkinTypes.Squeegeeing2] = SqueegeeingSkins.SpongeSqueegee,
        [SkinTypes.Squeegeeing3] = SqueegeeingSkins.WindowVacuum,

        [SkinTypes.Sanding1] = SandingSkins.DiscSander,
        [SkinTypes.Sanding2] = SandingSkins.OrbitalSander,
        [SkinTypes.Sanding3] = SandingSkins.DrumSander,

        [SkinTypes.Polishing1] = PolishingSkins.Buffer,
        [SkinTypes.Polishing2] = PolishingSkins.SprayMop,
        [SkinTypes.Polishing3] = PolishingSkins.TripleHeadPolisher,

        [SkinTypes.Cleaning1] = CleaningSkins.Sponge,
        [SkinTypes.Cleaning2] = CleaningSkins.ScrubbingBrush,
        [SkinTypes.Cleaning3] = CleaningSkins.HandVacuum,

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

    /// <summary>False for a skin that wears its tool's first model for want of its own.</summary>
    public static bool HasModelOf(SkinTypes type) => All.ContainsKey(type);

    /// <summary>A skin whose model is still to come wears its tool's first one, fitted to its own pose.</summary>
    public static ToolData? Of(SkinTypes type) =>
        (All.GetValueOrDefault(type) ?? All.GetValueOrDefault(FirstOfItsTool(type)))?.For(type);

    /// <summary>
    /// Goes from the skin to its job type and takes item 0 of that job's list, so the list's order
    /// decides which model is borrowed, and the list must not be empty. A job without a list gives
    /// the type itself back, which then misses the table again.
    /// </summary>
    static SkinTypes FirstOfItsTool(SkinTypes type) =>
        JobSkinMapModel.JobSkinMapper.GetValueOrDefault(CustomizationController.FindJobTypeOfSkin(type))?[0] ?? type;
}
