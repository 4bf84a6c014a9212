namespace Tumblecube.Game;

// Making special pieces, and turning them into their effects.
public sealed partial class GamePlay
{
    /// <summary>The time that merged pieces take to meet, for which their effect waits.</summary>
    private const float MergeTime = 0.4f;

    /// <summary>For how long each combination refuses taps.</summary>
    private const float DoubleBallTapBlock = 3.4f, BigBombTapBlock = 1.9f, BombRocketTapBlock = 1.7f;

    /// <summary>Puts a new item of one cell into a cell that the caller has emptied. Only a colour ball takes the colour.</summary>
    /// <returns>The item's index.</returns>
    public int CreateNewProp(EItemType itemType, EColorType color, int x, int y, bool canGroup)
    {
        var item = Utils.GetItemInfo(itemType);
        item.canGroup = canGroup;
        if (itemType == EItemType.colorBall)
        {
            item.colorType = color;
        }
        else if (itemType == EItemType.rocket)
        {
            item.rocketType = DrawRocketType();
        }

        PlaceOnPath(item, new CoordinateInfo(x, y));
        var view = AddItem(item);
        view.ShowCreateEffect(0);
        view.ToShow();
        return item.index;
    }

    /// <summary>Consumes a special piece, alone or with the settled pieces that touch it, and starts one effect in its cell.</summary>
    public void ClickOneProp(ItemInfo itemInfo, bool combinationEffect)
    {
        // The groups were labelled a frame ago, and an effect may have taken a member since.
        var indices = (combinationEffect ? GetItemsInSameGroup(itemInfo.index) : null) ?? [itemInfo.index];
        var pieces = indices.Select(GetOneItemData).OfType<ItemInfo>().ToList();
        foreach (var piece in pieces)
        {
            Consume(piece, mergeInto: pieces.Count > 1 ? itemInfo : null);
        }

        if (StartEffectOf(pieces, itemInfo) is { } challenge)
        {
            EveryDayActivityManager.Instance.CountAdd(challenge, 1, itemInfo.x, itemInfo.y);
        }
    }

    /// <summary>Makes an effect at the centre of a cell; its <c>SetData</c> sets it off.</summary>
    public T StartEffect<T>(Template template, int x, int y)
        where T : PieceEffect, new() => template.Create(mContent, CellCenter(x, y)).Add(new T());

    private void Consume(ItemInfo piece, ItemInfo? mergeInto = null)
    {
        if (mergeInto is null)
        {
            RemoveItem(piece);
        }
        else
        {
            ReleaseItem(piece)?.ToMerge(mergeInto.x, mergeInto.y);
        }

        status.curScore += piece.itemScore;
        TryToDestroyBubble(piece.x, piece.y);
    }

    /// <returns>The daily challenge that the combination counts for; null for a lone piece.</returns>
    private EEveryDayTargetType? StartEffectOf(List<ItemInfo> pieces, ItemInfo origin)
    {
        var (x, y) = origin.Position;
        switch (Balls: Count(EItemType.colorBall), Bombs: Count(EItemType.bomb), Rockets: Count(EItemType.rocket))
        {
            case { Balls: >= 2 }:
                var doubleBall = StartEffect<Prop_DoubleBall>(GammingTemplates.mProp_DoubleBall, x, y);
                doubleBall.SetData(x, y, MergeTime);
                HoldBoardFor(doubleBall, DoubleBallTapBlock);
                status.doubleBallNum++;
                return EEveryDayTargetType.doubleBall;
            case { Balls: 1, Bombs: >= 1 }:
                FireBall(EItemType.bomb, MergeTime);
                return EEveryDayTargetType.colorBall_Bomb;
            case { Balls: 1, Rockets: >= 1 }:
                FireBall(EItemType.rocket, MergeTime);
                return EEveryDayTargetType.colorBall_Rocket;
            case { Balls: 1 }:
                FireBall(EItemType.none, 0);
                return null;
            case { Bombs: >= 2 }:
                var bigBomb = StartEffect<Prop_BigBomb>(GammingTemplates.mProp_BigBomb, x, y);
                bigBomb.SetData(x, y, MergeTime);
                HoldBoardFor(bigBomb, BigBombTapBlock);
                return EEveryDayTargetType.bomb_Bomb;
            case { Bombs: 1, Rockets: >= 1 }:
                var bombRocket = StartEffect<Prop_BombRocket>(GammingTemplates.mProp_RocketBomb, x, y);
                bombRocket.SetData(x, y, MergeTime);
                HoldBoardFor(bombRocket, BombRocketTapBlock);
                return EEveryDayTargetType.rocket_Bomb;
            case { Bombs: 1 }:
                StartEffect<Prop_Bomb>(GammingTemplates.mProp_Bomb, x, y).SetData(x, y);
                return null;
            case { Rockets: >= 2 }:
                StartEffect<Prop_RocketEmiter_2>(GammingTemplates.mProp_Rocket_2, x, y).SetData(x, y, MergeTime, bGroup: true);
                return EEveryDayTargetType.rocket_Rocket;
            case { Rockets: 1 }:
                StartEffect<Prop_RocketEmiter>(GammingTemplates.mProp_Empty, x, y).SetData(x, y, origin.rocketType);
                return null;
            default:
                return null;
        }

        int Count(EItemType kind) => pieces.Count(piece => piece.itemType == kind);

        void FireBall(EItemType toMake, float delay)
        {
            var color = pieces.Last(piece => piece.itemType == EItemType.colorBall).colorType;
            StartColorBall(origin.Position, color, toMake, delay, ferrisWheel: false);
        }
    }

    private void HoldBoardFor(PieceEffect effect, float tapBlock)
    {
        IncreaseBlock();
        effect.BlockOperations(tapBlock);
    }

    private void StartColorBall(CoordinateInfo place, EColorType color, EItemType toMake, float delay, bool ferrisWheel)
    {
        StartEffect<Prop_ColorBall>(GammingTemplates.mProp_ColorBall, place.x, place.y).SetData(toMake, color, delay, ferrisWheel);
        IncreaseBlock();
        IncreaseColorBallNum();
    }
}
