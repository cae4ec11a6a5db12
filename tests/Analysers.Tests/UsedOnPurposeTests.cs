/*
 * Checks that UsedOnPurpose suppresses "unused" and "could be static" diagnostics only where a
 * method or parameter carries an attribute that is itself marked with MarksUsed. CallsAllUnused
 * first raises those diagnostics on the whole sample, and UsedOnPurpose, run in the same pass,
 * then suppresses some of them. The test compares id, name and suppression state for the full set,
 * so a suppression too many fails it as surely as one too few.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Orvane.Analysers.Tests;

public sealed class UsedOnPurposeTests
{
    /// <summary>
    /// Found carries MarksUsed, while Plain carries an attribute that is not the mark. Takes has a
    /// marked parameter but no attribute of its own, which shows that the mark on a parameter does
    /// not cover its method.
    /// </summary>
    const string Code = """
        using System;

        sealed class MarksUsedAttribute : Attribute;
        [MarksUsed] sealed class FoundAttribute : Attribute;
        [AttributeUsage(AttributeTargets.All)] sealed class PlainAttribute : Attribute;

        static class Holder
        {
            [Found] static void Found() { }
            [Plain] static void Decorated() { }
            static void Forgotten() { }
            static void Takes([Found] int kept, [Plain] int decorated, int forgotten) { }
        }
        """;

    [Fact]
    public async Task OnlyWhatCarriesAnAttributeMarkedAsMeaningUseIsLeftOut()
    {
        var tree = CSharpSyntaxTree.ParseText(Code);
        var compilation = CSharpCompilation.Create("sample", [tree], [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        // Without reportSuppressedDiagnostics the suppressed ones would be dropped from the
        // result, and IsSuppressed could not be compared.
        var options = new CompilationWithAnalyzersOptions(new AnalyzerOptions([]), null, concurrentAnalysis: false,
            logAnalyzerExecutionTime: false, reportSuppressedDiagnostics: true);
        var found = await compilation.WithAnalyzers([new CallsAllUnused(), new UsedOnPurpose()], options).GetAnalyzerDiagnosticsAsync();

        // Four methods with two diagnostics each and three parameters with one each make the
        // eleven entries expected below.
        var outcome = found.Select(diagnostic => (diagnostic.Id, Name: NameAt(diagnostic), diagnostic.IsSuppressed)).Order().ToList();
        Assert.Equal(
        [
            ("CA1822", "Decorated", false), ("CA1822", "Forgotten", false), ("CA1822", "Found", true), ("CA1822", "Takes", false),
            ("IDE0051", "Decorated", false), ("IDE0051", "Forgotten", false), ("IDE0051", "Found", true), ("IDE0051", "Takes", false),
            ("IDE0060", "decorated", false), ("IDE0060", "forgotten", false), ("IDE0060", "kept", true),
        ], outcome);
    }

    static string NameAt(Diagnostic diagnostic) =>
        diagnostic.Location.SourceTree!.GetRoot().FindToken(diagnostic.Location.SourceSpan.Start).ValueText;

    /// <summary>Stands in for the build's own rules: calls every method unused and static at heart, and every parameter unused.</summary>
    [DiagnosticAnalyzer(LanguageNames.CSharp)]
    sealed class CallsAllUnused : DiagnosticAnalyzer
    {
        /// <summary>
        /// Suppression goes by id, so these ids must be the ones that UsedOnPurpose handles. The
        /// severity stays below error because Roslyn does not let a suppressor silence a diagnostic
        /// that is an error by default.
        /// </summary>
        static readonly DiagnosticDescriptor Member = new("IDE0051", "unused", "unused member", "test", DiagnosticSeverity.Warning, true);
        static readonly DiagnosticDescriptor Static = new("CA1822", "static", "could be static", "test", DiagnosticSeverity.Warning, true);
        static readonly DiagnosticDescriptor Parameter = new("IDE0060", "unused", "unused parameter", "test", DiagnosticSeverity.Warning, true);

        /// <summary>
        /// Roslyn rejects a reported diagnostic whose id is not listed here.
        /// </summary>
        public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Member, Static, Parameter];

        public override void Initialize(AnalysisContext context)
        {
            context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
            context.EnableConcurrentExecution();
            context.RegisterSyntaxNodeAction(Report, SyntaxKind.MethodDeclaration);
        }

        /// <summary>
        /// Reports at the identifier, not the whole declaration, so that NameAt reads back the
        /// method's or parameter's name. Takes alone yields five diagnostics: two for itself and
        /// three for its parameters.
        /// </summary>
        static void Report(SyntaxNodeAnalysisContext context)
        {
            var method = (MethodDeclarationSyntax)context.Node;
            context.ReportDiagnostic(Diagnostic.Create(Member, method.Identifier.GetLocation()));
            context.ReportDiagnostic(Diagnostic.Create(Static, method.Identifier.GetLocation()));
            foreach (var parameter in method.ParameterList.Parameters)
                context.ReportDiagnostic(Diagnostic.Create(Parameter, parameter.Identifier.GetLocation()));
        }
    }
}
