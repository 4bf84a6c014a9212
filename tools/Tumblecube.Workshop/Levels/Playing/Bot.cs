using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>
/// A sensible player. It sees the board and the targets, but neither what will drop nor how many moves are left, so one long
/// game tells how it would fare under every move limit. It pictures how the cubes will fall, and uses no booster.
/// </summary>
public sealed class Bot(int seed)
{
    /// <summary>What two pieces side by side promise beyond their own worth, on the scale of <see cref="BoardWorth"/>.</summary>
    private const float MergePromise = 18;

    /// <summary>How much the next move counts beside this one.</summary>
    private const float NextMoveShare = 0.6f;

    /// <summary>A piece is fired once it gains this share of its promise.</summary>
    private const float Patience = 0.7f;

    private const float Whim = 0.5f;

    private readonly Dice dice = new(seed);

    /// <summary>The cell to tap, or null when the board offers no move.</summary>
    public CoordinateInfo? ChooseTap(GamePlay board)
    {
        var worth = new BoardWorth(board);
        var foresight = new Foresight(board, worth);
        (CoordinateInfo? Place, float Worth) best = (null, float.MinValue);
        foreach (var group in Groups(board))
        {
            var tappable = group.FindAll(item => board.CellOf(item).chains == 0);
            if (tappable.Count == 0)
            {
                continue;
            }

            var (item, gain) = group[0].itemType == cube
                ? WeighCubes(board, worth, group, tappable)
                : tappable.Select(piece => (Piece: piece, Gain: WeighPieces(board, worth, group, piece))).MaxBy(choice => choice.Gain);
            var (leaving, made) = group[0].itemType == cube ? (tappable, PieceFrom(group) == none ? null : item) : ([], null);
            gain += (NextMoveShare * foresight.AfterClearing(leaving, made)) + dice.Range(0, Whim);
            if (gain > best.Worth)
            {
                best = (item.Position, gain);
            }
        }

        return best.Place;
    }

    private static IEnumerable<List<ItemInfo>> Groups(GamePlay board)
    {
        HashSet<int> seen = [];
        foreach (var cell in board.Cells)
        {
            if (board.ItemIn(cell) is { } item && !seen.Contains(item.index) && board.GetItemsInSameGroup(item.index) is { } members
                && (members.Count > 1 || item.itemType != cube))
            {
                seen.UnionWith(members);
                yield return [.. members.Select(board.GetOneItemData).OfType<ItemInfo>()];
            }
        }
    }

    private static (ItemInfo Tapped, float Gain) WeighCubes(GamePlay board, BoardWorth worth, List<ItemInfo> group, List<ItemInfo> tappable)
    {
        float gain = worth.OfClearing(group);
        var piece = PieceFrom(group);
        if (piece == none)
        {
            return (tappable[0], gain);
        }

        // The piece appears where the tap was: best beside another, and else where it has most to hit.
        var site = tappable.MaxBy(item => (TouchesPiece(board, item), worth.OfBlast(item.Position, piece == bomb ? Square : Cross)))
            ?? tappable[0];
        return (site, gain + worth.PromiseOf(piece) + (TouchesPiece(board, site) ? MergePromise : 0));
    }

    private static float WeighPieces(GamePlay board, BoardWorth worth, List<ItemInfo> pieces, ItemInfo tapped)
    {
        var place = tapped.Position;
        float gain = (Balls: Count(colorBall), Bombs: Count(bomb), Rockets: Count(rocket)) switch
        {
            { Balls: > 0 } when pieces.Count > 1 => worth.OfBlast(place, static (_, _) => true),
            { Balls: > 0 } => worth.OfClearing(board.GetCubesByColor(tapped.colorType, includeCage: false, includeChain: true)),
            { Bombs: > 1 } => worth.OfBlast(place, static (across, up) => across <= 3 && up <= 3),
            { Bombs: 1, Rockets: > 0 } => worth.OfBlast(place, static (across, up) => across <= 1 || up <= 1),
            { Bombs: 1 } => worth.OfBlast(place, Square),
            { Rockets: > 1 } => worth.OfBlast(place, Cross),
            _ when tapped.rocketType == ERocketType.vertical => worth.OfBlast(place, static (across, _) => across == 0),
            _ => worth.OfBlast(place, static (_, up) => up == 0),
        };
        return gain + pieces.Sum(piece => worth.OfEmptying(board.CellOf(piece)))
            - (Patience * pieces.Max(piece => worth.PromiseOf(piece.itemType)));

        int Count(EItemType kind) => pieces.Count(piece => piece.itemType == kind);
    }

    private static EItemType PieceFrom(List<ItemInfo> group) =>
        GamePlay.mGameStatus.canGenerateProp ? Utils.GetPropByGroupSize(group.Count) : none;

    private static bool TouchesPiece(GamePlay board, ItemInfo item) =>
        item.Position.Neighbours().Any(place => board.ItemAt(place.x, place.y) is { } other && GamePlay.IsProp(other.itemType));

    private static bool Square(int across, int up) => across <= 1 && up <= 1;

    private static bool Cross(int across, int up) => across == 0 || up == 0;
}
