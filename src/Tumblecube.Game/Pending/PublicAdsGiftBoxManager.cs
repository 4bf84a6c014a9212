namespace Tumblecube.Game;

public sealed partial class PublicAdsGiftBoxManager
{
    public static PublicAdsGiftBoxManager Instance => World.Current.Service<PublicAdsGiftBoxManager>();

    public bool CanPop() => true;

    public void PopOneAdsGiftBox()
    {
    }
}
