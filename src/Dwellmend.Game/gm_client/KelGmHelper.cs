using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Dwellmend.Game;

/// <summary>Reads the replies of the game-management server.</summary>
public static class KelGmHelper
{
    public const string ReturnCodeKey = "ServerReturnCode";

    static readonly KelLog Log = new(nameof(KelGmHelper), DebugLevels.Info);

    /// <summary>True for a JSON object whose return code is 0. The object is handed out whatever its code.</summary>
    public static bool GetServerResult(string body, [NotNullWhen(true)] out Dictionary<string, object?>? result)
    {
        try
        {
            result = Json.Parse(body) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            Log.Warning("Response CAN NOT be parsed: " + body);
            result = null;
            return false;
        }

        if (result is null || !result.TryGetValue(ReturnCodeKey, out var code))
            Log.Error("Server Error! ServerReturnCode: -1");
        else if (ParseInt(code) is not 0)
            Log.Error($"Server Error! ServerReturnCode: {ParseInt(code) ?? 0} result[\"{ReturnCodeKey}\"] = {TextOf(code)}");
        else
            return true;
        return false;
    }

    /// <summary>A value of a reply as text, the same in every culture; a nested object or list as its JSON.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => Json.Write(value),
    };

    /// <summary>A whole number, whether it was sent as a number or as text.</summary>
    public static int? ParseInt(object? value) =>
        int.TryParse(TextOf(value), CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The lines that follow the headline of a failed request in the log.</summary>
    public static string Describe(HttpReply reply) => $"\nresponseCode: {reply.Status}\nerror: {reply.Error}\ntext: {reply.Body}";
}
