namespace Dwellmend.Content;

/// <summary>Marks the bulb of a lamp, which lights the floor and walls near it.</summary>
public sealed class Bulb : Component;

/// <summary>
/// Keeps a room's lightmaps true to what stands in it. Whenever things have come, gone or moved and are at rest again, it bakes
/// anew off the main thread and fades the result in. Without a window it does nothing.
/// </summary>
sealed class RoomLight : Component
{
    const float TexelsPerUnit = 14;
    const float LookInterval = 0.08f;
    const float FadeSeconds = 0.2f;

    readonly List<(LitFace Face, Texture Lightmap)> faces = [];
    Caster[] lastSeen = [];
    (Caster[] Casters, Daylight? Daylight) baked = ([], null);
    float sinceLook;
    int bakesStarted;

    public required Daylight Daylight { get; set; }
    public IReadOnlyList<Window> Windows { get; init; } = [];

    /// <summary>Every opaque mesh below these objects casts shadows, unless it takes a lightmap itself.</summary>
    public List<SceneObject> Casters { get; } = [];

    /// <summary>A new lightmap for the rectangle that runs from a corner along two sides.</summary>
    public Texture AddFace(Vector3 corner, Vector3 across, Vector3 up)
    {
        var face = new LitFace(
            corner, across, up, Vector3.Normalize(Vector3.Cross(up, across)), Texels(across), Texels(up));
        faces.Add((face, Texture.Solid(LightBake.Encode(Vector3.One), face.Width, face.Height)));
        return faces[^1].Lightmap;

        static int Texels(Vector3 side) => (int)(side.Length() * TexelsPerUnit);
    }

    /// <summary>Brings the lightmaps up to date at once, for a picture.</summary>
    public void BakeNow()
    {
        // A bake that is under way would come too late.
        baked.Daylight = null;
        if (App.HasGraphics && PrepareBake(Look()) is { } bake)
            Show(bake(), 0);
    }

    /// <summary>Work for any thread that fills the lightmaps of a room that has not been drawn yet.</summary>
    public Action PrepareFirstBake()
    {
        var bake = PrepareBake(Look())!;
        return () =>
        {
            foreach (var ((_, lightmap), result) in faces.Zip(bake()))
                result.CopyTo(lightmap.Pixels);
        };
    }

    protected override void OnLateUpdate()
    {
        // Nothing is put down during a stroke, and a bake would take the painters' cores.
        if (!App.HasGraphics || Input.IsPointerDown || (sinceLook += Clock.DeltaTime) < LookInterval)
            return;
        sinceLook = 0;
        var seen = Look();
        if ((baked.Daylight is null || seen.SequenceEqual(lastSeen)) && PrepareBake(seen) is { } bake)
            StartBake(bake);

        lastSeen = seen;
    }

    // Apart, so that the closure is made only for a bake and not in every frame that looks.
    void StartBake(Func<Color32[][]> bake)
    {
        int number = bakesStarted;
        Background.Run(bake, lightmaps =>
        {
            if (number == bakesStarted && !IsDestroyed)
                Show(lightmaps, FadeSeconds);
        });
    }

    Caster[] Look()
    {
        var toRoom = Transform.WorldToLocal;
        return
        [
            .. from renderer in Shown<MeshRenderer>()
               where renderer is { Mesh: not null, Materials: [{ Blend: BlendMode.Opaque, Lightmap: null }, ..] }
               select new Caster(renderer.Mesh!, renderer.Transform.LocalToWorld * toRoom),
        ];
    }

    IEnumerable<T> Shown<T>() where T : class =>
        Casters.Where(root => root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>());

    // Null when the lightmaps are, or are about to be, up to date.
    Func<Color32[][]>? PrepareBake(Caster[] casters)
    {
        if (baked.Daylight == Daylight && casters.SequenceEqual(baked.Casters))
            return null;
        var daylight = Daylight;
        Vector3[] bulbs = [.. Shown<Bulb>().Select(bulb => Transform.InverseTransformPoint(bulb.Transform.Position))];
        baked = (casters, daylight);
        bakesStarted++;
        return () =>
        {
            using var bake = new LightBake(daylight, Windows, casters, bulbs);
            return [.. faces.Select(entry => bake.Shade(entry.Face))];
        };
    }

    void Show(Color32[][] results, float seconds)
    {
        foreach (var ((_, lightmap), result) in faces.Zip(results))
        {
            Tweens.Kill(lightmap);
            Color32[] old = [.. lightmap.Pixels];
            if (seconds > 0)
                Tweens.Run(lightmap, seconds, amount => Fade(lightmap, old, result, amount)).DyingWith(SceneObject);
            else
                lightmap.SetPixels(result);
        }
    }

    // Color.Lerp and the conversions on either side of it, spelled out for the channels: the same sums in the same order,
    // without the dozen small calls a pixel that took most of a fading frame in code compiled without optimisation.
    static void Fade(Texture lightmap, Color32[] from, Color32[] to, float amount)
    {
        var fraction = Maths.Clamp01(amount);
        var pixels = lightmap.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            Color32 a = from[i], b = to[i];
            pixels[i] = new(Mix(a.R, b.R, fraction), Mix(a.G, b.G, fraction), Mix(a.B, b.B, fraction), Mix(a.A, b.A, fraction));
        }
        lightmap.MarkChanged();
    }

    static byte Mix(byte from, byte to, float fraction)
    {
        float start = from / 255f, mixed = start + (to / 255f - start) * fraction;
        return (byte)((mixed < 0 ? 0 : mixed > 1 ? 1 : mixed) * 255 + 0.5f);
    }
}
