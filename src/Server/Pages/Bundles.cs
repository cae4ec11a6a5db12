/*
 * Serves a bundle whose name BundleName accepts: FileOf turns sky3 into skies/sky3.yaml and bgm2
 * into music/bgm2.yaml. For other names it returns null, which File.Exists answers with false,
 * giving the same 404 as a missing file.
 */
using System.Text.RegularExpressions;

namespace Orvane.Server;

/// <summary>The downloadable skies and battle music, served from the content folder.</summary>
sealed partial class Bundles(string contentFolder)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/Android/{name}.assetbundle", async context =>
    {
        string? file = FileOf((string)context.GetRouteValue("name")!);
        if (!File.Exists(file))
            throw new Refusal("There is no such bundle.", StatusCodes.Status404NotFound);
        await context.Response.WriteText(await File.ReadAllTextAsync(file), "application/yaml");
    });

    string? FileOf(string name) =>
        BundleName().IsMatch(name) ? Path.Combine(contentFolder, name.StartsWith("sky", StringComparison.Ordinal) ? "skies" : "music", name + ".yaml") : null;

    /// <summary>
    /// The anchors bind the whole name, so no separator reaches the path.
    /// </summary>
    [GeneratedRegex(@"\A(?:sky[0-5]|bgm[1-4])\z")]
    private static partial Regex BundleName();
}
