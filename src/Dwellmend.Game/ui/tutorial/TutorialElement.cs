/*
 * Shows and hides one tutorial together with its dimming image, and can give a target a canvas of
 * its own that sorts apart from its parents. EndTutorial does not undo ChangeSortingOrder, so
 * whoever lifts a target also has to call ResetSortingOrder for it.
 */
namespace Dwellmend.Game;

/// <summary>The base of a tutorial: it dims the screen and lifts what it talks about above the dimming.</summary>
public class TutorialElement : Component
{
    public event Action<TutorialTypes>? TutorialElementStarted;
    public event Action<TutorialTypes>? TutorialElementEnded;

    public required TutorialTypes TutorialType { get; init; }
    public required Image BlackenImage { get; init; }

    public virtual void StartTutorial()
    {
        SceneObject.SetActive(true);
        TutorialElementStarted?.Invoke(TutorialType);
        BlackenImage.SceneObject.SetActive(true);
    }

    public virtual void EndTutorial()
    {
        SceneObject.SetActive(false);
        TutorialElementEnded?.Invoke(TutorialType);
        BlackenImage.SceneObject.SetActive(false);
    }

    public virtual void ChangeSortingOrder(Transform target, int sortingOrder)
    {
        if (target.SceneObject.Get<Canvas>() is null)
            target.SceneObject.Add<Canvas>();

        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // Looked up afresh because ResetSortingOrder may have removed the canvas before this
            // delayed step runs; then there is nothing left to sort.
            if (target.SceneObject.Get<Canvas>() is not { } canvas)
                return;
            canvas.OverrideSorting = true;
            canvas.SortingOrder = sortingOrder;
        });
    }

    public virtual void ResetSortingOrder(Transform target) => target.SceneObject.Get<Canvas>()?.Remove();
}
