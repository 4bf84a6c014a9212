/*
 * Shows the update's prize when the window opens; its button takes the prize from the manager and
 * presents the rewards.
 */
namespace Tumblecube.Game;

/// <summary>Hands over the prize for having updated.</summary>
public sealed class VersionUpdatePrizeWindow(Node root) : VersionUpdateStall(root, "VersionIsLatest", "Claim")
{
    protected override void OnShow()
    {
        base.OnShow();
        ShowPrize(Manager.PrizeData);
    }

    protected override void Button_Click() => ShowRewards(Manager.TryToGetPrize().GetRewards());
}
