/*
 * Compiles two small sources in memory, runs the SceneWall analyser over them and compares all it
 * reports with a fixed list. The sources call each other, one from Game.Scenes and one from Game,
 * and only the calls into Game.Scenes are expected back. Place and NameAt reduce each diagnostic
 * to text that can be compared.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Orvane.Analysers.Tests;

public sealed class SceneWallTests
{
    const string Builder = """
        namespace Game.Scenes;

        static class HangarScene
        {
            public static int Build() => Game.Crane.Lift();
            public static int Twice(this int value) => value * 2;
        }
        """;

    const string Script = """
        namespace Game;

        static class Crane
        {
            public static int Lift() => 1;
            static int Peek() => Scenes.HangarScene.Build();
            static int Doubled() => Scenes.HangarScene.Twice(3);
        }
        """;

    [Fact]
    public async Task AScriptThatNamesABuilderIsStoppedAtItsLineAndNothingElseIs()
    {
        var trees = new[]
        {
            CSharpSyntaxTree.ParseText(Builder, path: "src/Game/scenes/hangar/HangarScene.cs"),
            CSharpSyntaxTree.ParseText(Script, path: "src/Game/shipyard/Crane.cs"),
        };
        var compilation = CSharpCompilation.Create("sample", trees, [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // Names that did not bind would leave the analyser without symbols to judge.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers([new SceneWall()]).GetAnalyzerDiagnosticsAsync();

        // Sorted by id, place and name, since diagnostics come in no promised order; the expected
        // list must keep that order.
        var crossings = found.Select(diagnostic => (diagnostic.Id, Place: Place(diagnostic), Name: NameAt(diagnostic))).Order().ToList();
        Assert.Equal(
        [
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:6", "Build"),
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:6", "HangarScene"),
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:6", "Scenes"),
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:7", "HangarScene"),
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:7", "Scenes"),
            (SceneWall.Id, "src/Game/shipyard/Crane.cs:7", "Twice"),
        ], crossings);
    }

    static string Place(Diagnostic diagnostic)
    {
        var span = diagnostic.Location.GetLineSpan();
        // Roslyn counts lines from zero, so Peek's 5 becomes 6.
        return $"{span.Path}:{span.StartLinePosition.Line + 1}";
    }

    static string NameAt(Diagnostic diagnostic) =>
        diagnostic.Location.SourceTree!.GetRoot().FindToken(diagnostic.Location.SourceSpan.Start).ValueText;
}
