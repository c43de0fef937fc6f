namespace Dwellmend.Game;

/// <summary>A polishing skin, whose particles have the chosen wood's colour. The tool itself switches them on and off.</summary>
public abstract class PolisherInstrument : Component, IInstrument
{
    public required ParticleEffect Particle { get; init; }

    public virtual void Initialize(ToolBehaviour tool) { }

    public virtual void SetColor(Color color) => Particle.StartColor = color;

    public virtual void OnInput(bool on) { }
}

/// <summary>A polisher that takes its colour when a wood is picked.</summary>
public sealed class PolisherDefaultInstrument : PolisherInstrument;

/// <summary>A spray that also takes the wood that was picked before it was taken up.</summary>
public sealed class PolisherSprayInstrument : PolisherInstrument
{
    public override void Initialize(ToolBehaviour tool)
    {
        if (PickerView.CurrentWoodType != WoodTypes.None)
            SetColor(AssetController.Instance.WoodPickerColors[PickerView.CurrentWoodType]);
    }

    public override void OnInput(bool on)
    {
        if (on)
            Particle.Play();
        else
            Particle.Stop();
        Particle.EmissionEnabled = on;
    }
}
