/*
 * Registers the shared popups and overlays under their content types when the component is
 * created. Popups go to Nav.Popup and overlays to Nav.Overlay, and what is handed over is the
 * factory, not a finished screen. These content types can be opened by name only once OnCreate has
 * run.
 */
namespace Dwellmend.Game;

/// <summary>Enters the screens that every part of the game shares into their managers. Each is built when first needed.</summary>
public sealed class GameBaseUiController : Component
{
    /// <summary>
    /// All the definitions below share this one variation, which can be set only while the object
    /// is being initialized.
    /// </summary>
    public string Variation { get; init; } = ContentManagerBase.DefaultVariation;
    public required Func<GeneralInformationPopup> GeneralInformationPopup { get; init; }
    public required Func<UpdateRequiredPopup> UpdateRequiredPopup { get; init; }
    public required Func<EnableBillingPopup> EnableBillingPopup { get; init; }
    public required Func<LoadingOverlay> LoadingOverlay { get; init; }
    public required Func<NoInternetOverlay> NoInternetOverlay { get; init; }
    public required Func<PurchaseSuccessOverlay> PurchaseSuccessOverlay { get; init; }
    public required Func<PurchaseFailedOverlay> PurchaseFailedOverlay { get; init; }
    public required Func<AdsNotReadyOverlay> AdsNotReadyOverlay { get; init; }

    protected override void OnCreate()
    {
        // The content type must be the one that requests carry: GeneralInformationPopupParams
        // passes GeneralInfoPopup to its base, which leads to this factory.
        Nav.Popup.AddDefinition(ContentTypes.GeneralInfoPopup, GeneralInformationPopup, Variation);
        Nav.Popup.AddDefinition(ContentTypes.UpdateRequiredPopup, UpdateRequiredPopup, Variation);
        Nav.Popup.AddDefinition(ContentTypes.EnableBillingPopup, EnableBillingPopup, Variation);
        Nav.Overlay.AddDefinition(ContentTypes.LoadingOverlay, LoadingOverlay, Variation);
        Nav.Overlay.AddDefinition(ContentTypes.NoInternetOverlay, NoInternetOverlay, Variation);
        Nav.Overlay.AddDefinition(ContentTypes.PurchaseSuccessOverlay, PurchaseSuccessOverlay, Variation);
        Nav.Overlay.AddDefinition(ContentTypes.PurchaseFailedOverlay, PurchaseFailedOverlay, Variation);
        Nav.Overlay.AddDefinition(ContentTypes.AdsNotReadyOverlay, AdsNotReadyOverlay, Variation);
    }
}
