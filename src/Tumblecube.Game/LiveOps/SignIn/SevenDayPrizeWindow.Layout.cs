/*
 * Builds the window's nodes once, in two groups. The calendar hangs under mUI, while the prize,
 * its buttons and the tap area hang under the root, so hiding mUI on a claim leaves the prize
 * visible. The handlers in the rest of the class move and toggle these nodes and create none.
 */
namespace Tumblecube.Game;

public sealed partial class SevenDayPrizeWindow
{
    private const int Columns = 3;
    private const float CellWidth = 170;
    private const float ColumnPitch = 184;
    private const float RowPitch = SevenDayPrizeElement.Height + 22;

    private readonly SevenDayPrizeElement[] mElementList;
    private readonly Node mGetWidget;
    private readonly Node mCoinPos;
    private readonly CountedIcon[] mIconList;
    private readonly Node mButtonDouble;
    private readonly Node mButton_X;
    private readonly Node mGetBG;

    public SevenDayPrizeWindow(Node root)
        : base(root, RewardStage.Dimming)
    {
        mUI.AddStall("DailyBonus", 630, 940, Close_Click, y: -20);
        // The elements keep the order of the prize data, because OnShow pairs them with the
        // statuses by position.
        mElementList = [.. Manager.GetPrizeData().Select(AddCell)];
        mUI.AddButton("Claim", Hue.Green, "Claim", 0, -385).OnClick(Claim_Click);

        mGetWidget = root.AddChild("prize", 0, 90);
        mCoinPos = mGetWidget.AddShine(0, 0, 640);
        // AddPrize parents each icon to mGetWidget, so that must exist first. The second icon
        // appears only for a doubled prize.
        mIconList = [AddPrize(), AddPrize()];
        mButtonDouble = root.AddButton("Double", Hue.Blue, "Double", 0, -220, 400, 116, "icon_video").OnClick(Double_Click).Node;
        mButton_X = root.AddButton("NoThanks", Hue.Teal, "NoThanks", 0, -350, 280, 80).OnClick(GetPrize).Node;
        // Covers the window for the tap after a doubled prize. It shares GetPrize with NoThanks,
        // and mRate tells the two outcomes apart.
        mGetBG = root.AddBackdrop(dimming: 0);
        mGetBG.OnClick(GetPrize);
        mGetBG.AddTapToContinue().SetActive(true);
        mGetBG.AddParticles([Ornaments.Confetti], 0, 90);
    }

    /// <summary>Two rows of three days, and the last day across the whole third row.</summary>
    private SevenDayPrizeElement AddCell(SevenDayPrizeVo prize)
    {
        // Id 4 gives row 1, column 1, so x 0 and y 20. Id 6 starts row 2 and is centred with width
        // 170 + 2 * 184 = 538, which reaches the outer edges of the columns above. Ids must stay
        // within 0 to 6, since that row has room for one cell.
        var (row, column) = Math.DivRem(prize.id, Columns);
        bool isLast = row == 2;
        var cell = mUI.AddChild($"day_{prize.id + 1}", isLast ? 0 : (column - 1) * ColumnPitch, 232 - (row * RowPitch));
        var element = cell.Add(new SevenDayPrizeElement(cell, prize, isLast ? CellWidth + (2 * ColumnPitch) : CellWidth));
        if (isLast)
        {
            cell.AddPresent("green", -180, -28, 0.3f, isStill: true);
            cell.AddPresent("red", 180, -28, 0.3f, isStill: true);
        }

        return element;
    }

    private CountedIcon AddPrize()
    {
        var node = mGetWidget.AddChild("item").SetScale(1.35f);
        return new CountedIcon(node, node.AddEmptyImage(), node.AddLabel("", Styles.Number.Sized(44), 0, -104));
    }
}
