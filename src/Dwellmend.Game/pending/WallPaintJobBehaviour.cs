/*
 * Adds two paint states, for cracks and for the surface, to the one that a paint job already has,
 * so each needs its own extract and import.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class WallPaintJobBehaviour : PaintJobBehaviour
{
    public PaintState ExtractCrackPaintStateData() => throw new NotImplementedException();
    public void ImportCrackPaintStateData(PaintState state) { }
    public PaintState ExtractSurfacePaintStateData() => throw new NotImplementedException();
    public void ImportSurfacePaintStateData(PaintState state) { }
}
