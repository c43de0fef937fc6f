/*
 * Serves three short HTML texts at four addresses, so that links to the privacy notice, the terms
 * and a store page have something to show. Map binds each address to a delegate that Page builds
 * around a title and a body. The delegate reads nothing from the request, and it shares no state
 * that changes, so requests cannot affect one another.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Dwellmend.Server;

/// <summary>The web pages that the game's address settings point to by default.</summary>
static class Pages
{
    const string Privacy = """
        <p>Dwellmend keeps your saved game in its data folder on this computer.</p>
        <p>The game reports play time, progress and a device id to its game-management server. The one that is showing you this
        page runs on this computer too, and passes nothing on. Ads, the store and analytics are simulated, and write only to
        the data folder.</p>
        <p>To erase everything, delete the data folder.</p>
        """;

    const string Terms = """
        <p>Dwellmend is a game, offered as it is.</p>
        <p>Its store is simulated: no money is ever charged, and coins and items have no value outside the game.</p>
        """;

    const string Store = """
        <p>Buy a run-down flat, renovate it room by room, and sell it for a fortune.</p>
        <p>This page stands in for an app store's. There is nothing to download or rate here. Thank you for playing!</p>
        """;

    public static void Map(IEndpointRouteBuilder endpoints)
    {
        endpoints.MapGet("/privacy", Page("Privacy", Privacy));
        endpoints.MapGet("/terms", Page("Terms of use", Terms));
        endpoints.MapGet("/store/apps/details", Page("Store page", Store));
        // The last segment may be anything: /app/1 and /app/2 give the same page, since the
        // delegate never looks at the id.
        endpoints.MapGet("/app/{id}", Page("Store page", Store));
    }

    /// <summary>
    /// Runs at mapping time and returns the delegate that answers each request. Title and body go
    /// in without HTML encoding, which is what lets the body bring its own tags.
    /// </summary>
    static RequestDelegate Page(string title, string body) => context =>
    {
        // Must come before the write, because the headers leave with the first bytes of the body.
        context.Response.ContentType = "text/html; charset=utf-8";
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // style rules stay plain text.
        return context.Response.WriteAsync($$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width">
            <title>Dwellmend: {{title}}</title>
            <style>
              body { margin: 0; padding: 3rem 1rem; background: #cfeaf2; color: #33405c;
                     font: 1.1rem/1.6 Nunito, system-ui, sans-serif }
              main { max-width: 34rem; margin: auto; padding: 1.5rem 2.5rem; border-radius: 1.5rem; background: #fffaf0 }
              h1 { color: #f2705b }
              small { opacity: .7 }
            </style>
            <main>
              <h1>Dwellmend: {{title}}</h1>
              {{body}}
              <small>Served by the game's local stand-in server.</small>
            </main>
            </html>
            """);
    };
}
