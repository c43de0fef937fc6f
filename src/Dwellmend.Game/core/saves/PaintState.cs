namespace Dwellmend.Game;

/// <summary>A job whose outcome is a texture. It is saved as a PNG with a progress file beside it.</summary>
public sealed record PaintState(float Progress, Texture Texture);
