/*
 * Turns a released pointer into a move, a booster use or a mere animation. PlayGame finds the
 * tapped cell, then either spends the booster armed in status.usingPropStatus or hands the cell to
 * Tap, where a layer on the cell answers before the item in it. A tap that TryMove accepts raises
 * status.curMove, and CheckRoundOver later compares that with oldMove to end the turn. Boosters
 * leave curMove alone and raise use counters of their own.
 */
namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>Whether a tap would be looked at now. Falling items do not hold taps.</summary>
    public bool TakesTaps => IsRunning && !status.operateBlock && status.shuffle_num <= 0 && status.colorBallNum <= 0 && !VictoryTest();

    private void PlayGame()
    {
        // The cell is looked up last, so the pointer is converted only for a release that the
        // board would accept.
        if (!Input.Current.PointerReleased || !TakesTaps || TappedCell() is not { } cell)
        {
            return;
        }

        bool usedBooster = false;
        switch (status.usingPropStatus)
        {
            // This guard applies only while no booster is armed. An unarmed tap outside the
            // interface falls through to default and becomes an ordinary tap.
            case EUsingProp.none when Input.Current.IsPointerOverInterface:
                break;
            case EUsingProp.hammer:
                usedBooster = TryHammer(cell);
                break;
            case EUsingProp.rocket_cross:
                FireCrossRocket(cell);
                usedBooster = true;
                break;
            case EUsingProp.ferrisWheel:
                usedBooster = TryFerrisWheel(cell);
                break;
            default:
                Tap(cell);
                break;
        }

        // A hammer or Ferris wheel that found no target stays armed for another try. The cross
        // rocket takes any tappable cell, so it is used up at once.
        if (usedBooster)
        {
            status.usingPropStatus = EUsingProp.none;
            GuideNext();
        }
    }

    private CellInfo? TappedCell()
    {
        var point = mCellContent.ScreenToLocal(Input.Current.PointerPosition);
        // Floor keeps points left of or below the origin out of the first cells: -0.3 becomes -1,
        // where a cast alone would give 0.
        var cell = CellAt((int)MathF.Floor(point.X / Scale_X), (int)MathF.Floor(point.Y / Scale_Y));
        return cell is not null && ViewOf(cell) is { IsTappable: true } ? cell : null;
    }

    /// <summary>
    /// An empty cell and one whose item is still falling both give null, so callers treat them
    /// alike.
    /// </summary>
    private ItemInfo? SettledItemIn(CellInfo cell) => ItemIn(cell) is { isDropping: false } item ? item : null;

    private void Tap(CellInfo cell)
    {
        // The first layer found, in this order, answers alone. The item beneath is not played, so
        // tapping a layered cell costs no move.
        if (cell.cage > 0)
        {
            ViewOf(cell)?.PlayWrongAnimation();
            ViewAt(cell.itemIndex)?.PlayWrongAnimation();
        }
        else if (cell.grass > 0)
        {
            ViewOf(cell)?.PlayGrassAnimation(0);
        }
        else if (cell.chainNet > 0)
        {
            ViewOf(cell)?.PlayChainNetClickAnimation();
            AudioManager.Instance.PlaySound(SoundName.Sound_Chain_Net);
        }
        else if (cell.chains > 0)
        {
            ViewOf(cell)?.PlayChainAnimation();
        }
        else if (SettledItemIn(cell) is { } item)
        {
            Tap(item);
        }
    }

    private void Tap(ItemInfo item)
    {
        // Items that are neither cubes nor props only animate, even with no moves left.
        if (item.itemType != EItemType.cube && !IsProp(item.itemType))
        {
            AnswerIdleTap(item);
        }
        else if (status.MovesLeft > 0 && TryMove(item))
        {
            // Counted only after the move was accepted, so a cube that ClickOneCube refuses costs
            // nothing. A prop on the board is always accepted.
            status.curMove++;
            GuideNext();
        }
    }

    private bool TryMove(ItemInfo item)
    {
        if (item.itemType == EItemType.cube)
        {
            return ClickOneCube(item);
        }

        ClickOneProp(item, combinationEffect: true);
        return true;
    }

    private void AnswerIdleTap(ItemInfo item)
    {
        switch (ViewOf(item))
        {
            case panda_2022_5_17 panda:
                panda.PlayClickAnimation();
                break;
            case BouncyElement bouncy:
                bouncy.PlayClickAnimation();
                break;
            // Order matters: pandas and bouncy elements are matched above whatever their size. Of
            // the rest, items larger than 1, shelves, cement walls and big rockets give no answer.
            case { } view when item is { itemSize: <= 1, itemType: not (EItemType.shelf or EItemType.cementWall or EItemType.big_rocket) }:
                view.PlayWrongAnimation();
                break;
        }
    }

    private bool TryHammer(CellInfo cell)
    {
        // A layered cell is struck at its centre even if it holds no item. A bare cell needs a
        // settled item, or the hammer is not spent.
        if ((cell.HasLayer ? CellCenter(cell.x, cell.y) : SettledItemIn(cell)?.GetWorldPos()) is not { } target)
        {
            return false;
        }

        GameWindow.Instance?.UseProp(EUsingProp.hammer, target with { Z = -1 }, cell.Position);
        status.prop_1_UseNum++;
        return true;
    }

    private void FireCrossRocket(CellInfo cell)
    {
        StartEffect<Prop_RocketEmiter_2>(GammingTemplates.mProp_Rocket_2, cell.x, cell.y).SetData(cell.x, cell.y, 0, bGroup: false);
        GameWindow.Instance?.UseProp(EUsingProp.rocket_cross, default, default);
        status.prop_2_UseNum++;
    }

    private bool TryFerrisWheel(CellInfo cell)
    {
        // The wheel needs a settled cube in a cell without layers, because the cube's colour is
        // what the colour ball is started with.
        if (cell.HasLayer || SettledItemIn(cell) is not { itemType: EItemType.cube } cube)
        {
            return false;
        }

        StartColorBall(cell.Position, cube.colorType, EItemType.none, delay: 0, ferrisWheel: true);
        GameWindow.Instance?.UseProp(EUsingProp.ferrisWheel, default, default);
        status.prop_3_UseNum++;
        return true;
    }

    /// <summary>Puts an armed booster back unspent.</summary>
    internal void DisarmBooster()
    {
        // StopPlay calls this whether or not a booster is armed, so with none armed it does
        // nothing.
        if (status.usingPropStatus != EUsingProp.none)
        {
            status.usingPropStatus = EUsingProp.none;
            GameWindow.Instance?.UnSelectProp();
        }
    }
}
