namespace Dwellmend.Game;

/// <summary>The gesture that drives a tool: moves of the finger, or every frame while it is down.</summary>
public enum InputType { Drag, Hold }

public enum BrushType { Circle, Rectangle, Custom }

/// <summary>Whether a brush gives its size outright or as a multiple of the painter's own.</summary>
public enum SizeModifierType { Size, Scale }

/// <summary>Whether a brush gives its strength outright or as a multiple of the painter's own.</summary>
public enum StrengthModiferType { Value, Scale }

/// <summary>How a tool skin's work reaches its job: the gesture, and the shape, size and strength of the stamp.</summary>
public record BrushData
{
    /// <summary>As a <see cref="BrushStrength"/>, leaves the painter's strength as it is.</summary>
    public const float KeepStrength = -1;

    /// <summary>The world size of one pixel of a floor or a lawn: 512 of them span 11.17 units.</summary>
    public const float WorldUnitsPerPixel = 11.17f / 512;

    public InputType InputType { get; init; }

    /// <summary>When set, the painter takes this and nothing else of the record.</summary>
    public Texture? BrushTexture { get; init; }

    public SizeModifierType SizeModifierType { get; init; }
    public float BrushSizeScale { get; init; }
    public Vector2Int BrushSize { get; init; }
    public BrushType BrushType { get; init; }

    /// <summary>A circle fades to nothing at its rim.</summary>
    public bool SprayEffect { get; init; }

    /// <summary>A rectangle's turning is folded into one half turn.</summary>
    public bool Deg180Only { get; init; }

    public StrengthModiferType StrengthModifier { get; init; }
    public float BrushStrength { get; init; } = KeepStrength;
    public float BrushStrengthScale { get; init; } = 1;

    /// <summary>A finger that rests keeps stamping.</summary>
    public bool PaintOverLastPoint { get; init; }

    // Which fields matter, so that an editor of the record shows only those. A brush texture overrides them all.
    public bool SizeModifierTypeValidator => BrushTexture is null;
    public bool BrushTypeValidator => BrushTexture is null;
    public bool BrushSizeScaleValidator => BrushTexture is null && SizeModifierType == SizeModifierType.Scale;
    public bool BrushSizeValidator => BrushTexture is null && SizeModifierType == SizeModifierType.Size;
    public bool DegValidator => BrushTexture is null && BrushType == BrushType.Rectangle;
}
