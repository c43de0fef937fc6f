namespace Dwellmend.Game;

/// <summary>A message with up to three buttons, all described by whoever asks for it.</summary>
public sealed class GeneralInformationPopup : PopupView
{
    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required UiRect WrapperRect { get; init; }
    public required UiRect LayoutRect { get; init; }
    public required IReadOnlyList<CustomizableButtonElement> Buttons { get; init; }

    /// <summary>
    /// A message that may not be dismissed takes the close button away for good. An icon stays until a later message
    /// brings another.
    /// </summary>
    public override void Open(PopupParams parameters)
    {
        var message = (GeneralInformationPopupParams)parameters;
        if (!message.IsClosable && CloseButton is not null)
            DropCloseButton();
        if (message.Icon is { } icon)
        {
            Icon.Sprite = icon;
            Icon.SceneObject.SetActive(true);
        }

        Title.Text = message.Title;
        foreach (var (index, element) in Buttons.Index())
        {
            if (index >= message.Buttons.Count)
                element.SceneObject.SetActive(false);
        }
        foreach (var (index, button) in message.Buttons.Index())
        {
            (Buttons[index].Text, Buttons[index].Color) = (button.Text, button.Color);
            Buttons[index].Button.Clicked += button.Action;
        }
        if (Title.Text == "")
            Title.SceneObject.SetActive(false);

        base.Open(parameters);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            Layout.Rebuild(LayoutRect.SceneObject);
            Layout.Rebuild(WrapperRect.SceneObject);
        });
    }

    /// <summary>
    /// Leaves the popup whole and without listeners for the next message. That comes before the report, so that a
    /// message asked for as this one goes is not the one cleared.
    /// </summary>
    public override void OnClosed()
    {
        foreach (var element in Buttons)
        {
            element.SceneObject.SetActive(true);
            element.Button.RemoveAllListeners();
        }
        Title.SceneObject.SetActive(true);
        base.OnClosed();
    }

    public void Test() => Nav.Popup.Close();
}

/// <summary>A request for the <see cref="GeneralInformationPopup"/>.</summary>
public sealed class GeneralInformationPopupParams : PopupParams
{
    public const int MostButtons = 3;

    public GeneralInformationPopupParams(string title, Sprite? icon, bool isClosable, params CustomizableButtonParams[] buttons)
        : base(ContentTypes.GeneralInfoPopup)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(buttons.Length, MostButtons, nameof(buttons));
        (Title, Icon, IsClosable, Buttons) = (title, icon, isClosable, [.. buttons]);
    }

    public string Title { get; }
    public Sprite? Icon { get; }
    public bool IsClosable { get; }
    public IReadOnlyList<CustomizableButtonParams> Buttons { get; }
}
