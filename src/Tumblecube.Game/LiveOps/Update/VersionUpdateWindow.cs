namespace Tumblecube.Game;

/// <summary>Asks the player to update. The start-up waits until it is closed, which a forced update does not allow.</summary>
public sealed class VersionUpdateWindow : VersionUpdateStall
{
    private readonly Button mButtonClose;

    public VersionUpdateWindow(Node root)
        : base(root, "NewVersionIsCome", "Renew") => mButtonClose = mUI.AddCloseButton(277, 426, Close_Click);

    protected override void OnShow()
    {
        base.OnShow();
        ShowPrize(Manager.Data);
        mButtonClose.Node.SetActive(Manager.Data.status != EVersionUpdateStatus.Pop_ForcedUpdate);
    }

    protected override void Button_Click()
    {
        DevelopmentLog.Info("仅编辑器，点击更新按钮");
        VornAdSDK.onRate();
    }
}
