/*
 * Fills the overlay from one leaderboard entry: Open runs the base opening, then passes the entry
 * to HandleView, which sets the labels and picture. Parameters of another type, or without an
 * entry, leave both untouched.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The name, score and rank of the row that the player tapped.</summary>
public sealed class PlayerInfoOverlay : OverlayView
{
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label RankText { get; init; }
    public SceneObject? ButtonContainer { get; init; }

    /// <summary>The player's picture, and what stands in its place for a row without one.</summary>
    public Image? Picture { get; init; }

    public SceneObject? NoPicture { get; init; }
    public float FontSize { get; init; } = 25;
    public float SmallFontSize { get; init; } = 20;

    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        if (parameters is PlayerInfoOverlayParams { Data: { } entry })
            HandleView(entry);
    }

    public override void SetCloseButtonVisibility(bool visible)
    {
        ButtonContainer?.SetActive(visible);
        base.SetCloseButtonVisibility(visible);
    }

    public void HandleView(LeaderboardEntryModel entry)
    {
        // With rich text off, markup left in a player's name cannot restyle the label.
        NameText.Style = NameText.Style with { RichText = false, Wrap = false };
        NameText.Text = LeaderboardNames.Plain(entry.PlayerName);
        // G7 keeps seven significant digits: 9999999 prints whole, while 10000000 prints as 1E+07
        // and takes the small font below.
        ScoreText.Text = entry.PlayerScore.ToString("G7", CultureInfo.CurrentCulture);
        ScoreText.FontSize = entry.PlayerScore < 10_000_000 ? FontSize : SmallFontSize;
        RankText.Text = LeaderboardCellElement.RankLabel(entry.PlayerRank);
        RankText.FontSize = entry.PlayerRank < 1_000_000 ? FontSize : SmallFontSize;
        // An entry of another model type gives null here, the same as one without a picture.
        var picture = (entry as GameLeaderboardEntryModel)?.ProfilePicture;
        Picture?.Sprite = picture;
        Picture?.SceneObject.SetActive(picture is not null);
        // Also shown when no Picture image is set, since the sprite then has nowhere to appear.
        NoPicture?.SetActive(picture is null || Picture is null);
        Layout.MarkDirty();
    }
}
