namespace Dwellmend.Game;

/// <summary>A message with up to three buttons, all described by whoever asks for it.</summary>
public sealed class GeneralInformationPopup : PopupView
{
    bool isClosable;

    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyList<CustomizableButtonElement> Buttons { get; init; }

    public override void Open(PopupParams parameters)
    {
        var message = (GeneralInformationPopupParams)parameters;
        isClosable = message.IsClosable;
        Icon.Sprite = message.Icon;
        Icon.SceneObject.SetActive(message.Icon is not null);
        Title.Text = message.Title;
        Title.SceneObject.SetActive(message.Title != "");
        foreach (var (index, element) in Buttons.Index())
        {
            element.Button.RemoveAllListeners();
            element.SceneObject.SetActive(index < message.Buttons.Count);
            if (message.Buttons.ElementAtOrDefault(index) is not { } button)
                continue;

            (element.Text, element.Color) = (button.Text, button.Color);
            element.Button.Clicked += button.Action;
        }

        base.Open(parameters);
    }

    public override void SetCloseButtonVisibility(bool visible) => base.SetCloseButtonVisibility(visible && isClosable);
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
