/*
 * Holds the screen names as constants, so that parameters, managers and the dim layer all refer to
 * a screen by the same string. The two smaller classes repeat some of the names from ContentTypes
 * by reference, and each adds one of its own.
 */
namespace Dwellmend.Game;

/// <summary>The names by which the game asks for its panels, popups and overlays.</summary>
public static class ContentTypes
{
    /// <summary>
    /// Screens are matched by these strings, as when BlackenManager looks up the topmost one in its
    /// lists, so a changed value has to change wherever the text is stored too.
    /// </summary>
    public const string LoadingPanel = "LoadingPanel";
    public const string InGamePanel = "InGamePanel";
    public const string NewFlatPanel = "NewFlatPanel";
    public const string MainMenuPanel = "MainMenuPanel";

    public const string OfferPopup = "OfferPopup";
    public const string SoldPopup = "SoldPopup";
    public const string NeedCashPopup = "NeedCashPopup";
    public const string StarterPackPopup = "StarterPackPopup";
    public const string LanguagePopup = "LanguagePopup";
    public const string SettingsPopup = "SettingsPopup";
    public const string SurpriseRewardPopup = "SurpriseRewardPopup";
    public const string SkinPopup = "SkinPopup";
    public const string PiggyBankPopup = "PiggyBankPopup";
    public const string EnableBillingPopup = "EnableBillingPopup";
    public const string GeneralInfoPopup = "GeneralInfoPopup";
    public const string UpdateRequiredPopup = "UpdateRequiredPopup";
    public const string QuenRewardPopup = "QuenRewardPopup";
    public const string LeaderboardPopup = "LeaderboardPopup";
    public const string LeagueRewardPopup = "LeagueRewardPopup";
    public const string LeaderboardProgressPopup = "LeaderboardProgressPopup";

    public const string PlayerInfoOverlay = "PlayerInfoOverlay";
    public const string NoInternetOverlay = "NoInternetOverlay";
    public const string LoadingOverlay = "LoadingOverlay";
    public const string PurchaseSuccessOverlay = "PurchaseSuccessOverlay";
    public const string PurchaseFailedOverlay = "PurchaseFailedOverlay";
    public const string AdsNotReadyOverlay = "AdsNotReadyOverlay";
    public const string LeaderboardLoadingOverlay = "LeaderboardLoadingOverlay";
}

/// <summary>The screens that the navigation package itself asks for.</summary>
public static class CommonContentTypes
{
    /// <summary>
    /// Nav.HandleEscapeButton compares the active panel with this name to choose between going to
    /// the menu and quitting.
    /// </summary>
    public const string MainMenuPanel = ContentTypes.MainMenuPanel;
    public const string UpdateRequiredPopup = ContentTypes.UpdateRequiredPopup;
    public const string LoadingOverlay = ContentTypes.LoadingOverlay;
    public const string NoInternetOverlay = ContentTypes.NoInternetOverlay;
    /// <summary>
    /// Has no counterpart in ContentTypes, so the text is written out here.
    /// </summary>
    public const string IDFAAuthorizationOverlay = "IDFAAuthorizationOverlay";
}

/// <summary>The screens that the ad code asks for.</summary>
public static class AdContentTypes
{
    /// <summary>
    /// Refers to the constant in ContentTypes, so both names always give the same string.
    /// </summary>
    public const string AdsNotReadyOverlay = ContentTypes.AdsNotReadyOverlay;
    public const string ConsentOverlay = "ConsentOverlay";
}
