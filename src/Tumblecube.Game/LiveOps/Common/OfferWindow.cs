namespace Tumblecube.Game;

/// <summary>A pop-up that its opener may be waiting for. Whether it is declined or ends in prizes, the opener goes on once.</summary>
public abstract class OfferWindow(Node root, float dimming = Backdrop.UsualDimming) : PopupWindow(root, dimming)
{
    private Action? mAc_Close;

    /// <summary>The action runs when the window has been closed, or when the prizes that it led to have been seen.</summary>
    public void SetData(Action? ac) => mAc_Close = ac;

    protected virtual void Close_Click() => Close(() => Continuation.Run(ref mAc_Close));

    /// <summary>Hides the window at once, and leaves the continue action to the caller.</summary>
    protected Action? HandOver()
    {
        Hide();
        return Continuation.Take(ref mAc_Close);
    }

    /// <summary>Gives way to the window that shows a prize which has been granted.</summary>
    protected void ShowReward(SevenDayPrizeVo prize)
    {
        var next = HandOver();
        PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(prize, next));
    }

    /// <summary>Gives way to the window that lists prizes which have been granted; without any, the opener goes on at once.</summary>
    protected void ShowRewards(IReadOnlyList<SevenDayPrizeVo> prizes)
    {
        var next = HandOver();
        if (prizes.Count > 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.MultiItemGetWindow, window => window.SetData(prizes, next));
        }
        else
        {
            next?.Invoke();
        }
    }
}
