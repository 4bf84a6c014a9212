using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tumblecube.DateArithmetic;

/// <summary>
/// The calendar's own arithmetic throws past its ends, so the code moves dates only through its saturating helper. The
/// rule: every member of the five date and length types (date-time, date-time with offset, date, time of day, length)
/// that works out one of them, or a count or check of the calendar, from other values throws for some of those values,
/// all but the few listed in <see cref="Calendar.CannotThrow"/>, which wrap, stop at the ends or take ticks as they
/// are. Such a member fails the build wherever one of its values, the instance included, is not fixed: whether it is an
/// operator (+=, -= and conversions included), a method, a constructor, or a method handed on as a delegate, whose
/// values are then unknown. Fixed are constants; the types' own ends and zero; a static readonly field that the same
/// file sets from fixed values; the properties of a fixed value; and arithmetic on fixed values. The machine's time zone
/// is never fixed, so what reads it (<see cref="Calendar.ReadsTimeZone"/>) is not fixed either, and fails the build
/// whatever its other values when it can throw. Two members throw only for a kind that no name gives, so their kind is
/// their one value, and a date's own kind will do. A constructor that makes a date or a time of day from ticks may take
/// them clamped, as a whole number, between the ticks of its own type's ends. Comparing, formatting and parsing are not
/// arithmetic. Generated files are checked like any other.
/// What it cannot see: calls through <c>dynamic</c>, through reflection or through an expression tree built at run
/// time; operators reached through the generic number interfaces; and arithmetic inside other libraries that is reached
/// through their own methods, such as a clock's local time or a timer's length.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DateArithmeticAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TC0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Date arithmetic that can leave the calendar",
        "'{0}' can throw: use {1}",
        "Reliability",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        // No header or file name exempts a file: what a generator writes runs in the game like the rest.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var calendar = new Calendar(start.Compilation);
            start.RegisterOperationAction(
                operation =>
                {
                    if (calendar.Replacement(operation.Operation) is { } instead)
                    {
                        var syntax = operation.Operation.Syntax;
                        operation.ReportDiagnostic(Diagnostic.Create(Rule, syntax.GetLocation(), syntax, instead));
                    }
                },
                OperationKind.CompoundAssignment,
                OperationKind.Binary,
                OperationKind.Unary,
                OperationKind.Conversion,
                OperationKind.Invocation,
                OperationKind.MethodReference,
                OperationKind.ObjectCreation);
        });
    }
}

/// <summary>The date and length types of one compilation, and which of their members can throw.</summary>
internal sealed class Calendar
{
    private const string Plus = "Saturating's Plus, which stops at the ends of the calendar";
    private const string Lengths = "Saturating.Seconds or Saturating.Minutes, which stop at the longest length there is";
    private const string ThroughDateTime = "a DateTime moved by " + Plus;
    private const string Check = "a value checked against the ends of the calendar first";
    private const string NamedKind = "a kind by its name, or a date's own kind";
    private const string NoZone = "a DateTime, which no time zone can move off the calendar";

    /// <summary>
    /// Members that work out a date or a length and throw for no value of it: they wrap round the day, stop at the ends of
    /// the calendar, or take ticks as they are.
    /// </summary>
    internal static readonly ImmutableHashSet<string> CannotThrow =
    [
        "DateTime.op_Subtraction(DateTime, DateTime)", "DateTime.Subtract(DateTime)", "DateTime.ToLocalTime()",
        "DateTime.ToUniversalTime()", "DateTime.ToBinary()",
        "DateTimeOffset.op_Subtraction(DateTimeOffset, DateTimeOffset)", "DateTimeOffset.Subtract(DateTimeOffset)",
        "DateTimeOffset.ToUniversalTime()", "DateTimeOffset.ToLocalTime()", "DateTimeOffset.ToUnixTimeSeconds()",
        "DateTimeOffset.ToUnixTimeMilliseconds()",
        "DateOnly.FromDateTime(DateTime)", "DateOnly.ToDateTime(TimeOnly)",
        "TimeOnly.Add(TimeSpan)", "TimeOnly.Add(TimeSpan, out int)", "TimeOnly.AddHours(double)", "TimeOnly.AddHours(double, out int)",
        "TimeOnly.AddMinutes(double)", "TimeOnly.AddMinutes(double, out int)", "TimeOnly.op_Subtraction(TimeOnly, TimeOnly)",
        "TimeOnly.FromDateTime(DateTime)", "TimeOnly.ToTimeSpan()", "TimeOnly.IsBetween(TimeOnly, TimeOnly)",
        "TimeSpan.FromTicks(long)", "TimeSpan.TimeSpan(long)", "TimeSpan.op_UnaryPlus(TimeSpan)",
        "TimeSpan.op_Division(TimeSpan, TimeSpan)", "TimeSpan.Divide(TimeSpan)",
    ];

    /// <summary>Members that throw only for a kind that no name of the kinds gives, which a cast can make.</summary>
    private static readonly ImmutableHashSet<string> ThrowOnlyForKind =
        ["DateTime.SpecifyKind(DateTime, DateTimeKind)", "DateOnly.ToDateTime(TimeOnly, DateTimeKind)"];

    /// <summary>
    /// Members whose result depends on the machine's time zone, a value from outside: the same date gives another moment
    /// in another zone, and one near an end of the calendar can fall off it there.
    /// </summary>
    private static readonly ImmutableHashSet<string> ReadsTimeZone =
    [
        "DateTime.ToLocalTime()", "DateTime.ToUniversalTime()", "DateTime.ToBinary()", "DateTime.FromBinary(long)",
        "DateTime.ToFileTime()", "DateTime.FromFileTime(long)", "DateTimeOffset.DateTimeOffset(DateTime)",
        "DateTimeOffset.DateTimeOffset(DateTime, TimeSpan)", "DateTimeOffset.op_Implicit(DateTime)",
        "DateTimeOffset.ToLocalTime()", "DateTimeOffset.LocalDateTime",
    ];

    /// <summary>Members that compare, format or parse; they are not arithmetic, and text has checks of its own.</summary>
    private static readonly ImmutableHashSet<string> NotArithmetic =
    [
        "Equals", "EqualsExact", "CompareTo", "Compare", "GetHashCode", "GetTypeCode", "ToString", "TryFormat", "Parse",
        "ParseExact", "TryParse", "TryParseExact", "GetDateTimeFormats", "Deconstruct", "IsDaylightSavingTime",
        "ToLongDateString", "ToShortDateString", "ToLongTimeString", "ToShortTimeString", "op_Equality", "op_Inequality",
        "op_LessThan", "op_LessThanOrEqual", "op_GreaterThan", "op_GreaterThanOrEqual",
    ];

    /// <summary>The saturating counterpart of each of the date-time's Add methods; any other move goes through Plus.</summary>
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

    private readonly INamedTypeSymbol?[] types;
    private readonly INamedTypeSymbol? dateTime, timeSpan;

    public Calendar(Compilation compilation)
    {
        dateTime = compilation.GetSpecialType(SpecialType.System_DateTime);
        timeSpan = compilation.GetTypeByMetadataName("System.TimeSpan");
        types =
        [
            dateTime, timeSpan, compilation.GetTypeByMetadataName("System.DateTimeOffset"),
            compilation.GetTypeByMetadataName("System.DateOnly"), compilation.GetTypeByMetadataName("System.TimeOnly"),
        ];
    }

    /// <summary>What to use instead of the operation, or null where it cannot leave the calendar.</summary>
    public string? Replacement(IOperation operation) => operation switch
    {
        ICompoundAssignmentOperation { OperatorMethod: { } method } assignment => Verdict(method, [assignment.Target, assignment.Value]),
        IBinaryOperation { OperatorMethod: { } method } binary => Verdict(method, [binary.LeftOperand, binary.RightOperand]),
        IUnaryOperation { OperatorMethod: { } method } unary => Verdict(method, [unary.Operand]),
        IConversionOperation { OperatorMethod: { } method } conversion => Verdict(method, [conversion.Operand]),
        IInvocationOperation invocation => Verdict(invocation.TargetMethod, ThrowOnlyForKind.Contains(Describe(invocation.TargetMethod))
            ? invocation.Arguments.Where(argument => argument.Parameter?.Type.Name == nameof(DateTimeKind)).Select(argument => argument.Value)
            : Values(invocation.Instance, invocation.Arguments)),
        IObjectCreationOperation { Constructor: { } constructor } creation => Verdict(constructor, Values(null, creation.Arguments)),

        // A method handed on is called later, with values not known here.
        IMethodReferenceOperation reference => Verdict(reference.Method, null),
        _ => null,
    };

    private static IEnumerable<IOperation> Values(IOperation? instance, ImmutableArray<IArgumentOperation> arguments)
    {
        var values = arguments.Select(argument => argument.Value);
        return instance is null ? values : values.Prepend(instance);
    }

    /// <summary>The value under the conversions that keep it whole: implicit ones, and those to a count of ticks.</summary>
    private static IOperation WithoutConversions(IOperation value) =>
        value is IConversionOperation conversion
        && (conversion.Conversion.IsImplicit || conversion.Type?.SpecialType == SpecialType.System_Int64)
            ? WithoutConversions(conversion.Operand)
            : value;

    private string? Verdict(IMethodSymbol method, IEnumerable<IOperation>? values)
    {
        var owner = method.ContainingType;
        string member = Describe(method);
        if (!IsCalendarType(owner) || NotArithmetic.Contains(method.Name) || CannotThrow.Contains(member))
        {
            return null;
        }

        bool readsZone = ReadsTimeZone.Contains(member), kindOnly = ThrowOnlyForKind.Contains(member);
        var inputs = values?.ToList();
        if (inputs is not null && !readsZone && (inputs.All(value => IsFixed(value, [])) || IsSafe(method, kindOnly, inputs)))
        {
            return null;
        }

        var result = method.MethodKind == MethodKind.Constructor ? owner : method.ReturnType;
        return result switch
        {
            _ when kindOnly => NamedKind,
            _ when readsZone && !Is(result, dateTime) => NoZone,
            _ when Is(result, timeSpan) => Lengths,
            _ when Is(result, dateTime) => Instead.TryGetValue(method.Name, out string? instead) ? instead : Plus,
            _ when IsCalendarType(result) => ThroughDateTime,
            _ => Check,
        };
    }

    /// <summary>The kind, named or a date's own, of a member that throws only for its kind; or ticks within the made type's ends.</summary>
    private bool IsSafe(IMethodSymbol method, bool kindOnly, List<IOperation> inputs) => kindOnly
        ? inputs.All(kind => IsFixed(kind, []) || WithoutConversions(kind) is IPropertyReferenceOperation
        {
            Property.Name: nameof(DateTime.Kind), Instance.Type: var date,
        } && IsCalendarType(date))
        : method.MethodKind == MethodKind.Constructor
            && method.Parameters.Length == 1 && method.Parameters[0] is { Name: "ticks", Type.SpecialType: SpecialType.System_Int64 }
            && inputs.Count == 1 && IsClampedToEnds(inputs[0], method.ContainingType);

    /// <summary>
    /// A whole number, which cannot be NaN, clamped between the ticks of the type's own ends, all of which its constructor
    /// from ticks takes.
    /// </summary>
    private static bool IsClampedToEnds(IOperation value, INamedTypeSymbol type)
    {
        if (WithoutConversions(value) is not IInvocationOperation { TargetMethod: { Name: "Clamp", IsStatic: true } clamp } invocation
            || clamp.Parameters.Count(parameter => parameter.Name is "min" or "max") != 2)
        {
            return false;
        }

        var number = clamp.ReturnType;
        bool isWhole = number.SpecialType is SpecialType.System_Int32 or SpecialType.System_Int64
            || number.ToDisplayString() == "System.Int128";
        bool isNumbers = clamp.ContainingType.ToDisplayString() == "System.Math"
            || SymbolEqualityComparer.Default.Equals(clamp.ContainingType, number);
        return isWhole && isNumbers && invocation.Arguments.All(argument => argument.Parameter?.Name switch
        {
            "min" => IsEnd(argument.Value, type, "MinValue"),
            "max" => IsEnd(argument.Value, type, "MaxValue"),
            _ => true,
        });
    }

    /// <summary>Whether the value is the ticks of an end of the type.</summary>
    private static bool IsEnd(IOperation value, INamedTypeSymbol type, string end) =>
        WithoutConversions(value) is IPropertyReferenceOperation { Property.Name: "Ticks", Instance: { } instance }
        && instance switch
        {
            IFieldReferenceOperation { Field: { IsStatic: true } field } => field.Name == end && Is(field.ContainingType, type),
            IPropertyReferenceOperation { Property: { IsStatic: true } property } => property.Name == end && Is(property.ContainingType, type),
            _ => false,
        };

    /// <summary>Whether the value is known here to be the same on every run.</summary>
    private bool IsFixed(IOperation value, HashSet<IFieldSymbol> seen)
    {
        if (value.ConstantValue.HasValue)
        {
            return true;
        }

        bool AllFixed(IEnumerable<IOperation> values) => values.All(each => IsFixed(each, seen));

        return value switch
        {
            IDefaultValueOperation => true,
            IConversionOperation { OperatorMethod: { } method } when ReadsTimeZone.Contains(Describe(method)) => false,
            IConversionOperation conversion => IsFixed(conversion.Operand, seen),
            IParenthesizedOperation parenthesized => IsFixed(parenthesized.Operand, seen),
            IFieldReferenceOperation { Field: { IsStatic: true } field } =>
                IsCalendarType(field.ContainingType) || IsFixedField(field, value, seen),
            IPropertyReferenceOperation { Instance: null, Property: { Name: "MinValue" or "MaxValue" } end } => IsCalendarType(end.ContainingType),
            IPropertyReferenceOperation { Instance: { } instance, Arguments.IsEmpty: true, Property: var property } =>
                !ReadsTimeZone.Contains($"{property.ContainingType.Name}.{property.Name}") && IsFixed(instance, seen),
            IBinaryOperation binary => AllFixed([binary.LeftOperand, binary.RightOperand]),
            IUnaryOperation unary => IsFixed(unary.Operand, seen),
            IInvocationOperation invocation when IsCalendarType(invocation.TargetMethod.ContainingType) =>
                !ReadsTimeZone.Contains(Describe(invocation.TargetMethod)) && AllFixed(Values(invocation.Instance, invocation.Arguments)),
            IObjectCreationOperation { Constructor: { } constructor } creation when IsCalendarType(constructor.ContainingType) =>
                !ReadsTimeZone.Contains(Describe(constructor)) && AllFixed(Values(null, creation.Arguments)),
            _ => false,
        };
    }

    /// <summary>A static readonly field set, in the file that reads it, from fixed values.</summary>
    private bool IsFixedField(IFieldSymbol field, IOperation reader, HashSet<IFieldSymbol> seen)
    {
        // The fields on the way to this one: one that is set from itself is not fixed.
        if (!field.IsReadOnly || reader.SemanticModel is not { } model || !seen.Add(field))
        {
            return false;
        }

        bool isFixed = field.DeclaringSyntaxReferences.Any(reference =>
            reference.SyntaxTree == model.SyntaxTree
            && reference.GetSyntax() is VariableDeclaratorSyntax { Initializer.Value: { } initializer }
            && model.GetOperation(initializer) is { } set
            && IsFixed(set, seen));
        seen.Remove(field);
        return isFixed;
    }

    private bool IsCalendarType(ITypeSymbol? type) => types.Any(each => Is(type, each));

    private static bool Is(ITypeSymbol? type, INamedTypeSymbol? other) =>
        other is not null && SymbolEqualityComparer.Default.Equals(type is INamedTypeSymbol { IsGenericType: true, Name: "Nullable" } nullable ? nullable.TypeArguments[0] : type, other);

    /// <summary>The member as <see cref="CannotThrow"/> lists it: its type, its name, and the types it takes.</summary>
    private static string Describe(IMethodSymbol method)
    {
        var owner = method.ContainingType.Name;
        var parameters = method.Parameters.Select(parameter =>
            (parameter.RefKind == RefKind.Out ? "out " : "") + parameter.Type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat));
        return $"{owner}.{(method.MethodKind == MethodKind.Constructor ? owner : method.Name)}({string.Join(", ", parameters)})";
    }
}
