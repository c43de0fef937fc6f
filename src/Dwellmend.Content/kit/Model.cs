namespace Dwellmend.Content;

/// <summary>
/// A modelled thing. Its mesh is made at first use and kept, with its own shadows baked in when there is a window to see them.
/// Keep models in static fields, or under a key with <see cref="Cached"/>.
/// </summary>
public sealed class Model
{
    static readonly Dictionary<object, Model> cache = [];

    readonly Lazy<Mesh> mesh;

    Model(Action<MeshKit> describe, Footing footing) => mesh = new(() => Make(describe, footing));

    /// <summary>Shared by every copy, so never change it. Safe on any thread.</summary>
    public Mesh Mesh => mesh.Value;

    public static Model Of(Action<MeshKit> describe, Footing footing = Footing.Standing) => new(describe, footing);

    /// <summary>The one model for a key, such as a tuple of a name and the colours that it was asked for in.</summary>
    public static Model Cached(object key, Action<MeshKit> describe, Footing footing = Footing.Standing)
    {
        lock (cache)
            return cache.TryGetValue(key, out var model) ? model : cache[key] = Of(describe, footing);
    }

    /// <summary>A new object that shows the model, with a material of its own.</summary>
    public SceneObject Spawn(SceneObject? parent = null, string name = "Model", float gloss = 0.12f) =>
        Mesh.Spawn(parent, name, new Material { Gloss = gloss });

    static Mesh Make(Action<MeshKit> describe, Footing footing)
    {
        var kit = new MeshKit();
        describe(kit);
        var mesh = kit.ToMesh();
        if (App.HasGraphics && footing != Footing.Unshaded && mesh.Positions.Length > 0)
            mesh.Occlusion = Occlusion.Bake(mesh, footing == Footing.Standing);
        return mesh;
    }
}

/// <summary>How a model's own shadows are baked.</summary>
public enum Footing
{
    /// <summary>On a floor at y = 0, towards which it darkens.</summary>
    Standing,

    /// <summary>Held or hung: only its parts shade each other.</summary>
    Free,

    /// <summary>No shadows at all: particles, glowing parts, flat things.</summary>
    Unshaded,
}
