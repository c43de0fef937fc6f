/*
 * Shows a tab's state through its background, text size and text alpha, then raises the static
 * Clicked event. Both Toggle.Changed and OnStart run ToggleClicked, so listeners also hear from
 * each tab once at start, without a tap.
 */
namespace Dwellmend.Game;

/// <summary>How a tab of the leaderboard popup looks when it is on and when it is off.</summary>
public sealed class LeaderboardToggleElement : Component
{
    Color currentColorCache = Color.White;

    public static event Action<LeaderboardToggleElement, bool>? Clicked;

    public required SceneObject ActiveBackGround { get; init; }
    public required Label ActiveText { get; init; }
    public required Toggle Toggle { get; init; }
    public float OnFontSize { get; init; } = 40;
    public float OffFontSize { get; init; } = 35;

    public void ToggleClicked()
    {
        var on = Toggle.IsOn;
        ActiveBackGround.SetActive(on);
        currentColorCache = currentColorCache with { A = on ? 1 : 0.5f };
        ActiveText.Color = currentColorCache;
        ActiveText.FontSize = on ? OnFontSize : OffFontSize;
        Clicked?.Invoke(this, on);
    }

    protected override void OnCreate() => Toggle.Changed += _ => ToggleClicked();

    protected override void OnStart()
    {
        // Must come before ToggleClicked, which overwrites the label's colour with this cache and
        // changes only its alpha.
        currentColorCache = ActiveText.Color;
        ToggleClicked();
    }
}
