namespace Dwellmend.Game;

/// <summary>What popups and overlays share: they pop in and out, and their close button is only there in between.</summary>
public abstract class DialogView : ContentBase
{
    const float SmallScale = 0.3f;
    const float PopInSeconds = 0.3f;
    const float PopOutSeconds = 0.2f;

    Button? closeButton;

    /// <summary>The view listens to this button itself.</summary>
    public Button? CloseButton { get => closeButton; init => closeButton = value; }

    /// <summary>Objects that come and go with the close button.</summary>
    public IReadOnlyList<SceneObject> CloseButtonElements { get; init; } = [];

    protected abstract ContentManagerBase Manager { get; }

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { SceneObject.ActiveSelf: true })
            Manager.Close();
    }

    public virtual void SetCloseButtonVisibility(bool visible)
    {
        if (CloseButton is null)
            return;

        foreach (var element in CloseButtonElements)
            element.SetActive(visible);
        CloseButton.SceneObject.SetActive(visible);
        CloseButton.Clicked -= CloseButtonClicked;
        if (visible)
            CloseButton.Clicked += CloseButtonClicked;
    }

    /// <summary>Hides the close button, and forgets it: from then on the view has none.</summary>
    protected void DropCloseButton()
    {
        SetCloseButtonVisibility(false);
        closeButton = null;
    }

    protected void PopIn()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(SmallScale);
        Transform.TweenScale(1, PopInSeconds).WithEase(Ease.OutBack).InRealTime().OnComplete(FinishOpening);
    }

    protected void PopOut()
    {
        Transform.KillTweens();
        Transform.TweenScale(SmallScale, PopOutSeconds).WithEase(Ease.InBack).InRealTime().OnComplete(FinishClosing);
    }

    protected void FinishOpening()
    {
        OnOpened();
        SetCloseButtonVisibility(true);
    }

    protected void FinishClosing()
    {
        // An animation left running would report again later, when the screen may be open once more.
        Transform.KillTweens();
        SceneObject.SetActive(false);
        OnClosed();
    }
}
