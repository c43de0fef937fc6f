/*
 * Keeps one skin's status and shows it through marks and a lock. Each time the cell is enabled it
 * reads its status from CustomizationController; later changes come from outside, with SkinsPopup
 * unlocking it and ToolOptionsElement moving the tapped and worn marks. A tap goes out as a static
 * event that ToolOptionsElement passes on to SkinsPopup, which acts on ButtonStatus.
 */
namespace Dwellmend.Game;

/// <summary>One skin's cell in the tool-skin popup: its picture, and marks for tapped, worn and locked.</summary>
public sealed class ToolSkinElement : Component
{
    public static event Action<ToolSkinElement>? ToolSkinElementClicked;

    public required JobType JobType { get; init; }
    public required SkinTypes SkinType { get; init; }
    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject ClickedImage { get; init; }
    public required SceneObject SelectedImage { get; init; }
    public required SceneObject DimImage { get; init; }
    public required SceneObject LockImage { get; init; }

    /// <summary>
    /// Decides what a tap offers, whatever the lock picture shows; only SetUnlocked and SetLocked
    /// change it.
    /// </summary>
    public ButtonStatus ButtonStatus { get; private set; }

    /// <summary>The store's product, for a skin that is sold for money; set when the cell is tapped.</summary>
    public string? ProductId { get; set; }

    static CustomizationController Customization => GameController.Instance.CustomizationController;

    /// <summary>
    /// Searches the worn skins of all jobs, not just this cell's JobType.
    /// </summary>
    public bool IsSelected => Customization.SelectedSkins.Values.Contains(SkinType);

    public void OnToolSkinElementButtonClicked() => ToolSkinElementClicked?.Invoke(this);

    public void SetUnlocked()
    {
        ButtonStatus = ButtonStatus.Unlocked;
        ShowLock(false);
    }

    /// <summary>
    /// Expects one of the locked statuses; the value is stored unchecked and the lock shown
    /// regardless.
    /// </summary>
    public void SetLocked(ButtonStatus status)
    {
        ButtonStatus = status;
        ShowLock(true);
    }

    /// <summary>Looks unlocked, as a worn skin does whatever its status.</summary>
    public void SetTemporarilyUnlocked() => ShowLock(false);

    public void SetSelected() => SelectedImage.SetActive(true);
    public void SetUnselected() => SelectedImage.SetActive(false);
    public void SetClicked() => ClickedImage.SetActive(true);
    public void SetUnclicked() => ClickedImage.SetActive(false);

    protected override void OnCreate()
    {
        if (AssetController.Instance.ToolThumbnails.TryGetValue(SkinType, out var thumbnail))
            Icon.Sprite = thumbnail;
        Button.Clicked += OnToolSkinElementButtonClicked;
    }

    protected override void OnEnable()
    {
        // A status that is none of the four named below leaves the cell's earlier status and lock
        // look untouched.
        var status = Customization.SkinStatuses.GetValueOrDefault(SkinType);
        if (status == ButtonStatus.Unlocked)
            SetUnlocked();
        else if (status is ButtonStatus.LockedRewarded or ButtonStatus.LockedPrice or ButtonStatus.LockedPurchase)
            SetLocked(status);

        // Must follow the status step, which may switch the lock on. A worn skin with LockedPrice
        // ends up without a lock, yet keeps that status, so a tap still offers it for coins.
        if (IsSelected)
        {
            SetSelected();
            SetTemporarilyUnlocked();
        }
        else
            SetUnselected();
    }

    protected override void OnDestroy() => Button.Clicked -= OnToolSkinElementButtonClicked;

    void ShowLock(bool locked)
    {
        LockImage.SetActive(locked);
        DimImage.SetActive(locked);
    }
}
