namespace Tumblecube.Game;

/// <summary>Scales a 720 x 1280 background so that it covers this node's box.</summary>
public sealed class BGImageSize(Image mImage) : Component
{
    /// <summary>The scale at which a background covers a box.</summary>
    public static float CoverScale(Vector2 box) => Math.Max(box.X / World.PortraitSize.X, box.Y / World.PortraitSize.Y);

    protected override void OnFirstFrame() => mImage.Node.SetScale(CoverScale(Node.Size));
}
