/*
 * A service for gift packages that reports none on offer: the current id and the status are both
 * -1.
 */
namespace Tumblecube.Game;

public sealed partial class GiftPackageManager
{
    public static GiftPackageManager Instance => World.Current.Service<GiftPackageManager>();

    public void InitData()
    {
    }

    public void BuyOneGiftPackage()
    {
    }

    /// <summary>
    /// Null for any id, so callers must check the result.
    /// </summary>
    public ShopItemInfo? GetOneItemInfo(int id) => null;

    public int mCurGiftID => -1;

    public void TryToReset(int appOpenCount)
    {
    }

    public bool CanPop() => false;

    public void PopOneGiftPackage()
    {
    }

    public int CheckGiftPackageStatus() => -1;
}
