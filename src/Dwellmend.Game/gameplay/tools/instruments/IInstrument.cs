namespace Dwellmend.Game;

/// <summary>A component on a tool skin's root that turns or tints the skin as the tool works.</summary>
public interface IInstrument
{
    /// <summary>Called once, right after the skin is spawned.</summary>
    void Initialize(ToolBehaviour tool);
}
