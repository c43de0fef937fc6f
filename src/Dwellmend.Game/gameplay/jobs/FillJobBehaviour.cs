namespace Dwellmend.Game;

/// <summary>Pressing filler into a wall's cracks: every touch is measured, and drops a piece where none lies yet.</summary>
public sealed class FillJobBehaviour : PaintJobBehaviour
{
    const float SpawnRadius = 0.02f;

    // As many pieces as a wall usually takes are built when the job is taken up, so that pressing filler in only sets one down.
    const int PiecesBuiltAhead = 256;

    readonly List<Vector3> fillMaterialPositions = new(capacity: PiecesBuiltAhead);
    readonly Stack<SceneObject> spare = new(PiecesBuiltAhead);

    public static event Action? Filled;

    public override JobType JobType => JobType.Filling;

    /// <summary>The layers on which pieces of filler are found.</summary>
    public required int FillLayer { get; init; }

    /// <summary>One piece of filler.</summary>
    public required Template Template { get; init; }

    public IReadOnlyList<Vector3> FillMaterialPositions => fillMaterialPositions;

    /// <summary>True when a piece was placed.</summary>
    public bool Fill(Vector3 point, Vector2 textureCoord)
    {
        Paint(textureCoord);
        if (Physics.CheckSphere(point, SpawnRadius, FillLayer))
            return false;
        Place(point);
        Filled?.Invoke();
        return true;
    }

    public FillState ExtractFillStateData() =>
        new() { Progress = Progress, Positions = GameExtensions.Vector3Converter(fillMaterialPositions) };

    /// <exception cref="InvalidDataException">The positions are missing or are not places.</exception>
    public void ImportFillStateData(FillState state)
    {
        var positions = GameExtensions.ReadPoints(state.Positions);
        Progress = state.Progress;
        NoteImported();
        foreach (var position in positions)
            Place(position);
    }

    public override void OnJobTargeted()
    {
        base.OnJobTargeted();
        for (int i = spare.Count + fillMaterialPositions.Count; i < PiecesBuiltAhead; i++)
        {
            var piece = Template.Instantiate(Transform.Position, Quaternion.Identity, SceneObject.Parent);
            piece.SetActive(false);
            spare.Push(piece);
        }
    }

    void Place(Vector3 point)
    {
        if (!spare.TryPop(out var piece))
        {
            fillMaterialPositions.Add(Template.Instantiate(point, Quaternion.Identity, SceneObject.Parent).Transform.Position);
            return;
        }
        piece.Transform.Position = point;
        piece.SetActive(true);
        fillMaterialPositions.Add(piece.Transform.Position);
    }
}
