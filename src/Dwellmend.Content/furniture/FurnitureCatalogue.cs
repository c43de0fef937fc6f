using System.Globalization;

namespace Dwellmend.Content;

/// <summary>The furniture that the player can buy.</summary>
// TODO: incomplete. Every type, quality and set needs a model of its own, within Slot.SizeOf, and a picture.
public static class FurnitureCatalogue
{
    static readonly FurnitureQualityType[] Qualities = [FurnitureQualityType.Modest, FurnitureQualityType.Standard, FurnitureQualityType.Luxury];

    public static Dictionary<FurnitureType, Dictionary<FurnitureQualityType, Dictionary<int, FurnitureData>>> Build() =>
        Enum.GetValues<FurnitureType>().ToDictionary(type => type, type => Qualities.ToDictionary(quality => quality, quality =>
            Enumerable.Range(1, 2).ToDictionary(set => set, set => new FurnitureData
            {
                Id = set,
                Type = type,
                QualityType = quality,
                Template = new(type.ToString(), () => Model.Cached(type, m => Describe(m, type)).Spawn()),
            })));

    /// <summary>A material's name ends with its colour as RRGGBB.</summary>
    public static void Register() => Resources.RegisterFolder("Furnitures/", path =>
        uint.TryParse(path.Split('_')[^1], NumberStyles.HexNumber, null, out uint rgb)
            ? new Material { MainTexture = Texture.Solid(Color32.Hex(rgb)) }
            : null);

    static void Describe(MeshKit m, FurnitureType type)
    {
        var size = Slot.SizeOf(type);
        if (type is FurnitureType.SingleCouch or FurnitureType.DoubleCouch or FurnitureType.TripleCouch)
            Comforts.Sofa(m, Color.White, (int)(size.X / 1.8f), size.X);
        else
            m.Block(Color.White, default, size with { Y = size.Y / 2 }, 0.15f);
    }
}
