/*
 * Adds a randomly picked surface and the joints to a staged block. The pictures for hit points
 * come from StagedElement, which installs the refresh itself.
 */
namespace Tumblecube.Game;

/// <summary>A block of a cement wall, with one bolt for each hit point.</summary>
public sealed class CementWall : StagedElement
{
    private static readonly string[] Stages = ["cement_wall_1", "cement_wall_2", "cement_wall_3", "cement_wall_4", "cement_wall_5"];
    private static readonly string[] Surfaces = ["cement_grit", "cement_moss", "cement_starfish"];

    private readonly BlockJoints joints;

    public CementWall(Node root)
        : base(root, Stages)
    {
        Body.AddImage(Dice.Looks.Pick(Surfaces));
        joints = new BlockJoints(mSpriteGroup, "cement");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The joints need the block's position and the board's layout; with no board they stay
        // hidden, as BlockJoints made them.
        if (GamePlay.mInstance is { } board)
        {
            joints.SetBorder(board.CementData, mData.Position);
        }
    }
}
