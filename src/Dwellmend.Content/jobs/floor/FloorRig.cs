using static Dwellmend.Content.Rigging;

namespace Dwellmend.Content;

/// <summary>A room's floor that wants sanding and polishing.</summary>
public sealed record FloorSite
{
    /// <summary>Centred on its object, showing the worn boards as its main texture.</summary>
    public required MeshRenderer Floor { get; init; }

    /// <summary>The same boards, bare.</summary>
    public required Texture Sanded { get; init; }

    public required VirtualCamera Camera { get; init; }
}

/// <summary>Builds the sanding and polishing of one floor.</summary>
public static class FloorRig
{
    /// <summary>The side of a floor's painted textures, and of the woods that are painted on.</summary>
    public const int TextureSize = 512;

    static readonly Texture WholeFloor = Whole(TextureSize, TextureSize);

    public static IReadOnlyList<JobBehaviour> Build(SceneObject parent, FloorSite site)
    {
        var holder = Child(parent, "Floor work");
        holder.Transform.Position = site.Floor.Transform.Position;
        var surface = WorkSurface(Child(site.Floor.SceneObject, "Work surface"), site.Floor.Mesh!);
        var guide = Guide(site.Floor.SceneObject, rotation: Rotations.Euler(90, 0, 0));
        FloorLook.Prepare(site.Floor.Material, site.Sanded);

        var sanding = holder.Add(new SandingJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = WholeFloor,
                AutoSetTextures = true,
                DrawFinal = true,
                DrawProgress = true,
                PaintColor = Color32.Clear,
                JobThreadPriorities = TwoCores,
            }),
            Renderers = [site.Floor],
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.96f,
        });

        var polishing = holder.Add(new PolishingJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = WholeFloor,
                Renderer = site.Floor,
                AutoSetTextures = true,
                FillingTransparent = true,
                DrawFinal = true,
                PaintType = PaintType.Texture,
                PaintTexture = FloorTextures.Polished(WoodTypes.LightBrown),
                JobThreadPriorities = TwoCores,
            }),
            // A skin's brush goes to the painter that shows; the one that measures keeps this, which suits them all.
            ProgressPainter = holder.Add(new ColorTexturePaintBehaviour
            {
                DrawProgress = true,
                BrushSize = new(72, 72),
                BrushStrength = 60,
                PaintOverLastPoint = true,
                JobThreadPriorities = OneCore,
            }),
            SandingJob = sanding,
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.96f,
        });

        holder.Add(new FloorLook { Sanding = sanding, Polishing = polishing, Material = site.Floor.Material });
        return [sanding, polishing];
    }
}
