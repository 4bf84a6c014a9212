/*
 * Checks the order in which nodes and their components are created, shown, run, hidden and
 * destroyed, and the routines, scene loads, pooled trees and step pacing that go with it. Most
 * tests build nodes in a bare game, advance it with game.Step and compare the notes that Witness
 * components leave in the shared steps list. Taken empties that list as it reads it, so a
 * comparison covers what happened since the one before. Sixty steps make a second, so a delay of
 * 0.2 takes 12 steps.
 */
namespace Tumblecube.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_is_created_whole_before_it_is_shown_and_starts_before_its_first_frame()
    {
        var parent = new Node("parent");
        parent.Add(new Witness(steps));
        parent.AddChild("child").Add(new Witness(steps));
        // Components on a tree that is outside the world get no calls yet, not even create.
        Assert.Empty(steps);

        parent.SetParent(game.World.Interface);
        parent.SetActive(true);
        Assert.Equal(["parent create", "child create", "parent show", "child show"], Taken());

        game.Step();
        Assert.Equal(["parent first", "child first", "parent frame", "child frame"], Taken());

        // Hiding comes before the step, so that step must add no frame notes.
        parent.SetActive(false);
        game.Step();
        Assert.Equal(["parent hide", "child hide"], Taken());
    }

    [Fact]
    public void A_node_hidden_before_its_first_frame_runs_it_when_next_shown()
    {
        // The node is created, shown and hidden before any step, so its first frame is still owed.
        // The later list has no second create.
        var node = Shown("a").SetActive(false);
        game.Step(3);
        Assert.DoesNotContain("a first", Taken());

        node.SetActive(true);
        game.Step();
        Assert.Equal(["a show", "a first", "a frame"], Taken());
    }

    /// <summary>
    /// The parent's OnDestroy moves one child out before the children are destroyed with it: that
    /// child lives on and stays shown, while the sibling left behind is destroyed.
    /// </summary>
    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_lets_children_escape()
    {
        var parent = game.World.Interface.AddChild("parent");
        var child = parent.AddChild("child");
        var sibling = parent.AddChild("sibling");
        parent.Add(new Witness(steps) { Destroyed = () => child.SetParent(game.World.Interface) });

        parent.Destroy(delay: 0.2f);
        // Eleven steps are one short of 0.2 seconds. Until the twelfth, the parent is not even
        // marked as doomed.
        game.Step(11);
        Assert.False(parent.IsDoomed);
        game.Step();
        Assert.True(parent.IsDestroyed && sibling.IsDestroyed);
        Assert.True(child.IsShown);
    }

    [Fact]
    public void Routines_keep_time_and_end_for_good_when_an_ancestor_hides()
    {
        var parent = game.World.Interface.AddChild("parent");
        // This witness writes to a list of its own, so steps holds nothing but the routine's
        // notes.
        var owner = parent.AddChild("owner").Add(new Witness([]));
        owner.StartRoutine(Count());
        Assert.Equal(["0"], Taken());

        // The routine ran to its first wait at once, in frame 0. A wait of 0 ends in frame 1 and
        // one of 0.2 in frame 13; the next would end in frame 25, after these 20 steps.
        game.Step(20);
        Assert.Equal(["1", "13"], Taken());

        parent.SetActive(false);
        // Work asked for while an ancestor is hidden is dropped rather than put off: showing the
        // parent again brings back neither this nor the routine.
        owner.After(0, () => steps.Add("while hidden"));
        parent.SetActive(true);
        game.Step(60);
        Assert.Empty(steps);

        IEnumerator<Wait> Count()
        {
            foreach (float seconds in new[] { 0, 0.2f, 0.2f, 0.2f })
            {
                steps.Add($"{GameTime.Frame}");
                yield return Wait.Seconds(seconds);
            }
        }
    }

    [Fact]
    public void A_new_scene_spares_lasting_nodes_and_can_be_held_back()
    {
        var lasting = Shown("lasting");
        lasting.IsLasting = true;
        var passing = Shown("passing");
        var load = game.World.Scenes.Load(GameScenes.StartUp);
        // While activation is held back the old scene stays; once it is allowed, one step replaces
        // it.
        load.AllowActivation = false;
        game.Step(5);
        Assert.False(passing.IsDestroyed);

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, false), (passing.IsDestroyed, lasting.IsDestroyed));
    }

    [Fact]
    public void A_pooled_node_is_detached_and_shown_again_when_taken()
    {
        var template = new Template("spark", root => root.Add(new Witness(steps)));
        var first = Pool.Take(template, game.World.Board);
        EffectAutoClaim.Get(first).SetData(0.1f);
        game.Wait(0.1);
        Assert.Null(first.Parent);

        // The node has already left the board when its 0.1 seconds ran out. Giving it again must
        // not store it twice, or the two takes below would both return it.
        Pool.Give(first);
        steps.Clear();
        Assert.Same(first, Pool.Take(template, game.World.Board));
        Assert.Equal(["spark show"], Taken());
        Assert.NotSame(first, Pool.Take(template, game.World.Board));
    }

    [Fact]
    public void Stocked_spares_are_taken_before_a_tree_is_built()
    {
        int built = 0;
        var template = new Template("spark", root =>
        {
            built++;
            root.Add(new Witness(steps));
        });
        Pool.Stock(template, 3);
        // Stocking tops up to a count and does not add to it: three spares already cover two, so
        // nothing is built.
        Pool.Stock(template, 2);
        Assert.Equal(3, built);

        // ToList makes the takes happen here, once; a lazy query would take more nodes each time
        // it was read.
        var taken = Enumerable.Range(0, 3).Select(_ => Pool.Take(template, game.World.Board)).ToList();
        Assert.Equal(3, built);
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, node => Assert.Same(game.World.Board, node.Parent));
        Assert.Equal(3, Taken().Count(step => step == "spark show"));

        Pool.Take(template, game.World.Board);
        Assert.Equal(4, built);
    }

    [Fact]
    public void Letting_go_leaves_only_so_many_spares_and_a_tree_in_use_comes_back_as_before()
    {
        int built = 0;
        var template = new Template("spark", _ => built++);
        Pool.Stock(template, 5);
        // One of five is in use, so four spares are cut to two. The three takes below use those
        // two and build a sixth tree.
        var inUse = Pool.Take(template, game.World.Board);
        Pool.LetGo(template, 2);
        Assert.Equal(2, Pool.Spares(template));

        var taken = Enumerable.Range(0, 3).Select(_ => Pool.Take(template, game.World.Board)).ToList();
        Assert.Equal(6, built);
        // The tree that was in use during LetGo is accepted back like the others, making four
        // spares.
        taken.Prepend(inUse).ToList().ForEach(Pool.Give);
        Assert.Equal(4, Pool.Spares(template));

        Pool.LetGo(template);
        Assert.Equal(0, Pool.Spares(template));
        Pool.Take(template, game.World.Board);
        Assert.Equal(7, built);
    }

    /// <summary>
    /// At 2 frames a second each frame spans 30 steps, but about 5 are granted: 20 frames give some
    /// 100 steps, not 600. The range allows for the last frame falling one interval short of ten
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(60, 600)]
    [InlineData(144, 600)]
    [InlineData(30, 600)]
    [InlineData(2, 100)]
    public void Steps_follow_wall_time_but_catch_up_only_so_far(int framesPerSecond, int stepsInTenSeconds)
    {
        var pacer = new StepPacer();
        int total =
            Enumerable.Range(0, framesPerSecond * 10).Sum(frame => pacer.StepsDue(TimeSpan.FromSeconds((double)frame / framesPerSecond)));
        Assert.InRange(total, stepsInTenSeconds - 4, stepsInTenSeconds + 1);
    }

    /// <summary>
    /// The interface is already in the world, so the witness notes its create and show before this
    /// returns.
    /// </summary>
    private Node Shown(string name) => game.World.Interface.AddChild(name).Add(new Witness(steps)).Node;

    private string[] Taken()
    {
        string[] taken = [.. steps];
        steps.Clear();
        return taken;
    }

    /// <summary>
    /// Notes each call under its node's name, except destruction, which runs the test's own action
    /// instead.
    /// </summary>
    private sealed class Witness(List<string> steps) : Component
    {
        public Action? Destroyed { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnShow() => Note("show");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnHide() => Note("hide");

        protected override void OnDestroy() => Destroyed?.Invoke();

        private void Note(string step) => steps.Add($"{Node.Name} {step}");
    }
}
