namespace Dwellmend.Game;

/// <summary>Mowing the old grass. Its progress is the share of the garden's lawn objects that have been cut.</summary>
public sealed class MowingJobBehaviour : PaintJobBehaviour
{
    int activeLawnCount;

    public override JobType JobType => JobType.Mowing;

    /// <summary>Every piece of grass in the garden.</summary>
    public required IReadOnlyList<LawnBehaviour> LawnObjects { get; init; }

    /// <summary>The brush of the floor painter in world units, as of the last time the job was taken up.</summary>
    public Vector2 BrushWorldSize { get; private set; }

    public override void OnJobTargeted()
    {
        if (GameConfig.Instance.MowingFloorPaintEnabled)
        {
            Painter.Enabled = true;
            Painter.Activate();
        }

        GrassFlights.Ready();
        GrassFlights.PrepareFade(LawnObjects);
        // Counted afresh, so that a job taken up again (for a new skin) keeps the grass that is already cut.
        activeLawnCount = LawnObjects.Count(lawn => lawn.IsActive);
        BrushWorldSize = new Vector2(Painter.BrushSize.X, Painter.BrushSize.Y) * BrushData.WorldUnitsPerPixel;
    }

    public override void OnJobUntargeted() => Painter.Deactivate();

    /// <summary>Stamps the floor and cuts whatever stands under the blade. The cuts show in the progress of the next call.</summary>
    /// <returns>Whether anything was cut.</returns>
    public bool Cut(Vector3 hitPoint, Vector2 texCoord, BrushData brushData)
    {
        Paint(texCoord);
        bool cut = false;
        switch (brushData.BrushType)
        {
            case BrushType.Rectangle:
                var half = BrushWorldSize / 2;
                float angle = Painter.Angle + 90;
                var hit = GroundPlane.Of(hitPoint);
                Vector2 Corner(float x, float y) => hit + GroundPlane.Turn(new(x, y), angle);
                var (a, b, c, d) = (Corner(half.X, -half.Y), Corner(half.X, half.Y), Corner(-half.X, half.Y), Corner(-half.X, -half.Y));
                for (int i = 0; i < LawnObjects.Count; i++)
                {
                    var lawn = LawnObjects[i];
                    if (lawn.IsActive && VectorExtensions.PointInRectangle(a, b, c, d, GroundPlane.Of(lawn.Transform.Position)))
                        cut |= CutDown(lawn);
                }
                break;
            case BrushType.Circle:
                float radius = brushData.BrushSize.X * BrushData.WorldUnitsPerPixel;
                for (int i = 0; i < LawnObjects.Count; i++)
                {
                    var lawn = LawnObjects[i];
                    if (lawn.IsActive && Vector3.Distance(lawn.Transform.Position, hitPoint) <= radius)
                        cut |= CutDown(lawn);
                }
                break;
        }
        return cut;
    }

    public override float CalculateProgress() => (LawnObjects.Count - activeLawnCount) / (float)LawnObjects.Count;

    // A plain loop, as the save runs in the frame that the job ends.
    public BooleanState ExtractGrassState()
    {
        var standing = new bool[LawnObjects.Count];
        for (var i = 0; i < standing.Length; i++)
            standing[i] = LawnObjects[i].IsActive;
        return new() { Progress = Progress, States = standing };
    }

    public void ImportGrassState(BooleanState state)
    {
        Progress = state.Progress;
        foreach (var (lawn, standing) in LawnObjects.Zip(state.States))
        {
            if (!standing && lawn.IsActive)
                lawn.Cut(animate: false);
        }
        NoteImported();
    }

    bool CutDown(LawnBehaviour lawn)
    {
        lawn.Cut(animate: true);
        activeLawnCount--;
        return true;
    }
}
