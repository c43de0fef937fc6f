/*
 * Builds pairs of tab and panel from templates and shows the panel of the selected tab. Initialize
 * adds each toggle to the QuenToggleGroup and listens to it, so a toggle that turns on leads to
 * SelectTab, which goes through the entries, shows one pair as selected and the rest as not. The
 * indices that methods take are positions in entries, and they shift when an entry is removed.
 */
namespace Dwellmend.Game;

/// <summary>A tab and the panel that it shows.</summary>
public sealed record TabControlEntry(SceneObject Panel, Toggle Tab);

/// <summary>A row of tabs, each with a panel, made at run time. Exactly one pair is selected.</summary>
public sealed class TabControl : Component
{
    readonly List<TabControlEntry> entries = [];
    /// <summary>
    /// Pairs taken out by DisableEntry. Their objects still exist, only inactive, so EnableEntry
    /// can bring them back.
    /// </summary>
    readonly List<TabControlEntry> disabledEntries = [];
    readonly List<TabItem> tabItems = [];

    /// <summary>
    /// Static, so it is raised for whichever TabControl changes and does not say which one;
    /// listeners must unsubscribe themselves.
    /// </summary>
    public static event Action? TabChanged;

    public required SceneObject PanelContainer { get; init; }
    public required SceneObject TabContainer { get; init; }
    public required Template TabTemplate { get; init; }

    /// <summary>The tab that is selected after building; -1 is the first.</summary>
    public int InitialTabIndex { get; init; } = -1;

    public int LastTabIndex { get; private set; }

    public int EntryCount => entries.Count;

    public bool TabsVisibility
    {
        get => TabContainer.ActiveSelf;
        set => TabContainer.SetActive(value);
    }

    /// <summary>
    /// Inactive objects are searched too, so the group is found while the tab row is hidden.
    /// </summary>
    QuenToggleGroup ToggleGroup => SceneObject.GetInChildren<QuenToggleGroup>(includeInactive: true)!;

    /// <summary>Builds the tabs and returns their panels. Earlier ones stay on screen unless cleared first.</summary>
    public List<T> Initialize<T>(int count, Template panelTemplate) where T : class
    {
        tabItems.Clear();
        entries.Clear();
        for (var i = 0; i < count; i++)
        {
            var tab = TabTemplate.Instantiate(TabContainer).Require<TabItem>();
            var entry = new TabControlEntry(panelTemplate.Instantiate(PanelContainer), tab.Toggle);
            ToggleGroup.AddToggle(tab.Toggle);
            tabItems.Add(tab);
            AddButtonListener(entry);
            entries.Add(entry);
        }

        // Needs at least one tab, since a count of 0 leaves no entry to index. This overload works
        // at once, so the panels are right when the method returns.
        SelectTab(entries[InitialTabIndex == -1 ? 0 : InitialTabIndex]);
        return entries.ConvertAll(entry => entry.Panel.Require<T>());
    }

    /// <summary>Selects a tab, or the first for an index past the end, one fixed step from now.</summary>
    public void SelectTab(int index)
    {
        if (index >= entries.Count)
            index = 0;

        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // Checked again because entries may have been removed or cleared during the wait.
            if (index >= entries.Count)
                return;
            SelectTab(entries[index]);
            ToggleGroup.SelectToggle(index);
        });
    }

    public void SelectTab(TabControlEntry selected)
    {
        foreach (var (index, entry) in entries.Index())
        {
            // Records compare by value, so an entry made anew from the same panel and tab also
            // matches.
            if (entry == selected)
            {
                LastTabIndex = index;
                // Raised inside the loop, after LastTabIndex is set but before this panel is
                // shown. A handler can read the new index, but must not add or remove entries, as
                // that breaks the enumeration.
                TabChanged?.Invoke();
            }

            Show(entry, entry == selected);
        }
    }

    public void AddButtonListener(TabControlEntry entry) => entry.Tab.Changed += isOn =>
    {
        if (isOn)
            SelectTab(entry);
    };

    public void RemoveButtonListener(TabControlEntry entry) => entry.Tab.RemoveAllListeners();

    /// <summary>
    /// FindIndex gives -1 when no toggle is on, and Max turns that into 0.
    /// </summary>
    public int GetActiveTab() => Math.Max(entries.FindIndex(entry => entry.Tab.IsOn), 0);

    public IReadOnlyList<TabControlEntry> GetTabControlEntries() => entries;

    public IReadOnlyList<TabItem> GetTabItems() => tabItems;

    public void CloseAll() => entries.ForEach(entry => Show(entry, false));

    public void Clear()
    {
        ToggleGroup.ToggleList.Clear();
        tabItems.ForEach(tab => tab.SceneObject.Destroy());
        foreach (var entry in entries)
        {
            RemoveButtonListener(entry);
            entry.Panel.Destroy();
        }

        tabItems.Clear();
        entries.Clear();
    }

    public void AddEntry(TabControlEntry entry) => entries.Add(entry);

    public void RemoveEntry(int index)
    {
        if (index >= entries.Count)
            return;

        entries[index].Panel.SetActive(false);
        entries[index].Tab.SceneObject.SetActive(false);
        // The objects are hidden, not destroyed, and later entries move down: after index 1 is
        // removed, the old 2 is 1.
        entries.RemoveAt(index);
    }

    public void DisableEntry(int index)
    {
        // The entry has to be noted before RemoveEntry drops it from the list.
        if (index < entries.Count)
            disabledEntries.Add(entries[index]);
        RemoveEntry(index);
    }

    public void EnableEntry(TabControlEntry entry)
    {
        disabledEntries.Remove(entry);
        entry.Panel.SetActive(true);
        entry.Tab.SceneObject.SetActive(true);
        // Goes to the end, not to its old place: with A, B and C, disabling and enabling A gives
        // B, C, A.
        entries.Add(entry);
    }

    public void EnableAllEntries()
    {
        // EnableEntry removes the entry it is given from disabledEntries, which is what ends this
        // loop.
        while (disabledEntries.Count > 0)
            EnableEntry(disabledEntries[0]);
    }

    static void Show(TabControlEntry entry, bool selected)
    {
        entry.Panel.SetActive(selected);
        entry.Tab.SceneObject.Require<TabItem>().ChangeState(selected);
    }
}
