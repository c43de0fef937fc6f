namespace Dwellmend.Game;

/// <summary>The cells of one tool's skins in a tab of the tool-skin popup. It keeps the tapped mark and the worn mark on one cell each.</summary>
public sealed class ToolOptionsElement : Component
{
    bool initialized;

    /// <summary>One of this list's cells was tapped.</summary>
    public static event Action<ToolSkinElement>? ToolSkinElementClicked;

    public required IReadOnlyList<ToolSkinElement> ToolSkinElements { get; init; }
    public required Label HeaderText { get; init; }

    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        Nav.Popup.Closed += OnPopupClosed;
        SkinsPopup.SkinSelected += OnSkinSelected;
        ToggleTransmitter.SkinToggled += OnSkinToggled;
        ToolSkinElement.ToolSkinElementClicked += OnElementClicked;
    }

    public void Dispose()
    {
        if (!initialized)
            return;
        initialized = false;
        Nav.Popup.Closed -= OnPopupClosed;
        SkinsPopup.SkinSelected -= OnSkinSelected;
        ToggleTransmitter.SkinToggled -= OnSkinToggled;
        ToolSkinElement.ToolSkinElementClicked -= OnElementClicked;
    }

    protected override void OnEnable() => Initialize();
    protected override void OnDestroy() => Dispose();

    void OnPopupClosed(string contentType) => ClearClicks();

    void OnSkinToggled(MiniGameType tab) => ClearClicks();

    void OnSkinSelected(JobType job, SkinTypes skin, bool save)
    {
        if (!ToolSkinElements.Any(cell => cell.SkinType == skin))
            return;
        foreach (var cell in ToolSkinElements)
        {
            if (cell.SkinType == skin)
                cell.SetSelected();
            else
                cell.SetUnselected();
        }
    }

    // Every list hears every cell, but only the one that holds it passes the tap on, so that a tap counts once. The
    // others drop their own tapped mark, so that one cell in the whole popup shows it.
    void OnElementClicked(ToolSkinElement tapped)
    {
        if (ToolSkinElements.Contains(tapped))
            ToolSkinElementClicked?.Invoke(tapped);
        foreach (var cell in ToolSkinElements)
        {
            if (cell == tapped)
                cell.SetClicked();
            else
                cell.SetUnclicked();
        }
    }

    void ClearClicks()
    {
        foreach (var cell in ToolSkinElements)
            cell.SetUnclicked();
    }
}
