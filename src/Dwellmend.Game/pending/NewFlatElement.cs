namespace Dwellmend.Game;

// TODO: incomplete
public sealed class NewFlatElement
{
    public static event Action<LevelData>? NewFlatElementPurchased { add { } remove { } }
}
