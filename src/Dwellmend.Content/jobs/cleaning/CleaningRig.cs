using static Dwellmend.Content.Rigging;

namespace Dwellmend.Content;

/// <summary>A dirty piece of furniture.</summary>
public sealed record CleaningSite
{
    /// <summary>Holds one vertex-coloured renderer, and is already in the same tree as the rig's parent.</summary>
    public required SceneObject Model { get; init; }

    public required VirtualCamera Camera { get; init; }

    /// <summary>What has to make way while the piece turns.</summary>
    public IReadOnlyList<Transform> Adjacent { get; init; } = [];
}

/// <summary>Builds the cleaning of one piece of furniture.</summary>
public static class CleaningRig
{
    /// <summary>The side of the dirt's mask, over which the whole piece is spread.</summary>
    public const int TextureSize = 288;

    static readonly InternalMovement Hop = new(new MovementDetails(Direction.Up, 0.6f, 0.5f));

    public static IReadOnlyList<JobBehaviour> Build(SceneObject parent, CleaningSite site)
    {
        var piece = site.Model.GetInChildren<MeshRenderer>() ?? throw new ArgumentException("The model shows nothing.", nameof(site));
        var mesh = piece.Mesh = Unwrapped(piece.Mesh!);
        DirtLook.Prepare(piece.Material);

        var holder = Child(parent, "Cleaning");
        holder.Transform.Position = piece.Bounds.Center;
        var job = holder.Add(new CleaningJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = Footprint(mesh),
                Renderer = piece,
                AutoSetTextures = true,
                DrawFinal = true,
                DrawProgress = true,
                PaintColor = Color32.Clear,
                JobThreadPriorities = OneCore,
            }),
            ToolTargetCollider = WorkSurface(Child(piece.SceneObject, "Work surface"), mesh),
            JobVcam = site.Camera,
            AdjacentObjects = new(site.Adjacent.Select(neighbour => KeyValuePair.Create(neighbour, Hop))),
            SurfaceDistance = Vector3.Distance(site.Camera.Transform.Position, piece.Bounds.Center) * 0.8f,
            ToolSizeModifier = Math.Clamp(piece.Bounds.Size.Length() / 5 - 1, -0.3f, 0.3f),
            // Some dirt lies in folds, and the back takes ten seconds to come round.
            ProgressCompletePercentage = 0.78f,
        });
        holder.Add(new DirtLook { Job = job, Material = piece.Material });
        return [job];
    }

    /// <summary>
    /// A copy with texture coordinates that spread the piece over a disc, as seen from a point beneath it: its top in the middle and
    /// its sides around that. There is no seam, so a round brush leaves a round mark wherever it lands.
    /// </summary>
    static Mesh Unwrapped(Mesh model)
    {
        var box = model.Bounds;
        float radius = MathF.Max(box.Extents.X, box.Extents.Z);
        var (eye, squash) = (box.Center with { Y = box.Min.Y }, 0.9f * radius / box.Size.Y);
        var spread = Array.ConvertAll(model.Positions, point =>
        {
            var across = new Vector2(point.X - eye.X, point.Z - eye.Z);
            return across.Normalized() * MathF.Atan2(across.Length(), (point.Y - eye.Y) * squash + 0.45f * radius);
        });

        var mesh = model.Clone();
        float widest = spread.Max(point => point.Length());
        mesh.Uv = Array.ConvertAll(spread, point => new Vector2(0.5f) + point * (0.48f / widest));
        return mesh;
    }

    /// <summary>The part of the disc that the piece covers; the rest must not count as dirt.</summary>
    static Texture Footprint(Mesh mesh)
    {
        var mask = new Texture(TextureSize, TextureSize);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Uv[mesh.Indices[i]], mesh.Uv[mesh.Indices[i + 1]], mesh.Uv[mesh.Indices[i + 2]]);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)) * TextureSize, Vector2.Max(a, Vector2.Max(b, c)) * TextureSize);
            for (int y = (int)min.Y - 2; y <= max.Y + 2; y++)
                mask.Pixels.AsSpan((int)min.X - 2 + y * TextureSize, (int)max.X - (int)min.X + 5).Fill(Color32.White);
        }
        return mask;
    }
}
