namespace Dwellmend.Content;

/// <summary>The light that a room is baked in, in linear RGB.</summary>
/// <param name="KeySpread">The radius of the key light in radians: the softness of its shadows.</param>
sealed record Daylight(Vector3 KeyDirection, Vector3 KeyColour, float KeySpread, Vector3 SunColour, float Ambient, bool Indoors)
{
    public static Daylight Renovated { get; } =
        new(new Lighting().KeyDirection, new(0.72f, 0.60f, 0.44f), 0.2f, new(1.9f, 1.8f, 1.5f), Ambient: 1, Indoors: true);

    public static Daylight Neglected { get; } =
        Renovated with { KeyColour = new(0.58f, 0.52f, 0.44f), SunColour = new(1.5f, 1.25f, 0.7f), Ambient = 0.92f };

    public static Daylight Garden { get; } =
        new(new(-0.6f, 0.76f, 0.1f), new(1.05f, 0.9f, 0.58f), 0.06f, SunColour: default, Ambient: 0.9f, Indoors: false);
}
