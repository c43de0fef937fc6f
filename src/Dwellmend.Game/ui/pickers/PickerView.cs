/*
 * Shows a strip of material cells that matches the current tool and announces the chosen material
 * through static events. A tool change leads to Offer, which replaces the old cells, opens the
 * strip and chooses the first entry. Later choices arrive through the cells' static Selected
 * events and pass through the same Choose methods. A completed job closes the strip and recycles
 * its cells. Dispose must follow Initialize, since static events would otherwise keep calling this
 * view.
 */
namespace Dwellmend.Game;

/// <summary>The strip of paints, wood finishes or grasses that is open while the player paints, polishes or sows.</summary>
public sealed class PickerView : Component
{
    readonly List<PickerElement> cells = [];

    public static event Action<ColorTypes>? ColorChanged;
    public static event Action<WoodTypes>? WoodChanged;
    public static event Action<GrassTypes>? GrassChanged;

    /// <summary>The wood chosen last.</summary>
    public static WoodTypes CurrentWoodType { get; set; }

    public required SceneObject Container { get; init; }
    public required SceneObject CellParent { get; init; }
    public required Template ColorTemplate { get; init; }
    public required Template WoodTemplate { get; init; }
    public required Template GrassTemplate { get; init; }

    public void Initialize()
    {
        Container.SetActive(false);
        InGameController.ToolChanged += OnToolChanged;
        ColorPickerElement.Selected += ChooseColor;
        WoodPickerElement.Selected += ChooseWood;
        GrassPickerElement.Selected += ChooseGrass;
    }

    public void Dispose()
    {
        InGameController.ToolChanged -= OnToolChanged;
        ColorPickerElement.Selected -= ChooseColor;
        WoodPickerElement.Selected -= ChooseWood;
        GrassPickerElement.Selected -= ChooseGrass;
        Recycle();
    }

    public void Open()
    {
        Container.SetActive(true);
        HudScene.ShowBanner(false);
    }

    public void Close()
    {
        Container.SetActive(false);
        HudScene.ShowBanner(true);
    }

    void OnToolChanged(JobType job)
    {
        var catalogue = GameController.Instance.CustomizationController;
        // Any other job leaves the strip as it is.
        switch (job)
        {
            case JobType.Painting: Offer(ColorTemplate, catalogue.ColorStatuses, ChooseColor); break;
            case JobType.Polishing: Offer(WoodTemplate, catalogue.WoodStatuses, ChooseWood); break;
            case JobType.Sowing: Offer(GrassTemplate, catalogue.GrassStatuses, ChooseGrass); break;
        }
    }

    /// <summary>
    /// Opens with a cell per entry. The first is chosen, locked or not, so that the tool has something to start with.
    /// </summary>
    void Offer<T>(Template template, OrderedDictionary<T, ButtonStatus> statuses, Action<T> choose) where T : struct, Enum
    {
        // Recycle also removes the JobCompleted handler, so it runs before the handler is added
        // below; repeated tool changes thus leave one subscription.
        Recycle();
        Open();
        SessionController.Instance.JobCompleted += OnJobCompleted;
        foreach (var (type, status) in statuses)
        {
            var cell = template.Spawn<PickerElement<T>>(CellParent);
            cells.Add(cell);
            cell.Initialize(type, status);
        }

        // This comes after the loop because MoveCheckmark can only tick cells that exist. GetAt(0)
        // throws on an empty catalogue, so each kind needs at least one entry.
        choose(statuses.GetAt(0).Key);
    }

    void ChooseColor(ColorTypes type)
    {
        MoveCheckmark(type);
        ColorChanged?.Invoke(type);
    }

    void ChooseWood(WoodTypes type)
    {
        MoveCheckmark(type);
        // Set before the event, so that a listener reading CurrentWoodType already gets the new
        // wood.
        CurrentWoodType = type;
        WoodChanged?.Invoke(type);
    }

    void ChooseGrass(GrassTypes type)
    {
        MoveCheckmark(type);
        // A grass without a template still gets the checkmark, but listeners are not told of it.
        if (AssetController.Instance.GrassTemplatesAndroid.ContainsKey(type))
            GrassChanged?.Invoke(type);
    }

    void MoveCheckmark<T>(T chosen) where T : struct, Enum
    {
        // OfType skips cells of other kinds, so a choice ticks one material and unticks the rest
        // of its own kind only.
        foreach (var cell in cells.OfType<PickerElement<T>>())
            cell.ToggleCheckmark(cell.Type.Equals(chosen));
    }

    void OnJobCompleted(JobType job)
    {
        Close();
        Recycle();
    }

    void Recycle()
    {
        SessionController.Instance.JobCompleted -= OnJobCompleted;
        // Cells detach their video and purchase handlers before they are recycled, so a late
        // result cannot reach a cell that is out of use.
        cells.ForEach(cell => cell.Dispose());
        cells.RecycleEach();
    }
}
