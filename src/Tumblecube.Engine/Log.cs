namespace Tumblecube.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
