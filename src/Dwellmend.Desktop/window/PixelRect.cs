namespace Dwellmend.Desktop;

/// <summary>Whole pixels of a window or picture, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest 9:16 rectangle in the middle of this one.</summary>
    public PixelRect FitView()
    {
        var width = Math.Min((Height * 9 + 8) / 16, Width);
        var height = width < Width ? Height : Math.Min((width * 16 + 8) / 9, Height);
        return new PixelRect(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }
}
