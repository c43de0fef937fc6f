namespace Dwellmend.Game;

// Between places in a garden and points of its floor texture.
public static partial class GameExtensions
{
    /// <summary>The floor texture coordinate of a place, given that a hit point lies at a known one.</summary>
    public static Vector2 GetFloorTextureCoordWithOffset(Vector3 hitPoint, Vector2 textureCoord, Vector3 position) => new(
        textureCoord.X + (position.Z - hitPoint.Z) / 11.17f,
        textureCoord.Y + (position.X - hitPoint.X) / 11.17f);
}
