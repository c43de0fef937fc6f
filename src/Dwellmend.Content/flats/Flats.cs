namespace Dwellmend.Content;

/// <summary>Every flat in the game, by template index. The plans themselves are in homes/, a file for each street.</summary>
public static partial class Flats
{
    static readonly Lazy<Dictionary<int, FlatPlan>> Plans = new(() => Streets.SelectMany(street => street).ToDictionary());

    // Each lists the flats that first appear on it.
    static (int Template, FlatPlan Plan)[][] Streets =>
    [
        FirstStreet(),
        SecondStreet(),
        ThirdStreet(),
        FourthStreet(),
        FifthStreet(),
        SixthStreet(),
        SeventhStreet(),
        EighthStreet(),
        NinthStreet(),
        TenthStreet(),
        EleventhStreet(),
    ];

    /// <summary>The templates that have a plan of their own.</summary>
    public static IEnumerable<int> Templates => Plans.Value.Keys;

    public static int[] FurnitureCounts =>
        [.. Enumerable.Range(0, StreetLayout.TemplateCount).Select(t => Plan(t).FurnitureCount)];

    public static FlatPlan Plan(int template) => Plans.Value.TryGetValue(template, out var plan)
        ? plan
        : throw new ArgumentOutOfRangeException(nameof(template), template, "No flat has this template.");

    /// <summary>Offers the flats as "Levels/Level1" and up.</summary>
    public static void Register()
    {
        foreach (int template in Enumerable.Range(0, StreetLayout.TemplateCount))
        {
            Resources.Register($"Levels/Level{template + 1}",
                () => new Template($"Level{template + 1}", () => FlatBuilder.Build(Plan(template), template).SceneObject));
        }
    }
}
