/*
 * Offers one pack at a time, chosen from a fixed table by SetData, which must run before anything
 * can be bought. RefreshUI copies the chosen pack to the labels. Buying pays, grants and closes,
 * in that order, and then reports the kind; declining closes and runs the other action instead.
 */
namespace Tumblecube.Game;

/// <summary>Sells a pack of one kind of booster for coins.</summary>
public sealed class BuyPropWindow : PopupWindow
{
    private const float IconScale = 1 / 0.7f;

    /// <summary>
    /// One row for each kind sold, since the search in SetData stops at the first match. Count and
    /// price are both shown and used from here: the hammer row shows ×3 and 200, charges 200 and
    /// grants 3.
    /// </summary>
    private static readonly Offer[] mPropInfo =
    [
        new(new(EPropType.prop_hammer, CommonIcon.UI_daoju_hammer, "Hammer", "HammerDesc", 3, 200),
            "hammer", AnalyticsEvent.HammersBought),
        new(new(EPropType.prop_RandomPosRocket, CommonIcon.UI_daoju_rocket, "Missile", "MissileDesc", 3, 100),
            "beforelineline", AnalyticsEvent.StartRocketsBought),
        new(new(EPropType.prop_RandomPosBomb, CommonIcon.UI_daoju_bomb, "Bomb", "BombDesc", 3, 150),
            "beforebombbomb", AnalyticsEvent.StartBombsBought),
        new(new(EPropType.prop_RandomPosBall, CommonIcon.UI_daoju_ball, "RainbowBall", "RainbowBallDesc", 3, 200),
            "beforesame", AnalyticsEvent.StartBallsBought),
        new(new(EPropType.prop_rocket_cross, CommonIcon.UI_daoju_crossRocket, "CrossRemove", "CrossRocketDesc", 3, 250),
            "bomb", AnalyticsEvent.CrossRocketsBought),
        new(new(EPropType.prop_ferrisWheel, CommonIcon.UI_daoju_ferrisWheel, "FerrisWheel", "FerrisWheelDesc", 3, 300),
            "same", AnalyticsEvent.FerrisWheelsBought),
    ];

    private readonly Label mTextName;
    private readonly Label mTextDesc;
    private readonly Label mTextPrice;
    private readonly Label textCount;
    private readonly Image mImageIcon;
    /// <summary>
    /// Null until SetData has found a kind that is sold; until then RefreshUI and Buy_Click do
    /// nothing.
    /// </summary>
    private Offer? mCurProp;
    private Action<EPropType>? mAc_AutoUseProp;
    private Action? mAc_Close;

    public BuyPropWindow(Node root)
        : base(root)
    {
        mTextName = mUI.AddStall(null, 590, 730, Close_Click);
        var showcase = mUI.AddShowcase("blue", 105);
        mImageIcon = showcase.AddEmptyImage();
        mImageIcon.Node.SetScale(IconScale);
        textCount = showcase.AddLabel("", Styles.Number.Sized(64), 130, -72);
        mTextDesc = mUI.AddLabel("", Styles.Plain(30), 0, -112, 480, 110);
        mTextPrice = mUI.AddPriceButton("Buy", "Buy", 0, -250, 380, Buy_Click).Price;
    }

    /// <summary>Shows the offer for a kind; for a kind that is not sold, the offer stays what it was.</summary>
    /// <param name="ac">Gets the kind that was bought, once the window has closed.</param>
    /// <param name="ac_Close">Runs as soon as the player declines.</param>
    public void SetData(EPropType type, Action<EPropType>? ac, Action? ac_Close)
    {
        // Find gives null for a kind without a row, and the previous offer then stays. The two
        // actions are replaced in either case.
        mCurProp = Array.Find(mPropInfo, offer => offer.Prop.type == type) ?? mCurProp;
        (mAc_AutoUseProp, mAc_Close) = (ac, ac_Close);
        RefreshUI();
    }

    private void RefreshUI()
    {
        if (mCurProp?.Prop is { } prop)
        {
            mTextName.Localise(prop.strName);
            mTextDesc.Localise(prop.strDesc);
            mImageIcon.Sprite = Art.Get(prop.strIcon);
            textCount.Text = "×" + WholeNumber.Format(prop.num);
            mTextPrice.SetNumber(prop.price);
        }
    }

    private void Buy_Click()
    {
        // The pattern fails on a null offer, so TryPay is reached only with a pack chosen. If the
        // payment fails, nothing is granted and the window stays open.
        if (mCurProp is var (prop, spendingLabel, eventToken) && Purse.TryPay(prop.price, spendingLabel, eventToken))
        {
            Prizes.Grant(prop.type, prop.num);
            // The lambda holds on to the pack just bought, but reads the action only when the
            // closing is done.
            Close(() => mAc_AutoUseProp?.Invoke(prop.type));
        }
    }

    private void Close_Click()
    {
        // Unlike a purchase, declining does not wait for the window to finish closing before its
        // action runs.
        Close();
        Continuation.Run(ref mAc_Close);
    }

    private sealed record Offer(PropInfoVo Prop, string SpendingLabel, string EventToken);
}
