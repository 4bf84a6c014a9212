using System.Globalization;

namespace Tumblecube.Workshop;

/// <summary>A host that answers as it is told and writes down every call. It sends no message by itself.</summary>
public sealed class ScriptedHost : IHost
{
    /// <summary>Every call that expects no answer, as "method(argument, argument)".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The analytics tokens among the calls.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The answers by method, or by "method(argument)", which goes first. Any other question gets 0 or an empty text.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public bool VideosReady
    {
        set => Answers[HostMethod.HasVideo] = value ? 1 : 0;
    }

    public void LogIn(string id = "1001", string name = "Robin")
    {
        Answers[HostMethod.IsLoggedIn] = 1;
        Answers[HostMethod.GetAccount] = $"{id}|{name}";
    }

    /// <summary>Forgets the calls so far.</summary>
    public void Clear()
    {
        Calls.Clear();
        Events.Clear();
    }

    public void Call(string method, params ReadOnlySpan<object> arguments)
    {
        Calls.Add(Spell(method, arguments));
        if (method == HostMethod.Event && arguments is [string token])
        {
            Events.Add(token);
        }
        else if (method == HostMethod.LogOut)
        {
            Answers.Remove(HostMethod.IsLoggedIn);
            Answers.Remove(HostMethod.GetAccount);
        }
    }

    public string AskText(string method, params ReadOnlySpan<object> arguments) => Answer(method, arguments) as string ?? "";

    public int AskNumber(string method, params ReadOnlySpan<object> arguments) => Answer(method, arguments) as int? ?? 0;

    private static string Spell(string method, ReadOnlySpan<object> arguments) =>
        $"{method}({string.Join(", ", arguments.ToArray().Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))})";

    private object? Answer(string method, ReadOnlySpan<object> arguments) =>
        Answers.Count == 0 ? null : Answers.GetValueOrDefault(Spell(method, arguments)) ?? Answers.GetValueOrDefault(method);
}
