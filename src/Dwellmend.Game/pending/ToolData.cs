namespace Dwellmend.Game;

// TODO: incomplete
public sealed class ToolData
{
}
