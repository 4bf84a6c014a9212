/*
 * Shows one card per booster, with the amount the player owns. The constructor builds the cards
 * from the Boosters table and keeps their count labels, and OnShow fills in the numbers from the
 * player record. A change of stock while the window is open appears only at the next showing.
 */
namespace Tumblecube.Game;

/// <summary>Lists the player's stock of the six boosters, as it was when the window was shown.</summary>
public sealed class UserCabinetWindow : PopupWindow
{
    private static readonly (string Icon, EPropType Kind)[] Boosters =
    [
        (CommonIcon.UI_daoju_rocket, EPropType.prop_RandomPosRocket),
        (CommonIcon.UI_daoju_bomb, EPropType.prop_RandomPosBomb),
        (CommonIcon.UI_daoju_ball, EPropType.prop_RandomPosBall),
        (CommonIcon.UI_daoju_hammer, EPropType.prop_hammer),
        (CommonIcon.UI_daoju_crossRocket, EPropType.prop_rocket_cross),
        (CommonIcon.UI_daoju_ferrisWheel, EPropType.prop_ferrisWheel),
    ];

    /// <summary>
    /// Filled in the order of Boosters. OnShow pairs the two by position, so a label added out of
    /// turn would show another booster's stock.
    /// </summary>
    private readonly List<Label> counts = [];

    public UserCabinetWindow(Node root)
        : base(root)
    {
        mUI.AddStall("MyBoosters", 600, 690, () => Close());
        var shelf = mUI.AddChild("shelf", 0, 40);
        shelf.Add(new Grid(new Vector2(168, 190), columns: 3));
        foreach (var (icon, _) in Boosters)
        {
            var card = shelf.AddRewardCard(0, 0);
            card.Icon.Sprite = Art.Get(icon);
            counts.Add(card.Count);
        }

        mUI.AddButton("Continue", Hue.Green, "Continue", 0, -238).OnClick(() => Close());
    }

    protected override void OnShow()
    {
        base.OnShow();
        foreach (var (label, booster) in counts.Zip(Boosters))
        {
            label.Text = $"*{PlayerDataManager.Instance.PlayerData.StockOf(booster.Kind)}";
        }
    }
}
