using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>
/// The grass of a garden, as single upright triangles that are lit as the ground is. Tufts share a few meshes, turned this way
/// and that, so that a lawn of thousands of blades costs a few hundred small meshes.
/// </summary>
static class LawnModels
{
    public const int Variants = 6;

    /// <summary>How far a tuft reaches from its middle; tufts stand this far apart and overlap a little.</summary>
    public const float TuftRadius = 0.48f;

    /// <summary>The reach of a patch of new lawn from where its seed fell.</summary>
    public const float PatchRadius = 0.8f;

    /// <summary>The parts of a patch that are hidden one by one.</summary>
    public const int PatchParts = 3;

    static readonly Color DryGrass = Color.Hex(0xB4B24E);
    static readonly Color OldGrass = Color.Hex(0x6F9A3A);

    /// <summary>A tuft of long, neglected grass with what grows among it.</summary>
    public static Model Tuft(Weeds weeds, int variant) => Model.Cached(("Tuft", weeds, variant), m =>
    {
        m.Dice = new(31 + variant);
        foreach (var foot in Greenery.Strewn(36, TuftRadius))
        {
            var colour = OldGrass.Mix(weeds == Weeds.Parched ? DryGrass.Shade(1.1f) : DryGrass, m.Dice.Range(0, 0.75f));
            Blade(m, colour, foot, m.Dice.Range(0.34f, 0.7f), m.Dice.Range(0.12f, 0.17f), lean: 0.45f);
        }

        if (Weed(weeds) is { } flower && m.Dice.Chance(0.3f))
        {
            var foot = new Vector3(m.Dice.Spread(0.2f), 0, m.Dice.Spread(0.2f));
            m.Daisy(flower, foot, m.Dice.Range(0.45f, 0.72f), 0.13f);
        }
    }, Footing.Unshaded);

    /// <summary>A few cut blades that fly off a tuft, modelled lying about their middle.</summary>
    public static Model Clipping(int variant) => Model.Cached(("Clipping", variant), m =>
    {
        m.Dice = new(61 + variant);
        for (int i = 0; i < 4; i++)
        {
            using var _ = m.At(m.Dice.Spread(0.08f), 0, m.Dice.Spread(0.08f), yaw: m.Dice.Range(0, 360));
            var colour = OldGrass.Mix(DryGrass, m.Dice.Range(0.1f, 0.8f));
            Blade(m, colour, new(-0.09f, 0, 0), 0.2f, 0.07f, lean: 0, lying: true);
        }
    }, Footing.Unshaded);

    /// <summary>A handful of grains, husk-coloured with a tinge of the grass that they will become.</summary>
    public static Model Grains(Color grass, int variant) => Model.Cached(("Grains", grass, variant), m =>
    {
        m.Dice = new(83 + variant);
        var husk = Color.Hex(0xE8CF92).Mix(grass, 0.25f);
        foreach (var at in Greenery.Strewn(6, 0.18f))
        {
            var place = at + new Vector3(m.Dice.Spread(0.05f), 0.02f, m.Dice.Spread(0.05f));
            using var _ = m.At(place, yaw: m.Dice.Range(0, 360));
            m.Egg(husk.Shade(m.Dice.Range(0.85f, 1.1f)), default, new(0.045f, 0.025f, 0.028f), 5);
        }
    }, Footing.Unshaded);

    /// <summary>One part of a patch of fresh lawn: a wedge of the disc that a seed grows into. Wedges come in sets of three.</summary>
    public static Model Sward(Color grass, int part) => Model.Cached(("Sward", grass, part), m =>
    {
        m.Dice = new(101 + part);
        part %= PatchParts;
        var (dark, light) = (grass.Shade(0.78f).Mix(DarkLawn, 0.2f), grass.Shade(1.08f).Mix(Lawn, 0.15f));
        int blades = 30;
        for (int i = 0; i < blades; i++)
        {
            float angle = (part + m.Dice.Next()) / PatchParts * MathF.Tau;
            float reach = PatchRadius * MathF.Sqrt(m.Dice.Range(0.02f, 1));
            var foot = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * reach - SwardCentre(part);
            Blade(m, dark.Mix(light, m.Dice.Next()), foot, m.Dice.Range(0.2f, 0.38f), 0.12f, lean: 0.25f);
        }
    }, Footing.Unshaded);

    /// <summary>Where each part of a patch stands, for the hiding that goes part by part.</summary>
    public static Vector3 SwardCentre(int part)
    {
        float angle = (part + 0.5f) / PatchParts * MathF.Tau;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * PatchRadius * 0.5f;
    }

    public static Material Material() => new() { DoubleSided = true, Gloss = 0 };

    static Color? Weed(Weeds weeds) => weeds switch
    {
        Weeds.Dandelions => Mustard,
        Weeds.Poppies => Color.Hex(0xE8473C),
        Weeds.Daisies => White,
        Weeds.Thistles => Lilac,
        _ => null,
    };

    // Root a little darker and tip a little lighter; the normal points up, so a blade takes the light that the ground does.
    static void Blade(MeshKit m, Color colour, Vector3 foot, float height, float width, float lean, bool lying = false)
    {
        var facing = Rotations.Euler(0, m.Dice.Range(0, 360), 0).Turn(Vector3.UnitX);
        var across = Vector3.Cross(facing, Vector3.UnitY) * width / 2;
        var tip = foot + (lying ? facing * height + Vector3.UnitY * 0.02f : facing * lean * height * m.Dice.Next() + Vector3.UnitY * height);
        m.Join(
            m.Vertex(colour.Shade(0.84f), foot - across, Vector3.UnitY),
            m.Vertex(colour.Shade(0.84f), foot + across, Vector3.UnitY),
            m.Vertex(colour.Shade(1.1f), tip, Vector3.UnitY));
    }
}
