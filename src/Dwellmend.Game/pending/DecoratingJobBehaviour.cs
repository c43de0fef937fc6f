/*
 * Base of the jobs that fill furniture slots, with a flag for those completed by the skip button;
 * extracting state throws, and importing it ignores the argument.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class DecoratingJobBehaviour : JobBehaviour
{
    public static event Action<FurnitureSlotBehaviour, SceneObject, FurnitureData>? FurniturePlaced { add { } remove { } }
    public DecoratingState ExtractStateData() => throw new NotImplementedException();
    public void ImportStateData(DecoratingState state) { }
    public List<FurnitureSlotBehaviour> Slots { get; } = [];
    public bool CompletedWithSkipButton { get; set; }
    public void ClearPreview() { }
}
