/*
 * Holds two fixed tables, built once, that lead from a mini game to its jobs and from a job to its
 * skins. To find the skins that a mini game can use, look up its jobs first and then the row of
 * each job. Indexing either table with a missing key throws, so a new job or mini game needs its
 * row here before other code asks for it.
 */
namespace Dwellmend.Game;

/// <summary>Which skins belong to each job, and which jobs to each mini game.</summary>
public static class JobSkinMapModel
{
    /// <summary>The skins of each job, the default first. The saved selection follows the order of the rows.</summary>
    public static IReadOnlyDictionary<JobType, SkinTypes[]> JobSkinMapper { get; } = new OrderedDictionary<JobType, SkinTypes[]>
    {
        [JobType.Filling] = [SkinTypes.Filling1, SkinTypes.Filling2, SkinTypes.Filling3],
        [JobType.Smoothing] = [SkinTypes.Smooting1, SkinTypes.Smooting2, SkinTypes.Smoothing3],
        [JobType.Painting] = [SkinTypes.Painting1, SkinTypes.Painting2, SkinTypes.Painting3],
        [JobType.Foaming] = [SkinTypes.Foaming1, SkinTypes.Foaming2, SkinTypes.Foaming3],
        [JobType.Squeegeeing] = [SkinTypes.Squeegeeing1, SkinTypes.Squeegeeing2, SkinTypes.Squeegeeing3],
        [JobType.Sanding] = [SkinTypes.Sanding1, SkinTypes.Sanding2, SkinTypes.Sanding3],
        [JobType.Polishing] = [SkinTypes.Polishing1, SkinTypes.Polishing2, SkinTypes.Polishing3],
        [JobType.Cleaning] = [SkinTypes.Cleaning1, SkinTypes.Cleaning2, SkinTypes.Cleaning3],
        [JobType.Mowing] = [SkinTypes.Mowing1, SkinTypes.Mowing2, SkinTypes.Mowing3],
        [JobType.Sowing] = [SkinTypes.Sowing1, SkinTypes.Sowing2, SkinTypes.Sowing3],
        [JobType.Watering] = [SkinTypes.Watering1, SkinTypes.Watering2, SkinTypes.Watering3],
    };

    /// <summary>
    /// Sanding stands under both FloorRepair and FurnitureClean, so a job does not always lead back
    /// to a single mini game. FurnitureClean, for example, gives two jobs, and the table above
    /// gives three skins for each, six in all.
    /// </summary>
    public static IReadOnlyDictionary<MiniGameType, JobType[]> MinigameJobMapper { get; } =
        new OrderedDictionary<MiniGameType, JobType[]>
        {
            [MiniGameType.FloorRepair] = [JobType.Sanding, JobType.Polishing],
            [MiniGameType.WallRepair] = [JobType.Filling, JobType.Smoothing, JobType.Painting],
            [MiniGameType.GlassRepair] = [JobType.Foaming, JobType.Squeegeeing],
            [MiniGameType.FurnitureClean] = [JobType.Sanding, JobType.Cleaning],
            [MiniGameType.Gardening] = [JobType.Mowing, JobType.Sowing, JobType.Watering],
        };
}
