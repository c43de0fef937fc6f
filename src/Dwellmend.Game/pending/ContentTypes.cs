/*
 * Holds the string keys of panels and popups, each spelled exactly like its constant.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class ContentTypes
{
    public const string LoadingPanel = "LoadingPanel";
    public const string InGamePanel = "InGamePanel";
    public const string NewFlatPanel = "NewFlatPanel";
    public const string UpdateRequiredPopup = "UpdateRequiredPopup";
}
