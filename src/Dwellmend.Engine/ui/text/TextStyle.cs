namespace Dwellmend.Engine;

/// <summary>How a label sets its text.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>Where the text sits in the label's rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks long lines. Either way, text that does not fit shrinks, and at its smallest ends in an ellipsis.</summary>
    public bool Wrap { get; init; }

    /// <summary>The least fraction of its size that the text shrinks to.</summary>
    public float MinScale { get; init; } = 0.5f;

    /// <summary>The stroke around the letters, as a fraction of their size; half of it shows.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters the outline is repeated, as a fraction of their size.</summary>
    public float Drop { get; init; }

    /// <summary>Reads the tags of <see cref="Markup"/>. Leave it off for anything that a player or a server wrote.</summary>
    public bool RichText { get; init; }
}
