namespace Tumblecube.Game;

/// <summary>A balloon, plain or with the colour and emblem of the cubes that pop it.</summary>
public sealed class BalloonElement : ObstacleElement
{
    public BalloonElement(Node root)
        : base(root, null, idle: ObstacleClips.Hover) => mAc_Refresh = RefreshElement;

    private void RefreshElement() => ShowPicture(mData.colorType.IsCubeColor() ? $"balloon_{mData.colorType}" : "balloon_plain");
}
