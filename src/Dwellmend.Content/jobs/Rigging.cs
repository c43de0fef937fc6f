namespace Dwellmend.Content;

/// <summary>The parts that every job is put together from.</summary>
public static class Rigging
{
    /// <summary>The tag by which tools know a job's surface.</summary>
    public const string WorkTag = "Work";

    /// <summary>A strength that covers in one stamp at any frame rate.</summary>
    public const float Instant = 500;

    /// <summary>One worker: every rectangle brush, which turns once per slice, and every small brush.</summary>
    public static float[] OneCore => [1];

    public static float[] TwoCores => [1, 0.5f];

    /// <summary>The side of a texture for a length, in whole progress samples so that none of it is left unmeasured.</summary>
    public static int Pixels(float length, float pixelsPerUnit) => (int)MathF.Ceiling(length * pixelsPerUnit / 3) * 3;

    /// <summary>A mask on which everything can be painted.</summary>
    public static Texture Whole(int width, int height) => Texture.Solid(Color32.White, width, height);

    public static SceneObject Child(SceneObject parent, string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var child = new SceneObject(name, parent);
        (child.Transform.LocalPosition, child.Transform.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        return child;
    }

    /// <summary>Makes an object the surface that a tool works on, from when that tool is taken up.</summary>
    public static Collider WorkSurface(SceneObject holder, Mesh shape)
    {
        (holder.Layer, holder.Tag) = (GameLayers.Work, WorkTag);
        return holder.Add(new MeshCollider { Mesh = shape, Enabled = false });
    }

    /// <summary>A plane that faces -z and fills the close-up, so that the skin follows the finger beyond the work too.</summary>
    public static Collider Guide(SceneObject parent, Vector3 position = default, Quaternion? rotation = null)
    {
        var guide = Child(parent, "Guide", position, rotation);
        guide.Layer = GameLayers.Guide;
        return guide.Add(new MeshCollider { Mesh = Mesh.Quad(80, 80), Enabled = false });
    }

    /// <summary>A panel whose texture coordinates run on past its edges, so that a brush can work an edge from outside it.</summary>
    public static Mesh PanelWithMargin(Vector2 size, float margin = 0.6f)
    {
        var panel = Mesh.Quad(size.X + 2 * margin, size.Y + 2 * margin);
        panel.Uv = [.. panel.Positions.Select(corner => corner.XY() / size + new Vector2(0.5f))];
        return panel;
    }

    /// <summary>A picture drawn in a panel's own units, about its middle and with y up.</summary>
    public static Texture Picture(Vector2 size, float pixelsPerUnit, Action<SkiaSharp.SKCanvas> draw)
    {
        var (width, height) = (Pixels(size.X, pixelsPerUnit), Pixels(size.Y, pixelsPerUnit));
        return Texture.Draw(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(width / size.X, -height / size.Y);
            draw(canvas);
        });
    }
}
