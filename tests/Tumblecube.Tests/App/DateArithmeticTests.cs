using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Tumblecube.DateArithmetic;

namespace Tumblecube.Tests;

/// <summary>
/// The calendar's own arithmetic throws past its ends, so the game moves dates only through <see cref="Saturating"/>. The
/// banned names cover the calendar's methods and operators; the game's build also runs <see cref="DateArithmeticAnalyzer"/>,
/// which finds a date moved with += or -=, and a length made or scaled from anything but a constant.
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

            void Move(DateTime date, DateTime? maybe, TimeSpan span, int minutes, double hours, List<double> lengths)
            {
                date += span;
                date -= span;
                date = date + span;
                date = date.AddMicroseconds(1);
                date = date.AddHours(hours);
                span = TimeSpan.FromMinutes(minutes);
                span = TimeSpan.FromHours(hours);
                span = TimeSpan.FromSeconds(1, minutes);
                maybe += span;
                var each = lengths.Select(TimeSpan.FromMinutes);
                span = new TimeSpan(0, minutes, 0);
                span = Fixed * hours;
                span *= hours;
                span = new TimeSpan(1, 2, 3) + new TimeSpan(span.Ticks) + (Fixed * 2) - (Fixed / 3);
                span = date - date;
                span = date.Subtract(date);
                date = date.PlusHours(hours).Plus(Fixed);
                span = Saturating.Minutes(minutes);
            }
        }
        """;

    [Fact]
    public async Task Every_way_to_move_a_date_past_the_calendar_is_found_and_the_saturating_ones_are_not()
    {
        Assert.Equal(
            [
                ("date += span", "Plus"), ("date -= span", "Plus"), ("date + span", "Plus"),
                ("date.AddMicroseconds(1)", "PlusSeconds"), ("date.AddHours(hours)", "PlusHours"),
                ("TimeSpan.FromMinutes(minutes)", "Minutes"), ("TimeSpan.FromHours(hours)", "Minutes"),
                ("TimeSpan.FromSeconds(1, minutes)", "Minutes"), ("maybe += span", "Plus"), ("TimeSpan.FromMinutes", "Minutes"),
                ("new TimeSpan(0, minutes, 0)", "Minutes"), ("Fixed * hours", "Minutes"), ("span *= hours", "Minutes"),
            ],
            (await CalendarArithmetic(GameCode.Compile([Offences]))).Select(finding => (finding.Code, Helper(finding.Message))));
    }

    [Fact]
    public async Task The_game_moves_dates_only_through_the_saturating_helper()
    {
        string folder = Path.Combine(Content.Folder, "../src", typeof(Saturating).Assembly.GetName().Name!);
        var game = GameCode.Compile(Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

        // The code must bind for its dates to be seen; a library has no entry point, and source generators do not run here.
        Assert.All(
            game.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error),
            error => Assert.Contains(error.Id, (string[])["CS5001", "CS9248"]));
        Assert.Empty(await CalendarArithmetic(game));
    }

    [Fact]
    public void A_length_from_outside_stops_at_the_longest_there_is()
    {
        Assert.Equal(
            [TimeSpan.FromSeconds(90), TimeSpan.MaxValue, TimeSpan.MinValue, TimeSpan.Zero],
            [Saturating.Minutes(1.5), Saturating.Minutes(1e30), Saturating.Minutes(double.NegativeInfinity), Saturating.Minutes(double.NaN)]);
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

    /// <summary>The saturating helper that a finding's message names.</summary>
    private static string Helper(string message) => Regex.Match(message, @"Saturating(?:'s |\.)(\w+)").Groups[1].Value;
}
