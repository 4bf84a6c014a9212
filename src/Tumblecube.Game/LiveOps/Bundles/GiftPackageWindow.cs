namespace Tumblecube.Game;

/// <summary>Shows the bundle on offer, and starts its purchase.</summary>
public sealed partial class GiftPackageWindow : PopupWindow
{
    private static readonly string[] ShowingEvents = ["evt052", "evt118", "evt050", "evt025", "evt143", "evt014"];

    private Action? mAc_Close;

    public static GiftPackageWindow? Instance => World.Current.Find<GiftPackageWindow>();

    public void SetData(Action? ac) => mAc_Close = ac;

    /// <summary>Gives way to the window that shows a purchase, and hands the continue action on to it.</summary>
    public void ShowItemGet(IReadOnlyList<SevenDayPrizeVo> tempList)
    {
        Hide();
        var next = Continuation.Take(ref mAc_Close);
        PanelHelper.Instance.ShowPanel(UIRefManager.MultiItemGetWindow, window => window.SetData(tempList, next));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.Register(this);
    }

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
