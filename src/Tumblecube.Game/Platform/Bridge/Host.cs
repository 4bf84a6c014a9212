namespace Tumblecube.Game;

/// <summary>The line between the game and this world's <see cref="IHost"/>. Without one, calls do nothing and questions get a no.</summary>
public static class Host
{
    public static bool IsAttached => Current is not null;

    private static IHost? Current => World.Current.Find<IHost>();

    /// <summary>Null leaves the world without a host.</summary>
    public static void Attach(IHost? host) => World.Current.Register(host);

    /// <summary>Hands the game a <see cref="HostMessage"/> at the start of the next step.</summary>
    public static void Send(string message, string text = "") =>
        World.Current.Post(() => GameInterfaceManager.Instance.Receive(message, text));

    internal static void Call(string method, params ReadOnlySpan<object> arguments) => Current?.Call(method, arguments);

    internal static string AskText(string method, params ReadOnlySpan<object> arguments) => Current?.AskText(method, arguments) ?? "null";

    internal static int AskNumber(string method, params ReadOnlySpan<object> arguments) => Current?.AskNumber(method, arguments) ?? 0;

    /// <summary>Only the answer 1 is a yes.</summary>
    internal static bool Ask(string method, params ReadOnlySpan<object> arguments) => AskNumber(method, arguments) == 1;
}
