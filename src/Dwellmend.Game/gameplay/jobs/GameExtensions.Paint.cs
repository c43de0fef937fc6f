namespace Dwellmend.Game;

// Between the live state of jobs and the records that they are saved as.
public static partial class GameExtensions
{
    public static PaintState ExtractPaintStateData(this PaintBaseBehaviour painter, float progress)
    {
        painter.WaitForWorkers();
        return new PaintState(progress, painter.FinalTexture!);
    }

    /// <summary>Makes a saved picture the painter's final texture and, if the painter has a renderer, shows it.</summary>
    /// <exception cref="InvalidDataException">The picture is of another size than the surface's.</exception>
    public static void ImportPaintStateData(this PaintBaseBehaviour painter, PaintState state, int materialIndex)
    {
        painter.RequireFit(state);
        painter.FinalTexture = state.Texture;
        painter.Renderer?.Materials[materialIndex]?.MainTexture = state.Texture;
    }

    /// <exception cref="InvalidDataException">The picture is of another size than the surface's.</exception>
    public static void RequireFit(this PaintBaseBehaviour painter, PaintState state)
    {
        var own = painter.FinalTexture ?? painter.InitialTexture ?? painter.Renderer?.Material.MainTexture;
        if (own is not null && (own.Width, own.Height) != (state.Texture.Width, state.Texture.Height))
            throw new InvalidDataException($"The saved picture is not {own.Width} by {own.Height}.");
    }

    public static Vector3Serializable[] Vector3Converter(IEnumerable<Vector3> vectors) =>
        [.. vectors.Select(vector => new Vector3Serializable(vector))];

    public static Vector3[] Vector3Converter(Vector3Serializable[] vectors) => Array.ConvertAll(vectors, vector => vector.Value);

    /// <exception cref="InvalidDataException">The list is missing, or holds something that is not a place.</exception>
    public static Vector3[] ReadPoints(Vector3Serializable[]? saved) =>
        saved is not null && Vector3Converter(saved) is var points && points.All(point => float.IsFinite(point.LengthSquared()))
            ? points
            : throw new InvalidDataException("The saved points are damaged.");

    public static ColorSerializable[] ColorConverter(Color[] colors) => Array.ConvertAll(colors, color => new ColorSerializable(color));

    public static Color[] ColorConverter(ColorSerializable[] colors) => Array.ConvertAll(colors, color => color.Value);

    /// <summary>A sprite of one rectangle of a texture, given in pixels.</summary>
    public static Sprite ToSprite(this Texture texture, Rect rect)
    {
        if (rect == new Rect(0, 0, texture.Width, texture.Height))
            return new Sprite(texture);

        var cut = new Texture((int)rect.Width, (int)rect.Height) { Premultiplied = texture.Premultiplied };
        for (var y = 0; y < cut.Height; y++)
            Array.Copy(texture.Pixels, (int)rect.X + ((int)rect.Y + y) * texture.Width, cut.Pixels, y * cut.Width, cut.Width);
        return new Sprite(cut);
    }
}
