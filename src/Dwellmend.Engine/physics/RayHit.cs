namespace Dwellmend.Engine;

/// <summary>Where a cast met a collider. Only a ray on a mesh gives a texture coordinate, from the first UV set.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoord)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public string Tag => SceneObject.Tag;
}
