/*
 * Shows one of two pictures by the item's openStatus at each refresh; the change of picture and
 * its wobble come from ObstacleElement, and the penguin only supplies picture names.
 */
namespace Tumblecube.Game;

/// <summary>An animal that comes out and hides again by turns.</summary>
public class PeekingElement : ObstacleElement
{
    private readonly string open, closed;

    public PeekingElement(Node root, string open, string closed)
        : base(root, null)
    {
        (this.open, this.closed) = (open, closed);
        mAc_Refresh = RefreshElement;
    }

    private void RefreshElement()
    {
        // A status of none keeps the current picture, but a view that has none yet gets the open
        // one.
        if (mData.openStatus != EOpenStatus.none || Picture.Sprite is null)
        {
            ShowPicture(mData.openStatus == EOpenStatus.close ? closed : open);
        }
    }
}

public sealed class PenguinElement(Node root) : PeekingElement(root, "penguin_open", "penguin_close");
