namespace Tumblecube.Game;

/// <summary>
/// Date arithmetic that stops at the first or the last moment of the calendar instead of throwing, so that no date or
/// length in a save or from a server can stop the game. The game's project bans the calendar's own arithmetic in its favour.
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

    /// <summary>Counts whole units exactly and truncates what is left of a tick, as the calendar's own arithmetic does.</summary>
    private static DateTime Plus(DateTime date, double units, long ticksPerUnit)
    {
        if (double.IsNaN(units))
        {
            return date;
        }

        double whole = Math.Clamp(Math.Truncate(units), -FarthestUnits, FarthestUnits);
        long part = double.IsFinite(units) ? (long)((units - whole) * ticksPerUnit) : 0;
        return Plus(date, ((Int128)whole * ticksPerUnit) + part);
    }

    private static DateTime Plus(DateTime date, Int128 ticks) =>
        new((long)Int128.Clamp(date.Ticks + ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), date.Kind);
}
