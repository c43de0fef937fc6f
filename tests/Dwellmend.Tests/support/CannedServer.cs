/*
 * Runs a bare Kestrel server that is listening once the constructor returns, and keeps what
 * clients send. Each request's body is read and queued before the answer starts, so Requests can
 * be checked even when the answer hangs or never ends.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Dwellmend.Tests;

/// <summary>A real HTTP server on loopback that gives every request the same answer, however bad.</summary>
public sealed class CannedServer : IDisposable
{
    /// <summary>
    /// Given as the body, these two choose a behaviour instead of a text; either lasts until the
    /// client drops the request.
    /// </summary>
    public const string Hang = "(hang)";
    public const string Endless = "(endless)";

    readonly WebApplication app;

    public CannedServer(int status, string body)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free one, so servers of parallel tests do not collide.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.Run(async context =>
        {
            Requests.Enqueue(await new StreamReader(context.Request.Body).ReadToEndAsync());
            context.Response.StatusCode = status;
            if (body == Hang)
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            while (body == Endless)
                await context.Response.Body.WriteAsync(new byte[1 << 16], context.RequestAborted);
            await context.Response.WriteAsync(body);
        });
        app.Start();
    }

    public string Address => app.Urls.Single();

    /// <summary>The bodies received, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => ((IDisposable)app).Dispose();
}
