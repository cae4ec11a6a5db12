using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Orvane.Analysers;

/// <summary>
/// Keeps the game's scripts from reaching into its scene builders. The builders, in the folder <c>scenes</c>, wire
/// scripts to content; a script that named a builder or one of its members would tie the rules of play to one scene's
/// wiring, so the build stops at the line that does it.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SceneWall : DiagnosticAnalyzer
{
    public const string Id = "ORV0100";

    static readonly DiagnosticDescriptor crossing = new(Id, "A script refers to the scenes",
        "'{0}' is declared in the scenes, and no script refers to the scenes", "Design", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "Scripts are wired to content by the scene builders, never the other way round.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = ImmutableArray.Create(crossing);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var names = NamesDeclaredInScenes(start.Compilation);
            if (names.Count == 0)
                return;
            start.RegisterSyntaxNodeAction(node => Check(node, names), SyntaxKind.IdentifierName, SyntaxKind.GenericName);
        });
    }

    /// <summary>A file is a scene builder when it lies in a folder named <c>scenes</c>.</summary>
    public static bool IsInScenes(string? path) =>
        path != null && path.Replace('\\', '/').Split('/').Contains("scenes", StringComparer.Ordinal);

    /// <summary>Every name that a builder declares, so that only identifiers that could cross are looked up.</summary>
    static HashSet<string> NamesDeclaredInScenes(Compilation compilation)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var tree in compilation.SyntaxTrees.Where(tree => IsInScenes(tree.FilePath)))
        {
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                switch (node)
                {
                    case BaseTypeDeclarationSyntax type: names.Add(type.Identifier.ValueText); break;
                    case DelegateDeclarationSyntax type: names.Add(type.Identifier.ValueText); break;
                    case MethodDeclarationSyntax method: names.Add(method.Identifier.ValueText); break;
                    case PropertyDeclarationSyntax property: names.Add(property.Identifier.ValueText); break;
                    case EventDeclarationSyntax declared: names.Add(declared.Identifier.ValueText); break;
                    case VariableDeclaratorSyntax variable when variable.Parent?.Parent is BaseFieldDeclarationSyntax:
                        names.Add(variable.Identifier.ValueText);
                        break;
                    case EnumMemberDeclarationSyntax member: names.Add(member.Identifier.ValueText); break;
                    case BaseNamespaceDeclarationSyntax space:
                        foreach (var part in space.Name.ToString().Split('.'))
                            names.Add(part);
                        break;
                }
            }
        }
        return names;
    }

    static void Check(SyntaxNodeAnalysisContext context, HashSet<string> names)
    {
        var name = (SimpleNameSyntax)context.Node;
        if (!names.Contains(name.Identifier.ValueText) || IsInScenes(name.SyntaxTree.FilePath))
            return;
        var symbol = context.SemanticModel.GetSymbolInfo(name, context.CancellationToken).Symbol;
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        if (symbol != null && IsDeclaredOnlyInScenes(symbol.OriginalDefinition))
            context.ReportDiagnostic(Diagnostic.Create(crossing, name.GetLocation(), symbol.ToDisplayString()));
    }

    static bool IsDeclaredOnlyInScenes(ISymbol symbol)
    {
        var places = symbol.DeclaringSyntaxReferences;
        return places.Length > 0 && places.All(place => IsInScenes(place.SyntaxTree.FilePath));
    }
}
