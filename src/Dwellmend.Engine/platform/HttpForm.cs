using System.Globalization;

namespace Dwellmend.Engine;

/// <summary>The fields of a URL-encoded form, in the order in which they were added.</summary>
public sealed class HttpForm
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public string? this[string name] => fields.Find(entry => entry.Key == name).Value;

    public HttpForm Add(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
