/*
 * Shows the running daily challenge and lets the player claim its prizes or go on to play. All
 * state comes from the manager: RefreshUI reads it into the controls and ends by calling SetText,
 * while ClaimPrizes has the manager grant what is due. The play and claim offers exclude each
 * other, since both follow CanGetPrize.
 */
namespace Tumblecube.Game;

/// <summary>Today's challenge as a high striker, with a prize at each of its three marks.</summary>
public sealed partial class EveryDayActivityWindow : ActivityWindow
{
    private Action? mAc_Play;

    private static EveryDayActivityManager Manager => EveryDayActivityManager.Instance;

    protected override int SecondsLeft => Manager.GetCountDown();

    public void SetData(Action? acPlay, Action? acClose)
    {
        mAc_Play = acPlay;
        SetData(acClose);
    }

    protected override void SetText()
    {
        if (Manager.GetCurrentMo() is not { } mo)
        {
            return;
        }

        mTextTitle.SetKey(mo.textTitle);
        mTextDesc.SetKey(Manager.CanGetPrize() ? "Congratulations" : mo.textDesc, text => Manager.GetNextTarget(out int target)
            ? text.Replace(LanguageManager.NumberPlaceholder, WholeNumber.Format(target), StringComparison.Ordinal)
            : text);
    }

    protected override void RefreshUI()
    {
        // Claiming the third prize clears the challenge, so there may be none here; the controls
        // then keep what they last showed.
        if (Manager.GetCurrentMo() is not { } mo)
        {
            return;
        }

        int progress = Manager.GetProgress();
        int highest = mo.GetMaxTargetNum();
        targetIcon.Show(mo.targetType);
        OfferClaim(Manager.CanGetPrize());
        mButtonPlay.Node.SetActive(!Manager.CanGetPrize());
        mTextProgress.Text = $"{progress}/{highest}";
        // The cast keeps the fraction: 30 of 50 fills 0.6, where whole division would give 0.
        mProgressFG.Fill = (float)progress / highest;
        foreach (var (i, marker) in mTargetNumList.Index())
        {
            int target = mo.targetList[i];
            // Heights are in proportion to the highest target: 10, 25 and 50 stand at 57.8, 144.5
            // and 289, level with the fill at that progress.
            marker.Node.Y = BarHeight * target / highest;
            marker.Show(target, mo.prizeList[i].prizeNum, isReached: progress >= target, isClaimed: i < Manager.HasGetPrizeCount);
        }

        SetText();
    }

    protected override IReadOnlyList<SevenDayPrizeVo> ClaimPrizes()
    {
        Manager.TryToGetPrize(out int gold);
        return gold > 0 ? [SevenDayPrizeVo.Counted(EPropType.gold, gold, CommonIcon.coin2)] : [];
    }

    private void Play_Click()
    {
        Hide();
        Continuation.Run(ref mAc_Play);
    }
}
