namespace Tumblecube.Game;

/// <summary>Shows one to three prizes, already granted, as cards that jump out of a present.</summary>
public sealed class PresentItemWindow : UIBaseClass
{
    private const int MostCards = 3;
    private const float CardY = 215;
    private const float BoxY = -150;
    private const float ButtonY = -430;
    private const float ShrinkSeconds = 0.2f;

    private readonly Node mBG;
    private readonly Node mContent;
    private readonly Node mCoinStartPos;
    private readonly Button mButtonOpen;
    private readonly Button mButtonClaim;
    private readonly PresentItemElement[] mElementList;
    private IReadOnlyList<PresentInfoVo> mData = [];
    private Vector3[] mEndPosList = [];
    private ClipPlayer? mBoxObj;
    private Action? mAc;

    public PresentItemWindow(Node root)
    {
        mBG = root.AddBackdrop();
        var ui = root.AddChild("ui");
        mContent = ui.AddChild("content", 0, BoxY);
        mContent.AddShine(0, 0, 680);
        mCoinStartPos = ui.AddChild("coinStart", 0, CardY);
        mElementList = [.. Enumerable.Range(0, MostCards).Select(i => PresentItemElement.AddTo(ui.AddChild($"element_{i}")))];
        mButtonOpen = ui.AddButton("Open", Hue.Green, "Open", 0, ButtonY).OnClick(Open_Click);
        mButtonClaim = ui.AddButton("Claim", Hue.Green, "Claim", 0, ButtonY).OnClick(Claim_Click);
    }

    /// <summary>The action runs when the present is gone and its coins have landed. Any other number of items shows no card.</summary>
    public void SetData(IReadOnlyList<PresentInfoVo> data, float bgAlpha, Action? ac)
    {
        (mData, mAc) = (data, ac);
        mBG.Require<Box>().Color = Color.Black.WithAlpha(bgAlpha);
        float[] columns = data.Count switch { 1 => [0], 2 => [-150, 150], 3 => [-225, 0, 225], _ => [] };
        mEndPosList = [.. columns.Select(x => new Vector3(x, CardY, 0))];
    }

    protected override void OnShow()
    {
        Array.ForEach(mElementList, card => card.Node.SetActive(false));
        mButtonOpen.Node.SetActive(false);
        mButtonClaim.Node.SetActive(false);
        mButtonClaim.IsOn = true;
        mBoxObj = mContent.SetScale(1).AddPresent("red", 0, 0);
        mBoxObj.Play(PresentBox.Arrive);
        mBoxObj.Queue(PresentBox.Waiting, loop: true);
        After(0.9f, () => mButtonOpen.Node.PopIn());
    }

    protected override void OnHide()
    {
        mContent.KillTweens();
        mBoxObj?.Node.Destroy();
        mBoxObj = null;
    }

    private static ValueTween Shrink(Node node, int place) =>
        node.TweenScale(0, ShrinkSeconds).SetEase(Ease.InBack).SetDelay(0.2f + (0.1f * place));

    private void Open_Click()
    {
        mButtonOpen.Node.SetActive(false);
        StartRoutine(ShowElement());
    }

    private IEnumerator<Wait> ShowElement()
    {
        for (int i = 0; i < mEndPosList.Length; i++)
        {
            mElementList[i].SetData(mData[i]);
            mElementList[i].Deal(new Vector3(0, BoxY + 50, 0), mEndPosList[i]);
            AudioManager.Instance.PlaySound(SoundName.TongYong);
            mBoxObj?.Play(i == 0 ? PresentBox.FirstCard : PresentBox.NextCard);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.25f);
        Utils.UI_Open(mButtonClaim.Node.SetActive(true));
    }

    private void Claim_Click()
    {
        mButtonClaim.IsOn = false;
        mButtonClaim.Node.KillTweens();
        mButtonClaim.Node.TweenScale(0, ShrinkSeconds).SetEase(Ease.Linear);
        for (int i = 0; i < mEndPosList.Length; i++)
        {
            Shrink(mElementList[i].Node, i);
        }

        Shrink(mContent, mEndPosList.Length).OnComplete(DelayToClose);
    }

    private void DelayToClose()
    {
        Hide();
        CoinFlight.Fly(mCoinStartPos, mData.Where(item => item.type == EPropType.gold).Sum(item => item.num), Continuation.Take(ref mAc));
    }
}
