namespace Tumblecube.Engine;

/// <summary>
/// Date arithmetic that stops at the first or the last moment of the calendar instead of throwing, so that no date or
/// length in a save, from a server or from the clock can stop the game. The build fails on the calendar's own arithmetic
/// in its favour wherever that can throw.
/// </summary>
public static class Saturating
{
    private const double FarthestUnits = 1e20;

    extension(DateTime date)
    {
        public DateTime Plus(TimeSpan span) => Plus(date, span.Ticks);

        public DateTime PlusSeconds(double seconds) => Plus(date, seconds, TimeSpan.TicksPerSecond);

        public DateTime PlusMinutes(double minutes) => Plus(date, minutes, TimeSpan.TicksPerMinute);

        public DateTime PlusHours(double hours) => Plus(date, hours, TimeSpan.TicksPerHour);

        public DateTime PlusDays(double days) => Plus(date, days, TimeSpan.TicksPerDay);
    }

    /// <summary>A length of so many seconds, or the longest that there is; not a number is none.</summary>
    public static TimeSpan Seconds(double seconds) => Length(seconds, TimeSpan.TicksPerSecond);

    /// <summary>A length of so many minutes, or the longest that there is; not a number is none.</summary>
    public static TimeSpan Minutes(double minutes) => Length(minutes, TimeSpan.TicksPerMinute);

    private static TimeSpan Length(double units, long ticksPerUnit) =>
        new((long)Int128.Clamp(Ticks(units, ticksPerUnit), TimeSpan.MinValue.Ticks, TimeSpan.MaxValue.Ticks));

    private static DateTime Plus(DateTime date, double units, long ticksPerUnit) => Plus(date, Ticks(units, ticksPerUnit));

    private static DateTime Plus(DateTime date, Int128 ticks) => DateTime.SpecifyKind(
        new DateTime((long)Int128.Clamp(date.Ticks + ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks)), date.Kind);

    /// <summary>Counts whole units exactly and truncates what is left of a tick, as the calendar's own arithmetic does.</summary>
    private static Int128 Ticks(double units, long ticksPerUnit)
    {
        if (double.IsNaN(units))
        {
            return 0;
        }

        double whole = Math.Clamp(Math.Truncate(units), -FarthestUnits, FarthestUnits);
        long part = double.IsFinite(units) ? (long)((units - whole) * ticksPerUnit) : 0;
        return ((Int128)whole * ticksPerUnit) + part;
    }
}
