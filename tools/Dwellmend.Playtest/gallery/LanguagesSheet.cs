/*
 * Opens the same list of screens in each language within one running game and saves a sheet per
 * language. A screen is a label with an action to open it and one to close it; Popup, Overlay and
 * Panel build these for the matching navigator. No screen opens while the list is made, so the
 * actions run under whichever language the loop has set. Each screen is closed before the next
 * opens, as the close actions do not say which screen they mean.
 */
namespace Dwellmend.Playtest;

/// <summary>
/// The screens with the most words, one sheet for each language, switched while the game runs: long texts must fit their boxes
/// and right-to-left languages read from the right.
/// </summary>
sealed class LanguagesSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Columns = 5;
        studio.StartGame().PassUntil(() => Nav.Panel.CompareActiveContentType(ContentTypes.InGamePanel), seconds: 5);
        PlayerData.PiggyBankCoin = 2600;
        var flat = AssetController.Instance.LevelThumbnails[1];
        (string Label, Action Open, Action Close)[] screens =
        [
            Popup(new OfferPopupParams([new(12_400, OfferQualityTypes.Good, 1), new(9_800, OfferQualityTypes.Fair, 2)], flat)),
            Popup(new SoldPopupParams(OfferQualityTypes.Good, 2_100, 12_400,
                AssetController.Instance.OfferColors[OfferQualityTypes.Good], flat, roomCount: 1, reopening: true)),
            Popup(new PopupParams(ContentTypes.NeedCashPopup)),
            Popup(new PopupParams(ContentTypes.PiggyBankPopup)),
            Popup(new PopupParams(ContentTypes.StarterPackPopup)),
            Popup(new SkinsPopupParams(MiniGameType.WallRepair, SkinTypes.Filling1)),
            Popup(new PopupParams(ContentTypes.SettingsPopup)),
            Popup(new PopupParams(ContentTypes.LanguagePopup)),
            Popup(new PopupParams(ContentTypes.UpdateRequiredPopup)),
            Overlay(AdContentTypes.ConsentOverlay),
            Overlay(ContentTypes.NoInternetOverlay),
            Panel(ContentTypes.NewFlatPanel),
            Panel(ContentTypes.MainMenuPanel),
            ("rating", Platform.Rating.Show, StandIns.StandInServices.Rating.Postpone),
        ];

        foreach (var code in Localization.Languages)
        {
            Localization.CurrentLanguageCode = code;
            // As a choice in the list would, so that only this language is marked there.
            (Nav.Popup.GetPopupView(ContentTypes.LanguagePopup) as LanguageSelectionPopup)?.DeSelectOthers(code);
            studio.Pass(1);
            // With this picture and the 14 screens a sheet holds 15, three full rows of five.
            studio.Add($"{code}: in play");
            foreach (var (label, open, close) in screens)
            {
                open();
                studio.Pass(1);
                studio.Add(label);
                close();
                // Time for the closed screen to leave before the next one opens.
                studio.Pass(0.5);
            }
            // The list ends with panels and the rating, so the game panel is brought back for the
            // next language's first picture.
            Nav.Panel.ChangePanel(ContentTypes.InGamePanel);
            studio.SaveSheet($"languages-{code}");
        }
    }

    /// <summary>
    /// The request is made once and opened again for each language.
    /// </summary>
    static (string, Action, Action) Popup(PopupParams request) =>
        (request.ContentType, () => Nav.Popup.Open(request), Nav.Popup.Close);

    static (string, Action, Action) Overlay(string contentType) =>
        (contentType, () => Nav.Overlay.Open(new OverlayParams(contentType)), Nav.Overlay.Close);

    static (string, Action, Action) Panel(string contentType) =>
        (contentType, () => Nav.Panel.ChangePanel(contentType), Nav.Panel.Close);
}
