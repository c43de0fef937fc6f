/*
 * Builds the offer card from its parts upwards, then an OfferPopup that holds the images, labels
 * and buttons it changes from offer to offer. The pictures and most texts are empty here, since
 * the popup fills them for each buyer. The popup must exist before the clicks are wired to its
 * methods, and its Container is placed in the sheet last.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The buyers' offers, under the finished flat: a card for each offer, which slides in turn.</summary>
public static class OfferScreen
{
    const float CardWidth = 900;
    const float PortraitSize = 230;

    public static OfferPopup Build()
    {
        // Later children lie over earlier ones: the rim, the backdrop inset by 14 so that the rim
        // shows, and the buyer on top. Backdrop and buyer are handed out separately because the
        // popup sets them separately.
        var portrait = Box(PortraitSize, PortraitSize,
                Shape(Skin.Plate(Color.White, rim: Role.Cream.Lip)).Stretched(),
                Shape(Skin.Plate(Color.White)).Stretched(14).Named("Buyer backdrop").Out(out Image backdrop),
                Picture(null, PortraitSize - 40, PortraitSize - 40).At(Anchor.Bottom, 0, 16).Out(out Image buyer))
            .Named("Buyer")
            .Having(new ClipMask());

        var quality = Column(Space.None,
                Picture(null, 210, 70).Named("Stars").Out(out Image stars),
                Text(TextLook.Heavy(58)).Named("Quality").Out(out Label qualityName))
            .Named("Quality")
            .Padded(new(30, 10, 30, 14))
            .FillWidth()
            .Backed(Skin.Plate(Color.White.WithAlpha(0.7f), 44, Role.Cream.Lip));

        var amount = Showcase(Coins(TextLook.Amount.Sized(112)).Out(out Label amountText)).Named("Amount").Tall(156);
        var spent = Text(TextLook.Caption.Wrapped(false)).Named("Spent").Out(out Label spentText);

        var accept = PrimaryButton("Ingame/Accept").FillWidth().Out(out Button acceptButton);
        var next = QuietButton("Ingame/NextOffer").FillWidth().Out(out Button nextButton);
        // This button gets no Clicked handler below, unlike the other two; the popup is given what
        // PlaysVideo hands out instead of a plain button.
        var best = VideoButton("Ingame/BestOffer")
            .FillWidth()
            .PlaysVideo(out var bestVideo, "BestOffer")
            .Pulsing(0.03f);

        // The wide padding at the top keeps the content clear of the ribbon, whose middle sits 6
        // below the card's top edge. The padding at the bottom adds the panel's lip, which is part
        // of the background's height.
        var card = Column(Space.Medium,
                Row(Space.Large, portrait, Column(Space.Medium, quality, spent).FillWidth()).FillWidth(),
                amount,
                Row(Space.Medium, next, best, accept).FillWidth())
            .Named("Offer card")
            .Padded(new(44, 108, 44, 40 + Skin.PanelLip))
            .Wide(CardWidth)
            .Backed(Skin.Panel)
            .Solid()
            .With(Ribbon("", Role.Red).Out(out Label header).CenteredAt(Anchor.Top, 0, -6))
            .At(Anchor.Bottom, 0, 170);

        // Container is a stretched wrapper round the card, not the card itself, so sliding it
        // leaves the card's own place, 170 above the bottom, untouched.
        var popup = new OfferPopup
        {
            Container = Box(0, 0, card).Named("Sliding").Stretched().Transform,
            HeaderText = header,
            BackgroundImage = backdrop,
            OffererImage = buyer,
            QualityImage = stars,
            QualityText = qualityName,
            OfferAmountText = amountText,
            FlatInfoText = spentText,
            AcceptButton = acceptButton,
            NextOfferButton = nextButton,
            BestOfferButton = bestVideo,
        };
        acceptButton.Clicked += popup.OnAcceptButtonClicked;
        nextButton.Clicked += popup.OnNextOfferButtonClicked;

        // The finished flat itself stands above the card; its picture is for the sold popup.
        var screen = Sheet("Offer popup", Confetti.Layer(out var confetti), popup.Container.SceneObject);
        // Hooked to Opening, so the paper is shot each time the popup opens and not only when it
        // is built.
        popup.Opening += confetti.Play;
        return screen.Add(popup);
    }
}
