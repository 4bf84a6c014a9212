/*
 * Plays the board's own part of a turn. CheckRoundOver waits until curMove differs from oldMove
 * and the board is at rest, then reacts to the score, changes items where they stand, moves the
 * movers and spreads the virus. These steps read the hit and drop flags gathered during the round,
 * so the flags are cleared only at the end.
 */
namespace Tumblecube.Game;

// What happens once the board has settled after a move.
public sealed partial class GamePlay
{
    private const int MovesLeftForTip = 5, MovesLeftForNerves = 3;
    private const int RegrownHitPoints = 2;
    private const float SwapSeconds = 0.3f;

    private readonly CubesColorStatus mCubesColorStatus = new();

    private void CheckRoundOver()
    {
        if (status.curMove == status.oldMove || !IsAtRest)
        {
            return;
        }

        // Taps made before the board settled are one turn.
        int moves = status.curMove - status.oldMove;
        // Marked as handled before the steps run, so the next check does not play the same moves
        // again.
        status.oldMove = status.curMove;
        ReactToTurn();
        ChangeItems();
        MoveMovers();
        // Virus spreads once for each move: curMove 7 against oldMove 5 gives two spreads, though
        // items change and move only once. One virus destroyed in the round cancels them all.
        for (int move = 0; move < moves && !status.destroyVirusInRound; move++)
        {
            SpreadVirus();
        }

        status.destroyVirusInRound = false;
        foreach (var item in Items)
        {
            // A single turn without a hit ends an item's series. hitInRound has to be read here
            // before the next line clears it.
            item.seriesHitCount = item.hitInRound ? item.seriesHitCount : 0;
            item.hitInRound = item.dropInRound = false;
        }
    }

    private void ReactToTurn()
    {
        // The tip needs exactly 5 moves left, while the nerves below are set again on each turn
        // that ends with 3 or fewer.
        if (status.MovesLeft == MovesLeftForTip && !VictoryTest())
        {
            GameWindow.Instance?.ShowMovesTip();
        }

        if (status.MovesLeft <= MovesLeftForNerves && !VictoryTest())
        {
            SetPanda_2022_5_17_Status(EPanda_2022_5_17_Status.nervous);
        }

        // The points gained since the last turn choose the mood, not the total, so scoreLastRound
        // may be updated only afterwards.
        GameWindow.Instance?.SetGirlStatus((status.curScore - status.scoreLastRound) switch
        {
            >= Utils.GirlSmileScore => EGirlStatus.smile,
            <= Utils.GirlSadScore => EGirlStatus.Sad,
            _ => EGirlStatus.Idle,
        });
        status.scoreLastRound = status.curScore;
    }

    private void ChangeItems()
    {
        // The colours are gathered before the loop because GetMagicPotionNextColor asks this list
        // for the next one.
        mCubesColorStatus.BuildColorList(Items.Where(item => item.itemType == EItemType.cube).Select(cube => cube.colorType));
        foreach (var item in Items)
        {
            if (TryChange(item))
            {
                RefreshItemElement(item.index);
            }
        }
    }

    private bool TryChange(ItemInfo item)
    {
        switch (item.itemType)
        {
            case EItemType.ufo or EItemType.clock:
                // A hit in this round keeps its damage. Otherwise one point grows back, up to the
                // limit: 1 becomes 2, and 2 stays 2.
                item.hitPoint = item.hitInRound ? item.hitPoint : Math.Min(item.hitPoint + 1, RegrownHitPoints);
                return true;
            case EItemType.magicPotion or EItemType.colorChange_3_3:
                item.colorType = GetMagicPotionNextColor(item.colorType);
                return true;
            case EItemType.compass:
                item.dir = item.dir.Clockwise();
                return true;
            // With any other openStatus the item falls to default and is neither changed nor
            // refreshed.
            case EItemType.penguin or EItemType.mouse when item.openStatus is EOpenStatus.open or EOpenStatus.close:
                item.openStatus = item.openStatus == EOpenStatus.open ? EOpenStatus.close : EOpenStatus.open;
                return true;
            case EItemType.timeBomb:
                // The counter drops once a turn, however many moves the turn holds. A bomb at 1
                // reaches 0 and sets the flag, which later bombs cannot clear and CycleTest turns
                // into a loss.
                status.timeBombExplode |= --item.timeBombNum <= 0;
                return true;
            default:
                return false;
        }
    }

    private EColorType GetMagicPotionNextColor(EColorType curColor) => mCubesColorStatus.GetNextColor(curColor);

    private void MoveMovers()
    {
        cells.ForEach(cell => cell.beReserved = false);
        List<(ItemInfo Item, CoordinateInfo To)> moves = [];
        foreach (var mover in Items)
        {
            var home = CellOf(mover);
            if (!home.beReserved && home.cage <= 0 && FindMove(mover, out var destination, out var displaced))
            {
                // Both ends are reserved, so an item standing on either, such as one just
                // displaced, does not start a move of its own later in this loop.
                home.beReserved = RequireCell(destination).beReserved = true;
                moves.Add((mover, destination));
                if (displaced is not null)
                {
                    // The displaced item takes the mover's old cell, which makes the move a swap.
                    moves.Add((displaced, home.Position));
                }
            }
        }

        if (moves.Count > 0)
        {
            HoldOperation(SwapSeconds);
            // Moves are collected first and carried out together, so each mover is judged by the
            // board as it stood before any of them. Groups are rebuilt afterwards from the new
            // places.
            Relocate(moves);
            moves.ForEach(move => ViewOf(move.Item)?.SwapPos());
            UpdateGroup(all: true);
        }
    }

    private bool FindMove(ItemInfo mover, out CoordinateInfo destination, out ItemInfo? displaced)
    {
        (destination, displaced) = (default, null);
        switch (mover)
        {
            // Helicopters and birds stay put in a round in which they dropped, and a bird also
            // while it has more than 1 hit point. They move only by swapping, so without a partner
            // there is no move. A pig may move with nobody displaced.
            case { itemType: EItemType.helicopter, dropInRound: false } or { itemType: EItemType.bird, dropInRound: false, hitPoint: <= 1 }:
                displaced = GetHelicopterTarget(mover.Position, out destination);
                return displaced is not null;
            case { itemType: EItemType.movingPig }:
                return GetMovingPigTarget(mover.Position, out destination, out displaced);
            default:
                return false;
        }
    }

    private void SpreadVirus()
    {
        if (!GetVirusTarget(out var place))
        {
            return;
        }

        // The old item goes first, so that the new virus does not share its cell.
        if (ItemAt(place.x, place.y) is { } victim)
        {
            RemoveItem(victim);
        }

        CreateNewVirus(place.x, place.y);
        // Each new virus raises the goal with it: 8 to clear becomes 9. A level without a virus
        // target is unaffected.
        ChangeGoals(EItemType.virus, 1);
        AudioManager.Instance.PlaySound(SoundName.VirusCreate);
    }
}
