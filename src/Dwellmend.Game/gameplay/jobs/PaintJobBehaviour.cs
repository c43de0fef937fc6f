namespace Dwellmend.Game;

/// <summary>A job whose progress is measured on a texture, from whatever was filled when it began.</summary>
public class PaintJobBehaviour : JobBehaviour
{
    bool imported;

    public override JobType JobType => JobType.Painting;

    public required ColorTexturePaintBehaviour Painter { get; init; }

    /// <summary>When progress reaches 1, the painter fills what is left.</summary>
    public bool FillAfterProgressDone { get; init; }

    public float BaseProgress { get; private set; }

    public virtual void OnJobTargeted() => Painter.Activate();

    public virtual void OnJobUntargeted() => Painter.Deactivate();

    public virtual void Paint(Vector2 textureCoord)
    {
        Painter.Paint(textureCoord);
        Progress = CalculateProgress();
        if (Progress >= 1 && FillAfterProgressDone)
            Painter.FillTexture();
    }

    public virtual float CalculateProgress() => ProgressOf(Painter);

    public virtual void DownSampleBrush(int size) => DownSampleBrush(Painter, size);

    /// <summary>The state refers to the live texture; it is not a copy.</summary>
    public PaintState ExtractPaintStateData() => Painter.ExtractPaintStateData(Progress);

    /// <summary>Shows a finished job again. The imported texture is not painted further.</summary>
    /// <exception cref="InvalidDataException">The picture is not of this surface.</exception>
    public virtual void ImportStateData(PaintState state) => Import(Painter, state, materialIndex: 0);

    protected static void DownSampleBrush(ColorTexturePaintBehaviour painter, int size)
    {
        painter.BrushSizeDownsampling = size;
        painter.DownSampleBrush();
    }

    protected float ProgressOf(ColorTexturePaintBehaviour painter) =>
        (painter.Progress - BaseProgress) / ((1 - BaseProgress) * ProgressCompletePercentage);

    protected void Import(ColorTexturePaintBehaviour painter, PaintState state, int materialIndex)
    {
        painter.ImportPaintStateData(state, materialIndex);
        RestoreProgress(state.Progress);
        NoteImported();
    }

    /// <summary>Keeps the start of the job from wiping a progress that has just been restored.</summary>
    protected void NoteImported() => imported = true;

    protected override void OnStart()
    {
        // A flat may be restored in the frame in which it is loaded, before this runs.
        if (!imported)
            Progress = 0;
        CoroutineController.DoAfterCondition(
            () => IsDestroyed || Painter.FinalTexture is not null, () => BaseProgress = Painter.Progress);
    }
}
