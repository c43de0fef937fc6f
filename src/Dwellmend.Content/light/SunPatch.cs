namespace Dwellmend.Content;

/// <summary>The sunlight that falls through one window's panes.</summary>
sealed class SunPatch(Window window)
{
    readonly Vector2[] opening = window.Opening;
    readonly (float[] Upright, float[] Level) bars = window.Bars;
    readonly Vector3 centre = window.Centre;
    readonly float reach = window.Size.Length() / 2 + 0.2f;

    /// <summary>
    /// Towards the sun. It slants so that the patch lands near the middle of the floor, wherever the window is.
    /// </summary>
    public Vector3 Direction { get; } =
        Vector3.Normalize(
            window.Wall.Point(window.Along * 0.5f + 1.7f, 4.4f) - window.Wall.Point(0, 0) - window.Wall.Normal * 4.2f);

    /// <summary>How much of the sun a point of the room sees, from 0 to 1.</summary>
    public float At(Vector3 point)
    {
        var normal = window.Wall.Normal;
        float distance = Vector3.Dot(centre - point, normal) / Vector3.Dot(Direction, normal);
        var offset = point + Direction * distance - centre;
        var onGlass = new Vector2(offset.X + offset.Z, offset.Y);
        if (onGlass.Length() > reach)
            return 0;

        float clearance = float.MaxValue;
        for (int i = 0; i < opening.Length; i++)
        {
            var edge = (opening[(i + 1) % opening.Length] - opening[i]).Normalized();
            clearance = MathF.Min(clearance, Vector2.Dot(new(-edge.Y, edge.X), onGlass - opening[i]));
        }

        foreach (float x in bars.Upright)
            clearance = MathF.Min(clearance, MathF.Abs(onGlass.X - x) - 0.07f);
        foreach (float y in bars.Level)
            clearance = MathF.Min(clearance, MathF.Abs(onGlass.Y - y) - 0.07f);
        return Maths.SmoothStep(-0.06f, 0.12f, clearance);
    }

    /// <summary>Three faint shafts from the window to the floor, in the room's coordinates.</summary>
    public Mesh Shafts()
    {
        var m = new MeshKit();
        foreach (int shaft in (int[])[-1, 0, 1])
        {
            m.Sheet((u, v) => Color.Hex(0xFFF0B8, u == 0.5f ? 0.17f * (1 - v * 0.8f) : 0), 2, 1, (u, v) =>
            {
                var start = window.Wall.Point(
                    window.Along + (shaft * 0.28f + (u - 0.5f) * 0.36f) * window.Size.X,
                        window.Height + (u - 0.5f - shaft * 0.2f) * 0.6f);
                return start - Direction * (v * start.Y / Direction.Y);
            });
        }

        return m.ToMesh();
    }
}
