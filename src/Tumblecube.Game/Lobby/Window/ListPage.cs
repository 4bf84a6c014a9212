namespace Tumblecube.Game;

/// <summary>The frame of the shop and ranking pages: a tent wall, a hanging with the title, and a list down to the tab bar.</summary>
internal sealed class ListPage
{
    /// <summary>How far below the top edge the title and the list's top stand.</summary>
    private const float TitleDrop = 154, ListDrop = 210;

    private const float RailInset = 6;

    public ListPage(Node root, string hanging, string titleKey, float headRoom = 0, float footRoom = SmallLevelSelectWindow.TabBarHeight)
    {
        var size = World.Current.ScreenSize;
        float inset = SafeAreaManager.Instance.GetTopOffset();
        float top = (size.Y / 2) - ListDrop - inset - headRoom;
        float bottom = footRoom + SafeAreaManager.Instance.GetBottomOffset() - (size.Y / 2);
        root.AddCover("page_cloth");
        View = ScrollView.AddTo(root, 0, (top + bottom) / 2, size.X, top - bottom);
        View.Node.AnchorTo(Edge.TopAndBottom);
        Title = root.AddChild("head", 0, (size.Y / 2) - TitleDrop - inset).AnchorTo(Edge.Top);
        Title.AddImage(hanging, 0, 80);

        // The rows slide away under a rail, rather than end in mid-air.
        Title.AddBox(Hue.Gold.Plate(4, 4), 0, TitleDrop - ListDrop + RailInset, size.X + 20, 18);
        Title.AddTitle(titleKey, 0, 440);
    }

    public Node Title { get; }

    public ScrollView View { get; }
}
