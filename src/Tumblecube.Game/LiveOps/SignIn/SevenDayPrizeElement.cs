/*
 * Draws one day of the calendar into a cell that its owner has placed. The constructor builds each
 * part once, including two headers that lie in the same spot, one with the day's number and one
 * saying "Today". SetData then only switches parts on and off, so it can run again at each
 * showing. The prize's id counts from 0 and is compared directly with the current day index.
 */
namespace Tumblecube.Game;

/// <summary>One leaf of the daily bonus calendar.</summary>
public sealed class SevenDayPrizeElement : UIBaseClass
{
    public const float Height = 190;

    private const float HeaderY = 68;
    private static readonly BoxStyle Reached =
        new(Color.Hex(0xfff7c2), Color.Hex(0xffd75e), 24) { Lip = Color.Hex(0xe09a1c), LipHeight = 5 };

    private readonly SevenDayPrizeVo mData;
    private readonly Box background;
    private readonly Node mImageLight;
    private readonly Node goods;
    private readonly Node mDay;
    private readonly Label dayText;
    private readonly Node mToday;
    private readonly Node mTick;

    public SevenDayPrizeElement(Node cell, SevenDayPrizeVo prize, float width)
    {
        mData = prize;
        background = cell.AddBox(Boxes.Tile, 0, 0, width, Height);
        mImageLight = cell.AddImage("fx_rays", 0, -12, 180).Node;
        mImageLight.Add(new Spin(-120));
        goods = cell.AddChild("goods", 0, -12);
        // Wide icons keep 82% of their size and tall or square ones 72%: 100 by 80 becomes 82 by
        // 65.6, while 80 by 100 becomes 57.6 by 72.
        goods.AddImage(prize.icon).Node.Size = prize.iconSize * (prize.iconSize.X > prize.iconSize.Y ? 0.82f : 0.72f);
        goods.AddLabel("", Styles.Number.Sized(34), 0, -52).SetNumber(prize.prizeNum);
        dayText = AddHeader(cell, Hue.Teal, width, out mDay);
        AddHeader(cell, Hue.Rose, width, out mToday).Localise("Today");
        mTick = cell.AddImage("sign_tick", (width / 2) - 28, 18, 60).Node;
    }

    /// <param name="status">The rate at which this day was claimed, or 0.</param>
    public void SetData(int status, int curDay)
    {
        bool isToday = curDay == mData.id;
        mDay.SetActive(!isToday);
        mToday.SetActive(isToday);
        mImageLight.SetActive(isToday);
        // Today and the days before it look reached whether or not they were claimed; only the
        // tick and the fading below depend on the claim. With curDay 2, ids 0 to 2 are reached and
        // id 3 stays plain.
        background.Style = curDay < mData.id ? Boxes.Tile : Reached;
        mTick.SetActive(status > 0);
        goods.Alpha = status > 0 ? 0.55f : 1;
    }

    /// <summary>
    /// The id counts from 0 and the text from 1, so id 0 reads as day 1.
    /// </summary>
    protected override void SetText() =>
        dayText.SetKey("SignDay55", text => text.Replace(LanguageManager.NumberPlaceholder, WholeNumber.Format(mData.id + 1)));

    /// <summary>
    /// Returns the label for its text and hands out the header node, which SetData needs to swap
    /// the two headers.
    /// </summary>
    private static Label AddHeader(Node cell, Hue hue, float width, out Node header)
    {
        header = cell.AddBox(hue.Plate(20, 4) with { Shadow = default }, 0, HeaderY + 3, width, 50).Node;
        header.AddImage("sign_ring", 22 - (width / 2), 24);
        header.AddImage("sign_ring", (width / 2) - 22, 24);
        return header.AddLabel("", Styles.Outlined(25, hue.TextOutline) with { Wraps = false }, 0, 0, width - 36, 36);
    }
}
