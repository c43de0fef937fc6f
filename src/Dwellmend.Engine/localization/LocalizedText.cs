namespace Dwellmend.Engine;

/// <summary>
/// Keeps the label on its object showing a term in the current language, until other code gives the label a text.
/// </summary>
public sealed class LocalizedText : Component
{
    string? shown;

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
            label.Text = shown = Localization.Translate(Term);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Translate;
}
