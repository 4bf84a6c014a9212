namespace Tumblecube.Game;

// What happens to an item that is hit, whether by a clear beside it or by a special piece.
public sealed partial class GamePlay
{
    private const int BubblesPerContainer = 5, BallsPerBasket = 2;

    private static bool IsGuarded(ItemInfo item) => item.invincibleFrame >= GameTime.Frame;

    /// <summary>Whether the item is of a kind that hides every other turn, and is hiding.</summary>
    public static bool IsShut(ItemInfo item) =>
        item is { itemType: EItemType.penguin or EItemType.mouse, openStatus: not EOpenStatus.open };

    private static void Guard(ItemInfo item) => item.invincibleFrame = GameTime.Frame + item.invincibleOffset;

    /// <summary>Whether the item has a pin, a can or a light for each hit point.</summary>
    private static bool HasNumberedParts(ItemInfo item) =>
        item.itemType is EItemType.bowling or EItemType.can_group or EItemType.colorChange_3_3;

    private static void CountHit(ItemInfo item)
    {
        item.hitInRound = true;
        item.seriesHitCount++;
    }

    /// <summary>The colours that a many-coloured obstacle still needs; null for every other kind.</summary>
    private static List<EColorType>? ColorsOf(ItemInfo item) => item.itemType switch
    {
        EItemType.windmill => item.windmillColor,
        EItemType.huoJian => item.huoJianColor,
        EItemType.dieHanTa => item.dieHanTaColor,
        EItemType.paint_box => item.paintBoxColor,
        _ => null,
    };

    /// <summary>Changes what an item that has outlived a hit can do from now on.</summary>
    private static void Weaken(ItemInfo item, Func<EColorType> paint)
    {
        switch (item.itemType, item.hitPoint)
        {
            case (EItemType.paintedEggshell, _) when item.colorType == EColorType.none:
                item.colorType = paint();
                break;
            case (EItemType.candy, _):
                item.canDrop = false;
                break;
            case (EItemType.moneyBag, _) or (EItemType.smallChicken or EItemType.cakeBox, 1):
                item.canDrop = true;
                break;
            case (EItemType.duck_cage or EItemType.coconut, 1):
                item.canDrop = item.canDestroyByNearClear = true;
                break;
            case (EItemType.shelf or EItemType.bird, 1):
                // A shelf now waits for the rest of its group, and a bird for the end of its path.
                item.canDestroyByProp = item.canDestroyByNearClear = false;
                break;
        }
    }

    /// <summary>Takes hit points and shows it. <see cref="ResolveHit"/> must follow.</summary>
    private void Wound(ItemInfo item, int strength)
    {
        item.hitPoint = Math.Max(item.hitPoint - strength, 0);
        Guard(item);
        CountHit(item);
        CreateHitEffect(item.itemType, item.colorType, item.itemSize, item.x, item.y, item.hitPoint);
    }

    /// <summary>Credits a wounded item, and then destroys it or leaves it weakened.</summary>
    /// <param name="item">The item.</param>
    /// <param name="paint">Gives the colour that a plain egg takes from the hit.</param>
    private void ResolveHit(ItemInfo item, Func<EColorType> paint)
    {
        Credit(item, ETargetComputingMode.hit, EItemScoreMode.hit);
        if (item.hitPoint > 0)
        {
            Weaken(item, paint);
            RefreshItemElement(item.index);
            return;
        }

        Vacate(item);
        if (item.itemType == EItemType.ball && CheckTargetIsComplete(EItemType.ball))
        {
            CreateBallDestroyEffect(item.GetWorldPos());
        }

        Credit(item, ETargetComputingMode.destroy, EItemScoreMode.destroy);
        ReleaseContents(item);
        RemoveItem(item);
    }

    private void Credit(ItemInfo item, ETargetComputingMode counted, EItemScoreMode scored)
    {
        if (item.computingMode == counted)
        {
            GameTargetIncrease(item, collect: true);
        }

        if (item.scoreMode == scored)
        {
            status.curScore += item.itemScore;
        }
    }

    /// <summary>Sets off whatever a destroyed item leaves behind. Its cells are empty by now, but its view still exists.</summary>
    private void ReleaseContents(ItemInfo item)
    {
        var centre = item.GetWorldPos();
        switch (item.itemType)
        {
            case EItemType.propBox:
                var prize = Dice.Rules.Pick(PieceKinds);
                var color = prize == EItemType.colorBall ? DrawCubeColor() : EColorType.none;
                CreateNewProp(prize, color, item.x, item.y, canGroup: true);
                break;
            case EItemType.rocketBox when ViewOf(item) is RocketBoxElement box:
                var launcher = GammingTemplates.mRocketBoxLauncher.Create(mContent).SetScale(RocketBoxLauncher.BoardScale);
                launcher.WorldPosition = box.GetRocketGroupPos();
                launcher.Require<RocketBoxLauncher>().SetData(item.x, item.y);
                break;
            case EItemType.bubbleContainer:
                for (int i = 0; i < BubblesPerContainer; i++)
                {
                    BubbleCannonWindow.Instance?.AddOne(centre);
                }

                break;
            case EItemType.ball_basket:
                for (int i = 0; i < BallsPerBasket; i++)
                {
                    BallLauncherWindow.Instance?.AddOne(centre);
                }

                break;
            case EItemType.bubbleBox_2_2:
                TryToAddBubbleFromBox(item.x, item.y, centre);
                break;
            case EItemType.virus:
                status.destroyVirusInRound = true;
                break;
            case EItemType.cementWall when !item.hasAddInCementBombList:
                TriggerCementBomb(item.index, item.x, item.y);
                break;
        }
    }

    /// <summary>Answers for a colour taken off <see cref="ColorsOf"/>: a windmill turns, and the others give up that part.</summary>
    private void CollectColorPart(ItemInfo item, EColorType color)
    {
        var view = ViewOf(item);
        if (item.itemType == EItemType.windmill)
        {
            item.dir = item.dir.Clockwise();
            (view as WindmillElement)?.WindmillTurn();
            return;
        }

        CountPart(item, color, view switch
        {
            HuoJianElement stand => stand.GetHuoJianPos(color),
            DieHanTaElement tower => tower.GetDieHanTaPos(color),
            PaintBoxElement box => box.GetPaintBoxPos(color),
            _ => Vector3.Zero,
        });
    }

    /// <summary>Knocks one pin, can or light off an item. Kinds without such parts are left alone.</summary>
    private void CollectNumberedPart(ItemInfo item, int part)
    {
        if (!HasNumberedParts(item))
        {
            return;
        }

        Vector3? place = ViewOf(item) switch
        {
            BowlingElement lane => lane.GetBowlingPos(part),
            CanGroupElement cans => cans.GetCanPos(part),
            ColorChange_3_3_Element tree => tree.GetChildObjectPos(part),
            _ => null,
        };
        if (place is { } shown && item.itemType != EItemType.bowling)
        {
            CreateHitEffect(item.itemType, shown, item.colorType);
        }

        CountPart(item, item.colorType, place ?? Vector3.Zero);
    }

    private void CountPart(ItemInfo item, EColorType color, Vector3 from) =>
        GameTargetIncrease(item.itemType, color, item.itemSize, (int)item.dir, from, collect: true);
}
