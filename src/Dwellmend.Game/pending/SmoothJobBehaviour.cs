/*
 * Base of the smoothing jobs, which have two separate states: a smooth state and a paint state for
 * the progress. Each has its own extract and import.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class SmoothJobBehaviour : JobBehaviour
{
    public SmoothState ExtractStateData() => throw new NotImplementedException();
    public void ImportSmoothState(SmoothState state) { }
    public PaintState ExtractProgressStateData() => throw new NotImplementedException();
    public void ImportProgressStateData(PaintState state) { }
}
