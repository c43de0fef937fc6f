namespace Dwellmend.Game;

/// <summary>A tool skin: what it looks like and how it works. The template's first child is the model that previews show.</summary>
public sealed record ToolData(Template? SkinTemplate, BrushData BrushData);
