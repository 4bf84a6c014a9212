namespace Tumblecube.Game;

/// <summary>One of five teddy bears. The item's direction says which, once and for all.</summary>
public sealed class SmallBearElement : ObstacleElement
{
    private static readonly string[] Bears = ["bear01", "bear02", "bear03", "bear04", "bear05"];

    public SmallBearElement(Node root)
        : base(root, null, idle: ObstacleClips.Breathe) => mAc_Refresh = RefreshElement;

    private void RefreshElement()
    {
        ShowPicture(Bears.ElementAtOrDefault((int)mData.dir));
        mAc_Refresh = null;
    }
}
