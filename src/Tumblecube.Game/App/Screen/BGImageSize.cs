namespace Tumblecube.Game;

/// <summary>Scales a 720 x 1280 background so that it covers this node's box.</summary>
public sealed class BGImageSize(Image mImage) : Component
{
    protected override void OnFirstFrame()
    {
        var cover = Node.Size / World.PortraitSize;
        mImage.Node.SetScale(Math.Max(cover.X, cover.Y));
    }
}
