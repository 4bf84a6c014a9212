/*
 * Checks tweens, sequences, eases and clips on a node in a bare game, whose time the tests move on
 * with `Wait` and `Step`. xUnit builds the class anew for each test, so each has its own game and
 * node, and `Dispose` ends that game.
 */
namespace Tumblecube.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly Node node;

    public AnimationTests() => node = game.World.Interface.AddChild("node");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_outlives_hiding_and_dies_with_its_target()
    {
        bool completed = false;
        // The start is read after the half-second delay, when X is already 100; half of the way to
        // 200 is then 150. A start read at creation would give 100.
        node.TweenX(200, 1).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completed = true);
        node.SetActive(false).X = 100;
        game.Wait(1);
        Assert.Equal(150, node.X, 0.1);

        node.Destroy();
        game.Wait(1);
        Assert.False(completed);
    }

    [Fact]
    public void A_sequence_appends_joins_calls_back_loops_and_restarts()
    {
        var seen = new List<(int Frame, float X, float Y)>();
        // The joined tweens end at 0.2 s, frame 12 at sixty a second; with the interval a loop
        // lasts 18 frames, so the second call comes at frame 30.
        var sequence = node.Sequence()
            .Append(node.TweenX(10, 0.1f))
            .Join(node.TweenY(20, 0.2f))
            .AppendCallback(() => seen.Add((GameTime.Frame, node.X, node.Y)))
            .AppendInterval(0.1f)
            .SetLoops(2);
        game.Wait(1);
        Assert.Equal([(12, 10, 20), (30, 10, 20)], seen);
        Assert.True(sequence.IsComplete);

        sequence.Restart();
        Assert.Equal(Vector3.Zero, node.Position);
        // Completing runs the callbacks of both loops at once, so two calls become four.
        sequence.Kill(complete: true);
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = node.Sequence();
        sequence.AppendCallback(() => sequence.Kill()).Append(node.TweenX(10, 0));
        game.Step(2);
        Assert.Equal(0, node.X);
    }

    [Fact]
    public void Turns_take_the_short_way_and_shakes_end_where_they_began()
    {
        node.MoveTo(5, 7).Rotation = 350;
        // From 350 to 10 is 20 degrees through zero, so halfway is 0, not 180.
        node.TweenRotation(10, 1).SetEase(Ease.Linear);
        node.ShakePosition(0.8f, new Vector2(30));
        game.Wait(0.5);
        Assert.Equal(0, node.Rotation, 0.1);
        Assert.NotEqual(new Vector3(5, 7, 0), node.Position);

        game.Wait(0.5);
        Assert.Equal(new Vector3(5, 7, 0), node.Position);
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 0.001);

    [Fact]
    public void Hand_driven_curves_miss_their_ends_as_documented()
    {
        Assert.Equal(0.000488f, EaseFloat.ExpoInOut(0), 1e-6);
        Assert.Equal(1.000244f, EaseFloat.ElasticInOut(1), 1e-6);
        Assert.Equal(1.1f, EaseFloat.BackOut(0.58f), 1e-3);
    }

    [Fact]
    public void A_queued_clip_follows_the_one_before_and_holds_its_last_pose()
    {
        var arm = node.AddChild("arm", 10);
        var player = node.Add(new ClipPlayer(
            new Clip("reach", 1).Move("arm", (0, 0, 0), (1, 50, 0)),
            new Clip("turn", 0.5f).Rotate("arm", (0, 0), (0.5f, 90))));
        player.Play("reach");
        player.Queue("turn");
        game.Wait(0.5);
        // The clip's 25 is added to the arm's own 10.
        Assert.Equal(35, arm.X, 0.1);

        game.Wait(3);
        // The second clip does not move the arm, so X returns to 10 while the turn is held.
        Assert.Equal(("turn", 10, 90), (player.Playing(), arm.X, arm.Rotation));
    }
}
