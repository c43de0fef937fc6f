/*
 * Adds a fill state to a paint job; extracting throws, importing does nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class FillJobBehaviour : PaintJobBehaviour
{
    public FillState ExtractFillStateData() => throw new NotImplementedException();
    public void ImportFillStateData(FillState state) { }
}
