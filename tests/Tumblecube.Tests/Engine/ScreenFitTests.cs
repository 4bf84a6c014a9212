namespace Tumblecube.Tests;

public sealed class ScreenFitTests : IDisposable
{
    private static readonly Vector2 Tall = new(520, 1390);

    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(720, 1280, 520, 1390, 1924.615f, false)]
    [InlineData(720, 1280, 1280, 700, 1280, true)]
    [InlineData(720, 1280, 405, 720, 1280, false)]
    [InlineData(1920, 1080, 900, 900, 1080, true)]
    public void A_portrait_picture_keeps_its_width_and_takes_the_shape_of_a_taller_surface(
        float designWidth, float designHeight, float surfaceWidth, float surfaceHeight, float height, bool hasMargins)
    {
        var design = new Vector2(designWidth, designHeight);
        game.World.ScreenSize = design;
        game.World.FitTo(new Vector2(surfaceWidth, surfaceHeight));

        Assert.Equal(design, game.World.DesignSize);
        Assert.Equal(designWidth, game.World.ScreenSize.X);
        Assert.Equal(height, game.World.ScreenSize.Y, 0.01);
        Assert.Equal(hasMargins, new Viewport(game.World.ScreenSize, new Vector2(surfaceWidth, surfaceHeight)).HasMargins);
    }

    [Fact]
    public void A_new_scene_is_built_for_the_surface_that_shows_it()
    {
        game.World.FitTo(Tall);
        game.World.Scenes.Load(GameScenes.StartUp);
        game.Step();

        Assert.Equal(1924.6, game.World.ScreenSize.Y, 0.1);
        Assert.Equal(World.PortraitSize, game.World.DesignSize);
    }

    [Fact]
    public void Anchored_nodes_keep_to_their_edges_and_a_hidden_one_catches_up_when_shown()
    {
        var root = game.World.Interface.AddChild("window");
        var top = root.AddChild("top", 0, 600).AnchorTo(Edge.Top);
        var bottom = root.AddChild("bottom", 0, -600).AnchorTo(Edge.Bottom).SetActive(false);
        var list = ScrollView.AddTo(root, 0, 0, 720, 1000);
        list.ContentHeight = 3000;
        list.ScrollTo(500);
        list.Node.AnchorTo(Edge.TopAndBottom);
        game.Step();

        game.World.FitTo(Tall);
        game.Step();
        float rise = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(600 + rise, top.Y, 0.01);
        Assert.Equal(-600, bottom.Y);
        Assert.Equal(1000 + (2 * rise), list.Node.Size.Y, 0.01);
        Assert.Equal(500, list.Offset, 0.01);

        bottom.SetActive(true);
        Assert.Equal(-600 - rise, bottom.Y, 0.01);

        game.World.FitTo(new Vector2(1280, 700));
        game.Step();
        Assert.Equal((600f, -600f, 1000f), (top.Y, bottom.Y, list.Node.Size.Y));
    }

    [Fact]
    public void A_pinned_node_follows_its_target_and_stays_where_it_was_once_the_target_is_destroyed()
    {
        var root = game.World.Interface.AddChild("window");
        var slot = root.AddChild("bar", 0, 600).AnchorTo(Edge.Top).AddChild("slot", 100, -50);
        var arrow = root.AddChild("arrow").PinTo(slot, new Vector2(0, -130));
        var shine = root.AddChild("shine").SetActive(false).PinTo(slot);
        game.Step();

        game.World.FitTo(Tall);
        game.Step();
        float rise = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(100, arrow.ScreenPosition.X);
        Assert.Equal(420 + rise, arrow.ScreenPosition.Y, 0.01);
        shine.SetActive(true);
        Assert.Equal(slot.ScreenPosition, shine.ScreenPosition);

        // A destroyed slot has left its tree, so its place would read as its local one.
        var last = arrow.ScreenPosition;
        slot.Destroy();
        game.Step(2);
        Assert.Equal(last, arrow.ScreenPosition);
    }

    /// <summary>
    /// One pin is added before the anchor that moves its target's bar, the other after; both are on the target in the step
    /// the window changes, and so already for a routine that waits for the end of that step.
    /// </summary>
    [Fact]
    public void Pins_follow_their_target_in_the_step_it_moves_whether_added_before_or_after_what_moves_it()
    {
        var root = game.World.Interface.AddChild("window");
        var bar = root.AddChild("bar", 0, -600);
        var slot = bar.AddChild("slot", 100, 50);
        var early = root.AddChild("early").PinTo(slot, new Vector2(0, 130));
        bar.AnchorTo(Edge.Bottom);
        var late = root.AddChild("late").PinTo(slot);
        var seen = new List<Vector2>();
        root.Add(new Witness()).StartRoutine(Watch());
        game.Step();

        game.World.FitTo(Tall);
        game.Step();
        float drop = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(-550 - drop, slot.ScreenPosition.Y, 0.01);
        Assert.Equal(slot.ScreenPosition + new Vector2(0, 130), early.ScreenPosition);
        Assert.Equal(slot.ScreenPosition, late.ScreenPosition);
        Assert.Equal([slot.ScreenPosition, slot.ScreenPosition], seen);

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Until(() => game.World.ScreenSize != World.PortraitSize);
            yield return Wait.EndOfFrame;
            seen.AddRange([early.ScreenPosition - new Vector2(0, 130), late.ScreenPosition]);
        }
    }

    /// <summary>
    /// Each pin is added before the pin or the anchor that moves what it follows: one follows a pinned node, one sits in a
    /// pinned group, one is made in a late step that runs before the anchor, and one is made in the pins' own pass.
    /// </summary>
    [Fact]
    public void Pins_are_on_their_targets_in_the_step_they_move_whatever_the_order_they_were_made_in()
    {
        var root = game.World.Interface.AddChild("window");
        var bar = root.AddChild("bar", 0, -600);
        var slot = bar.AddChild("slot", 100, 50);
        var top = root.AddChild("top", 0, 300).AnchorTo(Edge.Top);
        var (arrow, group) = (root.AddChild("arrow"), root.AddChild("group"));
        var tip = root.AddChild("tip").PinTo(arrow);
        var inGroup = group.AddChild("inGroup").PinTo(top);
        Node? madeLate = null, madeInPass = null;
        root.Add(new Late(() => madeLate ??= root.AddChild("late").PinTo(slot)));
        root.AddChild("maker").PinTo(() =>
        {
            madeInPass ??= game.World.Frame > 0 ? root.AddChild("inPass").PinTo(slot) : null;
            return default;
        });
        bar.AnchorTo(Edge.Bottom);
        arrow.PinTo(slot, new Vector2(0, 130));
        group.PinTo(slot);

        game.World.FitTo(Tall);
        game.Step();
        float drop = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(-550 - drop, slot.ScreenPosition.Y, 0.01);
        Assert.Equal(arrow.ScreenPosition, tip.ScreenPosition);
        Assert.Equal(top.ScreenPosition, inGroup.ScreenPosition);
        Assert.Equal([slot.ScreenPosition, slot.ScreenPosition], [madeLate!.ScreenPosition, madeInPass!.ScreenPosition]);
    }

    /// <summary>A pinned tree given back is put where its next owner puts it; a pin whose target is given back stays put.</summary>
    [Fact]
    public void A_pool_unpins_what_it_takes_back_and_a_pin_stays_put_while_its_target_is_in_a_pool()
    {
        var root = game.World.Interface.AddChild("window");
        var spare = new Template("spare", _ => { });
        var bar = root.AddChild("bar", 300, 300);
        var slot = Pool.Take(spare, bar, new Vector3(100, 50, 0));

        // Pinned to what stays in the tree, so that only the pool can have unpinned it.
        var spark = Pool.Take(spare, root).PinTo(bar);
        var arrow = root.AddChild("arrow").PinTo(slot);
        game.Step();

        Pool.Give(slot);
        Pool.Give(spark);
        game.Step();
        Assert.Equal(new Vector2(400, 350), arrow.ScreenPosition);
        Assert.Same(spark, Pool.Take(spare, root, new Vector3(-200, -200, 0)));
        game.Step();
        Assert.Equal(new Vector2(-200, -200), spark.ScreenPosition);
    }

    private sealed class Witness : Component;

    private sealed class Late(Action action) : Component
    {
        protected override void OnLateFrame() => action();
    }
}
