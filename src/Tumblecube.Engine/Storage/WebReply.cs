namespace Tumblecube.Engine;

/// <summary>The answer to a web request: its body, or why there is none.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public string Text => Content.TextOf(Body);
}
