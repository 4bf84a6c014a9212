/*
 * Passes messages to LogManager only while the current world's options say development; callers
 * build the message either way, so costly ones should test IsOn first.
 */
namespace Tumblecube.Game;

/// <summary>Log lines that only a developer's run writes.</summary>
internal static class DevelopmentLog
{
    public static bool IsOn => World.Current.Options.IsDevelopment;

    public static void Info(string message)
    {
        if (IsOn)
        {
            LogManager.Log(message);
        }
    }

    public static void Error(string message)
    {
        if (IsOn)
        {
            LogManager.LogError(message);
        }
    }
}
