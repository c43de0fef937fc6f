namespace Dwellmend.Content;

/// <summary>What a tool skin is put together with. All places are in the model's own units, about the point that it works on.</summary>
/// <param name="Root">Carries the instrument.</param>
/// <param name="Parts">The visible model, which previews show too.</param>
/// <param name="Effects">Shadows and particles, which they do not.</param>
public sealed record SkinKit(SceneObject Root, SceneObject Parts, SceneObject Effects)
{
    // Lays the model flat on the wall, as light from the upper left would, and lets the shadow fade with the part's distance.
    static readonly SurfaceShader CastOnWall = new()
    {
        Declarations = "uniform float _Offset;\nVARYING float lift;",
        Vertex = """
            lift = max(-inPosition.z - _Offset, 0.0);
            vec3 inwards = world[2].xyz;
            position += inwards * (lift * 0.98 - 0.02) + (cross(vec3(0.0, 0.42, 0.0), inwards) - vec3(0.0, 0.55, 0.0)) * lift;
            """,
        Surface = "color = vec4(0.2, 0.12, 0.26, 0.25 / (1.0 + 1.3 * lift));",
        Moves = Cast,
        Places = CastEach,
    };

    // Each vertex slides along one line by as much as it stands out from the wall, so the shadow lies between the mesh's box slid
    // by none of that and by the most.
    static Bounds Cast(DrawItem item, Bounds box)
    {
        var most = Math.Max(-item.Mesh.Bounds.Min.Z - item.Material.GetFloat("_Offset"), 0);
        var inwards = new Vector3(item.World.M31, item.World.M32, item.World.M33);
        var (least, furthest) = (Slide(inwards, 0), Slide(inwards, most));
        return new Bounds(box.Min + Vector3.Min(least, furthest), box.Max + Vector3.Max(least, furthest));
    }

    // Each vertex as the code above lays it on the wall.
    static void CastEach(in DrawItem item, ReadOnlySpan<Vector3> positions, Span<Vector3> places)
    {
        var offset = item.Material.GetFloat("_Offset");
        var inwards = new Vector3(item.World.M31, item.World.M32, item.World.M33);
        for (var i = 0; i < positions.Length; i++)
        {
            var lift = Math.Max(-positions[i].Z - offset, 0);
            places[i] = Vector3.Transform(positions[i], item.World) + Slide(inwards, lift);
        }
    }

    static Vector3 Slide(Vector3 inwards, float lift) =>
        inwards * (lift * 0.98f - 0.02f) + (Vector3.Cross(new(0, 0.42f, 0), inwards) - new Vector3(0, 0.55f, 0)) * lift;

    /// <param name="pivot">Where the model's origin goes, which is what the part turns about.</param>
    public MeshRenderer Part(Model model, Vector3 pivot = default, float gloss = 0.3f) =>
        model.Spawn(Parts, "Part", gloss).Placed(pivot).Require<MeshRenderer>();

    /// <summary>A part held against a wall or a window, on which it throws its shadow.</summary>
    public MeshRenderer HeldPart(Model model, Vector3 pivot = default, float gloss = 0.3f)
    {
        var shadow = new Material { Shader = CastOnWall, Unlit = true, Blend = BlendMode.Ghost }.SetFloat("_Offset", pivot.Z);
        model.Mesh.Spawn(Effects, "Shadow", shadow).Placed(pivot);
        return Part(model, pivot, gloss);
    }

    public void GroundShadow(float width, float depth) => Staging.ContactShadow(Effects, width, depth, 0.5f);

    /// <summary>The first emitter of a skin is the one that its tool switches.</summary>
    public ParticleEffect Particles(ParticleStyle style, Vector3 from, Vector3 direction) =>
        Rigging.Child(Effects, "Particles", from, Rotations.Look(direction)).Add(new ParticleEffect { Style = style });

    /// <summary>Lets the skin move by itself while its tool works, by a function of the seconds worked so far.</summary>
    public void WhileWorking(Action<float> pose) => Root.Add(new WorkingMotion { Pose = pose });
}
