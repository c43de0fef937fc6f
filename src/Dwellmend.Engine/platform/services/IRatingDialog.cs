namespace Dwellmend.Engine;

public sealed record RatingTexts(string Title, string Message, string Rate, string Postpone);

/// <summary>When the rating dialog may show and what it says. It waits for no sessions, events or delays.</summary>
public sealed record RatingSetup(string StoreUrl, RatingTexts Texts)
{
    public bool RequiresConnection { get; init; }
    public bool UseSystemReviewPrompt { get; init; }
    public bool DebugMode { get; init; }
}

/// <summary>The platform's rate-the-app dialog.</summary>
public interface IRatingDialog
{
    void Initialize(RatingSetup setup);

    /// <summary>Shows the dialog if its conditions are met.</summary>
    void Show();
}
