/*
 * Writes a value to JSON in the shape that JsonRecordReader reads. The value's runtime type picks
 * the form, while the declared type decides what null becomes and whether a sequence counts as a
 * list. Write, WriteArray and WriteRecord call one another down through nested values.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellmend.Engine;

/// <summary>The writing half of <see cref="JsonRecord"/>.</summary>
static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        // The order matters: a string is also IConvertible and IEnumerable, a bool or double is
        // also IConvertible, and a dictionary is also IEnumerable.
        switch (value)
        {
            case null when type == typeof(string):
                writer.WriteStringValue("");
                break;
            // A null List<int> is written as [], whereas a null int? falls through to null.
            case null when JsonRecordReader.ItemTypeOf(type) is { } itemType:
                WriteArray(writer, Array.Empty<object>(), itemType);
                break;
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float or double:
                WriteReal(writer, (IFormattable)value);
                break;
            case IConvertible number:
                writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                writer.WriteStartObject();
                writer.WritePropertyName(JsonRecord.KeysName);
                // Keys and values are enumerated in the same order, so equal positions in the two
                // arrays belong together.
                WriteArray(writer, map.Keys, typeof(object));
                writer.WritePropertyName(JsonRecord.ValuesName);
                WriteArray(writer, map.Values, typeof(object));
                writer.WriteEndObject();
                break;
            case IEnumerable items when JsonRecordReader.ItemTypeOf(type) is { } itemType:
                WriteArray(writer, items, itemType);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteReal(Utf8JsonWriter writer, IFormattable number)
    {
        // JSON has no word for these, and one of them must not make a whole save unreadable.
        var isFinite = number is float single ? float.IsFinite(single) : double.IsFinite((double)number);
        var text = isFinite ? number.ToString("R", CultureInfo.InvariantCulture) : "0";
        // "R" gives 3 for 3.0, so ".0" is added and Json.Parse reads a double, not a long. Text
        // such as 1E+20 stays as it is.
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0", skipInputValidation: true);
    }

    /// <summary>
    /// Items declared as object are written by their own type; otherwise the declared type goes
    /// along, so a null in a List&lt;string&gt; becomes "".
    /// </summary>
    static void WriteArray(Utf8JsonWriter writer, IEnumerable items, Type itemType)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item, itemType == typeof(object) && item != null ? item.GetType() : itemType);
        writer.WriteEndArray();
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IJsonOnSerializing)?.OnSerializing();
        writer.WriteStartObject();
        // Members come from the runtime type, so a derived record in a base-typed field writes its
        // own fields too.
        foreach (var (name, field) in JsonMember.Of(record.GetType()))
        {
            writer.WritePropertyName(name);
            Write(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }
}
