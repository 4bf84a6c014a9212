using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tumblecube.Workshop;

/// <summary>
/// Follows strings backwards through code, to learn which names can reach a lookup without having to play every branch.
/// A variable is taken to hold all that is ever put in it, and a list of strings to be any of its elements. The trail is lost
/// at a deconstruction.
/// </summary>
public sealed partial class NameFlow
{
    /// <summary>What is put in each parameter, variable, member and tuple element, and what each method returns.</summary>
    private readonly ILookup<string, IOperation> inflows;

    public NameFlow(Compilation code)
    {
        var operations = code.SyntaxTrees.AsParallel().SelectMany(tree => OperationsOf(code.GetSemanticModel(tree))).ToList();
        inflows = operations.SelectMany(FlowsOf).Where(flow => HoldsStrings(flow.Value.Type))
            .ToLookup(flow => flow.Place, flow => flow.Value);
        Literals = operations.Where(operation => operation is ILiteralOperation or INameOfOperation)
            .Select(operation => operation.ConstantValue.Value).OfType<string>().ToHashSet();
    }

    /// <summary>Every string that the code spells out, wherever it goes; a name whose trail is lost is still among these.</summary>
    public IReadOnlySet<string> Literals { get; }

    /// <summary>The names that can be the first argument of a method. A constructor goes by ".ctor".</summary>
    public IEnumerable<NamePattern> Reaching(string type, string method) => PatternsIn(ParameterPlace(type, method, 0));

    /// <summary>The names that a field or property can be given.</summary>
    public IEnumerable<NamePattern> AssignedTo(string type, string member) => PatternsIn(MemberPlace(type, member));

    private IEnumerable<NamePattern> PatternsIn(string place) =>
        NamesIn(place, []).Where(name => name is not ("" or NamePattern.Word)).Select(name => new NamePattern(name));

    private static IEnumerable<IOperation> OperationsOf(SemanticModel model) => model.SyntaxTree.GetRoot().DescendantNodes()
        .Where(node => node is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or ArrowExpressionClauseSyntax
            or EqualsValueClauseSyntax or TypeDeclarationSyntax)
        .Select(node => model.GetOperation(node))
        .Where(operation => operation is { Parent: null })
        .SelectMany(operation => operation.DescendantsAndSelf());

    private static bool HoldsStrings(ITypeSymbol? type) => type switch
    {
        IArrayTypeSymbol array => HoldsStrings(array.ElementType),
        INamedTypeSymbol { IsTupleType: false, TypeArguments: [var element] } => HoldsStrings(element),
        _ => type?.SpecialType == SpecialType.System_String,
    };

    private static IEnumerable<(string Place, IOperation Value)> FlowsOf(IOperation operation) => operation switch
    {
        IArgumentOperation { Parameter: { } parameter } argument => [(PlaceOf(parameter), argument.Value)],
        IVariableDeclaratorOperation { Initializer: { } start } variable => [(PlaceOf(variable.Symbol), start.Value)],
        IFieldInitializerOperation start => start.InitializedFields.Select(field => (PlaceOf(field), start.Value)),
        IPropertyInitializerOperation start => start.InitializedProperties.Select(property => (PlaceOf(property), start.Value)),
        ISimpleAssignmentOperation assignment when PlaceOf(assignment.Target) is { } place => [(place, assignment.Value)],
        IForEachLoopOperation { LoopControlVariable: IVariableDeclaratorOperation element } loop =>
            [(PlaceOf(element.Symbol), loop.Collection)],
        IIsPatternOperation { Pattern: IRecursivePatternOperation { DeclaredSymbol: { } variable } } test =>
            [(PlaceOf(variable), test.Value)],
        IInvocationOperation { Arguments: [var list, { Value: IDelegateCreationOperation { Target: IAnonymousFunctionOperation lambda } }] }
            when lambda.Symbol.Parameters is [var element, ..] => [(PlaceOf(element), list.Value)],
        IReturnOperation { ReturnedValue: { } value } when MethodAround(value) is { } method =>
            [(PlaceOf(method.AssociatedSymbol ?? method), value)],
        ITupleOperation { Type: INamedTypeSymbol type } tuple => type.TupleElements.Select(PlaceOf).Zip(tuple.Elements),
        _ => [],
    };

    private static IMethodSymbol? MethodAround(IOperation operation) =>
        operation.SemanticModel?.GetEnclosingSymbol(operation.Syntax.SpanStart) as IMethodSymbol;

    private static string? PlaceOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation reference => PlaceOf(reference.Parameter),
        ILocalReferenceOperation reference => PlaceOf(reference.Local),
        IMemberReferenceOperation reference => PlaceOf(reference.Member),
        _ => null,
    };

    /// <summary>Overloads share their places, as do tuples with equal element names, and a record's parameter and property.</summary>
    private static string PlaceOf(ISymbol symbol) => symbol switch
    {
        IFieldSymbol { ContainingType: { IsTupleType: true } tuple } element =>
            MemberPlace($"({string.Join(',', tuple.TupleElements.Select(part => part.Name))})", element.Name),
        IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Constructor }, ContainingType.IsRecord: true }
            or IFieldSymbol or IPropertySymbol or IMethodSymbol { MethodKind: MethodKind.Ordinary } =>
            MemberPlace(symbol.ContainingType.Name, symbol.Name),
        IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Ordinary or MethodKind.Constructor } owner } slot =>
            ParameterPlace(owner.ContainingType.Name, owner.Name, slot.Ordinal),
        _ => $"{symbol.Name} at {symbol.Locations.FirstOrDefault()?.SourceSpan} in {symbol.ContainingType?.Name}",
    };

    private static string MemberPlace(string type, string member) => $"{type}.{member}";

    private static string ParameterPlace(string type, string method, int position) => $"{type}.{method}({position})";
}
