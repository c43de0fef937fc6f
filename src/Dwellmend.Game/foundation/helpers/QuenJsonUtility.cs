namespace Dwellmend.Game;

/// <summary>Lets a bare JSON value, such as the server's arrays, be read as a record with one member.</summary>
public static class QuenJsonUtility
{
    public static string WrapAsObject(string rootPropertyName, string value) => $$"""{ "{{rootPropertyName}}": {{value}} }""";
}
