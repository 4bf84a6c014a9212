namespace Tumblecube.Game;

public partial class ItemBaseClass
{
    private const float ScrollDelay = 0.2f;
    private const float MergeLegSeconds = 0.2f, MergeWindUp = 0.4f, MergeDepth = -1;
    private const float CreateEffectSeconds = 3;

    private Tween? mWrongAction, mShakeAnimation;
    private int shuffleHolds;

    /// <summary>Whether taps and falls wait for this view's shuffles and swaps.</summary>
    protected virtual bool HoldsBoardWhileMoving => true;

    private int HoldsPerMove => HoldsBoardWhileMoving ? 1 : 0;

    private Vector3 Home => GamePlay.CellOrigin(mData.x, mData.y);

    /// <summary>Flies over the board to the item's new cell.</summary>
    public void Shuffle()
    {
        HoldBoardDuring(Node.TweenMove(Home, 1).SetEase(Ease.InOutBack, 1.56f));
        SetLayering(FlightOrder, masked: false);
    }

    /// <summary>Slides to the item's new cell next door.</summary>
    public void SwapPos() => HoldBoardDuring(Node.TweenMove(Home, 0.2f).SetEase(Ease.OutSine).SetDelay(0.1f));

    /// <summary>Glides to the item's new cell.</summary>
    public void ToScroll(float delayTime) => GlideTo(mData.x, mData.y, delayTime);

    /// <summary>Glides to a place off the board, and ends there.</summary>
    public void ToScroll(int x, int y, float delayTime)
    {
        GlideTo(x, y, delayTime);
        DelayToDestroy(ScrollDelay + delayTime);
    }

    public virtual void DelayToDestroy(float delay) => Node.Destroy(delay);

    /// <summary>Pops into view.</summary>
    public void ToShow()
    {
        var pop = mSpriteGroup.SetScale(0).Sequence();
        foreach (float scale in (ReadOnlySpan<float>)[1.05f, 0.9f, 1.05f, 1])
        {
            pop.Append(mSpriteGroup.TweenScale(scale, 0.1f));
        }
    }

    /// <summary>Trembles from a hit that the item survives.</summary>
    public void ToShake()
    {
        mShakeAnimation?.Kill(complete: true);
        mShakeAnimation = mSpriteGroup.ShakePosition(0.5f, new Vector2(0.1f));
    }

    /// <summary>Draws back, dives into a cell and ends there.</summary>
    public void ToMerge(int destX, int destY)
    {
        var target = GamePlay.CellOrigin(destX, destY) with { Z = MergeDepth };
        var back = (Node.Position + ((Node.Position - target) * MergeWindUp)) with { Z = MergeDepth };

        // The view stays one step longer: an effect that waits for the merge starts then, and the cell must not blink empty.
        Node.Sequence()
            .Append(Node.TweenMove(back, MergeLegSeconds))
            .Join(Node.TweenScale(1.05f, MergeLegSeconds))
            .Append(Node.TweenMove(target, MergeLegSeconds).SetEase(Ease.InQuad))
            .Join(Node.TweenScale(1, MergeLegSeconds).SetEase(Ease.InQuad))
            .OnComplete(() => DelayToDestroy(GameTime.Delta));
        SetLayering(FlightOrder, masked: false);
        ToMerge();
    }

    /// <summary>Answers a tap that does nothing.</summary>
    public void PlayWrongAnimation() => Wobble.Refuse(mSpriteGroup, ref mWrongAction);

    /// <summary>Wobbles for as long as the view lives.</summary>
    public void ShakeLoop() => Wobble.Play(mSpriteGroup).SetLoops(Tween.Forever);

    /// <summary>Greets a new special piece with a flash; other kinds get none.</summary>
    public void ShowCreateEffect(float delay) => After(delay, () =>
    {
        if (GamePlay.IsProp(mData.itemType))
        {
            GammingTemplates.mEffect_synthetise.Create(mSpriteGroup, new Vector3(0, -0.1f, 0)).Destroy(CreateEffectSeconds);
        }
    });

    /// <summary>Switches on the picture that the kind shows while it is pulled into a special piece.</summary>
    protected virtual void ToMerge()
    {
    }

    private void GlideTo(int x, int y, float seconds)
    {
        mLastTpPos = GamePlay.NullNum;
        mSpriteGroup.Z = DepthOf(x, y);
        Node.TweenMove(GamePlay.CellOrigin(x, y), seconds).SetEase(Ease.OutSine).SetDelay(ScrollDelay);
    }

    private void HoldBoardDuring(Tween move)
    {
        shuffleHolds += HoldsPerMove;
        GamePlay.mGameStatus.shuffle_num += HoldsPerMove;
        mLastTpPos = GamePlay.NullNum;
        SetSpriteGroupZ();
        move.OnComplete(ShuffleEnd);
    }

    private void ShuffleEnd()
    {
        ReleaseShuffleHolds(HoldsPerMove);
        mData.isDropping = false;
        SetLayering(RestOrder, masked: true);
    }

    private void ReleaseShuffleHolds(int count)
    {
        shuffleHolds -= count;
        var status = GamePlay.mGameStatus;
        status.shuffle_num = Math.Max(0, status.shuffle_num - count);
    }
}
