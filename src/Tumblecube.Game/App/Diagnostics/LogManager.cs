/*
 * Forwards each property to a Functions object obtained from the current world's services, so a
 * replaced function is stored there and not in a static field. Until one is set, messages go to
 * the engine's log.
 */
namespace Tumblecube.Game;

/// <summary>The three replaceable functions through which the game's own messages go.</summary>
public static class LogManager
{
    public static Action<string> Log
    {
        get => Current.Log;
        set => Current.Log = value;
    }

    public static Action<string> LogWarning
    {
        get => Current.LogWarning;
        set => Current.LogWarning = value;
    }

    public static Action<string> LogError
    {
        get => Current.LogError;
        set => Current.LogError = value;
    }

    private static Functions Current => World.Current.Service<Functions>();

    private sealed class Functions
    {
        /// <summary>
        /// The Engine prefix is needed, because a bare Log would mean this property.
        /// </summary>
        public Action<string> Log { get; set; } = Engine.Log.Info;

        public Action<string> LogWarning { get; set; } = Engine.Log.Warning;

        public Action<string> LogError { get; set; } = Engine.Log.Error;
    }
}
