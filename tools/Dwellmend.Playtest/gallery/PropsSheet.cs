/*
 * Draws the prop library's samples and then the framed artworks as portraits, 35 to a sheet in
 * five rows of seven, and saves each batch under its own number.
 */
namespace Dwellmend.Playtest;

/// <summary>Every prop and artwork, labelled with its width, height and depth.</summary>
sealed class PropsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Columns = 7;
        var artworks = Enum.GetValues<Artwork>().Select(artwork => ($"Artwork.{artwork}", Art.Framed(artwork, Palette.Wood)));
        foreach (var (page, props) in PropLibrary.Samples().Concat(artworks).Chunk(35).Index())
        {
            foreach (var (name, prop) in props)
            {
                var shown = prop.Model.Spawn();
                // Glow and Enliven must act before the portrait, because Portrait destroys the
                // model after the capture.
                prop.Glow?.Mesh.Spawn(shown, "Glow", new Material { Unlit = true });
                prop.Enliven?.Invoke(shown);
                var size = prop.Extent.Size;
                studio.Add($"{name} {size.X:0.#}×{size.Y:0.#}×{size.Z:0.#}", studio.Portrait(shown, size: 320, yaw: 35, pitch: 26));
            }

            studio.SaveSheet($"props-{page + 1}");
        }
    }
}
