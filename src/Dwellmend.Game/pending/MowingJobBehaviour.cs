/*
 * Adds a grass state to a paint job; extracting throws, importing does nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class MowingJobBehaviour : PaintJobBehaviour
{
    public BooleanState ExtractGrassState() => throw new NotImplementedException();
    public void ImportGrassState(BooleanState state) { }
}
