/*
 * Shows the hunt that KeyActivityManager holds; the window itself keeps only the step of its prize
 * preview. RefreshUI switches between two looks: short of the required keys, the description and
 * key bar show and the chest fidgets; from that count on they give way to the gleam, a larger
 * prize row and the offer to claim. ClaimPrizes has the manager grant the prize and converts what
 * it returns.
 */
namespace Tumblecube.Game;

/// <summary>The treasure hunt: the chest on the beach, what it may hold, and the keys found so far.</summary>
public sealed class KeyActivityWindow : ActivityWindow
{
    private readonly Node shine;
    private readonly ClipPlayer chest;
    private readonly Node prizeRow;
    private readonly KeyActivityElement[] prizeCells;
    private readonly Label mTextDesc;
    private readonly Node keyBar;
    private readonly Box mProgressFG;
    private readonly Label mTextProgress;
    private int shownChoice;

    public KeyActivityWindow(Node root)
        : base(root, "TreasureHunt", height: 980)
    {
        var scene = mUI.AddImage("hunt_scene", 0, 214).Node;
        shine = scene.AddGleam(20, 0, 330);
        chest = scene.AddChest("hunt", 20, -30, scale: 0.62f);

        prizeRow = mUI.AddChild("prizes");
        // Three rows land at -160, 0 and 160; a fourth would put the row off centre.
        prizeCells = [.. KeyActivityManager.PrizeChoices.Select((_, i) => new KeyActivityElement(prizeRow, (i - 1) * 160, 0))];
        mTextDesc = mUI.AddCaption("TreasureHuntDesc", Styles.Plain(27), 0, -208, 510, 116);

        keyBar = mUI.AddChild("keys", 0, ButtonY + 4);
        mProgressFG = keyBar.AddBar(24, 0, 430, 56, Hue.Gold);
        keyBar.AddImage("feature_key", -196, 4, 112);
        mTextProgress = keyBar.AddLabel("", Styles.Number, 24, 1);
    }

    protected override int SecondsLeft => KeyActivityManager.Instance.GetCountDown();

    protected override void OnShow()
    {
        base.OnShow();
        this.EverySecond(ShowNextChoice);
    }

    protected override void RefreshUI()
    {
        int keys = KeyActivityManager.Instance.GetProgress();
        // Wins go on adding keys past the required number, so the count may be higher.
        bool hasAllKeys = keys >= GameConfig.KeyActivity_RequireNum;
        OfferClaim(hasAllKeys);
        shine.SetActive(hasAllKeys);
        chest.Play(hasAllKeys ? PresentBox.FirstCard : PresentBox.Waiting, loop: !hasAllKeys);
        mTextDesc.Node.SetActive(!hasAllKeys);
        keyBar.SetActive(!hasAllKeys);
        prizeRow.SetScale(hasAllKeys ? 1.12f : 1).Y = hasAllKeys ? -112 : -56;
        mTextProgress.Text = $"{keys}/{GameConfig.KeyActivity_RequireNum}";
        // Without the cast, integer division would leave the bar empty until the last key.
        mProgressFG.Fill = (float)keys / GameConfig.KeyActivity_RequireNum;
    }

    /// <summary>
    /// The claim also resets the hunt, so a second call gets null and yields an empty list.
    /// </summary>
    protected override IReadOnlyList<SevenDayPrizeVo> ClaimPrizes() => KeyActivityManager.Instance.TryToGetPrize() is { } prizes
        ? [.. prizes.Select(prize => SevenDayPrizeVo.Counted(prize.prizeType, prize.prizeNum, prize.strIcon))]
        : [];

    /// <summary>The boosters are drawn only at the claim, so their cells go round all that they may be.</summary>
    private void ShowNextChoice()
    {
        foreach (var (cell, choices) in prizeCells.Zip(KeyActivityManager.PrizeChoices))
        {
            // The step wraps by each row's own length: at step 4 the row of one shows entry 0 and
            // the rows of three show entry 1.
            cell.SetData(choices[shownChoice % choices.Count]);
        }

        shownChoice++;
    }
}
