/*
 * Adds a sow state to a paint job; extracting throws, importing does nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class SowingJobBehaviour : PaintJobBehaviour
{
    public SowState ExtractSowStateData() => throw new NotImplementedException();
    public void ImportSowStateData(SowState state) { }
}
