/*
 * Binds paths to scripts: each request is parsed into Fields, and the script's Body is written as
 * plain text.
 */
namespace Orvane.Server;

/// <summary>A script turns the request's fields into the reply's text.</summary>
static class ScriptRoutes
{
    /// <summary>
    /// Nothing is written until the script has finished, so a Refusal it throws can still set the
    /// status.
    /// </summary>
    public static void MapScriptGet(this IEndpointRouteBuilder routes, string path, Func<Fields, HttpRequest, Task<Body>> script) =>
        routes.MapGet(path, async context => await context.Response.WriteBody(await script(Fields.OfQuery(context.Request), context.Request)));

    /// <summary>
    /// The form is awaited first, so if reading it fails the script never runs.
    /// </summary>
    public static void MapScriptPost(this IEndpointRouteBuilder routes, string path, Func<Fields, HttpRequest, Task<Body>> script) =>
        routes.MapPost(path, async context => await context.Response.WriteBody(await script(await Fields.OfForm(context.Request), context.Request)));
}
