/*
 * Chooses colours, strengths and directions for what the composer places. DrawPalette runs in the
 * constructor once the cast is known, Stand after the arranger has found an obstacle's anchors,
 * and PaintCubes last, when the draft has proved playable; Dress also serves the queue above the
 * board. The draws come from the one dice seeded by level and draft, so an added or moved draw
 * alters what follows it.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

// The colours, strengths and directions of what has found its place.
internal sealed partial class Composer
{
    private const float PaintedChance = 0.75f, OrangeChance = 0.15f;
    private const int ShortestFuse = 16, FusePerRow = 2;

    private readonly List<EColorType> palette;

    private List<EColorType> DrawPalette()
    {
        const int FourColors = 4;
        bool needsFour = cast.Exists(obstacle => obstacle.Has(Trait.FourColors));

        // Orange only ever stands in for yellow, from which it is hardest to tell.
        var warm = dice.Chance(OrangeChance) && !needsFour ? EColorType.orange : EColorType.yellow;
        List<EColorType> colors = [warm, EColorType.red, EColorType.blue, EColorType.green, EColorType.purple];
        dice.Shuffle(colors);
        // OrderBy is stable, so only purple moves, to the end, and the first four are red, yellow,
        // green and blue in shuffled order. With heft.Colors at 3 the palette still has 4, and
        // Compose then gives up the draft.
        return needsFour
            ? [.. colors.OrderBy(color => color == EColorType.purple).Take(Math.Max(FourColors, heft.Colors))]
            : colors[..heft.Colors];
    }

    private void Stand(Sketch sketch, Obstacle obstacle, List<CoordinateInfo> anchors)
    {
        bool tintsByRow = dice.Chance(0.5f);
        double middle = anchors.Average(anchor => anchor.y);
        // With a load of 1 the lower half gets (1 + 3) / 2 = 2, if the obstacle has that many
        // strengths, and the rest (1 + 2) / 2 = 1. The inner Max keeps Clamp from throwing when
        // Strengths is 0.
        foreach (var anchor in anchors)
        {
            // The lower half is the first to grow stronger.
            int strength = Math.Clamp((heft.Load + (anchor.y < middle ? 3 : 2)) / 2, 1, Math.Max(1, obstacle.Strengths));
            if (!obstacle.IsLayer)
            {
                // Dividing by the size keeps large items from skipping colours: size 2 at rows 0,
                // 2 and 4 gives tints 0, 1 and 2.
                int tint = (tintsByRow ? anchor.y : sketch.Spread(anchor, obstacle.Size)) / obstacle.Size;
                sketch.Put(anchor, Dress(obstacle, sketch, anchor, strength, tint));
            }
            else if (sketch[anchor] is { } cell)
            {
                CellText.AddLayer(cell, FormattableString.Invariant($"{obstacle.Word}:{strength}"));
            }
        }
    }

    private EditorCellInfo Dress(Obstacle obstacle, Sketch sketch, CoordinateInfo place, int strength, int tint)
    {
        bool isOnTheLeft = 2 * place.x < sketch.Width;
        var item = obstacle.Sample with
        {
            hp = obstacle.Strengths > 0 ? (byte)strength : obstacle.Sample.hp,
            color = obstacle.Has(Trait.Tinted) ? palette[tint % palette.Count] : EColorType.none,
        };
        // A time bomb gets two more for each row further down: 16 in the top row, 32 in the lowest
        // of nine.
        return item switch
        {
            { itemType: bubbleCannon_left } when isOnTheLeft => item with { itemType = bubbleCannon_right },
            { itemType: balloonLauncher_left } when isOnTheLeft => item with { itemType = balloonLauncher_right },
            { itemType: big_rocket, dir: EDir.left } when isOnTheLeft => item with { dir = EDir.right },
            { itemType: bear, itemSize: 1 } => item with { dir = (EDir)sketch.Spread(place) },
            { itemType: penguin } => item with { openStatus = tint % 2 == 0 ? EOpenStatus.open : EOpenStatus.close },
            { itemType: timeBomb } => item with { timeBombNum = (byte)(ShortestFuse + (FusePerRow * (sketch.Height - 1 - place.y))) },
            _ => item,
        };
    }

    /// <summary>Most boards open with their cubes in a mirrored pattern; the others leave them to chance.</summary>
    private void PaintCubes()
    {
        if (!dice.Chance(PaintedChance))
        {
            return;
        }

        // The first cube of a mirrored pair sets the colour and the second copies it, since
        // ColorAt is null until a cube has one.
        foreach (var cell in board.Cells.Where(cell => cell.itemType == cube))
        {
            // The mirror doubles every group that reaches the middle, so a colour that would join one there is drawn again.
            var color = dice.Pick(palette);
            bool joins = board.Spread(cell.Position) <= 1 && cell.Position.Neighbours().Any(place => ColorAt(place) == color);
            cell.color = ColorAt(board.Mirror(cell.Position)) ?? (joins ? dice.Pick(palette) : color);
        }

        EColorType? ColorAt(CoordinateInfo place) =>
            board[place] is { itemType: cube } cell && cell.color.IsCubeColor() ? cell.color : null;
    }
}
