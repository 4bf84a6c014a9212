/*
 * Plays two clips in turn on one player and samples the arm midway through the cross-fade and
 * after it.
 */
namespace Tumblecube.Tests;

public sealed class ClipCrossFadeTests
{
    [Fact]
    public void A_clip_takes_over_gradually_and_what_it_does_not_move_comes_to_rest()
    {
        using var game = TestGame.Bare();
        var rig = game.World.Interface.AddChild("rig");
        var arm = rig.AddChild("arm", 10);
        Clip[] clips = [new Clip("raise", 1).Rotate("arm", (0, 90)), new Clip("reach", 1).Move("arm", (0, 40, 0))];
        var player = rig.Add(new ClipPlayer(clips) { CrossFade = 0.2f });
        player.Play("raise");
        game.Wait(1);

        player.Play("reach");
        game.Wait(0.1);
        // Half of the 0.2 fade: rotation is midway from 90 to 0, and X is its resting 10 plus half
        // of 40.
        Assert.Equal((45, 30), (MathF.Round(arm.Rotation), MathF.Round(arm.X)));

        game.Wait(0.2);
        // The fade is over, so X is 10 + 40, compared unrounded.
        Assert.Equal((0, 50), (arm.Rotation, arm.X));
    }
}
