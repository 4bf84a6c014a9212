namespace Tumblecube.Game;

public static class Polling
{
    /// <summary>Calls the action now and then once a second, until the node hides. Count-downs and counters live by this.</summary>
    public static Routine EverySecond(this Component owner, Action action)
    {
        action();
        return owner.Every(1, 1, action);
    }
}
