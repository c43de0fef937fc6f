namespace Dwellmend.Content;

/// <summary>
/// A modelled thing. Its mesh is made at first use and kept, with its own shadows baked in when there is a window to see them;
/// that of a cached model only for a few flats after the last one that asks for it (see <see cref="NextFlat"/>).
/// Keep models in static fields, or under a key with <see cref="Cached"/>.
/// </summary>
public sealed class Model
{
    // How many flats a cached model's mesh is kept for after the last one that asked for it.
    const int FlatsKept = 3;

    static readonly Dictionary<object, Model> cache = [];
    static int flat;

    readonly Action<MeshKit> describe;
    readonly Footing footing;
    readonly Lock making = new();
    Mesh? mesh;
    WeakReference<Mesh>? letGo;
    int askedInFlat;

    Model(Action<MeshKit> describe, Footing footing) => (this.describe, this.footing) = (describe, footing);

    /// <summary>Shared by every copy, so never change it. Safe on any thread.</summary>
    public Mesh Mesh
    {
        get
        {
            lock (making)
            {
                askedInFlat = flat;
                if (mesh is null && letGo?.TryGetTarget(out var kept) == true)
                    mesh = kept;
                letGo = null;
                return mesh ??= Make(describe, footing);
            }
        }
    }

    public static Model Of(Action<MeshKit> describe, Footing footing = Footing.Standing) => new(describe, footing);

    /// <summary>The one model for a key, such as a tuple of a name and the colours that it was asked for in.</summary>
    public static Model Cached(object key, Action<MeshKit> describe, Footing footing = Footing.Standing)
    {
        lock (cache)
            return cache.TryGetValue(key, out var model) ? model : cache[key] = Of(describe, footing);
    }

    /// <summary>
    /// A new flat is shown: the cached meshes that none of the last few flats asked for are let go of. One still on show stays
    /// while it is; any other is made again when next asked for.
    /// </summary>
    public static void NextFlat()
    {
        lock (cache)
        {
            flat++;
            foreach (var model in cache.Values)
                model.LetGoIfAskedBefore(flat - FlatsKept);
        }
    }

    void LetGoIfAskedBefore(int oldest)
    {
        lock (making)
        {
            if (mesh is null || askedInFlat >= oldest)
                return;
            letGo = new(mesh);
            mesh = null;
        }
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
