/*
 * Finds by reflection the fields of a type that are stored in JSON, paired with their names, and
 * caches the list by type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Dwellmend.Engine;

/// <summary>One stored member of a record: its JSON name and the field that holds its value.</summary>
sealed record JsonMember(string Name, FieldInfo Field)
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields to the call for the base type, so none is listed twice.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, JsonMember[]> ByType = new();

    public static JsonMember[] Of(Type type) => ByType.GetOrAdd(type, static type => [.. Find(type)]);

    static IEnumerable<JsonMember> Find(Type type)
    {
        foreach (var inherited in type.BaseType is { } baseType ? Of(baseType) : [])
            yield return inherited;

        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            // An auto-property Term keeps its value in a field named <Term>k__BackingField. The
            // match lets the property supply the name, attributes and visibility, while the value
            // still goes through the field.
            var property = type.GetProperties(Declared).FirstOrDefault(each => field.Name == $"<{each.Name}>k__BackingField");
            var member = (MemberInfo?)property ?? field;
            var name = member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name;
            var isPublic = property?.GetMethod?.IsPublic ?? field.IsPublic;
            if ((isPublic || name != null) && !member.IsDefined(typeof(JsonIgnoreAttribute)))
                yield return new JsonMember(name ?? member.Name, field);
        }
    }
}
