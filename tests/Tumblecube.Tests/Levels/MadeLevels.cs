/*
 * Builds random level files for tests from a dice passed in by the caller. Make lays out the board
 * first, then may add waiting rows above and scrolling rows below, joins two cells by a gate when
 * the draw allows it, and ends with targets and refill. All the choices come from the one dice, so
 * adding, removing or moving a draw changes every level made after it from the same seed.
 */
namespace Tumblecube.Tests;

/// <summary>
/// Levels such as an author could paint in the editor: a board of any size up to seven by seven, anything of the palette on
/// it, in rows waiting above it and in rows to scroll in below, a gate now and then, and a refill of any entries and weights,
/// often of only one or two entries.
/// </summary>
internal static class MadeLevels
{
    private const int Left = 47, Bottom = 80;

    /// <summary>
    /// Single-cell and larger items that go into a cell as its content. Layers are drawn from their
    /// own list because they lie over a cell, and a bubble is set through its own field in Board.
    /// </summary>
    private static readonly EditorElementInfo[] Items =
    [
        .. LevelContents.Tools.Where(tool => !tool.editCell && tool.type is not (EItemType.none or EItemType.bubble or EItemType.cage
            or EItemType.chains or EItemType.grass or EItemType.chainNet)),
    ];

    private static readonly EditorElementInfo[] Layers =
        [.. LevelContents.Tools.Where(tool => tool.type is EItemType.cage or EItemType.chains or EItemType.grass or EItemType.chainNet)];

    private static readonly int[] Weights = [1, 10, 100, 1000];

    public static LevelFile Make(Dice dice)
    {
        // The upper end of Range is not included: two to six colours here, and sides of three to
        // seven below.
        var colors = CubeColors.All.Take(dice.Range(2, 7)).ToList();
        var (width, height) = (dice.Range(3, 8), dice.Range(3, 8));
        var cells = Board(dice, colors, width, height, itemShare: dice.Next());
        if (dice.Chance(0.3f))
        {
            // Waiting yields its cells lazily, but AddRange runs it to the end here, so its draws
            // come before the next one.
            cells.AddRange(Waiting(dice, colors, width, Bottom + height, dice.Range(1, 5)));
        }

        if (dice.Chance(0.15f))
        {
            // Rows below come in fours, so there are 4 or 8. With 8 they start at y 72 and end at
            // 79, just under the board.
            int rows = 4 * dice.Range(1, 3);
            cells.AddRange(Waiting(dice, colors, width, Bottom - rows, rows));
        }

        var (entrance, exit) = (dice.Pick(cells), dice.Pick(cells));
        // Both ends must be cells of the board in one column, with the entrance strictly above the
        // exit, which also rules out one cell as both. Most pairs fail this, so gates stay rare.
        if (entrance is { isValid: true, tpTag: ETpTag.none } && exit.isValid && entrance.x == exit.x && entrance.y > exit.y && dice.Chance(0.3f))
        {
            (entrance.tpTag, exit.tpTag) = (ETpTag.in_1, ETpTag.out_1);
        }

        // Sorting by random keys shuffles the goals, so the one to three taken are distinct. The
        // first entry of Goals is left out.
        var targets = LevelContents.Goals().Skip(1).OrderBy(_ => dice.Next()).Take(dice.Range(1, 4))
            .Select(goal => new LevelTargetInfo { type = goal.type, color = goal.color, destNum = dice.Range(1, 30) }).ToList();
        // Blank targets fill the list up to four entries.
        targets.AddRange(Enumerable.Range(0, 4 - targets.Count).Select(_ => new LevelTargetInfo()));
        return new LevelFile
        {
            Cells = [.. cells.OrderBy(cell => cell.x).ThenBy(cell => cell.y)],
            Targets = targets,
            Drops = Refill(dice, colors),
            Moves = 15,
            Star1 = 1000,
            Star2 = 1000,
            Star3 = 1000,
            DropLimit = dice.Chance(0.3f) ? 3 : 0,
        };
    }

    private static List<EditorCellInfo> Board(Dice dice, List<EColorType> colors, int width, int height, float itemShare)
    {
        List<EditorCellInfo> cells = [];
        HashSet<CoordinateInfo> covered = [];
        foreach (var (x, y) in new Footprint(new(Left, Bottom), width, height))
        {
            var cell = new EditorCellInfo(x, y);
            // The cell is added before the test for cover, so the board has no holes; a cell under
            // a larger item stays in the list without content of its own.
            cells.Add(cell);
            var tool = dice.Pick(Items);
            // A throwaway cell with the tool's type, size and direction tells which places the
            // item would take, before anything is painted.
            var area = Footprint.Of(new EditorCellInfo(x, y) { itemType = tool.type, itemSize = tool.size, dir = tool.dir });
            if (covered.Contains(cell.Position))
            {
                continue;
            }

            // An item goes in only if its whole area is on the board and free. On a board four
            // wide, x 51 is already outside, so an item at x 50 that also needs 51 gives way to a
            // cube.
            if (dice.Chance(itemShare) && area.All(place => place.x < Left + width && place.y < Bottom + height && !covered.Contains(place)))
            {
                Put(tool, cell);
                foreach (var place in area)
                {
                    covered.Add(place);
                }
            }
            else
            {
                (cell.itemType, cell.color) = (EItemType.cube, dice.Pick(colors));
            }

            if (dice.Chance(0.1f))
            {
                dice.Pick(Layers).PutLayer(cell);
            }

            cell.hasBubble = (byte)(dice.Chance(0.05f) ? 1 : 0);
        }

        return cells;
    }

    /// <summary>Rows off the board, of cubes and of items of one cell.</summary>
    private static IEnumerable<EditorCellInfo> Waiting(Dice dice, List<EColorType> colors, int width, int bottom, int rows)
    {
        foreach (var place in new Footprint(new(Left, bottom), width, rows))
        {
            var cell = new EditorCellInfo(place.x, place.y) { isValid = false, itemType = EItemType.cube, color = dice.Pick(colors) };
            var tool = dice.Pick(Items);
            // The type is tested as well as the size because a big_rocket reaches into cells
            // beyond its own.
            if (tool.size == 1 && tool.type != EItemType.big_rocket && dice.Chance(0.4f))
            {
                Put(tool, cell);
            }

            yield return cell;
        }
    }

    /// <summary>Paints an item as the editor does, with its usual time bomb.</summary>
    private static void Put(EditorElementInfo tool, EditorCellInfo cell) => tool.PutItem(cell, SceneEditor.FirstTimeBombNum);

    /// <summary>The editor's refill entries with the weights that they are given, in its order; a bear half the time when few.</summary>
    private static List<DropWeightInfo> Refill(Dice dice, List<EColorType> colors)
    {
        var entries = LevelContents.Refills();
        if (dice.Chance(0.35f))
        {
            foreach (var entry in entries)
            {
                entry.num = 0;
            }

            // Yields one to three entries: perhaps the bear, then one or two picks. A pick may
            // repeat an entry, so the refill can be a single kind, even bears alone.
            var few = dice.Chance(0.5f) ? [Array.Find(entries, entry => entry.type == EItemType.bear)!] : Array.Empty<DropWeightInfo>();
            foreach (var entry in few.Concat(Enumerable.Range(0, dice.Range(1, 3)).Select(_ => dice.Pick(entries))))
            {
                entry.num = dice.Pick(Weights);
            }
        }
        else
        {
            float share = dice.Next() * 0.5f;
            foreach (var entry in entries)
            {
                // A colour in play gets 100 in seven cases of ten. Whatever misses that, colours
                // out of play included, still has the smaller chance of a random weight.
                entry.num = entry.type == EItemType.cube && colors.Contains(entry.color) && dice.Chance(0.7f) ? 100
                    : dice.Chance(share) ? dice.Pick(Weights) : 0;
            }
        }

        // Entries of weight zero are dropped, and the list may come out empty if no draw
        // succeeded.
        return [.. entries.Where(entry => entry.num > 0)];
    }
}
