namespace Dwellmend.Content;

public static partial class Widgets
{
    /// <summary>
    /// The golden button that plays a rewarded video; <paramref name="source"/> names the placement for analytics.
    /// </summary>
    public static SceneObject RewardedVideoButton(
        out RewardedVideoButtonBehaviour video, string source, string term, bool reusable = false,
        ButtonSize size = ButtonSize.Large) =>
        VideoButton(term, size: size).PlaysVideo(out video, source, reusable);

    /// <summary>
    /// Makes any widget a rewarded-video button, which is shaded while it cannot be used and wears a sign while there is no
    /// connection. The shade's corners suit a themed button unless <paramref name="radius"/> says otherwise.
    /// </summary>
    /// <param name="signSize">The no-connection sign's size, for a button too small for the usual one.</param>
    public static SceneObject PlaysVideo(
        this SceneObject widget, out RewardedVideoButtonBehaviour video, string source, bool reusable = false,
        float? radius = null, float? signSize = null)
    {
        var height = widget.Rect.SizeDelta.Y is > 0 and var given ? given : (int)ButtonSize.Medium;
        var sign = signSize ?? Math.Clamp(height * 0.62f, 60, 90);
        var shade = Shape(Skin.Plate(Role.Grey.Bottom.WithAlpha(0.68f), radius ?? height * 0.34f))
            .Named("Shade")
            .Stretched()
            .Hidden();
        var offline = Box(sign, sign, Icon(Icons.NoConnection, sign * 0.7f))
            .Backed(Skin.Plate(Color.White, rim: Theme.SoftInk))
            .Named("No connection")
            .CenteredAt(Anchor.TopRight, -sign * 0.2f, -sign * 0.1f)
            .Hidden();
        video = new RewardedVideoButtonBehaviour
        {
            RewardedVideoSource = source,
            IsReusable = reusable,
            BlackenImages = [shade],
            NoInternetIcon = offline,
        };
        return widget.Solid().With(shade, offline).OnClick(video.OnClicked).Having(video);
    }

    /// <summary>The button that sells the removal of forced ads, and hides itself once they are gone.</summary>
    public static SceneObject NoAdsButton(float size = 112)
    {
        var behaviour = new NoAdsButtonBehaviour();
        return IconButton(Role.Cream, Icons.NoAds, behaviour.OnClick, size).Named("No-ads button").Having(behaviour);
    }
}
