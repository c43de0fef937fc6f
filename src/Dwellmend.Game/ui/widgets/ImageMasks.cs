namespace Dwellmend.Game;

/// <summary>Darkens images with a copy of their own shape.</summary>
public static class ImageExtensions
{
    public static Image CreateMask(this Image source)
    {
        var mask = UiRect.Create(source.SceneObject.Name + "Mask", source.SceneObject, source.Rect.Size);
        mask.Tag = "ImageMask";
        return mask.Add(new Image { Sprite = source.Sprite, Fit = source.Fit, Fill = source.Fill, Color = new(0, 0, 0, 0.5f) });
    }
}

/// <summary>The mask of one image.</summary>
public sealed record ImageMask(Image MaskImage)
{
    public void Enable(bool shown) => MaskImage.SceneObject.SetActive(shown);
}

/// <summary>A group of masks that are shown and hidden together.</summary>
public sealed class MaskableElement : Component
{
    public Dictionary<Image, ImageMask> ImageMasks { get; init; } = [];

    public void Enable(bool shown)
    {
        foreach (var mask in ImageMasks.Values)
            mask.Enable(shown);
    }
}
