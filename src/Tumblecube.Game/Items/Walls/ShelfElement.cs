/*
 * Shows a track with a lamp over it according to hitPoint, and on the first frame joins it to
 * neighbouring track from the board's shelf layout.
 */
namespace Tumblecube.Game;

/// <summary>A length of lamp track. Its bulb is its second hit point.</summary>
public sealed class ShelfElement : ObstacleElement
{
    private readonly BlockJoints joints;
    private readonly Node lamp;

    public ShelfElement(Node root)
        : base(root, "shelf_track")
    {
        lamp = Body.AddImage("shelf_lamp").Node;
        joints = new BlockJoints(mSpriteGroup, "shelf");
        mAc_Refresh = RefreshElement;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GamePlay.mInstance is { } board)
        {
            joints.SetBorder(board.ShelfData, mData.Position);
        }
    }

    private void RefreshElement()
    {
        // Two hit points show track and lamp, one the track alone, none neither.
        Picture.Node.SetActive(mData.hitPoint > 0);
        lamp.SetActive(mData.hitPoint > 1);
    }
}
