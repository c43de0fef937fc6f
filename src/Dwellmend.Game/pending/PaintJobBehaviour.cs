/*
 * Base of the paint jobs: a subclass counts as JobType.Painting unless it overrides JobType again.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public class PaintJobBehaviour : JobBehaviour
{
    public override JobType JobType => JobType.Painting;
    public PaintState ExtractPaintStateData() => throw new NotImplementedException();
    public void ImportStateData(PaintState state) { }
}
