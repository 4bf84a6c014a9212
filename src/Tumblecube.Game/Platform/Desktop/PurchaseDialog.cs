/*
 * Lays out an item's rewards in a grid and answers true or false through Finish. The tray's height
 * follows from the number of rewards, and the stall and everything in it are placed from that
 * height.
 */
namespace Tumblecube.Game;

/// <summary>Shows what an item holds, says that it costs nothing here, and asks whether to take it.</summary>
internal sealed class PurchaseDialog : HostDialog
{
    private const int Columns = 4;
    private const float RowHeight = 146;

    private readonly Action<bool> onAnswered;

    public PurchaseDialog(Node root, ShopItemInfo item, Action<bool> onAnswered)
        : base(root)
    {
        this.onAnswered = onAnswered;
        var rewards = PlayerDataManager.RewardsOf(item);
        // Rounds the rows up and keeps at least one. Five rewards give (5 + 3) / 4 = 2 rows and a
        // tray of 2 * 146 + 24 = 316; none give one row and 170.
        float trayHeight = (Math.Max(1, (rewards.Count + Columns - 1) / Columns) * RowHeight) + 24;
        float top = (trayHeight + 430) / 2;
        mUI.AddStall("HostBuyTitle", 620, 2 * top, Cancel);

        var tray = mUI.AddBox(Boxes.Inset, 0, top - 105 - (trayHeight / 2), 530, trayHeight).Node;
        var cards = tray.AddChild("rewards");
        cards.Add(new Grid(new Vector2(126, RowHeight), Columns));
        foreach (var reward in rewards)
        {
            var card = cards.AddRewardCard(0, 0, 116);
            (card.Icon.Sprite, card.Count.Text) = (Art.Get(reward.icon), reward.desc);
        }

        // An item without rewards is presented as the removal of ads, in the room of the one row
        // kept above.
        if (rewards.Count == 0)
        {
            tray.AddImage("no_ads", -150, 0, 130);
            tray.AddCaption("HostBuyNoAds", Styles.Outlined(44), 75, 0, 300, 120);
        }

        mUI.AddCaption("HostBuyDesc", Styles.Body, 0, 240 - top, 510, 130);
        mUI.AddButton("Cancel", Hue.Teal, "Cancel", -134, 105 - top, 248, 100).OnClick(Cancel);
        mUI.AddButton("Confirm", Hue.Green, "HostBuyConfirm", 134, 105 - top, 248, 100).OnClick(Confirm);
    }

    protected override void Confirm() => Finish(() => onAnswered(true));

    protected override void Cancel() => Finish(() => onAnswered(false));
}
