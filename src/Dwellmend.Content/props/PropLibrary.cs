/*
 * Finds the public static members that return a Prop by reflection, fills in their colour and
 * artwork parameters, and yields each result with a name. Samples filters the makers through
 * CanChoose, then has Choose supply the arguments. The query is lazy, so a second enumeration
 * calls the makers again.
 */
using System.Reflection;

namespace Dwellmend.Content;

/// <summary>One sample of every prop, for galleries and checks. Plans name their props directly.</summary>
public static class PropLibrary
{
    static readonly Type[] Families =
    [
        typeof(Comforts), typeof(Lounge), typeof(Study), typeof(Kitchen), typeof(Washroom), typeof(Nursery), typeof(Pets),
        typeof(Heirlooms), typeof(Lamps), typeof(Plants), typeof(Hangings), typeof(Art), typeof(Rugs), typeof(Junk), typeof(Wreckage),
    ];

    static readonly Color[] Colours = [Palette.Teal, Palette.Coral, Palette.Navy, Palette.Mustard, Palette.Rose];

    /// <summary>
    /// Property getters pass as makers without parameters, hence the trimmed "get_". A maker at
    /// index 3 with two colours gets Mustard and Rose, since the parameter's position is added to
    /// the index.
    /// </summary>
    public static IEnumerable<(string Name, Prop Prop)> Samples() =>
        Families.SelectMany(family => family.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(maker => maker.ReturnType == typeof(Prop) && maker.GetParameters().All(CanChoose))
            .Select((maker, index) => (
                $"{maker.DeclaringType!.Name}.{maker.Name.Replace("get_", "", StringComparison.Ordinal)}",
                (Prop)maker.Invoke(null, [.. maker.GetParameters().Select(asked => Choose(asked, index + asked.Position))])!));

    static bool CanChoose(ParameterInfo asked) => asked.ParameterType == typeof(Color) || asked.ParameterType == typeof(Artwork);

    /// <summary>
    /// The cast needs Artwork's values to run from 0 without gaps.
    /// </summary>
    static object Choose(ParameterInfo asked, int turn) => asked.ParameterType == typeof(Color)
        ? Colours[turn % Colours.Length]
        : (Artwork)(turn % Enum.GetValues<Artwork>().Length);
}
