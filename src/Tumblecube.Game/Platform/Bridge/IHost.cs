namespace Tumblecube.Game;

/// <summary>
/// What the game runs on: the side that shows ads, takes payments, logs in and sends analytics. It is called by method
/// name with ints, floats and texts. What it can only answer later, it sends with <see cref="Host.Send"/>.
/// </summary>
public interface IHost
{
    void Call(string method, params ReadOnlySpan<object> arguments);

    string AskText(string method, params ReadOnlySpan<object> arguments);

    int AskNumber(string method, params ReadOnlySpan<object> arguments);
}
