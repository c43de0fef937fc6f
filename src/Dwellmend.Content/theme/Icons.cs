/*
 * Turns SVG assets into sprites that are shared by path and read only when needed. Named and the
 * properties lead to Svg, which makes a sprite once and pairs it with a Lazy document; the first
 * drawing, or Prepare on another thread, sets off the reading. The two dictionaries are plain
 * ones, so Svg and Prepare should be called from one thread; only the Lazy is meant to be shared
 * between threads.
 */
using SkiaSharp;
using Svg.Skia;

namespace Dwellmend.Content;

/// <summary>The drawings under assets/icons, and any other vector art, as sprites.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by path alone, so the size given in the first request holds for later ones.
    /// </summary>
    static readonly Dictionary<string, Sprite> sprites = [];
    /// <summary>
    /// Kept beside the sprites so that Prepare can reach the same Lazy that the sprite draws from.
    /// </summary>
    static readonly Dictionary<string, Lazy<SKSvg>> documents = [];

    public static IEnumerable<string> Names => Assets.NamesIn("icons", ".svg");

    public static Sprite Coin => Named("coin");
    public static Sprite CoinsSmall => Named("coins-small");
    public static Sprite CoinsMedium => Named("coins-medium");
    public static Sprite CoinsLarge => Named("coins-large");
    public static Sprite Crystal => Named("crystal");
    public static Sprite Gear => Named("gear");
    public static Sprite Close => Named("close");
    public static Sprite Back => Named("back");
    public static Sprite Next => Named("next");
    public static Sprite Up => Named("up");
    public static Sprite Check => Named("check");
    public static Sprite Plus => Named("plus");
    public static Sprite Lock => Named("lock");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Video => Named("video");
    public static Sprite NoConnection => Named("no-connection");
    public static Sprite NoAds => Named("no-ads");
    public static Sprite Hand => Named("hand");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Gift => Named("gift");
    public static Sprite PiggyBank => Named("piggy-bank");
    public static Sprite Clock => Named("clock");
    public static Sprite Info => Named("info");
    public static Sprite Warning => Named("warning");
    public static Sprite Shield => Named("shield");
    public static Sprite Pencil => Named("pencil");
    public static Sprite Tools => Named("tools");
    public static Sprite Vibration => Named("vibration");
    public static Sprite VibrationOff => Named("vibration-off");
    public static Sprite Globe => Named("globe");
    public static Sprite House => Named("house");
    public static Sprite Rosette => Named("rosette");

    /// <summary>
    /// A mini-game without an icon of its own gets the house.
    /// </summary>
    public static Sprite For(MiniGameType miniGame) => miniGame switch
    {
        MiniGameType.WallRepair => Named("wall-repair"),
        MiniGameType.GlassRepair => Named("glass-repair"),
        MiniGameType.FloorRepair => Named("floor-repair"),
        MiniGameType.Furniture => Named("furniture"),
        MiniGameType.FurnitureClean => Named("furniture-clean"),
        MiniGameType.Gardening => Named("gardening"),
        _ => House,
    };

    /// <summary>
    /// The file must be named after the enum value in lower case, without hyphens between words. A
    /// missing file shows up when the icon is drawn, not here.
    /// </summary>
    public static Sprite For(JobType job) => job == JobType.None ? Tools : Named(job.ToString().ToLowerInvariant());

    public static Sprite Named(string name) => Svg($"icons/{name}.svg", new(100));

    /// <summary>An SVG asset, named after its file and not read until it is first drawn.</summary>
    public static Sprite Svg(string path, Vector2 size)
    {
        // A known sprite is returned as it is, and the size is not looked at.
        if (sprites.TryGetValue(path, out var known))
            return known;
        // Lazy lets one thread read while others wait, so a drawing that comes during Prepare
        // doesn't read the file twice.
        var drawing = documents[path] = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(Assets.ReadText(path)));
        return sprites[path] = new Sprite(size, (canvas, shown) => Draw(canvas, drawing.Value.Picture!, shown))
        {
            Name = Path.GetFileNameWithoutExtension(path),
        };
    }

    /// <summary>Starts reading an SVG asset on another thread, so that its first drawing need not wait for that.</summary>
    public static void Prepare(string path, Vector2 size)
    {
        // Must come first, as it puts the document in the dictionary read on the next line.
        Svg(path, size);
        var drawing = documents[path];
        // Nobody waits for the task. If reading fails, the Lazy keeps the exception and throws it
        // again at the first drawing.
        Task.Run(() => drawing.Value);
    }

    static void Draw(SKCanvas canvas, SKPicture picture, SKSize shown)
    {
        // Width and height scale separately, so the art fills the shown size even if its
        // proportions differ: 96 wide shown at 24 scales by 0.25.
        canvas.Scale(shown.Width / picture.CullRect.Width, shown.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
