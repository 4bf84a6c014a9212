using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>
/// Composes a level from a shape, one to three obstacles that suit each other, and a motif for each. The level's number and the
/// draft decide the shape and the obstacles, and the <see cref="Heft"/> how much work they are.
/// </summary>
internal sealed partial class Composer
{
    private const int CentreColumn = 50, BottomRow = 80, FullBoard = 75, CubeWeight = 100, DraftsPerLevel = 1000;
    private const float ScrollingChance = 0.16f, GatesChance = 0.13f, CubeGoalChance = 0.2f;

    /// <summary>What a board must offer at the start: free cubes, cubes that are refilled, and paths that refill some way down.</summary>
    private const float FreeShare = 0.36f, FedShare = 0.27f;
    private const int DeepPaths = 2, DeepPathCubes = 3;

    /// <summary>With less than this in it besides plain cubes, a board has no face.</summary>
    private const float FurnishedShare = 0.14f;

    /// <summary>The share of their usual number that the main obstacle has with company, and that a companion has.</summary>
    private const float LeadShare = 0.85f, CompanionShare = 0.6f;

    /// <summary>The share of a full board's obstacles in the first view of a scrolling level, and in each band.</summary>
    private const float ScrollingShare = 0.7f, BandShare = 0.45f;

    private readonly Dice dice;
    private readonly Heft heft;
    private readonly List<Obstacle> cast;
    private readonly bool scrolls, hasCubeGoal;
    private readonly Sketch board;

    private Composer(int number, int draft, Heft heft)
    {
        dice = new Dice((number * DraftsPerLevel) + draft);
        this.heft = heft;
        var main = Syllabus.MainOf(number);
        scrolls = number > Syllabus.ScrollingDebut && main.CanScroll && dice.Chance(ChanceToScroll(number, draft));
        bool hasGates = !scrolls && number > Syllabus.GatesDebut && dice.Chance(GatesChance);
        board = new Sketch(dice.Pick([.. Pattern.Shapes.Where(shape => scrolls ? shape.Is("scrolls") : shape.Is("gates") == hasGates)]));
        cast = DrawCast(main, Syllabus.KnownAt(number));
        hasCubeGoal = dice.Chance(CubeGoalChance);
        palette = DrawPalette();
    }

    /// <summary>A level without moves or score; null when this draft comes to nothing.</summary>
    public static LevelFile? Compose(int number, int draft, Heft heft) => new Composer(number, draft, heft).Compose();

    /// <summary>Few scrolling drafts are short enough to be kept, so some levels try nothing else for a good while.</summary>
    private static float ChanceToScroll(int number, int draft)
    {
        const float InsistingShare = 0.1f;
        const int InsistingDrafts = 80;
        return draft < InsistingDrafts && Dice.Hash(-number) < InsistingShare ? 1 : ScrollingChance;
    }

    private LevelFile? Compose()
    {
        if (palette.Count > heft.Colors || cast.Count > LevelRules.MostTargets
            || !Furnish(board, scrolls ? ScrollingShare : (float)board.Cells.Count / FullBoard) || LooksBare() || !IsPlayable())
        {
            return null;
        }

        if ((scrolls ? BandsBelow() : QueueAbove()) is not { } waiting)
        {
            return null;
        }

        PaintCubes();
        int left = CentreColumn - (board.Width / 2);
        var cells = board.Cells.Concat(waiting).Select(cell => cell with { x = left + cell.x, y = BottomRow + cell.y }).ToList();
        var level = new LevelFile
        {
            Cells = [.. cells.OrderBy(cell => cell.x).ThenBy(cell => cell.y)],
            Targets = [.. Targets(cells).Take(LevelRules.MostTargets)],
            Drops = [.. palette.Order().Select(color => new DropWeightInfo(cube, color, hp: 1, CubeWeight))],
        };
        return LevelRules.LayoutFaults(level).Any() ? null : level;
    }

    private List<Obstacle> DrawCast(Obstacle main, List<Obstacle> known)
    {
        List<Obstacle> chosen = [main];
        for (int companions = dice.Pick([0, 1, 1, 1, 1, 2, 2]); companions > 0; companions--)
        {
            var suitable = known
                .Where(other => chosen.TrueForAll(other.Suits) && (!scrolls || other.CanScroll))
                .SelectMany(other => Enumerable.Repeat(other, other.Has(Trait.Staple) ? 4 : 1))
                .ToList();
            if (suitable.Count > 0)
            {
                chosen.Add(dice.Pick(suitable));
            }
        }

        // A bath raises the bubble goal, which would look met from the start unless some bubbles are there already.
        bool lacksBubbles = chosen.Exists(obstacle => obstacle.Kind == bubbleBox_2_2)
            && !chosen.Exists(obstacle => obstacle.Target.Kind == bubble);
        return lacksBubbles ? [.. chosen, known.First(obstacle => obstacle.Kind == bubble)] : chosen;
    }

    private bool Furnish(Sketch sketch, float scale)
    {
        var arranger = new Arranger(sketch, dice);
        foreach (var obstacle in cast.OrderBy(obstacle => (obstacle.IsLayer, obstacle.Role != Role.Machine, -obstacle.Size)))
        {
            float share = scale * heft.Density * (cast.Count == 1 ? 1 : obstacle == cast[0] ? LeadShare : CompanionShare);
            int fewest = Math.Max(1, (int)MathF.Round(obstacle.Fewest * share));
            var anchors = arranger.Arrange(obstacle, fewest, Math.Max(2, (int)MathF.Round(obstacle.Most * share)));
            if (anchors.Count == 0)
            {
                return false;
            }

            Stand(sketch, obstacle, anchors);
        }

        return true;
    }

    private bool LooksBare() =>
        board.Cells.Count(cell => !Sketch.IsBareCube(cell) || cell.hasBubble > 0) < FurnishedShare * board.Cells.Count;

    private bool IsPlayable() =>
        board.Cells.Count(Sketch.IsBareCube) >= FreeShare * board.Cells.Count
        && board.FedDepths().Sum() >= FedShare * board.Cells.Count
        && board.FedDepths().Count(depth => depth >= DeepPathCubes) >= DeepPaths;

    private List<EditorCellInfo>? BandsBelow()
    {
        List<EditorCellInfo> reserve = [];
        for (int band = 1; band <= 2 + (heft.Load / 2); band++)
        {
            var sketch = new Sketch(Pattern.Rectangle(board.Width, LevelRules.BandRows));
            if (!Furnish(sketch, BandShare))
            {
                return null;
            }

            reserve.AddRange(sketch.Cells
                .Where(cell => cell.itemType != none)
                .Select(cell => cell with { y = cell.y - (band * LevelRules.BandRows), isValid = false }));
        }

        return reserve;
    }

    /// <summary>More of the main obstacle, if it is one that drops in, with cubes between so that it never floods the board.</summary>
    private List<EditorCellInfo> QueueAbove()
    {
        const int RowsPerLoad = 2, Plentiful = 20, CloseSpacing = 4, WideSpacing = 6;
        var main = cast[0];
        var heads = board.Paths.Select(path => path[0].x).ToHashSet();
        if (main.Role == Role.Traveller)
        {
            heads.IntersectWith(board.Cells.Where(cell => cell.itemType == main.Kind).Select(cell => cell.x));
        }

        int rows = main is { Role: Role.Loose or Role.Traveller, Size: 1 } ? heft.Load * RowsPerLoad : 0;
        int spacing = main.Most < Plentiful ? WideSpacing : CloseSpacing;
        return
        [
            .. from x in heads
               from row in Enumerable.Range(0, rows)
               let place = new CoordinateInfo(x, board.Height + row)
               let spread = board.Spread(place)
               let item = (row + (2 * spread)) % spacing == 1 ? Dress(main, board, place, strength: 1, tint: spread) : CellText.Parse("?")
               select item with { x = place.x, y = place.y, isValid = false },
        ];
    }

    private IEnumerable<LevelTargetInfo> Targets(List<EditorCellInfo> cells)
    {
        foreach (var sources in cast.Where(obstacle => obstacle.Role != Role.Present).GroupBy(obstacle => obstacle.Target))
        {
            var (kind, color) = sources.Key;
            int made = sources.Max(source => source.Goal) * (2 + heft.Load) / 2;
            yield return new LevelTargetInfo { type = kind, color = color, destNum = LevelGoals.Count(cells, kind, color) + made };
        }

        // Fewer colours give both a larger share of the cubes and larger groups.
        const int GoalStep = 5, HighestGoal = 95;
        int cubes = board.Cells.Count * (2 + heft.Load) / (heft.Colors * heft.Colors) * GoalStep / 2;
        foreach (var color in palette.Take(hasCubeGoal || heft.Load == Heft.FullLoad ? (cast.Count == 1 ? 2 : 1) : 0))
        {
            yield return new LevelTargetInfo { type = cube, color = color, destNum = Math.Min(cubes - (cubes % GoalStep), HighestGoal) };
        }
    }
}
