using System.Runtime.InteropServices;

namespace Dwellmend.Game;

/// <summary>Trowelling lumpy plaster flat. Progress is the fall of its mean distance from a smooth reference mesh.</summary>
public sealed class SmoothJobBehaviour : JobBehaviour
{
    const int ProgressUpdateInterval = 3;
    const float SnapDistance = 0.01f;

    // The runs of vertices that a stroke moves, one for each row of the plaster's grid that it crosses.
    readonly List<(int First, int End)> moved = [];
    float initialAverage;
    Vector3 direction;
    int progressUpdateCounter;
    bool isMeasured;
    bool isTarget;
    bool isProgressUpdateNecessary;

    public override JobType JobType => JobType.Smoothing;

    /// <summary>The lumpy plaster. Its mesh is this job's own, and is changed in place.</summary>
    public required MeshRenderer MeshFilter { get; init; }

    /// <summary>The same vertices where they belong.</summary>
    public required MeshRenderer MeshFilterOriginal { get; init; }

    /// <summary>On completion every vertex snaps to the reference mesh.</summary>
    public bool FillOnComplete { get; init; }

    /// <summary>Records where the trowel went, for the wall-painting job's measure.</summary>
    public required ColorTexturePaintBehaviour Painter { get; init; }

    public SceneObject RawObje => MeshFilterOriginal.SceneObject;

    Vector3[] Vertices => MeshFilter.Mesh!.Positions;
    Vector3[] OriginalVertices => MeshFilterOriginal.Mesh!.Positions;

    public static Vector3 VertexPosition(Vector3 vertex, Vector3 center, Quaternion rotation) => center + rotation.Turn(vertex - center);

    public void OnJobTargeted()
    {
        Painter.Activate();
        isTarget = true;
    }

    public void OnJobUntargeted()
    {
        Painter.Deactivate();
        isTarget = false;
    }

    /// <summary>Moves the plaster around a point a share of the way back to where it belongs.</summary>
    public void ReturnToNormal(Vector3 hitPoint, Vector2 texturePoint, float radius, float strength)
    {
        isProgressUpdateNecessary = true;
        Painter.Paint(texturePoint);

        var (vertices, originals) = (Vertices, OriginalVertices);
        var toWorld = MeshFilterOriginal.Transform.LocalToWorld;
        var offset = MeshFilterOriginal.Transform.InverseTransformDirection(direction);
        moved.Clear();
        for (var i = 0; i < originals.Length; i++)
        {
            if (Vector3.DistanceSquared(Vector3.Transform(originals[i], toWorld), hitPoint) >= radius * radius)
                continue;
            // Only a vertex that does move counts: one already in its place, as the flat coat's corners, has nothing to redraw.
            var target = originals[i] + offset;
            var now = Vector3.Distance(vertices[i], target) < SnapDistance
                ? target
                : vertices[i] + (target - vertices[i]) * Maths.Clamp01(strength);
            if (now == vertices[i])
                continue;
            vertices[i] = now;
            Moved(i);
        }
        if (moved.Count > 0)
            MeshFilter.Mesh!.RecalculateNormals(CollectionsMarshal.AsSpan(moved));
    }

    public SmoothState ExtractStateData() => new() { Progress = Progress, Vertices = GameExtensions.Vector3Converter(Vertices) };

    /// <exception cref="InvalidDataException">The vertices are not this wall's.</exception>
    public void ImportSmoothState(SmoothState state)
    {
        var saved = GameExtensions.ReadPoints(state.Vertices);
        if (saved.Length != Vertices.Length)
            throw new InvalidDataException($"The saved plaster does not have {Vertices.Length} vertices.");
        MeasureStart();
        Progress = state.Progress;
        saved.CopyTo(Vertices, 0);
        UpdateMesh();
    }

    public PaintState ExtractProgressStateData() => Painter.ExtractPaintStateData(Progress);

    /// <exception cref="InvalidDataException">The picture is not of this wall.</exception>
    public void ImportProgressStateData(PaintState state)
    {
        Painter.RequireFit(state);
        Progress = state.Progress;
        Painter.FinalTexture = state.Texture;
    }

    protected override void OnStart() => MeasureStart();

    protected override void OnUpdate()
    {
        if (!isTarget || !isProgressUpdateNecessary || ++progressUpdateCounter < ProgressUpdateInterval)
            return;
        (isProgressUpdateNecessary, progressUpdateCounter) = (false, 0);
        SetProgress();
    }

    void MeasureStart()
    {
        if (isMeasured)
            return;
        isMeasured = true;
        direction = MeshFilterOriginal.Transform.Position - MeshFilter.Transform.Position;
        Log.Info($"Transform rotation: {Transform.Rotation} Local Rotation: {Transform.LocalRotation}");
        initialAverage = GetAverage();
    }

    float GetAverage()
    {
        var (vertices, originals) = (Vertices, OriginalVertices);
        var offset = MeshFilter.Transform.InverseTransformDirection(direction);
        var sum = 0f;
        for (var i = 0; i < originals.Length; i++)
            sum += Vector3.Distance(vertices[i], originals[i] + offset);
        return sum / vertices.Length;
    }

    void SetProgress()
    {
        Progress = Maths.Clamp01((initialAverage - GetAverage()) / (initialAverage * ProgressCompletePercentage));
        if (Progress < 1)
            return;
        RawObje.SetActive(false);
        if (FillOnComplete)
            SetFinalView();
        RaiseComplete();
    }

    // Only the vertices that still stand off the wall snap back, so a kept picture redraws the plaster around them alone.
    void SetFinalView()
    {
        var (vertices, originals) = (Vertices, OriginalVertices);
        moved.Clear();
        for (var i = 0; i < originals.Length; i++)
        {
            if (vertices[i] == originals[i])
                continue;
            vertices[i] = originals[i];
            Moved(i);
        }
        if (moved.Count > 0)
            MeshFilter.Mesh!.RecalculateNormals(CollectionsMarshal.AsSpan(moved));
    }

    // Counts the vertex as moved, with the run of those before it when it follows on.
    void Moved(int vertex)
    {
        if (moved.Count > 0 && moved[^1].End == vertex)
            moved[^1] = (moved[^1].First, vertex + 1);
        else
            moved.Add((vertex, vertex + 1));
    }

    void UpdateMesh() => MeshFilter.Mesh!.RecalculateNormals();
}
