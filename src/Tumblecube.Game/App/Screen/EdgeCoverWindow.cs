namespace Tumblecube.Game;

/// <summary>Four dark strips just outside the picture, which keep its edges clean when something shakes the whole scene.</summary>
public sealed class EdgeCoverWindow : Component
{
    private const float Thickness = 200;

    private static readonly BoxStyle Cover = BoxStyle.Flat(Palette.Well);

    public EdgeCoverWindow(Node root)
    {
        var size = World.Current.ScreenSize;
        var reach = (size + new Vector2(Thickness)) / 2;
        root.AddBox(Cover, -reach.X, 0, Thickness, size.Y).Named("mLeft").Node.AnchorTo(Edge.TopAndBottom);
        root.AddBox(Cover, reach.X, 0, Thickness, size.Y).Named("mRight").Node.AnchorTo(Edge.TopAndBottom);
        root.AddBox(Cover, 0, reach.Y, size.X, Thickness).Named("mTop").Node.AnchorTo(Edge.Top);
        root.AddBox(Cover, 0, -reach.Y, size.X, Thickness).Named("mBottom").Node.AnchorTo(Edge.Bottom);
    }
}
