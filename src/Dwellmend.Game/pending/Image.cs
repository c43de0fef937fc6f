/*
 * A component with a replaceable sprite, which is null until set.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
}
