namespace Dwellmend.Content;

public enum PropKind
{
    Solid,

    /// <summary>May brush against its neighbours, as leaves and cobwebs do.</summary>
    Soft,

    /// <summary>Lies flat, under other things, and takes the floor's light: rugs, puddles, papers, paving.</summary>
    Flat,
}

/// <summary>A model that dresses a room. One that hangs has its middle at y = 0; all others stand on y = 0.</summary>
public sealed record Prop(string Name, Model Model) : Placeable
{
    public override Bounds Extent => Model.Mesh.Bounds;
    public PropKind Kind { get; init; }

    /// <summary>Shown faded and dusty, with its lights off.</summary>
    public bool IsShabby { get; init; }

    /// <summary>Parts that shine by themselves, such as a lampshade or a screen.</summary>
    public Model? Glow { get; init; }

    /// <summary>Where its bulb is, if it lights the room.</summary>
    public Vector3? Bulb { get; init; }

    /// <summary>Adds what a mesh cannot show to the spawned object: motion, particles.</summary>
    public Action<SceneObject>? Enliven { get; init; }

    /// <summary>This prop as a cast-off, which lets any decor serve as clutter.</summary>
    public Prop Shabby() => this with { IsShabby = true };

    /// <summary>Points all round the space in the room that it passes through when it spins.</summary>
    public IEnumerable<Vector3> Sweep()
    {
        float radius = Model.Mesh.Positions.Max(point => new Vector2(point.X, point.Z).Length());
        return from point in Outline.Circle(radius, 16)
               from height in (float[])[0, Extent.Max.Y]
               select Position + new Vector3(point.X, height, point.Y) * Scale;
    }

    /// <summary>A prop whose model is kept under its name and <paramref name="variant"/> (its colours, say).</summary>
    public static Prop Of(string name, Action<MeshKit> describe, object? variant = null, PropKind kind = PropKind.Solid) =>
        new(name, Model.Cached((name, variant), describe, kind == PropKind.Flat ? Footing.Unshaded : Footing.Standing))
        {
            Kind = kind,
        };

    /// <summary>A prop for a wall.</summary>
    public static Prop Hung(string name, Action<MeshKit> describe, object? variant = null, PropKind kind = PropKind.Solid) =>
        new(name, Model.Cached((name, variant), describe, Footing.Free)) { Kind = kind };
}
