namespace Dwellmend.Game;

/// <summary>One flag for each language that the game has texts in; a tap on one switches to it.</summary>
public sealed class LanguageSelectionPopup : PopupView
{
    readonly List<Image> backgrounds = [];
    readonly List<SceneObject> checkmarks = [];
    readonly List<string> codes = [];

    /// <summary>Makes the entry of a language code: its background, its flag button (to show the flag) and its tick.</summary>
    public required Func<string, (Image Background, Image Flag, Button Button, SceneObject Tick)> EntryTemplate { get; init; }
    public required SceneObject LanguageContents { get; init; }
    public required Sprite SelectedSpriteBG { get; init; }
    public required Sprite DefaultSpriteBG { get; init; }

    /// <summary>The flags by the language code that each stands for.</summary>
    public required Func<IReadOnlyDictionary<string, Sprite>> Flags { get; init; }

    public IReadOnlyList<string> Codes => codes;

    public bool IsMarked(string code) => checkmarks[codes.IndexOf(code)].ActiveSelf;

    public void Select(string code)
    {
        Localization.CurrentLanguageCode = code;
        var index = codes.IndexOf(code);
        if (index >= 0)
            Mark(index, true);
        DeSelectOthers(code);
        Close();
    }

    public void DeSelectOthers(string code)
    {
        for (var index = 0; index < codes.Count; index++)
            if (codes[index] != code)
                Mark(index, false);
    }

    protected override void OnCreate() => PopulateLanguages();

    protected override void OnEnable() => FindInitialLanguage();

    void PopulateLanguages()
    {
        foreach (var (code, sprite) in Flags())
        {
            var (background, flag, button, tick) = EntryTemplate(code);
            background.SceneObject.SetParent(LanguageContents);
            flag.Sprite = sprite;
            flag.SceneObject.SetActive(true);
            backgrounds.Add(background);
            checkmarks.Add(tick);
            codes.Add(code);
            button.Clicked += () => Select(code);
        }
    }

    // Entries marked before stay marked until a language is chosen.
    void FindInitialLanguage()
    {
        for (var index = 0; index < codes.Count; index++)
            if (codes[index].Equals(Localization.CurrentLanguageCode, StringComparison.OrdinalIgnoreCase))
                Mark(index, true);
    }

    void Mark(int index, bool selected)
    {
        backgrounds[index].Sprite = selected ? SelectedSpriteBG : DefaultSpriteBG;
        checkmarks[index].SetActive(selected);
    }
}
