namespace Tumblecube.Game;

/// <summary>
/// A colour ball or the ferris wheel: it sends a line to every uncovered cube of a colour and then clears those cubes, or turns
/// them into rockets or bombs and fires these one by one. The starter takes one drop block and one colour ball in flight for it.
/// </summary>
public sealed class Prop_ColorBall : PieceEffect
{
    private const float WindUpTime = 0.25f;
    private const float LineInterval = 0.02f;
    private const float HoldTime = 1;
    private const float SettleTime = 0.3f;
    private const float FallTime = 0.7f;
    private const float FiringInterval = 0.35f;

    private readonly List<int> mPropIndexList = [];
    private List<ItemInfo> mCubeList = [];
    private EItemType mDestPropType;
    private EColorType mColor;

    public bool IsFerrisWheel { get; private set; }

    private bool MakesPieces => mDestPropType is EItemType.rocket or EItemType.bomb;

    /// <summary>Puts items in firing order, top row first and each row from the left, if items fall downward.</summary>
    public static void ReTaxis(List<ItemInfo> list, EDir dropDir)
    {
        if (dropDir == EDir.down)
        {
            list.Sort(static (a, b) => (b.y, a.x).CompareTo((a.y, b.x)));
        }
    }

    /// <summary>Starts the effect after a delay. <paramref name="destType"/> is the piece to make of each cube, or none.</summary>
    public void SetData(EItemType destType, EColorType color, float delayTime, bool ferrisWheel)
    {
        mDestPropType = destType;
        mColor = color;
        IsFerrisWheel = ferrisWheel;
        Owe(BoardHolds.DropBlock | BoardHolds.ColorBall);
        StartRoutine(Run(delayTime));
    }

    /// <summary>A line has reached a cell: its cube becomes a piece now, whereas cubes to be cleared all go together.</summary>
    public void OneLineArrival(int x, int y)
    {
        if (MakesPieces && mCubeList.Find(cube => cube.x == x && cube.y == y) is { } reached)
        {
            mCubeList.Remove(reached);
            Convert(reached);
        }
    }

    private IEnumerator<Wait> Run(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        var group = ShowGroup();
        mCubeList = Board.GetCubesByColor(mColor, includeCage: false, includeChain: true);
        Dice.Rules.Shuffle(mCubeList);
        var targets = mCubeList.ConvertAll(cube => cube.Position);
        yield return Wait.Seconds(WindUpTime);
        foreach (var target in targets)
        {
            var line = IsFerrisWheel ? GammingTemplates.mEffect_daoju_fly : GammingTemplates.mEffect_same_fly;
            line.Create(group).Add(new ColorBall_Line(this, target, mColor));
            yield return Wait.Seconds(LineInterval);
        }

        yield return Wait.Seconds(HoldTime);
        group.SetActive(false);
        ToExplode();
        yield return Wait.Seconds(SettleTime);
        CancelSelfDropBlock();
        if (MakesPieces)
        {
            yield return Wait.Seconds(FallTime);
            var pieces = ReTaxisGeneratedProp();
            while (Board.TryToTriggerProp(pieces))
            {
                yield return Wait.Seconds(FiringInterval);
            }
        }

        Release(BoardHolds.ColorBall);
        Node.Destroy(MakesPieces ? 0 : FadeTime);
    }

    private Node ShowGroup()
    {
        var group = Node.AddChild("group");
        if (IsFerrisWheel)
        {
            GammingTemplates.mEffect_FerrisWheel.Create(group).SetScale(0.5f);
        }
        else if (GammingTemplates.BallEffect(mColor)?.Create(group) is { } ball && MakesPieces)
        {
            BallLooks.AddEscort(ball, mDestPropType);
        }

        AudioManager.Instance.PlaySound(IsFerrisWheel ? SoundName.FerrisWheelSoundEffect : SoundName.ColorBallSoundEffect);
        return group;
    }

    private void ToExplode()
    {
        mCubeList.ForEach(Convert);
        GammingTemplates.mEffect_Bomb.Create(Node).SetScale(BlastEffect.BombBlastScale).Destroy(BlastEffect.BlastTime);
        GammingTemplates.CubeEffect(mColor)?.Create(Node).SetScale(2).Destroy(BlastEffect.BlastTime);
        AudioManager.Instance.PlaySound(SoundName.CubeClear);
    }

    private void Convert(ItemInfo cube)
    {
        // Another effect may have taken the cube since it was listed, and whatever stands in its cell now is not the ball's.
        if (Board.GetOneItemData(cube.index) is null)
        {
            return;
        }

        int index = Board.ReplaceCubeToProp(cube.x, cube.y, mDestPropType, mColor, canGroup: false, countTargets: true);
        if (index != GamePlay.NullNum)
        {
            mPropIndexList.Add(index);
            var made = mDestPropType == EItemType.rocket ? EEveryDayTargetType.createRocket : EEveryDayTargetType.createBomb;
            EveryDayActivityManager.Instance.CountAdd(made, 1, cube.x, cube.y);
        }
    }

    private List<int> ReTaxisGeneratedProp()
    {
        var pieces = mPropIndexList.Select(Board.GetOneItemData).OfType<ItemInfo>().ToList();
        ReTaxis(pieces, EDir.down);
        return pieces.ConvertAll(piece => piece.index);
    }
}
