namespace Dwellmend.Game;

/// <summary>Polishing a floor. Only what was sanded counts towards its progress.</summary>
public sealed class PolishingJobBehaviour : PaintJobBehaviour
{
    public override JobType JobType => JobType.Polishing;

    public required SandingJobBehaviour SandingJob { get; init; }
    public required ColorTexturePaintBehaviour ProgressPainter { get; init; }

    public override void OnJobTargeted()
    {
        // Laid out when the job is first taken up; taken up again, as with a change of skin, the measure keeps what is polished.
        if (ProgressPainter.ProgressTexture is null)
        {
            var unsanded = SandingJob.Painter.FinalTexture!;
            ProgressPainter.InitialTexture = new Texture(unsanded.Width, unsanded.Height);
            TextureExtensions.Reverse(unsanded, ProgressPainter.InitialTexture);
            ProgressPainter.SetMainTexture();
            ProgressPainter.SetProgressTexture();
        }

        Painter.Activate();
        ProgressPainter.Activate();
    }

    public override void OnJobUntargeted()
    {
        Painter.Deactivate();
        ProgressPainter.Deactivate();
    }

    public override void Paint(Vector2 textureCoord)
    {
        ProgressPainter.Paint(textureCoord);
        base.Paint(textureCoord);
    }

    public override float CalculateProgress() => ProgressOf(ProgressPainter);
}
