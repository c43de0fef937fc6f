namespace Dwellmend.Engine;

/// <summary>The 9:16 view in pixels. Screen positions start at its bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    public static event Action? Resized;

    /// <summary>For the host, whenever the window's size or density changes.</summary>
    public static void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Resized?.Invoke();
    }
}
