/*
 * Draws obstacles outside normal play on contact sheets, and once in play. StageItems and
 * StageHits both lay their objects out on the empty sheet that StageWell prepares, one by size and
 * one in fixed columns. Their positions are worked out from the upper left corner and turned into
 * board units through Camera.PixelsPerUnit. The hit effects are photographed twice by ShootTwice,
 * while goal icons and pandas use plain interface sheets.
 */
using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>Contact sheets of every obstacle in every state, at board size, with their goal icons and hit effects.</summary>
internal sealed class ObstacleChapter : IGalleryChapter
{
    private const float SheetWidth = 1280, Gap = 12, PixelsPerCell = 76;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        new("Obstacles", setup => StageItems(setup, size => size == 1, height: 920)),
        new("Obstacles_Big", setup => StageItems(setup, size => size > 1, height: 1900)),
        new("Obstacles_Hits", StageHits) { Shoot = ShootTwice },
        GalleryPicture.Strip("Obstacles_InPlay", StagePlay, frames: 4, stepsApart: 8),
        GalleryPicture.Sheet("Obstacles_Goals", 1100, 720, BuildGoals),
        GalleryPicture.Sheet("Obstacles_Panda", 1260, 440, BuildPandas),
    ];

    private static TestGame StagePlay(GameSetup setup)
    {
        var game = TestGame.InLevel(
            """
            targets: bowling=10 huoJian=4 dieHanTa=4 cake=3
            .       . r .                . g       bear small_panda_2022_5_17
            bowling . r dieHanTa         . b       y    timeBomb
            .       . r .                . .       g    y
            huoJian . r .                . .       b    ufo
            jelly   y r colorChange_3_3  . .       g    penguin
            box:3   r r r                r r       r    windmill
            g       b oven smallTower nanGua moneyBag compass:up box:2:red
            """,
            setup);
        game.Wait(0.5);
        // Clears eleven joined reds, the column from row 0 to 5 and the row at its foot, so that
        // many obstacles are touched by one tap.
        game.Tap(column: 2, row: 0);
        game.Step(3);
        return game;
    }

    /// <summary>A bare well seen at board size, with a node in its upper left corner.</summary>
    private static (TestGame Game, Node Sheet) StageWell(GameSetup setup, float height)
    {
        var game = TestGame.InLevel("r r", setup);
        // Hides the interface and the level itself, so that the sheet on the board is what remains
        // to be seen.
        game.World.Interface.SetActive(false);
        GamePlay.Instance.Node.SetActive(false);
        game.World.Background.DestroyChildren();
        game.World.ScreenSize = new Vector2(SheetWidth, height);
        game.World.Background.AddBox(new BoxStyle(Palette.Well, Palette.Well, 0), 0, 0, SheetWidth, height);
        // The camera's size is half the visible height in units. Taking it from the screen height
        // makes one sheet pixel one picture pixel, whatever the height.
        new Node("camera", game.World.Board).Add(new Camera { Size = height / 2 / Camera.PixelsPerUnit });
        return (game, game.World.Board.AddChild("sheet", -SheetWidth / 2 / Camera.PixelsPerUnit, height / 2 / Camera.PixelsPerUnit));
    }

    /// <summary>
    /// Fills rows from left to right. Small items are 76 wide and 12 apart, so 14 fit in a row, and
    /// a height of 920 holds ten such rows. More states need a taller sheet.
    /// </summary>
    private static TestGame StageItems(GameSetup setup, Func<int, bool> takesSize, float height)
    {
        var (game, sheet) = StageWell(setup, height);
        float x = Gap, top = Gap, rowHeight = 0;
        // The order by size matters for the layout: rowHeight keeps the side of the last item
        // placed, which is the row's tallest only when sizes do not fall.
        foreach (var item in ObstacleStates.All().Where(item => takesSize(item.itemSize)).OrderBy(item => item.itemSize))
        {
            float side = item.itemSize * PixelsPerCell;
            if (x + side > SheetWidth)
            {
                (x, top) = (Gap, top + rowHeight + Gap);
            }

            // The sheet's y points up while top counts down, and an item is placed by its lower
            // left corner, hence -top - side.
            var corner = new Vector3(x, -top - side, 0) / Camera.PixelsPerUnit;
            GamePlay.GetItemTemplate(item, sheet, corner)?.Require<ItemBaseClass>().SetData(item);
            (x, rowHeight) = (x + side + Gap, side);
        }

        // Runs after the loop, because it must reach the visuals of items already added.
        sheet.GetAllInTree<Visual>().ForEach(visual => visual.IsMasked = false);
        return game.After(1);
    }

    private static TestGame StageHits(GameSetup setup)
    {
        const int Columns = 8;
        const float Pitch = SheetWidth / Columns / Camera.PixelsPerUnit;
        var (game, sheet) = StageWell(setup, height: 1600);
        var effects = Registries.TemplatesOf(typeof(GammingTemplates));
        foreach (var (i, effect) in effects.Where(effect => effect.Name.StartsWith("mEffect_", StringComparison.Ordinal)).Index())
        {
            // Cells are 160 pixels wide. Effect 10 is in column 2, row 1, so it lands at 2.5 and
            // -1.7 cells, or 400 and -272 pixels.
            effect.Create(sheet, new Vector3((i % Columns) + 0.5f, -(i / Columns) - 0.7f, 0) * Pitch);
        }

        // Returns without any wait, as the effects are short and ShootTwice does the stepping.
        return game;
    }

    /// <summary>The start of the effects, and beside it their height.</summary>
    private static SKImage ShootTwice(TestGame game)
    {
        var size = game.World.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X * 2, (int)size.Y));
        for (int i = 0; i < 2; i++)
        {
            // Steps before each shot, so the left half shows the effects after 6 steps and the
            // right half after 12.
            game.Step(6);
            using var frame = game.Photograph();
            surface.Canvas.DrawImage(frame, i * size.X, 0, SKSamplingOptions.Default);
        }

        return surface.Snapshot();
    }

    private static void BuildGoals(Node root)
    {
        root.AddBox(Boxes.Card, 0, 0, 1100, 720);
        var grid = root.AddChild("goals");
        // Eleven cells of 96 make 1056, which fits the card's width of 1100.
        grid.Add(new Grid(new Vector2(96), 11));
        foreach (string icon in ObstacleStates.GoalIcons())
        {
            grid.AddImage(icon, side: PixelsPerCell);
        }
    }

    private static void BuildPandas(Node root)
    {
        root.AddBox(Boxes.Card, 0, 0, 1260, 440);
        var grid = root.AddChild("pandas");
        grid.Add(new Grid(new Vector2(175, 205), 7));
        foreach (var clip in PandaClips.All)
        {
            var place = grid.AddChild(clip.Name);
            // Each clip gets a rig of its own, so that all of them play at the same time.
            PandaRig.Add(place, cells: 2).Play(clip.Name);
            place.AddLabel(clip.Name, Styles.Small, 0, -90);
        }
    }
}
