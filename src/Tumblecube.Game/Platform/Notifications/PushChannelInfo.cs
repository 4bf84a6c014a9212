namespace Tumblecube.Game;

/// <summary>A notification channel, with the text keys of its name and description.</summary>
public sealed record PushChannelInfo(string channel_Id, string keyName, string keyDesc)
{
    public string GetNameText() => LanguageManager.Text(keyName);

    public string GetDescText() => LanguageManager.Text(keyDesc);
}
