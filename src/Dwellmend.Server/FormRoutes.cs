using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Dwellmend.Server;

/// <summary>Answers form posts with JSON. Requests are handled one at a time, each in a transaction of its own.</summary>
sealed class FormRoutes(IEndpointRouteBuilder endpoints, ServerDatabase database, ServerOptions options)
{
    public const string ReturnCode = "ServerReturnCode";

    public void Post(string path, Func<Form, JsonNode> handle) => endpoints.MapPost(path, async context =>
    {
        JsonNode reply;
        try
        {
            var form = new Form(await context.Request.ReadFormAsync(context.RequestAborted));
            reply = database.InTransaction(() => handle(form));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            context.Response.StatusCode = StatusOf(exception);
            options.Warn($"The local server refused {path}: {exception.Message}");
            // This code makes the client keep what it sent, and try again.
            reply = new JsonObject { [ReturnCode] = -1, ["error"] = exception.Message };
        }
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(reply.ToJsonString(), context.RequestAborted);
    });

    static int StatusOf(Exception exception) => exception switch
    {
        BadHttpRequestException refusal => refusal.StatusCode,
        JsonException or InvalidDataException or InvalidOperationException => StatusCodes.Status400BadRequest,
        SqliteException => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status500InternalServerError,
    };
}

/// <summary>The fields of a request. Asking for one that is missing or malformed refuses the request.</summary>
sealed class Form(IFormCollection fields)
{
    public static BadHttpRequestException Forbidden(string reason) => new(reason, StatusCodes.Status403Forbidden);

    public string? Optional(string name) => fields[name].FirstOrDefault();

    public string Text(string name) =>
        Optional(name) is { Length: > 0 } text ? text : throw new BadHttpRequestException($"The field {name} is missing.");

    public long Number(string name) => long.TryParse(Text(name), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new BadHttpRequestException($"The field {name} is not a whole number.");
}
