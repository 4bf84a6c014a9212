/*
 * Runs a prize box from its drop to its removal, while subclasses supply the box, the card
 * contents and the ending. OnShow clears the stage and starts DropBox, which brings the box and
 * then the Open button. Open_Click has RefreshElement fill the cards and ShowElement deal them,
 * after which the Claim button appears. Claim_Click shrinks everything and then calls
 * DelayToClose, where the subclass must hide the window itself.
 */
namespace Tumblecube.Game;

/// <summary>A box drops in, Open deals its cards one a second, and Claim shrinks everything away.</summary>
public abstract class PrizeBoxWindow<TCard> : UIBaseClass
    where TCard : PrizeCard
{
    private const float CardY = 215;
    private const float BoxY = -150;
    private const float ButtonY = -430;
    /// <summary>
    /// As long as the Arrive clip of PresentBox, so Open appears once the box has settled.
    /// </summary>
    private const float DropSeconds = 0.9f;
    private const float ShrinkSeconds = 0.2f;

    private readonly Node mContent;
    private readonly Button mButtonOpen;
    private readonly Button mButtonClaim;
    /// <summary>
    /// Resting places of the cards dealt in this round; its length tells the deal and the shrinking
    /// how many cards take part.
    /// </summary>
    private Vector3[] mEndPosList = [];
    private ClipPlayer? mBoxObj;

    protected PrizeBoxWindow(Node root, int mostCards, Func<Node, TCard> makeCard)
    {
        mBG = root.AddBackdrop(RewardStage.Dimming);
        var ui = root.AddChild("ui");
        mContent = ui.AddChild("content", 0, BoxY);
        mContent.AddShine(0, 0, 860);
        mCoinStartPos = ui.AddChild("coinStart", 0, CardY);
        var cards = Enumerable.Range(0, mostCards).Select(i => ui.AddChild($"element_{i}"));
        mElementList = [.. cards.Select(card => card.Add(makeCard(card)))];
        mButtonOpen = ui.AddButton("Open", Hue.Green, "Open", 0, ButtonY).OnClick(Open_Click);
        mButtonClaim = ui.AddButton("Claim", Hue.Green, "Claim", 0, ButtonY).OnClick(Claim_Click);
    }

    protected Node mBG { get; }

    protected Node mCoinStartPos { get; }

    protected TCard[] mElementList { get; }

    protected override void OnShow()
    {
        Array.ForEach(mElementList, card => card.Node.SetActive(false));
        mButtonOpen.Node.SetActive(false);
        mButtonClaim.Node.SetActive(false);
        mButtonClaim.IsOn = true;
        // Claim leaves the content at scale 0, so a window shown again would have an invisible
        // box.
        mContent.SetScale(1);
        StartRoutine(DropBox());
    }

    protected override void OnHide()
    {
        mContent.KillTweens();
        // Each show adds a box of its own, so the old one must go.
        mBoxObj?.Node.Destroy();
        mBoxObj = null;
    }

    /// <summary>Adds the box: a puppet that has the clips of a <see cref="PresentBox"/>.</summary>
    protected abstract ClipPlayer AddBox(Node content);

    /// <summary>Fills the cards that are to be dealt, and returns how many they are.</summary>
    protected abstract int RefreshElement();

    /// <summary>Runs when the box and the cards have shrunk away.</summary>
    protected abstract void DelayToClose();

    protected virtual void ShowClaimButton() => Utils.UI_Open(mButtonClaim.Node.SetActive(true));

    protected virtual void Claim_Click()
    {
        mButtonClaim.IsOn = false;
        mButtonClaim.Node.KillTweens();
        mButtonClaim.Node.TweenScale(0, ShrinkSeconds).SetEase(Ease.Linear);
        for (int i = 0; i < mEndPosList.Length; i++)
        {
            Shrink(mElementList[i].Node, i);
        }

        // The content waits longest, so its end means that all is gone. With three cards the
        // delays are 0.2, 0.3 and 0.4 s, then 0.5 s for the content, which ends at 0.7 s.
        Shrink(mContent, mEndPosList.Length).OnComplete(DelayToClose);
    }

    private static ValueTween Shrink(Node node, int place) =>
        node.TweenScale(0, ShrinkSeconds).SetEase(Ease.InBack).SetDelay(0.2f + (0.1f * place));

    private IEnumerator<Wait> DropBox()
    {
        // Which box it is may depend on the opener's data, which comes after the show step.
        yield return Wait.EndOfFrame;
        mBoxObj = AddBox(mContent);
        mBoxObj.Play(PresentBox.Arrive);
        mBoxObj.Queue(PresentBox.Waiting, loop: true);
        yield return Wait.Seconds(DropSeconds);
        mButtonOpen.Node.PopIn();
    }

    private void Open_Click()
    {
        mButtonOpen.Node.SetActive(false);
        // The count must not exceed the cards made in the constructor. Any count but 1 to 3 gives
        // no places, so no card is dealt and Claim follows after 0.25 s.
        float[] columns = RefreshElement() switch { 1 => [0], 2 => [-150, 150], 3 => [-225, 0, 225], _ => [] };
        mEndPosList = [.. columns.Select(x => new Vector3(x, CardY, 0))];
        StartRoutine(ShowElement());
    }

    private IEnumerator<Wait> ShowElement()
    {
        for (int i = 0; i < mEndPosList.Length; i++)
        {
            mElementList[i].Deal(new Vector3(0, BoxY + 50, 0), mEndPosList[i]);
            AudioManager.Instance.PlaySound(SoundName.TongYong);
            // Only the first throw carries the lid off; NextCard starts with the lid already faded
            // out.
            mBoxObj?.Play(i == 0 ? PresentBox.FirstCard : PresentBox.NextCard);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.25f);
        ShowClaimButton();
    }
}
