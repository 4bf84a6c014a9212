namespace Tumblecube.Game;

/// <summary>Hands over the prize for having updated.</summary>
public sealed class VersionUpdatePrizeWindow(Node root) : VersionUpdateStall(root, "VersionIsLatest", "Claim")
{
    private Action? mAc_Close;

    public void SetData(Action? ac) => mAc_Close = ac;

    protected override void OnShow()
    {
        base.OnShow();
        ShowPrize(Manager.PrizeData);
    }

    protected override void Button_Click()
    {
        Hide();
        var rewards = Manager.TryToGetPrize().GetRewards();
        if (rewards.Count > 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.MultiItemGetWindow, window => window.SetData(rewards, Continuation.Take(ref mAc_Close)));
        }
        else
        {
            Continuation.Run(ref mAc_Close);
        }
    }
}
