namespace Dwellmend.Game;

/// <summary>A wall-painting skin, which hears of the chosen colour and of whether paint is going on.</summary>
public abstract class PainterInstrument : Component, IInstrument
{
    protected PainterBehaviour? Painter { get; private set; }

    public virtual void Initialize(ToolBehaviour tool)
    {
        Painter = (PainterBehaviour)tool;
        Painter.InputReceiving += OnInput;
    }

    public abstract void SetColor(Color color);

    protected override void OnDestroy() => Painter?.InputReceiving -= OnInput;

    protected virtual void OnInput(bool on) { }
}

/// <summary>A roller or brush that turns with the stroke.</summary>
public sealed class RollPainterInstrument : PainterInstrument
{
    /// <summary>The parts that take the paint's colour, when the remote settings say so.</summary>
    public IReadOnlyList<MeshRenderer> RollRenderers { get; init; } = [];

    public override void SetColor(Color color)
    {
        if (!GameConfig.Instance.PainterRollColorChange)
            return;
        foreach (var renderer in RollRenderers)
            renderer.Material.Tint = color;
    }

    protected override void OnInput(bool on)
    {
        if (Painter?.SurfaceJob is { } job)
            Transform.EulerAngles = Transform.EulerAngles with { Z = job.Painter.Angle };
    }
}

/// <summary>A spray whose mist has the paint's colour.</summary>
public sealed class SprayPainterInstrument : PainterInstrument
{
    public required ParticleEffect SprayParticle { get; init; }

    public override void SetColor(Color color) => SprayParticle.StartColor = color;

    protected override void OnInput(bool on)
    {
        if (on)
            SprayParticle.Play();
        else
            SprayParticle.Stop();
        SprayParticle.EmissionEnabled = on;
    }
}
