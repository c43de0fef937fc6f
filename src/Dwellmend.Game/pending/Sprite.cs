namespace Dwellmend.Game;

// TODO: incomplete
public sealed class Sprite
{
    public string Name => "";
}
