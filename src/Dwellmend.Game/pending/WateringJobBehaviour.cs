/*
 * Adds a watering state to a paint job; extracting throws, importing does nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class WateringJobBehaviour : PaintJobBehaviour
{
    public BooleanState ExtractWateringState() => throw new NotImplementedException();
    public void ImportWateringState(BooleanState state) { }
}
