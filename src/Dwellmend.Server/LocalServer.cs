using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Dwellmend.Server;

/// <summary>Stands in for the game-management server, with real HTTP on the loopback address only.</summary>
public sealed class LocalServer : IDisposable
{
    const int LargestRequestBytes = 4 << 20;

    readonly WebApplication app;

    /// <summary>Returns when the server is listening.</summary>
    /// <exception cref="IOException">The port is taken, or the server's data cannot be opened.</exception>
    public LocalServer(ServerOptions options)
    {
        Database = new ServerDatabase(options);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, NoSignals>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
        });
        app = builder.Build();

        try
        {
            var routes = new FormRoutes(app, Database, options);
            var players = new Players(Database);
            var tracker = new TrackerApi(options, Database, players);
            tracker.Map(routes);
            new LeaderboardApi(options, Database, players).Map(routes, tracker);
            Pages.Map(app);
            app.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Scheme, host and port.</summary>
    public string Address => app.Urls.Single();

    public ServerDatabase Database { get; }

    public void Dispose()
    {
        app.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        Database.Dispose();
    }

    // What a signal means is for the program around the server to decide; the default would take them over.
    sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
