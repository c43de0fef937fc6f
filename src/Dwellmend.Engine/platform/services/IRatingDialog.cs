namespace Dwellmend.Engine;

public sealed record RatingTexts(string Title, string Message, string Rate, string Postpone);

/// <summary>When the rating dialog may show and what it says. It waits for no sessions, events or delays.</summary>
public sealed record RatingSetup(string StoreUrl, RatingTexts Texts)
{
    public bool RequiresConnection { get; init; }
    public bool UseSystemReviewPrompt { get; init; }
    public bool DebugMode { get; init; }

    /// <summary>
    /// Texts in a script read from right to left are to be set right to left. The game's own text engine always does so.
    /// </summary>
    public bool RightToLeftFixing { get; init; }
}

/// <summary>The platform's rate-the-app dialog.</summary>
public interface IRatingDialog
{
    void Initialize(RatingSetup setup);

    /// <summary>Shows the dialog if its conditions are met.</summary>
    void Show();
}
