namespace Dwellmend.Game;

/// <summary>A request for the tool-skin popup, open at the tab of a mini game.</summary>
public sealed class SkinsPopupParams(MiniGameType tab, SkinTypes skin) : PopupParams(ContentTypes.SkinPopup)
{
    /// <summary>With no toggle of its own, the first tab opens.</summary>
    public MiniGameType TabToOpen { get; } = tab;

    /// <summary>The skin that the asker had in mind. The popup itself goes by the tab.</summary>
    public SkinTypes SkinToSelect { get; } = skin;

    /// <summary>Shows the popup at full size at once, with no opening motion. Nothing plays it at present.</summary>
    public Action<SceneObject, Action> CustomOpeningAnimation { get; } = static (popup, completed) =>
    {
        popup.Transform.LocalScale = Vector3.One;
        completed();
    };
}
