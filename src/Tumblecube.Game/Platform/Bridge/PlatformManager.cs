namespace Tumblecube.Game;

public static class PlatformManager
{
    /// <summary>The platform whose conventions the hosts follow, and under which the cloud server files a record.</summary>
    public static EPlatform CurrentPlatform => EPlatform.android;
}
