/*
 * Builds the layout in its constructor and leaves what the button does to the subclass, which also
 * chooses the message and the button text by key. A subclass calls ShowPrize from its OnShow,
 * after the base call, because the prize row is built without content.
 */
namespace Tumblecube.Game;

/// <summary>The stall that the update prompt and the update prize share: a message, the prize and one button.</summary>
public abstract class VersionUpdateStall : OfferWindow
{
    private readonly Node prizeRow;
    private readonly Label rewardsLabel;
    private readonly Image prizeIcon;
    private readonly Label prizeText;

    protected VersionUpdateStall(Node root, string messageKey, string buttonKey)
        : base(root)
    {
        mUI.AddStall("VersionUpdateTitle", 590, 840, onClose: null);
        var showcase = mUI.AddShowcase("blue", 165);
        showcase.AddMascot(-120, -26, 0.58f, Mascot.Cheer);
        showcase.AddImage("update_balloon", 95, 0).Node.Add(new Pulse(0.02f, 2));
        mUI.AddCaption(messageKey, Styles.Plain(30), 0, -40, 490, 96);
        prizeRow = mUI.AddBox(Boxes.Inset, 0, -165, 500, 130).Node;
        rewardsLabel = prizeRow.AddLabel("", Styles.Heading with { Wraps = false }, -128, 0, 210, 50);
        prizeIcon = prizeRow.AddEmptyImage(40, 0, 104);
        prizeText = prizeRow.AddLabel("", Styles.Number.Sized(46), 166, 0, 138);
        mUI.AddButton(buttonKey, Hue.Green, buttonKey, 0, -312, 360).OnClick(Button_Click);
    }

    protected static VersionUpdateManager Manager => VersionUpdateManager.Instance;

    protected abstract void Button_Click();

    protected override void SetText() => rewardsLabel.SetKey("Rewards", text => text + ":");

    /// <summary>
    /// The heading, the icon and the text are children of the row, so switching the row off hides
    /// all three, while the message and the button stay.
    /// </summary>
    protected void ShowPrize(VersionUpdateInfo info)
    {
        var (icon, text) = info.GetPrizeInfo();
        prizeRow.SetActive(info.HasPrize());
        prizeIcon.Sprite = IconContainer.Instance.GetResource(icon);
        prizeText.Text = text;
    }
}
