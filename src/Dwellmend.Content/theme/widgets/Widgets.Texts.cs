namespace Dwellmend.Content;

public static partial class Widgets
{
    /// <summary>A text that is the same in every language, such as a number, or that the game fills in.</summary>
    public static SceneObject Text(TextLook look, string text = "") =>
        UiRect.Create("Text")
            .Having(new Label { Text = text, Style = look.Style, Color = look.Color, OutlineColor = look.Outline });

    /// <summary>A term, which follows the language. With an empty term the game fills the text in.</summary>
    public static SceneObject Term(TextLook look, string term)
    {
        var text = Text(look);
        if (term.Length > 0)
            text.Named(term.Replace('/', '.')).Add(new LocalizedText { Term = term }).Translate();
        return text;
    }

    public static SceneObject Title(string term = "") => Term(TextLook.Title, term);
    public static SceneObject Heading(string term = "") => Term(TextLook.Heading, term);
    public static SceneObject Body(string term = "") => Term(TextLook.Body, term);
    public static SceneObject Caption(string term = "") => Term(TextLook.Caption, term);
    public static SceneObject Amount(string text = "") => Text(TextLook.Amount, text);

    /// <summary>A coin with a number beside it.</summary>
    public static SceneObject Coins(TextLook look, string text = "") =>
        Row(look.Style.Size * 0.16f, Icon(Icons.Coin, look.Style.Size * 1.14f), Text(look, text));
}
