namespace Dwellmend.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    internal BatchSlot Slot;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh, or layers over the whole mesh if it has none. A missing material draws nothing.</summary>
    public Material?[] Materials { get; set; } = [null];

    /// <summary>The first material; a plain one is made if there is none yet.</summary>
    public Material Material
    {
        get => Materials[0] ??= new Material();
        set => Materials[0] = value;
    }

    /// <summary>Multiplies the materials' tints for this renderer alone. An alpha below 1 fades even an opaque material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// For thousands of small things: all batched renderers that share one <see cref="Material"/> object are drawn as one mesh.
    /// Each can still move, fade (by its <see cref="Tint"/>) and hide by itself.
    /// </summary>
    public bool Batched { get; init; }

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;

    protected override void Submit(RenderQueue queue)
    {
        if (Mesh is not { Indices.Length: > 0 } mesh || Tint.A <= 0)
            return;

        if (Batched)
        {
            queue.AddToBatch(this, mesh);
            return;
        }

        if (!queue.Sees(SceneObject.Layer))
            return;
        var count = mesh.SubMeshes.Length == 0 ? Materials.Length : Math.Min(Materials.Length, mesh.SubMeshes.Length);
        for (var i = 0; i < count; i++)
        {
            if (Materials[i] is not { } material)
                continue;
            var part = mesh.SubMeshes.Length == 0 ? new SubMesh(0, mesh.Indices.Length) : mesh.SubMeshes[i];
            var blend = material.Blend == BlendMode.Opaque && Tint.A < 1 ? BlendMode.Ghost : material.Blend;
            queue.Add(new DrawItem(mesh, part, material, Transform.LocalToWorld, material.Tint * Tint, blend));
        }
    }
}
