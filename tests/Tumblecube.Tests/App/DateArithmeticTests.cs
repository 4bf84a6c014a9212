using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Tumblecube.DateArithmetic;

namespace Tumblecube.Tests;

/// <summary>
/// The calendar's own arithmetic throws past its ends, so the code moves dates only through <see cref="Saturating"/>.
/// What is shipped is built with <see cref="DateArithmeticAnalyzer"/>, which finds every member of the date and length
/// types that can throw, used on a value that is not fixed.
/// </summary>
public sealed class DateArithmeticTests
{
    /// <summary>Each snippet is a statement in <see cref="Stall"/>; the second column is what is found, or null for nothing.</summary>
    public static TheoryData<string, string?, string?> Snippets => new()
    {
        // Dates moved, by operators, methods or constructors.
        { "date += span;", "date += span", "Plus" },
        { "date -= span;", "date -= span", "Plus" },
        { "maybe += span;", "maybe += span", "Plus" },
        { "date = date + span;", "date + span", "Plus" },
        { "date = date.AddMicroseconds(1);", "date.AddMicroseconds(1)", "PlusSeconds" },
        { "date = date.AddHours(hours);", "date.AddHours(hours)", "PlusHours" },
        { "date = date.AddMonths(1);", "date.AddMonths(1)", "PlusDays" },
        { "date = date.AddTicks(ticks);", "date.AddTicks(ticks)", "Plus" },
        { "date = new DateTime(ticks + minutes);", "new DateTime(ticks + minutes)", "Plus" },
        { "date = new DateTime(2026, 12, minutes);", "new DateTime(2026, 12, minutes)", "Plus" },
        { "date = DateTime.FromBinary(ticks);", "DateTime.FromBinary(ticks)", "Plus" },
        { "moment = moment.AddDays(hours);", "moment.AddDays(hours)", "Plus" },
        { "moment = moment + span;", "moment + span", "Plus" },
        { "moment = moment.ToOffset(span);", "moment.ToOffset(span)", "Plus" },
        { "moment = DateTimeOffset.FromUnixTimeSeconds(ticks);", "DateTimeOffset.FromUnixTimeSeconds(ticks)", "Plus" },
        { "moment = date;", "date", "" },
        { "day = day.AddDays(minutes);", "day.AddDays(minutes)", "Plus" },
        { "day = DateOnly.FromDayNumber(minutes);", "DateOnly.FromDayNumber(minutes)", "Plus" },
        { "time = new TimeOnly(ticks);", "new TimeOnly(ticks)", "Plus" },
        { "time = TimeOnly.FromTimeSpan(span);", "TimeOnly.FromTimeSpan(span)", "Plus" },

        // Lengths made, scaled, summed or turned round from values from outside.
        { "span = TimeSpan.FromMinutes(minutes);", "TimeSpan.FromMinutes(minutes)", "Seconds" },
        { "span = TimeSpan.FromSeconds(1, minutes);", "TimeSpan.FromSeconds(1, minutes)", "Seconds" },
        { "var each = lengths.Select(TimeSpan.FromMinutes);", "TimeSpan.FromMinutes", "Seconds" },
        { "span = new TimeSpan(0, minutes, 0);", "new TimeSpan(0, minutes, 0)", "Seconds" },
        { "span = Fixed * hours;", "Fixed * hours", "Seconds" },
        { "span *= hours;", "span *= hours", "Seconds" },
        { "span = span * 2;", "span * 2", "Seconds" },
        { "span = span / 2;", "span / 2", "Seconds" },
        { "span = span + span;", "span + span", "Seconds" },
        { "span = Fixed + new TimeSpan(ticks);", "Fixed + new TimeSpan(ticks)", "Seconds" },
        { "span = TimeSpan.FromTicks(ticks) - Fixed;", "TimeSpan.FromTicks(ticks) - Fixed", "Seconds" },
        { "span = Elsewhere.Fixed + Fixed;", "Elsewhere.Fixed + Fixed", "Seconds" },
        { "span = -span;", "-span", "Seconds" },
        { "span = span.Negate();", "span.Negate()", "Seconds" },
        { "span = span.Duration();", "span.Duration()", "Seconds" },
        { "span = Fixed.Add(span);", "Fixed.Add(span)", "Seconds" },

        // Values held between bounds that the member does not take, or that let NaN through; and a clamp that is not one.
        { "span = TimeSpan.FromSeconds(Math.Clamp(hours, 0, 60));", "TimeSpan.FromSeconds(Math.Clamp(hours, 0, 60))", "Seconds" },
        { "span = TimeSpan.FromDays(Math.Clamp(minutes, 0, int.MaxValue));", "TimeSpan.FromDays(Math.Clamp(minutes, 0, int.MaxValue))", "Seconds" },
        {
            "date = new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, TimeSpan.MaxValue.Ticks));",
            "new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, TimeSpan.MaxValue.Ticks))", "Plus"
        },
        {
            "date = new DateTime((int)Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));",
            "new DateTime((int)Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks))", "Plus"
        },
        {
            "date = new DateTime(Elsewhere.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));",
            "new DateTime(Elsewhere.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks))", "Plus"
        },

        // The time zone comes from outside, so the ends of the calendar are not fixed once it has moved them.
        { "moment = DateTime.MinValue;", "DateTime.MinValue", "" },
        { "moment = new DateTimeOffset(DateTime.MaxValue);", "new DateTimeOffset(DateTime.MaxValue)", "" },
        { "date = DateTime.MaxValue.ToLocalTime().AddHours(1);", "DateTime.MaxValue.ToLocalTime().AddHours(1)", "PlusHours" },
        {
            "date = DateTime.UnixEpoch.AddHours(DateTimeOffset.UnixEpoch.LocalDateTime.Hour);",
            "DateTime.UnixEpoch.AddHours(DateTimeOffset.UnixEpoch.LocalDateTime.Hour)", "PlusHours"
        },

        // A kind that no name gives.
        { "date = DateTime.SpecifyKind(date, (DateTimeKind)minutes);", "DateTime.SpecifyKind(date, (DateTimeKind)minutes)", "" },
        { "date = day.ToDateTime(time, (DateTimeKind)minutes);", "day.ToDateTime(time, (DateTimeKind)minutes)", "" },

        // Counts and checks of the calendar that throw past its ends.
        { "bool leap = DateTime.IsLeapYear(minutes);", "DateTime.IsLeapYear(minutes)", "" },
        { "int days = DateTime.DaysInMonth(2026, minutes);", "DateTime.DaysInMonth(2026, minutes)", "" },
        { "long file = date.ToFileTime();", "date.ToFileTime()", "" },

        // What cannot throw, or only from fixed values, which a test would meet on every run.
        { "span = TimeSpan.FromTicks(ticks);", null, null },
        { "span = new TimeSpan(ticks);", null, null },
        { "span = TimeSpan.FromHours(2) + TimeSpan.FromMinutes(3.5);", null, null },
        { "span = (Fixed * 2) - (Fixed / 3) + Derived;", null, null },
        { "span = new TimeSpan(1, 2, 3) + Fixed + TimeSpan.Zero + default(TimeSpan);", null, null },
        { "span = TimeSpan.MaxValue - TimeSpan.FromTicks(1);", null, null },
        { "span = date - date;", null, null },
        { "span = date.Subtract(date);", null, null },
        { "span = moment - moment;", null, null },
        { "span = time - time;", null, null },
        { "double ratio = span / Fixed;", null, null },
        { "bool later = date > date.Date && span < Fixed && moment == moment;", null, null },
        { "date = date.PlusHours(hours).Plus(Fixed);", null, null },
        { "span = Saturating.Minutes(minutes);", null, null },
        { "span = Saturating.Seconds(hours) < Fixed ? Fixed : TimeSpan.Zero;", null, null },
        { "span = Saturating.Minutes(minutes) + Saturating.Seconds(hours);", "Saturating.Minutes(minutes) + Saturating.Seconds(hours)", "Seconds" },
        { "date = date.ToUniversalTime().ToLocalTime();", null, null },
        { "date = DateTime.SpecifyKind(date, DateTimeKind.Utc);", null, null },
        { "date = DateTime.SpecifyKind(date.PlusHours(hours), date.Kind);", null, null },
        { "date = new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));", null, null },
        { "time = new TimeOnly(long.Clamp(ticks, TimeOnly.MinValue.Ticks, TimeOnly.MaxValue.Ticks));", null, null },
        { "moment = new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero) + Fixed;", null, null },
        { "day = DateOnly.FromDateTime(date.ToLocalTime());", null, null },
        { "date = day.ToDateTime(time);", null, null },
        { "day = DateOnly.FromDateTime(date);", null, null },
        { "time = time.Add(span).AddHours(hours).AddMinutes(-hours);", null, null },
        { "moment = moment.ToLocalTime().ToUniversalTime();", null, null },
        { "string text = date.ToString(\"o\") + span.ToString() + moment.CompareTo(moment);", null, null },
        { "bool read = DateTime.TryParse(lengths.ToString(), out date);", null, null },
    };

    [Theory]
    [MemberData(nameof(Snippets))]
    public async Task A_date_or_length_that_can_throw_is_found_and_one_that_cannot_is_not(string statement, string? found, string? helper)
    {
        var findings = await CalendarArithmetic(GameCode.Compile([Stall(statement), Elsewhere]));

        Assert.Equal(found is null ? [] : [(found, helper)], findings.Select(finding => (finding.Code, (string?)Helper(finding.Message))));
    }

    /// <summary>A generator's header, or a file name that marks one, exempts nothing: what it writes runs like the rest.</summary>
    [Theory]
    [InlineData("// <auto-generated/>\n", "Stall.cs")]
    [InlineData("// <autogenerated />\n", "Stall.cs")]
    [InlineData("", "Stall.g.cs")]
    [InlineData("", "Stall.Designer.cs")]
    public async Task A_generated_file_is_checked_like_any_other(string header, string name)
    {
        var code = GameCode.Compile([Elsewhere]).AddSyntaxTrees(CSharpSyntaxTree.ParseText(header + Stall("date += span;"), path: name));

        Assert.Equal(["date += span"], (await CalendarArithmetic(code)).Select(finding => finding.Code));
    }

    [Fact]
    public async Task The_engine_the_game_and_the_program_move_dates_only_through_the_saturating_helper()
    {
        foreach (var assembly in (Assembly[])[typeof(World).Assembly, typeof(Art).Assembly, typeof(Application).Assembly])
        {
            var code = Shipped(assembly);

            // The code must bind for its dates to be seen. Source generators do not run here, so the engine's patterns
            // and the game's embedded files are missing; and the libraries as they run keep overloads, since retired, that
            // the forms the build compiles against hide.
            Assert.All(
                code.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error),
                error => Assert.Contains(error.Id, (string[])["CS8795", "CS9248", "CS0619"]));
            Assert.Empty(await CalendarArithmetic(code));
        }
    }

    /// <summary>Each member that the check lets through as unable to throw, called with the ends of what it takes.</summary>
    [Fact]
    public void What_the_check_calls_unable_to_throw_takes_every_end_without_throwing()
    {
        foreach (string member in Calendar.CannotThrow)
        {
            var (method, parameters) = Member(member);
            var instances = method.IsStatic || method is ConstructorInfo ? [null] : Ends(method.DeclaringType!);
            foreach (var instance in instances)
            {
                foreach (var values in parameters.Aggregate((IEnumerable<object?[]>)[[]], (sets, type) =>
                    sets.SelectMany(set => Ends(type).Select(value => (object?[])[.. set, value]))))
                {
                    var call = () => method is ConstructorInfo constructor ? constructor.Invoke(values) : method.Invoke(instance, values);
                    var thrown = Record.Exception(call);
                    Assert.True(thrown is null, $"{member} on {instance} with {string.Join(", ", values)}: {thrown?.InnerException}");
                }
            }
        }

        static (MethodBase Method, Type[] Parameters) Member(string member)
        {
            var parts = Regex.Match(member, @"^(\w+)\.(\w+)\((.*)\)$").Groups;
            var owner = typeof(DateTime).Assembly.GetType($"System.{parts[1].Value}")!;
            var parameters = parts[3].Value.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(ParameterType).ToArray();
            MethodBase? method = parts[2].Value == owner.Name ? owner.GetConstructor(parameters) : owner.GetMethod(parts[2].Value, parameters);
            return (method ?? throw new InvalidOperationException($"No {member}."), [.. parameters.Select(type => type.IsByRef ? type.GetElementType()! : type)]);
        }

        static Type ParameterType(string name) => name switch
        {
            "double" => typeof(double),
            "long" => typeof(long),
            "out int" => typeof(int).MakeByRefType(),
            _ => typeof(DateTime).Assembly.GetType($"System.{name}")!,
        };

        static object?[] Ends(Type type) => type.Name switch
        {
            nameof(DateTime) =>
            [
                .. ((DateTime[])[DateTime.MinValue, DateTime.MaxValue]).SelectMany(end =>
                    Enum.GetValues<DateTimeKind>().Select(kind => (object?)DateTime.SpecifyKind(end, kind))),
            ],
            nameof(DateTimeOffset) =>
            [
                DateTimeOffset.MinValue, DateTimeOffset.MaxValue, new DateTimeOffset(DateTime.MinValue, TimeSpan.FromHours(-14)),
                new DateTimeOffset(DateTime.MaxValue, TimeSpan.FromHours(14)),
            ],
            nameof(TimeSpan) => [TimeSpan.MinValue, TimeSpan.MaxValue, TimeSpan.Zero, TimeSpan.FromTicks(-1)],
            nameof(TimeOnly) => [TimeOnly.MinValue, TimeOnly.MaxValue],
            nameof(DateOnly) => [DateOnly.MinValue, DateOnly.MaxValue],
            nameof(Double) => [double.NaN, double.PositiveInfinity, double.NegativeInfinity, double.MaxValue, double.MinValue, 0.0],
            nameof(Int64) => [long.MinValue, long.MaxValue, 0L],
            nameof(Int32) => [0],
            _ => throw new InvalidOperationException($"No ends for {type}."),
        };
    }

    [Fact]
    public void A_length_from_outside_stops_at_the_longest_there_is()
    {
        Assert.Equal(
            [TimeSpan.FromSeconds(90), TimeSpan.MaxValue, TimeSpan.MinValue, TimeSpan.Zero, TimeSpan.FromSeconds(1.5)],
            [
                Saturating.Minutes(1.5), Saturating.Minutes(1e30), Saturating.Minutes(double.NegativeInfinity),
                Saturating.Minutes(double.NaN), Saturating.Seconds(1.5),
            ]);
        Assert.Equal(TimeSpan.MaxValue, Saturating.Seconds(double.MaxValue));
    }

    [Fact]
    public void A_moved_date_keeps_its_kind_and_stops_at_the_ends_of_the_calendar()
    {
        var date = new DateTime(2026, 12, 29, 10, 0, 0, DateTimeKind.Local);
        DateTime[] moved = [date.PlusDays(1e9), date.PlusSeconds(-1e30), date.PlusHours(1.5)];
        Assert.Equal([DateTime.MaxValue, DateTime.MinValue, new DateTime(2026, 12, 29, 11, 30, 0)], moved);
        Assert.All(moved, each => Assert.Equal(DateTimeKind.Local, each.Kind));
    }

    /// <summary>What the projects of what is shipped bring into every file.</summary>
    private const string ProjectUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Tumblecube.Engine;
        """;

    private const string Elsewhere = """
        static class Elsewhere
        {
            public static readonly TimeSpan Fixed = TimeSpan.FromHours(1);

            public static long Clamp(long value, long min, long max) => value;
        }
        """;

    private static string Stall(string statement) => $$"""
        class Stall
        {
            static readonly TimeSpan Fixed = TimeSpan.FromHours(2) + TimeSpan.FromMinutes(3.5);
            static readonly TimeSpan Derived = Fixed * 3;

            void Move(
                DateTime date, DateTime? maybe, DateTimeOffset moment, DateOnly day, TimeOnly time, TimeSpan span,
                int minutes, double hours, long ticks, List<double> lengths)
            {
                {{statement}}
            }
        }
        """;

    /// <summary>The sources of one shipped assembly, compiled against all the others.</summary>
    private static Compilation Shipped(Assembly assembly)
    {
        string name = assembly.GetName().Name!;
        string folder = Path.Combine(Content.Folder, "../src", name);
        var sources = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText).Append(ProjectUsings);
        var libraries = (AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? "").Split(Path.PathSeparator)
            .Where(file => file != assembly.Location)
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create(
            name,
            sources.AsParallel().Select(source => CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest))),
            libraries,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true));
    }

    /// <summary>Each place where the analyzer finds a date or a length computed in a way that can leave the calendar.</summary>
    private static async Task<List<(string Code, string Message)>> CalendarArithmetic(Compilation code)
    {
        var trees = code.SyntaxTrees.ToList();
        var findings = await code.WithAnalyzers([new DateArithmeticAnalyzer()]).GetAnalyzerDiagnosticsAsync();
        Assert.All(findings, finding => Assert.Equal(DiagnosticSeverity.Error, finding.Severity));
        return [.. findings
            .OrderBy(finding => trees.IndexOf(finding.Location.SourceTree!))
            .ThenBy(finding => finding.Location.SourceSpan.Start)
            .ThenByDescending(finding => finding.Location.SourceSpan.Length)
            .Select(finding => ($"{finding.Location.SourceTree!.GetText().GetSubText(finding.Location.SourceSpan)}", finding.GetMessage()))];
    }

    /// <summary>The saturating helper that a finding's message names, or nothing where it names none.</summary>
    private static string Helper(string message) => Regex.Match(message, @"use .*?Saturating(?:'s |\.)(\w+)").Groups[1].Value;
}
