namespace Dwellmend.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Component
{
    /// <summary>A click on the toggle that is on turns it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void TurnAllOff() => TurnOffAllBut(null);

    internal void TurnOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != kept)
                toggle.IsOn = false;
        }
    }
}
