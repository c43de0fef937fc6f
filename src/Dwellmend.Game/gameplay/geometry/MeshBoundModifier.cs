namespace Dwellmend.Game;

/// <summary>Has a mesh treated as larger than it is, so that it is not culled while a shader moves it about.</summary>
public sealed class MeshBoundModifier : Component
{
    Vector3 boundDefault;

    public required Mesh Mesh { get; init; }
    public required float BoundCoef { get; set; }

    public void UpdateBound() => Mesh.Bounds = Bounds.Around(Mesh.Bounds.Center, boundDefault * BoundCoef);

    protected override void OnCreate()
    {
        boundDefault = Mesh.Bounds.Size;
        UpdateBound();
    }
}
