namespace Dwellmend.Game;

/// <summary>The tab of one mini game in the tool-skin popup. Whoever cares learns from <see cref="SkinToggled"/> which tab is on.</summary>
public sealed class ToggleTransmitter : Component
{
    public static event Action<MiniGameType>? SkinToggled;

    public required MiniGameType Type { get; init; }
    public required Toggle Toggle { get; init; }
    public required SceneObject ActiveImage { get; init; }
    public required SceneObject PassiveImage { get; init; }

    public void OnValueChanged(bool on)
    {
        ActiveImage.SetActive(on);
        PassiveImage.SetActive(!on);
        if (on)
            SkinToggled?.Invoke(Type);
    }

    protected override void OnCreate()
    {
        OnValueChanged(Toggle.IsOn);
        Toggle.Changed += OnValueChanged;
    }

    protected override void OnDestroy() => Toggle.Changed -= OnValueChanged;
}
