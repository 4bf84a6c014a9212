/*
 * Checks what obstacles draw: which sprites are in sight, how they are turned and which clip
 * plays. Many tests bind an item to a view without putting it on the board, then read the visible
 * images through Shown and Pictures. Others load a level that holds the obstacle and fetch its
 * view from the element list with ViewOf. A game has to be started first in either case, because
 * the views hang below the content node of GamePlay.Instance. The last two tests assemble an
 * ItemElement by hand from named parts.
 */
namespace Tumblecube.Tests;

public sealed class ObstacleViewTests
{
    [Fact]
    public void Every_state_of_every_obstacle_looks_different()
    {
        using var game = TestGame.InLevel("r r");
        var views = ObstacleStates.All().Select(item => (Item: item, View: Bind(item))).ToList();
        // Gives changes that take time, such as the tree's cross-fade, a chance to finish before
        // the pictures are compared.
        game.Wait(1);

        Assert.Empty(views.Where(shown => !Pictures(shown.View).Any()).Select(shown => shown.Item.itemType));
        Assert.Empty(views.SelectMany(shown => Pictures(shown.View)).Intersect(Art.Missing));
        // Two states clash only if kind, size and look all agree, so different kinds may share a
        // picture. A failure names the kind, the size and the look that occurred twice.
        Assert.Empty(views
            .GroupBy(shown => (shown.Item.itemType, shown.Item.itemSize, Look: LookOf(shown.View)))
            .Where(alike => alike.Count() > 1)
            .Select(alike => alike.Key));
    }

    [Fact]
    public void Every_goal_has_an_icon() => Assert.All(ObstacleStates.GoalIcons(), name => Assert.Contains(name, Art.Library.Sprites));

    /// <summary>
    /// The cases lie just outside what can be drawn: a nanGua takes three hits, so 0 and 4 fall on
    /// either side of its range, and a potion or time bomb needs a colour.
    /// </summary>
    [Theory]
    [InlineData(EItemType.nanGua, 0, EColorType.none)]
    [InlineData(EItemType.nanGua, 4, EColorType.none)]
    [InlineData(EItemType.box, 4, EColorType.red)]
    [InlineData(EItemType.box, 1, EColorType.autoMax)]
    [InlineData(EItemType.magicPotion, 1, EColorType.none)]
    [InlineData(EItemType.timeBomb, 1, EColorType.none)]
    public void A_state_without_a_picture_shows_none(EItemType kind, int hitPoints, EColorType color)
    {
        using var game = TestGame.InLevel("r r");

        Assert.Empty(Pictures(Bind(Item(kind, hitPoints, color))));
    }

    [Fact]
    public void The_compass_needle_follows_its_turn_after_each_move()
    {
        // The metal boxes keep the compass in place and away from the cleared pair, so only the
        // passing of a move can turn its needle.
        using var game = TestGame.InLevel("""
            compass:up metalBox r r
            metalBox   metalBox g g
            """);
        var needle = ViewOf<CompassElement>().Node.SelfAndDescendants().Single(node => node.Name == "compass_needle");
        Assert.Equal(Vector2.UnitY, Heading());

        game.Tap(column: 2, row: 0);
        game.Settle();
        game.Wait(0.5);

        Assert.Equal(Vector2.UnitX, Heading());

        // At rotation zero the needle's picture points left, so that is the direction to rotate.
        // Rounding removes the small float error that would spoil the comparison with a unit
        // vector.
        Vector2 Heading() => Vector2.Round((-Vector2.UnitX).Rotated(needle.Rotation));
    }

    [Theory]
    [InlineData("lockObj")]
    [InlineData("tortoise")]
    [InlineData("cakeBox")]
    public void Obstacles_without_a_class_of_their_own_fall(string obstacle)
    {
        using var game = TestGame.InLevel($"""
            {obstacle} y
            g b
            r r
            """);
        var view = ViewOf<ObstacleElement>();

        // A cake box comes loose only when it has been opened.
        view.mData.canDrop = true;
        // Clearing the bottom pair lowers the first column by one: the green cube goes to row 2
        // and the obstacle from row 0 to row 1.
        game.Tap(column: 0, row: 2);
        game.Settle();

        Assert.Same(view.mData, game.ItemAt(column: 0, row: 1));
        Assert.Equal(GamePlay.CellOrigin(view.mData.x, view.mData.y), view.Node.Position);
    }

    [Fact]
    public void The_tree_cross_fades_to_its_latest_colour()
    {
        using var game = TestGame.InLevel("r r");
        var item = Item(EItemType.colorChange_3_3, hitPoints: 5, EColorType.red);
        var tree = Bind(item);
        game.Wait(0.3);

        Change(EColorType.blue);
        game.Wait(0.1);
        // A tenth of a second into the fade, both colours are in sight. Distinct is needed because
        // the tree has several lights.
        Assert.Equal(["light_tree", "tree_light_blue", "tree_light_red"], Pictures(tree).Distinct().Order());

        // Turns back while the first fade is still running. Afterwards the five lights must be red
        // with no blue image left over.
        Change(EColorType.red);
        game.Wait(0.3);
        Assert.Equal(["light_tree", .. Enumerable.Repeat("tree_light_red", 5)], Pictures(tree));

        // The view holds the same item object, so changing the item and asking for a refresh is
        // enough.
        void Change(EColorType color)
        {
            item.colorType = color;
            tree.RefreshUI();
        }
    }

    [Fact]
    public void A_part_flies_from_where_it_was_drawn()
    {
        using var game = TestGame.InLevel("r r");
        var stall = (HuoJianElement)Bind(Item(EItemType.huoJian, hitPoints: 4));
        var booth = (BowlingElement)Bind(Item(EItemType.bowling, hitPoints: 3, EColorType.green));

        var lollipop = Shown(stall).Single(image => image.Sprite?.Name == "lollipop_red");
        Assert.Equal(lollipop.Node.WorldPosition, stall.GetHuoJianPos(EColorType.red));
        // Positions count from zero, so with three bowling pieces left the last one drawn is
        // number 2.
        Assert.Equal(Shown(booth).Last().Node.WorldPosition, booth.GetBowlingPos(2));
        // A colour that the stall lacks and numbers on either side of the booth's range must give
        // the zero vector instead of throwing.
        Vector3[] lacking = [stall.GetHuoJianPos(EColorType.purple), booth.GetBowlingPos(-1), booth.GetBowlingPos(10)];
        Assert.All(lacking, place => Assert.Equal(default, place));
    }

    [Fact]
    public void The_panda_laughs_when_tapped_unless_it_is_worried()
    {
        using var game = TestGame.InLevel("""
            small_panda_2022_5_17 r
            metalBox              r
            """);
        var panda = ViewOf<panda_2022_5_17>();
        var clips = panda.Node.GetAllInTree<ClipPlayer>().Single();

        game.Tap(column: 0, row: 0);
        Assert.Equal("laugh", clips.Playing());

        panda.SetStatus(EPanda_2022_5_17_Status.nervous);
        game.Tap(column: 0, row: 0);
        // Long enough for a laugh to show and for the worried clips to reach nervous2, which must
        // still be playing.
        game.Wait(10);
        Assert.Equal("nervous2", clips.Playing());

        panda.SetStatus(EPanda_2022_5_17_Status.idle);
        Assert.NotEqual("nervous2", clips.Playing());
    }

    [Fact]
    public void The_panda_falls_lands_and_calms_down_but_keeps_still_in_a_cage()
    {
        using var game = TestGame.InLevel("""
            small_panda_2022_5_17 g small_panda_2022_5_17+cage
            r                     r metalBox
            metalBox              b b
            """);
        var players = GamePlay.Instance.mItem_ElementList.OfType<panda_2022_5_17>()
            .Select(panda => panda.Node.GetAllInTree<ClipPlayer>()[0]);
        // Relies on the element list holding the free panda, in the left column, before the caged
        // one.
        var (free, caged) = (players.First(), players.Last());

        game.Tap(column: 0, row: 1);
        foreach (string clip in (string[])["drop", "touchdown", "idle"])
        {
            // Waiting for the clips one after another checks their order too: falling, landing,
            // then resting.
            game.WaitUntil(() => free.Playing() == clip);
        }

        game.Wait(3);
        Assert.Null(caged.Playing());
    }

    [Fact]
    public void The_all_kinds_view_drives_the_parts_it_finds_and_returns_them_to_the_pool()
    {
        using var game = TestGame.InLevel("r r");
        var template = new Template("ducks", root =>
        {
            var view = root.Add(new ItemElement(root));
            // The view finds its parts by node name, so they must be added and named before Init
            // runs.
            view.mSpriteGroup.AddImage("duck").Named("duck0");
            view.mSpriteGroup.AddImage("duck_cage_bars").Named("duck1");
            view.Init();
        });
        var node = Pool.Take(template, GamePlay.Instance.mContent);
        var ducks = node.Require<ItemElement>();

        ducks.SetData(Item(EItemType.duck_cage, hitPoints: 1));
        ducks.Shuffle();
        Assert.Equal(["duck"], Pictures(ducks));
        Assert.Equal(0, GamePlay.mGameStatus.shuffle_num);

        ducks.ToMerge(0, 0);
        game.Wait(0.5);
        // Getting the very same node back from the pool proves that the merge returned it. It
        // comes without the view it had before.
        Assert.Same(node, Pool.Take(template, GamePlay.Instance.mContent));
        Assert.Null(node.Get<ItemElement>());
    }

    /// <summary>The parts that the template has, by their paths, and those of them that the item leaves in sight.</summary>
    [Theory]
    [InlineData(EItemType.bowling, "mid/0 mid/1 mid/2", "mid/0 mid/1")]
    [InlineData(EItemType.huoJian, "mid/red mid/green", "mid/green")]
    [InlineData(EItemType.windmill, "mid/group/group/0/sp mid/group/group/3/sp", "mid/group/group/3/sp")]
    [InlineData(EItemType.oven, "oven/2 mid", "mid")]
    [InlineData(EItemType.bomb, "normal glow TextNum", "glow")]
    public void The_all_kinds_view_shows_the_parts_that_its_item_has_left(EItemType kind, string parts, string shown)
    {
        using var game = TestGame.InLevel("r r");
        var root = game.Board.mContent.AddChild("view");
        var view = root.Add(new ItemElement(root));
        // Walks each path and adds only the nodes that are missing, so "mid/0 mid/1 mid/2" yields
        // one mid with three children.
        var nodes = parts.Split(' ').ToDictionary(
            path => path,
            path => path.Split('/').Aggregate(view.mSpriteGroup, (parent, name) => parent.Find(name) ?? parent.AddChild(name)));

        // Unbound, it must sit through frames and being hidden.
        game.Step();
        root.SetActive(false).SetActive(true);

        var item = Item(kind, hitPoints: 2);
        // One item is prepared for all the kinds at once. Removing a colour that a list lacks does
        // nothing, and the group size of 2 matters to the bomb, whose glow must then show.
        item.huoJianColor.Remove(EColorType.red);
        item.windmillColor.Remove(EColorType.red);
        item.groupSize = 2;
        view.Init();
        view.SetData(item);

        // Both sides are compared in order, so the expected parts must be listed in the same order
        // as the parts themselves.
        Assert.Equal(shown.Split(' '), nodes.Keys.Where(path => nodes[path].IsShown));
    }

    private static ItemInfo Item(EItemType kind, int hitPoints, EColorType color = EColorType.none)
    {
        var item = Utils.GetItemInfo(kind);
        (item.hitPoint, item.colorType) = (hitPoints, color);
        return item;
    }

    /// <summary>
    /// Fetches the view that the game itself would use for the item and fills it, but leaves the
    /// board's cells alone. A kind without a template fails here.
    /// </summary>
    private static ItemBaseClass Bind(ItemInfo item)
    {
        var node = GamePlay.GetItemTemplate(item, GamePlay.Instance.mContent, default);
        Assert.NotNull(node);
        var view = node.Require<ItemBaseClass>();
        view.SetData(item);
        return view;
    }

    /// <summary>
    /// Takes the first match and throws if there is none, so it suits levels that hold one view of
    /// the type.
    /// </summary>
    private static T ViewOf<T>() => GamePlay.Instance.mItem_ElementList.OfType<T>().First();

    /// <summary>
    /// An image without a sprite counts as not shown, so a state that has no picture gives an empty
    /// list.
    /// </summary>
    private static IEnumerable<Image> Shown(ItemBaseClass view) =>
        view.Node.GetAllInTree<Image>().Where(image => image is { IsShown: true, Sprite: not null });

    private static IEnumerable<string> Pictures(ItemBaseClass view) => Shown(view).Select(image => $"{image.Sprite}");

    /// <summary>
    /// Rotation is part of the look because some states share their sprites and differ only by a
    /// turn, as the compass does with its needle.
    /// </summary>
    private static string LookOf(ItemBaseClass view) =>
        string.Join(' ', Shown(view).Select(image => $"{image.Sprite}/{image.Node.Rotation:F0}"));
}
