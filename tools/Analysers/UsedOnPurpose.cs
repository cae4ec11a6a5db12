using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Orvane.Analysers;

/// <summary>
/// Quiets the findings "unused" and "could be static" on a member or parameter that carries an attribute whose own class
/// is marked <c>[MarksUsed]</c>: the engine calls such members by reflection, or the game keeps them as they are for a
/// reason that it gives. Everything else that is unused is still reported.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class UsedOnPurpose : DiagnosticSuppressor
{
    static readonly SuppressionDescriptor privateMember = new("ORV0051", "IDE0051", "Its attribute says that it is used or kept on purpose.");
    static readonly SuppressionDescriptor unreadMember = new("ORV0052", "IDE0052", "Its attribute says that it is used or kept on purpose.");
    static readonly SuppressionDescriptor parameter = new("ORV0060", "IDE0060", "Its attribute says that it is kept on purpose.");
    static readonly SuppressionDescriptor shape = new("ORV1822", "CA1822", "Its attribute says that it is kept as it is.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } =
        ImmutableArray.Create(privateMember, unreadMember, parameter, shape);

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var descriptor = SupportedSuppressions.FirstOrDefault(each => each.SuppressedDiagnosticId == diagnostic.Id);
            var tree = diagnostic.Location.SourceTree;
            if (descriptor == null || tree == null)
                continue;
            var model = context.GetSemanticModel(tree);
            var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            var symbol = model.GetDeclaredSymbol(node, context.CancellationToken);
            if (symbol != null && IsMarked(symbol))
                context.ReportSuppression(Suppression.Create(descriptor, diagnostic));
        }
    }

    static bool IsMarked(ISymbol symbol) => symbol.GetAttributes().Any(attribute =>
        attribute.AttributeClass?.GetAttributes().Any(meta => meta.AttributeClass?.Name == "MarksUsedAttribute") == true);
}
