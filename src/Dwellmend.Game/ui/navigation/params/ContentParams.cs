namespace Dwellmend.Game;

/// <summary>A request to show a screen. A screen that needs data derives a request of its own.</summary>
public class ContentParams(string contentType = "")
{
    public string ContentType { get; set; } = contentType;

    /// <summary>Told the screen's outcome when it reports closed.</summary>
    public Action<bool>? CloseCallback { get; set; }

    public Action? OpenCallback { get; set; }
}
