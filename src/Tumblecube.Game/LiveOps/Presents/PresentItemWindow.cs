namespace Tumblecube.Game;

/// <summary>Shows one to three prizes, already granted, as cards that jump out of a present.</summary>
public sealed class PresentItemWindow(Node root) : PrizeBoxWindow<PresentItemElement>(root, mostCards: 3, card => new(card))
{
    private IReadOnlyList<PresentInfoVo> mData = [];
    private Action? mAc;

    /// <summary>The action runs when the present is gone and its coins have landed. Any other number of items shows no card.</summary>
    public void SetData(IReadOnlyList<PresentInfoVo> data, float bgAlpha, Action? ac)
    {
        (mData, mAc) = (data, ac);
        mBG.Require<Box>().Color = Color.White.WithAlpha(bgAlpha);
    }

    protected override ClipPlayer AddBox(Node content) => content.AddPresent("red", 0, 0);

    protected override int RefreshElement()
    {
        foreach (var (card, item) in mElementList.Zip(mData))
        {
            card.SetData(item);
        }

        return mData.Count;
    }

    protected override void DelayToClose()
    {
        Hide();
        CoinFlight.Fly(mCoinStartPos, mData.Where(item => item.type == EPropType.gold).Sum(item => item.num), Continuation.Take(ref mAc));
    }
}
