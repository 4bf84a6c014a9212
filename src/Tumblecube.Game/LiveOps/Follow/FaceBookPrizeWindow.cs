/*
 * Invites the player to follow the page and shows the four rewards for it. The button only passes
 * the request to the host; the prize is granted and shown when FaceBookPrize_CallBack is called.
 */
namespace Tumblecube.Game;

/// <summary>The invitation to follow the game's page. It stays open until the host reports the visit.</summary>
public sealed class FaceBookPrizeWindow : OfferWindow
{
    public FaceBookPrizeWindow(Node root)
        : base(root)
    {
        mUI.AddStall("FreeBooster", 600, 860, Close_Click);
        mUI.AddShowcase("blue", 170).AddImage("feature_follow", 0, 0, 220).Node.Add(new Pulse());
        mUI.AddCaption("facebookPrizeText", Styles.Plain(30), 0, -40, 500, 100);
        foreach (var (i, reward) in FaceBookPrizeManager.Rewards.Index())
        {
            // Subtracting 1.5 centres four cards: they stand at -192, -64, 64 and 192. Another
            // number of rewards needs another offset.
            var card = mUI.AddRewardCard((i - 1.5f) * 128, -172, 118);
            card.Icon.Sprite = Art.Get(reward.icon);
            card.Count.Text = reward.prizeType == EPropType.live ? reward.desc : "*" + reward.desc;
        }

        mUI.AddButton("OK", Hue.Blue, "Follow", 0, -326, 360).OnClick(OK_Click);
    }

    public static FaceBookPrizeWindow? Instance => World.Current.Find<FaceBookPrizeWindow>();

    public void FaceBookPrize_CallBack()
    {
        FaceBookPrizeManager.Instance.GetPrize();
        ShowRewards(FaceBookPrizeManager.Rewards);
    }

    private static void OK_Click() => GameInterfaceManager.Instance.FaceBookPrize();
}
