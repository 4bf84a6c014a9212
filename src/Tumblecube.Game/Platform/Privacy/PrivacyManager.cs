namespace Tumblecube.Game;

/// <summary>Remembers that the player has accepted the privacy policy and the terms of use.</summary>
public sealed class PrivacyManager
{
    public const string KeyHasAccept_PrivacyManager = "keyHasAccept_PrivacyManager";

    public static PrivacyManager Instance => World.Current.Service<PrivacyManager>();

    public bool HasAccept { get; private set; }

    public void InitData() => HasAccept = Prefs.GetInt(KeyHasAccept_PrivacyManager) != 0;

    public void AcceptPrivacy()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.ConsentGiven);
        HasAccept = true;
        Prefs.SetInt(KeyHasAccept_PrivacyManager, 1);
        Prefs.Save();
    }
}
