/*
 * Lays out the frame that the video offers share: title, showcase, caption and claim button. A
 * derived window fills the showcase and says in Get_Click which video to play.
 */
namespace Tumblecube.Game;

/// <summary>An offer of coins for a video. Taken or declined, it ends in the continue action.</summary>
public abstract class VideoGiftWindow : OfferWindow
{
    protected VideoGiftWindow(Node root, string titleKey, string textKey, string color)
        : base(root)
    {
        mUI.AddStall(titleKey, 590, 730, Close_Click);
        // Set in this constructor, so that derived constructors, which run after it, can already
        // add their pictures.
        Showcase = mUI.AddShowcase(color, 105);
        mUI.AddCaption(textKey, Styles.Plain(30), 0, -118, 490, 126);
        mUI.AddButton("Claim", Hue.Blue, "Claim", 0, -256, 380, 112, "icon_video").OnClick(Get_Click);
    }

    protected Node Showcase { get; }

    protected abstract void Get_Click();

    protected void AddCoins(float x, float side)
    {
        Showcase.AddImage(SevenDayPrizeVo.VideoCoins.icon, x, 10, side);
        Showcase.AddLabel("+" + SevenDayPrizeVo.VideoCoins.desc, Styles.Number.Sized(56), x, -92);
    }
}
