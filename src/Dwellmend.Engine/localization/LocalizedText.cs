namespace Dwellmend.Engine;

/// <summary>
/// Keeps the label on its object showing a term in the current language, until other code gives the label a text.
/// </summary>
public sealed class LocalizedText : Component
{
    string? shown;

    // By default the named parameters as they are when the term is translated.
    IReadOnlyDictionary<string, string>? values = Localization.Parameters;

    public required string Term
    {
        get;
        set
        {
            (field, shown) = (value, null);
            if (SceneObject is not null)
                Translate();
        }
    }

    public void Translate()
    {
        var label = SceneObject.Require<Label>();
        if (shown is null || label.Text == shown)
            label.Text = shown = Localization.Translate(Term, values);
    }

    /// <summary>
    /// Shows a term with the named parameters as they are set now, or with none, and keeps those values when the language
    /// changes.
    /// </summary>
    internal void Show(string term, bool applyParameters)
    {
        values = applyParameters ? new Dictionary<string, string>(Localization.Parameters) : null;
        Term = term;
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Translate;
}

public static class LocalizedLabels
{
    /// <summary>
    /// Shows a term with the named parameters as they are set now, and shows it again with the same values when the language
    /// changes, until other code gives the label a text.
    /// </summary>
    public static void ShowTerm(this Label label, string term, bool applyParameters = true)
    {
        var text = label.SceneObject.Get<LocalizedText>() ?? label.SceneObject.Add(new LocalizedText { Term = term });
        text.Show(term, applyParameters);
    }
}
