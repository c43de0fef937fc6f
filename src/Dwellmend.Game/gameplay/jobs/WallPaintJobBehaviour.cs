namespace Dwellmend.Game;

/// <summary>Painting a mended wall. Two painters colour the wall and its plastered cracks; the job's own one measures.</summary>
public sealed class WallPaintJobBehaviour : PaintJobBehaviour
{
    const int SurfaceMaterial = 0;
    const int CrackMaterial = 1;

    /// <summary>The plastering done before on the same wall.</summary>
    public required SmoothJobBehaviour SmoothJob { get; init; }

    public required ColorTexturePaintBehaviour SectionPainter { get; init; }
    public required ColorTexturePaintBehaviour SectionInPainter { get; init; }
    public IReadOnlyList<Collider> ActivatingColliders { get; init; } = [];

    /// <summary>The part of the wall that is measured, besides what was plastered.</summary>
    public required Texture ProgressBaseTexture { get; init; }

    public override void OnJobTargeted()
    {
        foreach (var collider in ActivatingColliders)
            collider.Enabled = true;
        SmoothJob.Painter.SceneObject.Get<Collider>()?.Enabled = false;

        // The measure is laid out when the job is first taken up. Taken up again, as with a change of skin, it keeps what is painted.
        if (Painter.ProgressTexture is null)
        {
            Painter.InitialTexture = new Texture(ProgressBaseTexture.Width, ProgressBaseTexture.Height);
            TextureExtensions.Combine(SmoothJob.Painter.FinalTexture!, ProgressBaseTexture, Painter.InitialTexture);
            Painter.SetMainTexture();
            Painter.SetProgressTexture();
        }

        Painter.Activate();
        SectionInPainter.Activate();
        SectionPainter.Activate();
    }

    public override void OnJobUntargeted()
    {
        Painter.Deactivate();
        SectionInPainter.Deactivate();
        SectionPainter.Deactivate();
    }

    public override void Paint(Vector2 textureCoord)
    {
        base.Paint(textureCoord);
        SectionInPainter.Paint(textureCoord);
        SectionPainter.Paint(textureCoord);
    }

    public void ChangeColor(Color color) => Painter.PaintColor = SectionPainter.PaintColor = SectionInPainter.PaintColor = color;

    public override void DownSampleBrush(int size)
    {
        base.DownSampleBrush(size);
        DownSampleBrush(SectionPainter, size);
        DownSampleBrush(SectionInPainter, size);
    }

    public PaintState ExtractCrackPaintStateData() => SectionInPainter.ExtractPaintStateData(Progress);

    public PaintState ExtractSurfacePaintStateData() => SectionPainter.ExtractPaintStateData(Progress);

    public void ImportCrackPaintStateData(PaintState state) => Import(SectionInPainter, state, CrackMaterial);

    public void ImportSurfacePaintStateData(PaintState state) => Import(SectionPainter, state, SurfaceMaterial);
}
