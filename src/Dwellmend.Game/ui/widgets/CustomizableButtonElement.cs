namespace Dwellmend.Game;

/// <summary>A button whose text and colour are chosen by whoever asks for the popup that it stands in.</summary>
public sealed class CustomizableButtonElement : Component
{
    const float BorderShade = 0.7f;

    public required Label ButtonText { get; init; }
    public required Image FillImage { get; init; }
    public required Image BorderImage { get; init; }

    public Button Button => SceneObject.Require<Button>();

    /// <summary>The layout follows a new text by itself.</summary>
    public string Text
    {
        get => ButtonText.Text;
        set => ButtonText.Text = value;
    }

    /// <summary>Always drawn opaque.</summary>
    public Color Color
    {
        get => FillImage.Color;
        set
        {
            FillImage.Color = value.WithAlpha(1);
            BorderImage.Color = FillImage.Color.Shade(BorderShade);
        }
    }
}

/// <summary>The description of one <see cref="CustomizableButtonElement"/>.</summary>
public sealed record CustomizableButtonParams(string Text, Color Color, Action Action);
