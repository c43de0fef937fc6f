/*
 * Turns a parsed JSON element into an object of the requested type, which decides the conversion.
 * Read is the way in, and ReadItems and ReadRecord call it again for nested values. An element of
 * the wrong kind makes its getter throw, and Json.Read turns that into a JsonException.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellmend.Engine;

/// <summary>The reading half of <see cref="JsonRecord"/>.</summary>
static class JsonRecordReader
{
    /// <summary>The item type of an array, a list or one of the list's interfaces; null for every other type.</summary>
    public static Type? ItemTypeOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        // A generic type counts if a List of its argument can be assigned to it:
        // IReadOnlyList<int> gives int, HashSet<int> gives null.
        return type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item))
            ? item
            : null;
    }

    public static object? Read(JsonElement element, Type type)
    {
        if (element.ValueKind == JsonValueKind.Null)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.ToObject(type, element.GetInt64());

        // Types with a code of their own, such as int or byte, go through decimal: 300 overflows a
        // byte, and 2.5 becomes the int 2.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => element.GetString(),
            TypeCode.Boolean => element.GetBoolean(),
            TypeCode.Single => Finite(element.GetSingle()),
            TypeCode.Double => Finite(element.GetDouble()),
            not TypeCode.Object => Convert.ChangeType(element.GetDecimal(), type, CultureInfo.InvariantCulture),
            _ when typeof(IDictionary).IsAssignableFrom(type) => ReadDictionary(element, type),
            _ when ItemTypeOf(type) is { } itemType => ReadList(element, type, itemType),
            _ => ReadRecord(element, type),
        };
    }

    /// <summary>
    /// The getters return infinity for a number such as 1e999 instead of throwing.
    /// </summary>
    static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new JsonException("A number is out of range.");

    static Array ReadItems(JsonElement element, Type itemType)
    {
        // The array has the exact item type because it is either the result itself or the source
        // that the List<> constructor takes.
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(Read(item, itemType) ?? throw new JsonException("A list holds null."), index++);
        return items;
    }

    static object? ReadList(JsonElement element, Type type, Type itemType)
    {
        var items = ReadItems(element, itemType);
        return type.IsArray ? items : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [items]);
    }

    static IDictionary ReadDictionary(JsonElement element, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (!element.TryGetProperty(JsonRecord.KeysName, out var keyArray) ||
            !element.TryGetProperty(JsonRecord.ValuesName, out var valueArray))
            return map;

        // Looking the interface up by name finds the key and value types even when the map's class
        // is not generic itself.
        var types = type.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        var keys = ReadItems(keyArray, types[0]);
        var values = ReadItems(valueArray, types[1]);
        if (keys.Length != values.Length)
            throw new JsonException("A dictionary has not as many keys as values.");
        // Setting through the indexer lets the last of several equal keys win, where Add would
        // throw.
        for (var i = 0; i < keys.Length; i++)
            map[keys.GetValue(i)!] = values.GetValue(i);
        return map;
    }

    static object ReadRecord(JsonElement element, Type type)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {type.Name} must be a JSON object.");

        // Without a public parameterless constructor no initializer runs either, so members absent
        // from the JSON stay zero or null.
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, field) in JsonMember.Of(type))
        {
            if (element.TryGetProperty(name, out var member) && Read(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }
        (record as IJsonOnDeserialized)?.OnDeserialized();
        return record;
    }
}
