namespace Tumblecube.Game;

/// <summary>Shows the bundle on offer, and starts its purchase.</summary>
public sealed partial class GiftPackageWindow : OfferWindow
{
    private static readonly string[] ShowingEvents = ["evt052", "evt118", "evt050", "evt025", "evt143", "evt014"];

    public static GiftPackageWindow? Instance => World.Current.Find<GiftPackageWindow>();

    /// <summary>Gives way to the window that shows a purchase, and hands the continue action on to it.</summary>
    public void ShowItemGet(IReadOnlyList<SevenDayPrizeVo> tempList) => ShowRewards(tempList);

    protected override void OnShow()
    {
        base.OnShow();
        int offered = GiftPackageManager.Instance.mCurGiftID;
        if (ShowingEvents.ElementAtOrDefault(offered) is { } token)
        {
            VornAdSDK.SetAdjustEvent(token);
        }

        foreach (var (index, page) in mSubUI_List.Index())
        {
            page.SetActive(index == offered);
        }
    }
}
