/*
 * Draws the views that the simulated ad, store and rating services ask for: a banner, an ad card,
 * a purchase sheet and a rating dialog. Each request goes through Show, which puts the content on
 * a new canvas in the scene at a fixed order and returns it to the caller. The two dialogs pass
 * through ShowDialog first, for a dimmer and a pop-in. Button clicks go straight to the callbacks
 * given, and nothing here takes a view down again.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The simulated services in the game's theme. Each says that it is simulated.</summary>
public sealed class ServiceFaces : IServiceFaces
{
    /// <summary>The strip at the bottom of the canvas that screens keep clear.</summary>
    public const float BannerHeight = 110;

    // Above all the game's own layers, as a service's views would be.
    public const int BannerOrder = 9000;
    /// <summary>
    /// Above the banner but below the sheets, so an ad card covers the announcement that came
    /// before it.
    /// </summary>
    public const int AdBreakOrder = 9100;
    public const int SheetOrder = 9200;

    /// <summary>
    /// Counts up after each use, so the first ad gets number 0 and the posters follow in turn.
    /// </summary>
    int adsShown;

    /// <summary>
    /// The strip is 110 - 30 = 80 high and sits 18 from its edge, so it ends at 98, inside
    /// BannerHeight. The offset changes sign at the top because positive values go up.
    /// </summary>
    public SceneObject ShowBanner(BannerPosition position) => Show("Banner", BannerOrder,
        Row(Space.Small,
                Icon(Icons.For(JobType.Painting), 56),
                Term(TextLook.Heavy(32).In(Color.White.WithAlpha(0.9f)), "Ads/Banner").AtMost(440),
                Spring(),
                Term(TextLook.Heavy(26).In(Color.White.WithAlpha(0.6f)), "Ads/Simulated").AtMost(240))
            .Padded(new(24, 0, 34, 0))
            .Sized(820, BannerHeight - 30)
            .Backed(Skin.Plate(Theme.Ink.WithAlpha(0.5f)))
            .At(position == BannerPosition.Bottom ? Anchor.Bottom : Anchor.Top, 0, position == BannerPosition.Bottom ? 18 : -18));

    public SceneObject ShowAd(IPlayingAd ad) => Show("Ad card", SheetOrder, AdCard.Build(ad, adsShown++));

    /// <summary>
    /// The name, description and price come from the store product as finished text, while the
    /// other words are terms to look up.
    /// </summary>
    public SceneObject ShowPurchaseSheet(StoreProduct product, Action buy, Action cancel) => ShowDialog("Store sheet", Popup(
        Ribbon("Store/Title", Role.Blue),
        Box(420, 300, Glow(560).CenteredAt(Anchor.Center), Icon(IconOf(product.Definition.Id), 270).Bobbing()),
        Column(Space.Tiny,
            Text(TextLook.Heading.Sized(60), product.Metadata.LocalizedTitle),
            Text(TextLook.Body, product.Metadata.LocalizedDescription).FillWidth()).FillWidth(),
        Showcase(Text(TextLook.Amount.Sized(110), product.Metadata.LocalizedPriceString)),
        Note("Store/NoMoney"),
        Row(QuietButton("Store/Cancel", cancel).FillWidth(), PrimaryButton("Store/Buy", buy).FillWidth()).FillWidth()));

    public SceneObject ShowRatingDialog(RatingTexts texts, Action rate, Action postpone) => ShowDialog("Rating dialog", Popup(
        Ribbon("RateUs/Ribbon", Role.Gold),
        Row(Space.Tiny, [.. Enumerable.Range(-2, 5).Select(Star)]),
        Text(TextLook.Heading.Wrapped(), texts.Title).FillWidth(),
        Text(TextLook.Body, texts.Message).FillWidth(),
        Note("RateUs/Simulated"),
        Row(WordButton(Role.Blue, texts.Postpone, postpone), WordButton(Role.Green, texts.Rate, rate)).FillWidth()));

    /// <summary>
    /// Takes -2 to 2 and gives sizes 116, 140, 164, 140 and 116, the largest in the middle. The
    /// second sway value runs from 1.6 to 2.4, so no two stars sway alike.
    /// </summary>
    static SceneObject Star(int fromMiddle) =>
        Icon(Icons.Star, 164 - 24 * Math.Abs(fromMiddle)).Swaying(5, 2 + fromMiddle * 0.2f);

    static SceneObject WordButton(Role role, string text, Action onClick) =>
        ButtonOf(role, ButtonSize.Large, Text(ButtonText(role), text)).FillWidth().OnClick(onClick);

    static SceneObject Note(string term) =>
        Well(Icon(Icons.Info, 64), Term(TextLook.Caption.In(Theme.Ink), term).FillWidth().Aligned(Anchor.Left)).FillWidth();

    /// <summary>
    /// Paints share the picture of the job they are for. A product without a case of its own gets
    /// the tools.
    /// </summary>
    static Sprite IconOf(string productId) => productId switch
    {
        IapProductTypes.RemoveAds => Icons.NoAds,
        IapProductTypes.StarterPack => Icons.Gift,
        IapProductTypes.PiggyBank => Icons.PiggyBank,
        IapProductTypes.WallPaint1 or IapProductTypes.WallPaint2 => Icons.For(JobType.Painting),
        IapProductTypes.FloorPaint1 or IapProductTypes.FloorPaint2 => Icons.For(MiniGameType.FloorRepair),
        IapProductTypes.GardeningPaint1 or IapProductTypes.GardeningPaint2 => Icons.For(MiniGameType.Gardening),
        _ => Icons.Tools,
    };

    static SceneObject ShowDialog(string name, SceneObject popup)
    {
        // Set before the tween, which grows the popup from here to full size, a little past it on
        // the way. Real time keeps it moving even if the game's clock is stopped.
        popup.Transform.LocalScale = new(0.8f);
        popup.Transform.TweenScale(1, 0.25f).WithEase(Ease.OutBack).InRealTime();
        return Show(name, SheetOrder, Dimmer(), popup);
    }

    static SceneObject Show(string name, int order, params ReadOnlySpan<SceneObject> content) =>
        Scene.Add(Canvas.Create(name, order).With(content));
}
