namespace Tumblecube.Game;

/// <summary>For the action with which a window lets its opener go on: it runs once, here or in the window that it is handed to.</summary>
public static class Continuation
{
    /// <summary>Empties the field and returns what it held.</summary>
    public static Action? Take(ref Action? action)
    {
        var taken = action;
        action = null;
        return taken;
    }

    /// <summary>Empties the field first, because the action may open the same window with a new one.</summary>
    public static void Run(ref Action? action) => Take(ref action)?.Invoke();
}
