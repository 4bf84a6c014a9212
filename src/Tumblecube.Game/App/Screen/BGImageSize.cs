namespace Tumblecube.Game;

/// <summary>Scales a 720 x 1280 background so that it covers this node's box, and keeps it so as the box changes.</summary>
public sealed class BGImageSize(Image mImage) : Component
{
    private Vector2 covered;

    /// <summary>The scale at which a background covers a box.</summary>
    public static float CoverScale(Vector2 box) => Math.Max(box.X / World.PortraitSize.X, box.Y / World.PortraitSize.Y);

    protected override void OnFirstFrame() => Cover();

    protected override void OnLateFrame()
    {
        if (Node.Size != covered)
        {
            Cover();
        }
    }

    private void Cover()
    {
        covered = Node.Size;
        mImage.Node.SetScale(CoverScale(covered));
    }
}
