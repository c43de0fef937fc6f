using static Dwellmend.Content.Rigging;

namespace Dwellmend.Content;

/// <summary>Where a room's window is washed.</summary>
public sealed record WindowSite
{
    /// <summary>The middle of the glass, local to the rig's parent.</summary>
    public required Vector3 Centre { get; init; }

    /// <summary>Forward is outwards.</summary>
    public required Quaternion Rotation { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>The edge of the glass about its middle, when it is not the whole rectangle.</summary>
    public Vector2[]? Opening { get; init; }

    public required VirtualCamera Camera { get; init; }
}

/// <summary>Builds the foaming and squeegeeing of one window.</summary>
public static class WindowRig
{
    /// <summary>The scale of a foaming or squeegeeing brush.</summary>
    public const float PixelsPerUnit = 84;

    /// <summary>The tools slide this far in front of the glass, clear of its bars.</summary>
    const float BarDepth = 0.2f;

    public static IReadOnlyList<JobBehaviour> Build(SceneObject parent, WindowSite site)
    {
        var window = Child(parent, "Glass", site.Centre, site.Rotation);
        var glass = window.Add(new MeshRenderer { Mesh = Mesh.Quad(site.Size.X, site.Size.Y), Material = GlassLook.MaterialFor(site.Size) });
        var opening = Picture(site.Size, PixelsPerUnit, canvas => canvas.Fill(site.Opening ?? Outline.Rectangle(site.Size.X, site.Size.Y), Color.White));
        var surface = WorkSurface(Child(window, "Pane"), PanelWithMargin(site.Size, 0.4f));
        var guide = Guide(window, new(0, 0, -BarDepth));

        var foam = window.Add(new FoamingJobBehaviour
        {
            Painter = window.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = opening,
                AutoSetTextures = true,
                FillingTransparent = true,
                DrawFinal = true,
                DrawProgress = true,
                PaintColor = Color32.Hex(0x80C0E0),
                JobThreadPriorities = TwoCores,
            }),
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.95f,
        });

        // The squeegee erases a film that holds the grime and the foam, so it also clears what the foam missed.
        var wipe = window.Add(new SqueegeeingJobBehaviour
        {
            Painter = window.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = opening,
                Renderer = glass,
                AutoSetTextures = true,
                DrawFinal = true,
                DrawProgress = true,
                PaintColor = Color32.Clear,
                Direction = -Vector2.UnitY,
                Angle = 180,
                JobThreadPriorities = OneCore,
            }),
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.97f,
        });

        window.Add(new GlassLook { Foam = foam, Wipe = wipe, Material = glass.Material });
        return [foam, wipe];
    }
}
