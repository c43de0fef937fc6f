namespace Dwellmend.Game;

/// <summary>A cleaning skin, which grows to suit the piece of furniture.</summary>
public class CleanerInstrument : Component, IInstrument
{
    public Vector3 ToolScaleMultiplier { get; init; } = Vector3.One;

    public virtual void Initialize(ToolBehaviour tool) =>
        Transform.LocalScale += ToolScaleMultiplier * (((CleanerBehaviour)tool).SurfaceJob?.ToolSizeModifier ?? 0);
}

/// <summary>A scrubbing brush.</summary>
public sealed class CleanerBrushInstrument : CleanerInstrument;

/// <summary>A vacuum cleaner.</summary>
public sealed class CleanerHooverInstrument : CleanerInstrument;
