namespace Orvane.Server;

/// <summary>A script is a function from the request's fields to the reply's text.</summary>
static class ScriptRoutes
{
    public static void MapScriptGet(this IEndpointRouteBuilder routes, string path, Func<Fields, string> script) =>
        routes.MapGet(path, context => context.Response.WriteText(script(Fields.OfQuery(context.Request))));

    public static void MapScriptPost(this IEndpointRouteBuilder routes, string path, Func<Fields, string> script) =>
        routes.MapPost(path, async context => await context.Response.WriteText(script(await Fields.OfForm(context.Request))));
}
