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
            var next = Continuation.Take(ref mAc_Close);
            PanelHelper.Instance.ShowPanel(UIRefManager.MultiItemGetWindow, window => window.SetData(rewards, next));
        }
        else
        {
            Continuation.Run(ref mAc_Close);
        }
    }
}
