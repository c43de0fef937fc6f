namespace Dwellmend.Content;

/// <summary>One look of a tool, with the brush that it works with.</summary>
/// <param name="Assemble">Puts the skin's parts, particles and instrument together.</param>
public sealed record ToolSkin(BrushData Brush, Action<SkinKit> Assemble)
{
    /// <summary>The longest side of any model on the preview spot, about whose origin it is centred.</summary>
    public const float PreviewSize = 2.4f;

    // Shrinks a model towards the eye. It looks just the same, but no lump, window bar or armrest cuts through it.
    internal static readonly SurfaceShader InFront = new() { Vertex = "position = mix(position, eye.xyz, 0.6 * eye.w);", Reach = 0 };

    /// <summary>
    /// The model stands on y = 0 like furniture, for a floor or a lawn. Otherwise it is modelled against a wall: it touches z = 0 at
    /// the origin, and the player looks at it along z.
    /// </summary>
    public bool OnGround { get; init; }

    /// <summary>The turn, in Euler degrees, that shows the model upright on the preview spot.</summary>
    public Vector3 PreviewAngles { get; init; }

    public ToolData For(SkinTypes type) => new(new Template(type.ToString(), () => Build(type)), Brush);

    SceneObject Build(SkinTypes type)
    {
        var root = new SceneObject(type.ToString());
        // A skin points into its surface, and one for the ground has to stand upright before it first gets there.
        root.Transform.LocalRotation = Rotations.Euler(OnGround ? 90 : 0, 0, 0);
        var model = new SceneObject("Model", root);
        var (contact, stance) = (new Vector3(0, 0, ToolBehaviour.SkinHeight), Rotations.Euler(OnGround ? -90 : 0, 0, 0));
        var kit = new SkinKit(root, new SceneObject("Fit", model), Rigging.Child(root, "Effects", contact, stance));
        Assemble(kit);
        foreach (var part in OnGround ? [] : kit.Parts.GetAllInChildren<MeshRenderer>())
            part.Material.Shader ??= InFront;

        // A preview overwrites the model's pose with a fixed one. The inner transform makes that pose show it centred and well sized,
        // and the model's own pose undoes the inner one for play.
        var fit = FitTo(ToolPreviewPoses.Of(type), kit.Parts);
        model.Transform.LocalRotation = stance * Quaternion.Inverse(fit.LocalRotation);
        model.Transform.LocalScale = Vector3.One / fit.LocalScale;
        model.Transform.LocalPosition = contact - model.Transform.LocalRotation.Turn(fit.LocalPosition / fit.LocalScale);
        return root;
    }

    Transform FitTo(ToolPreviewPose pose, SceneObject parts)
    {
        var (fit, undo) = (parts.Transform, Quaternion.Inverse(Rotations.Euler(pose.Rotation)));
        var shown = Rotations.Euler(PreviewAngles);
        var box = Bounds.Empty;
        foreach (var part in parts.GetAllInChildren<MeshRenderer>())
        {
            // In the model's own frame: a skin for the ground is built tipped over, to stand up when it gets there.
            foreach (var point in part.Mesh!.Positions)
                box = box.Including(shown.Turn(fit.InverseTransformPoint(part.Transform.TransformPoint(point))));
        }

        float scale = PreviewSize / MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        fit.LocalRotation = undo * shown;
        fit.LocalScale = new(scale / pose.Scale.X);
        // The pose's scale may squash one axis: its position is undone along each axis, and the model's middle is kept in place.
        fit.LocalPosition = undo.Turn(-pose.Position) / pose.Scale - undo.Turn(box.Center) * fit.LocalScale;
        return fit;
    }
}
