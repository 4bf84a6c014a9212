/*
 * Hands messages to the log in the current world's options, looked up at each call, so later
 * messages follow a change of world.
 */
namespace Tumblecube.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The current world's developer log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Options.Log(LogLevel.Error, message);
}
