namespace Dwellmend.Game;

/// <summary>A toggle group that tells which of its toggles has turned on.</summary>
public sealed class QuenToggleGroup : ToggleGroup
{
    public event Action<Toggle?, int>? OnChange;

    public List<Toggle> ToggleList { get; init; } = [];

    public void AddToggle(Toggle toggle)
    {
        ToggleList.Add(toggle);
        Join(toggle, () => ToggleList.IndexOf(toggle));
    }

    public void RemoveToggle(int index)
    {
        ToggleList[index].Enabled = false;
        ToggleList.RemoveAt(index);
    }

    public Toggle GetToggle(int index) => ToggleList[index];

    public void SelectToggle(int index)
    {
        TurnAllOff();
        ToggleList[index].IsOn = true;
        OnChange?.Invoke(ActiveToggle, index);
    }

    // An authored toggle keeps reporting the place it had when the group was made, even after others are removed.
    protected override void OnCreate()
    {
        foreach (var (index, toggle) in ToggleList.Index())
            Join(toggle, () => index);
    }

    void Join(Toggle toggle, Func<int> index)
    {
        if (toggle.Group == this)
            return;

        toggle.Group = this;
        toggle.Changed += isOn =>
        {
            if (isOn)
                OnChange?.Invoke(ActiveToggle, index());
        };
    }
}
