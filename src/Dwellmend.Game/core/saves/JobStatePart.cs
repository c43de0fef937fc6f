/*
 * Splits a job's state into parts, so that GameStatePersistencyController can save, load and
 * delete it without knowing the kind of job. Of picks the parts by the job's class, and each part
 * joins a file suffix to the job's own extract and import methods. Saving calls Snapshot and
 * queues the action it returns; loading calls Read on the parts and runs the returned imports only
 * when none of them is null. Changing a suffix makes earlier saves impossible to find.
 */
using static Dwellmend.Game.GameStatePersistencyController;

namespace Dwellmend.Game;

/// <summary>One file, or one picture with its progress file, of a job's saved state.</summary>
abstract class JobStatePart(string suffix)
{
    /// <summary>Whether the job counts as saved when this part was never written.</summary>
    public bool IsOptional { get; init; }

    /// <summary>The parts of a job's state, in the order in which they are written.</summary>
    public static JobStatePart[] Of(JobBehaviour job) => job switch
    {
        _ when !Enum.IsDefined(job.JobType) => throw new ArgumentOutOfRangeException(nameof(job), job.JobType, null),
        FillJobBehaviour fill => [new RecordPart<FillState>("", fill.ExtractFillStateData, fill.ImportFillStateData)],
        SmoothJobBehaviour smooth =>
        [
            new RecordPart<SmoothState>("", smooth.ExtractStateData, smooth.ImportSmoothState),
            new TexturePart("_Progress", smooth.ExtractProgressStateData, smooth.ImportProgressStateData),
        ],
        WallPaintJobBehaviour wall =>
        [
            new TexturePart("_Crack", wall.ExtractCrackPaintStateData, wall.ImportCrackPaintStateData),
            new TexturePart("_Surface", wall.ExtractSurfacePaintStateData, wall.ImportSurfacePaintStateData),
        ],
        DecoratingJobBehaviour decorating =>
            [new RecordPart<DecoratingState>("", decorating.ExtractStateData, decorating.ImportStateData)],
        MowingJobBehaviour mowing when GameConfig.Instance.MowingFloorPaintEnabled => [Grass(mowing), GroundPaint(mowing)],
        MowingJobBehaviour mowing => [Grass(mowing)],
        SowingJobBehaviour sowing =>
            [new RecordPart<SowState>("", sowing.ExtractSowStateData, sowing.ImportSowStateData), GroundPaint(sowing)],
        WateringJobBehaviour watering =>
            [new RecordPart<BooleanState>("_WateringState", watering.ExtractWateringState, watering.ImportWateringState)],
        PaintJobBehaviour paint => [new TexturePart("", paint.ExtractPaintStateData, paint.ImportStateData)],
        _ => [],
    };

    /// <summary>
    /// One existing part is enough for a load to begin. After that a missing optional part is
    /// skipped, while a missing required one fails the whole restore.
    /// </summary>
    public abstract bool Exists(string stem);

    /// <summary>Copies the part as it is now.</summary>
    /// <returns>What writes that copy, on any thread.</returns>
    public abstract Action Snapshot(string stem);

    /// <summary>Reads and checks the part without touching the job.</summary>
    /// <returns>What hands it to the job, or nothing when it is missing, damaged or another job's.</returns>
    public abstract Action? Read(string stem);

    public abstract void Delete(string stem);

    /// <summary>
    /// For the stem "A" a smoothing job uses A.txt, A_Progress.png and A_Progress.txt. Parts of one
    /// job need different suffixes, or they would overwrite each other.
    /// </summary>
    protected string Name(string stem) => stem + suffix;

    static RecordPart<BooleanState> Grass(MowingJobBehaviour job) => new("_Grass", job.ExtractGrassState, job.ImportGrassState);

    /// <summary>
    /// Optional, since a mowing job saved while MowingFloorPaintEnabled was off has no such picture
    /// and must still load.
    /// </summary>
    static TexturePart GroundPaint(PaintJobBehaviour job) =>
        new("_Paint", job.ExtractPaintStateData, job.ImportStateData) { IsOptional = true };

    sealed class RecordPart<T>(string suffix, Func<T> extract, Action<T> import) : JobStatePart(suffix) where T : IJobState, new()
    {
        public override bool Exists(string stem) => File.Exists(TxtPath(Name(stem)));

        public override Action Snapshot(string stem)
        {
            // Taken now and not inside the returned action, which may run later on another thread
            // and must not reach into the job.
            var state = extract();
            return () => SaveToTxtFile(state, Name(stem));
        }

        public override Action? Read(string stem) =>
            LoadFromTxtFile(Name(stem), out T state) && state.IsSound ? () => import(state) : null;

        public override void Delete(string stem) => DeleteTxtFile(Name(stem));
    }

    sealed class TexturePart(string suffix, Func<PaintState> extract, Action<PaintState> import) : JobStatePart(suffix)
    {
        /// <summary>
        /// The picture alone decides, which is why SaveTexture writes it after the progress.
        /// </summary>
        public override bool Exists(string stem) => File.Exists(PngPath(Name(stem)));

        public override Action Snapshot(string stem)
        {
            var live = extract();
            // The copied record would still share the job's texture, and painting could change it
            // before it is written.
            var state = live with { Texture = live.Texture.Clone() };
            return () => SaveTexture(state, Name(stem));
        }

        public override Action? Read(string stem)
        {
            if (!LoadTexture(Name(stem), out var state))
                return null;
            // Extracted only to learn the size that the job uses now. A 512 by 512 picture for a
            // job of 256 by 256 gives null, and the job is left to be done again.
            var blank = extract().Texture;
            return (state.Texture.Width, state.Texture.Height) == (blank.Width, blank.Height) ? () => import(state) : null;
        }

        public override void Delete(string stem) => DeletePngFile(Name(stem));
    }
}
