namespace Dwellmend.Game;

/// <summary>The word of praise that swells on screen when a mini game ends.</summary>
public sealed class SuccessWordsElement : Component
{
    static readonly string[] Words = ["Great", "Excellent", "Perfect", "Amazing", "VeryGood"];

    public required Label SuccessWord { get; init; }

    /// <summary>The word with its decoration; hidden between praises.</summary>
    public required UiGroup Praise { get; init; }

    bool drawnAhead;

    public void ShootRandomWord()
    {
        SuccessWord.ShowTerm("Ingame/" + Rng.Pick(Words));
        Praise.SceneObject.SetActive(true);

        // The word comes at full strength; this only restores a praise that something has dimmed.
        Praise.TweenAlpha(1, 0.2f);
        Praise.Transform.KillTweens();
        Praise.Transform.LocalScale = new Vector3(0.8f);
        Praise.Transform.TweenScale(1.2f, 1).OnComplete(() => Praise.SceneObject.SetActive(false));
    }

    protected override void OnStart() => Praise.SceneObject.SetActive(false);

    // The decoration is sent to the graphics card between strokes, so that the frame in which a job ends does not wait for it.
    protected override void OnLateUpdate()
    {
        if (drawnAhead || !App.HasGraphics || Input.IsPointerDown)
            return;
        drawnAhead = true;
        foreach (var image in Praise.SceneObject.GetAllInChildren<Image>(includeInactive: true))
            image.Prerender();
    }
}
