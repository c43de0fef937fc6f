namespace Dwellmend.Content;

/// <summary>Short ways to put meshes into a scene tree.</summary>
public static class Staging
{
    static readonly Texture SoftDisc = new(64, 64, pixels =>
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = new Vector2(i % 64 - 31.5f, i / 64 - 31.5f).Length() / 31;
            pixels[i] = Color.White.WithAlpha(1 - Maths.SmoothStep(0.1f, 1, distance));
        }
    });

    public static SceneObject Spawn(this Mesh mesh, SceneObject? parent, string name, Material material)
    {
        var shown = new SceneObject(name, parent);
        shown.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return shown;
    }

    /// <summary>Sets the local pose, and returns the object for chaining.</summary>
    public static SceneObject Placed(this SceneObject target, Vector3 position, float yaw = 0, float pitch = 0, float scale = 1)
    {
        target.Transform.LocalPosition = position;
        target.Transform.LocalRotation = Rotations.Euler(pitch, yaw, 0);
        target.Transform.LocalScale = new(scale);
        return target;
    }

    /// <summary>A soft shadow that lies flat under something that moves. What stands still in a room gets a baked one.</summary>
    public static SceneObject ContactShadow(SceneObject parent, float width, float depth, float strength = 0.35f) =>
        SoftSpot(parent, "Shadow", new(width, depth), Palette.Shadow.WithAlpha(strength), BlendMode.Transparent)
            .Placed(new(0, 0.02f, 0), pitch: 90);

    /// <summary>A round patch of colour that fades towards its rim and faces -z: a shadow, a halo, a glint.</summary>
    public static SceneObject SoftSpot(SceneObject parent, string name, Vector2 size, Color colour, BlendMode blend)
    {
        var quad = Mesh.Quad(size.X, size.Y);
        quad.Colors = [colour, colour, colour, colour];
        return quad.Spawn(parent, name, new Material { MainTexture = SoftDisc, Unlit = true, Blend = blend });
    }
}
