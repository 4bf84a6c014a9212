using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tumblecube.Tests;

/// <summary>
/// The calendar's own arithmetic throws past its ends, so the game moves dates only through <see cref="Saturating"/>. The
/// analyzer bans the methods and operators by name; what it cannot tell by name is found here in the compiled code: a date
/// moved with += or -=, and a length made from anything but a constant.
/// </summary>
public sealed class DateArithmeticTests
{
    private const string Offences = """
        static class Saturating
        {
            public static DateTime PlusHours(this DateTime date, double hours) => date;
            public static DateTime Plus(this DateTime date, TimeSpan span) => date;
            public static TimeSpan Minutes(double minutes) => default;
        }

        class Stall
        {
            static readonly TimeSpan Fixed = TimeSpan.FromHours(2) + TimeSpan.FromMinutes(3.5);

            void Move(DateTime date, TimeSpan span, int minutes, double hours)
            {
                date += span;
                date -= span;
                date = date + span;
                date = date.AddMicroseconds(1);
                date = date.AddHours(hours);
                span = TimeSpan.FromMinutes(minutes);
                span = TimeSpan.FromHours(hours);
                span = TimeSpan.FromSeconds(1, minutes);
                span = date - date;
                span = date.Subtract(date);
                date = date.PlusHours(hours).Plus(Fixed);
                span = Saturating.Minutes(minutes);
            }
        }
        """;

    [Fact]
    public void Every_way_to_move_a_date_past_the_calendar_is_found_and_the_saturating_ones_are_not()
    {
        Assert.Equal(
            [
                "date += span", "date -= span", "date + span", "date.AddMicroseconds(1)", "date.AddHours(hours)",
                "TimeSpan.FromMinutes(minutes)", "TimeSpan.FromHours(hours)", "TimeSpan.FromSeconds(1, minutes)",
            ],
            CalendarArithmetic(GameCode.Compile([Offences])));
    }

    [Fact]
    public void The_game_moves_dates_only_through_the_saturating_helper()
    {
        string folder = Path.Combine(Content.Folder, "../src", typeof(Saturating).Assembly.GetName().Name!);
        var game = GameCode.Compile(Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

        // The code must bind for its dates to be seen; a library has no entry point, and source generators do not run here.
        Assert.All(
            game.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error),
            error => Assert.Contains(error.Id, (string[])["CS5001", "CS9248"]));
        Assert.Empty(CalendarArithmetic(game));
    }

    [Fact]
    public void A_length_from_outside_stops_at_the_longest_there_is()
    {
        Assert.Equal(
            [TimeSpan.FromSeconds(90), TimeSpan.MaxValue, TimeSpan.MinValue, TimeSpan.Zero],
            [Saturating.Minutes(1.5), Saturating.Minutes(1e30), Saturating.Minutes(double.NegativeInfinity), Saturating.Minutes(double.NaN)]);
    }

    /// <summary>The text of each place where a date or a length is computed in a way that can leave the calendar.</summary>
    private static List<string> CalendarArithmetic(Compilation code)
    {
        var date = code.GetSpecialType(SpecialType.System_DateTime);
        var span = code.GetTypeByMetadataName(typeof(TimeSpan).FullName!);
        bool IsDate(ITypeSymbol? type) => SymbolEqualityComparer.Default.Equals(type, date);
        bool IsSpan(ITypeSymbol? type) => SymbolEqualityComparer.Default.Equals(type, span);

        bool IsOffence(IOperation? operation) => operation switch
        {
            ICompoundAssignmentOperation { OperatorMethod: { } method } => IsDate(method.ReturnType),
            IBinaryOperation { OperatorMethod: { } method } => IsDate(method.ReturnType),
            IInvocationOperation { TargetMethod: var method } when IsDate(method.ContainingType) && IsDate(method.ReturnType) =>
                method.Name.StartsWith("Add", StringComparison.Ordinal) || method.Name == "Subtract",
            IInvocationOperation { TargetMethod: { IsStatic: true } method, Arguments: var arguments } when IsSpan(method.ContainingType) =>
                method.Name.StartsWith("From", StringComparison.Ordinal) && arguments.Any(argument => !argument.Value.ConstantValue.HasValue),
            _ => false,
        };

        return [.. code.SyntaxTrees.AsParallel().AsOrdered().SelectMany(tree =>
        {
            var model = code.GetSemanticModel(tree);
            return tree.GetRoot().DescendantNodes()
                .Where(node => node is AssignmentExpressionSyntax or BinaryExpressionSyntax or InvocationExpressionSyntax)
                .Where(node => IsOffence(model.GetOperation(node)))
                .Select(node => $"{node}");
        })];
    }
}
