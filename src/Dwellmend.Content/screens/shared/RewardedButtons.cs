using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>Turns a button into one that plays a rewarded video.</summary>
public static class RewardedButtons
{
    /// <summary>While no video can be watched the button is veiled, and says so if what it lacks is a connection.</summary>
    public static SceneObject Rewarded(
        this SceneObject button, string placement, out RewardedVideoButtonBehaviour video, bool reusable = false)
    {
        var height = button.Rect.SizeDelta.Y;
        var badgeSize = Math.Clamp(height * 0.62f, 48, 76);
        var veil = Shape(Skin.Plate(Theme.Ink.WithAlpha(0.5f), Math.Min(height * 0.36f, 52))).Stretched().Hidden();
        var offline = Badge(Role.Cream, Icon(Icons.NoConnection, badgeSize * 0.74f), badgeSize)
            .CenteredAt(Anchor.TopRight, -badgeSize * 0.3f, -badgeSize * 0.15f)
            .Hidden();
        video = new RewardedVideoButtonBehaviour
        {
            RewardedVideoSource = placement,
            IsReusable = reusable,
            BlackenImages = [veil],
            NoInternetIcon = offline,
        };
        return button.With(veil, offline).OnClick(video.OnClicked).Having(video);
    }
}
