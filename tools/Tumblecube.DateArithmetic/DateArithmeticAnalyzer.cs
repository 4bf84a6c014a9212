using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tumblecube.DateArithmetic;

/// <summary>
/// The calendar's own arithmetic throws past its ends, so the game moves dates only through its saturating helper. This
/// finds what a list of banned names cannot: a date moved with an operator (+= and -= included), any Add or Subtract
/// that returns a date, and a length made from anything but constants, whether by a From method (called or handed on),
/// from days, hours and minutes, or by scaling another length.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DateArithmeticAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TC0001";

    private const string Plus = "Saturating's Plus, which stops at the ends of the calendar";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Date arithmetic that can leave the calendar",
        "'{0}' can throw: use {1}",
        "Reliability",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>The saturating counterpart of each of the calendar's own methods; any other goes through Plus.</summary>
    private static readonly ImmutableDictionary<string, string> Instead = new Dictionary<string, string>
    {
        ["AddMicroseconds"] = "PlusSeconds",
        ["AddMilliseconds"] = "PlusSeconds",
        ["AddSeconds"] = "PlusSeconds",
        ["AddMinutes"] = "PlusMinutes",
        ["AddHours"] = "PlusHours",
        ["AddDays"] = "PlusDays",
        ["AddMonths"] = "PlusDays",
        ["AddYears"] = "PlusDays",
    }.ToImmutableDictionary(pair => pair.Key, pair => $"Saturating's {pair.Value}, which stops at the ends of the calendar");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var date = start.Compilation.GetSpecialType(SpecialType.System_DateTime);
            var span = start.Compilation.GetTypeByMetadataName("System.TimeSpan");
            start.RegisterOperationAction(
                operation =>
                {
                    var syntax = operation.Operation.Syntax;
                    if (Replacement(operation.Operation, date, span) is { } instead)
                    {
                        operation.ReportDiagnostic(Diagnostic.Create(Rule, syntax.GetLocation(), syntax, instead));
                    }
                },
                OperationKind.CompoundAssignment,
                OperationKind.Binary,
                OperationKind.Invocation,
                OperationKind.MethodReference,
                OperationKind.ObjectCreation);
        });
    }

    /// <summary>What to use instead of the operation, or null where it cannot leave the calendar.</summary>
    private static string? Replacement(IOperation operation, INamedTypeSymbol date, INamedTypeSymbol? span)
    {
        bool IsDate(ITypeSymbol? type) => SymbolEqualityComparer.Default.Equals(type, date);
        bool IsSpan(ITypeSymbol? type) => SymbolEqualityComparer.Default.Equals(type, span);

        // Values are null for a method handed on as a delegate, which is called later with values not known here.
        string? Verdict(IMethodSymbol method, IEnumerable<IOperation>? values)
        {
            if (IsDate(method.ReturnType) && method.MethodKind == MethodKind.UserDefinedOperator)
            {
                return Plus;
            }

            if (IsDate(method.ContainingType) && IsDate(method.ReturnType)
                && (method.Name.StartsWith("Add", StringComparison.Ordinal) || method.Name == "Subtract"))
            {
                return Instead.TryGetValue(method.Name, out string? instead) ? instead : Plus;
            }

            // A length from ticks alone cannot throw; one from its parts, or scaled, can pass the longest there is.
            bool makesLength = IsSpan(method.ContainingType) && method switch
            {
                { MethodKind: MethodKind.Constructor } => method.Parameters.Length >= 3,
                { IsStatic: true, MethodKind: MethodKind.Ordinary } => method.Name.StartsWith("From", StringComparison.Ordinal),
                _ => IsSpan(method.ReturnType) && method.Name is "Multiply" or "Divide" or "op_Multiply" or "op_Division",
            };
            bool fromOutside = values is null || values.Any(value => !IsSpan(value.Type) && !value.ConstantValue.HasValue);
            return makesLength && fromOutside ? "Saturating.Minutes, which stops at the longest length there is" : null;
        }

        return operation switch
        {
            ICompoundAssignmentOperation { OperatorMethod: { } method } assignment => Verdict(method, [assignment.Target, assignment.Value]),
            IBinaryOperation { OperatorMethod: { } method } binary => Verdict(method, [binary.LeftOperand, binary.RightOperand]),
            IInvocationOperation invocation => Verdict(invocation.TargetMethod, invocation.Arguments.Select(argument => argument.Value)),
            IObjectCreationOperation { Constructor: { } constructor } creation =>
                Verdict(constructor, creation.Arguments.Select(argument => argument.Value)),
            IMethodReferenceOperation reference => Verdict(reference.Method, null),
            _ => null,
        };
    }
}
