/*
 * Lays out three tabs across the screen width, two narrow and one wide, and moves them as the
 * selection changes. Select changes only the look and SlideTo only the positions, so a page change
 * needs both; Follow moves just the plate while a swipe is under way. Every position comes from
 * LeftEdge and Centre, which work out the layout for whichever page is given as selected.
 */
namespace Tumblecube.Game;

/// <summary>The lobby's three tabs. The selected one is wider, stands on a raised plate and shows its name.</summary>
internal sealed class TabBar
{
    public const float SlideSeconds = 0.3f;

    private const float UnSelectWidth = 210;
    private const float Height = SmallLevelSelectWindow.TabBarHeight;

    private static readonly BoxStyle BarStyle = new(Color.Hex(0x5a3aa5), Palette.Well, 0) { Lip = Color.Hex(0x9a78e0), LipHeight = -5 };

    private static readonly (ELvListUIType Page, string Key, string Icon)[] Table =
    [
        (ELvListUIType.shop, "Shop", "tab_shop"),
        (ELvListUIType.home, "Home", "tab_home"),
        (ELvListUIType.ranking, "Rank", "tab_rank"),
    ];

    private readonly float width = World.Current.ScreenSize.X;
    private readonly List<Tab> tabs = [];
    private readonly Node[] mLineList;
    private readonly Node mSelectBG;

    public TabBar(Node root, ELvListUIType page, Action<ELvListUIType> onClick)
    {
        float inset = SafeAreaManager.Instance.GetBottomOffset();
        // The bar's origin is the middle of its 120 units above the safe-area inset. The box below
        // is taller by the inset and shifted down by half of it, so the colour reaches the
        // screen's bottom edge while the tabs stay above the inset.
        var bar = root.AddChild("bottom", 0, ((Height - World.Current.ScreenSize.Y) / 2) + inset).AnchorTo(Edge.Bottom);
        bar.AddBox(BarStyle, 0, -inset / 2, width + 2, Height + inset + 2).Node.TakesHits = true;
        var line = BoxStyle.Flat(Palette.Night.WithAlpha(0.45f), 2);
        // There is a line at the left edge of each tab but the first, so line i belongs to tab i +
        // 1. SlideTo relies on this.
        mLineList = [.. Table.Skip(1).Select(tab => bar.AddBox(line, LeftEdge(tab.Page, page), -2, 4, 84).Node)];
        mSelectBG = bar.AddBox(Hue.Rose.Plate(34, 0), Centre(page, page), -10, SelectWidth, Height + 48).Node;
        foreach (var (target, key, icon) in Table)
        {
            var holder = bar.AddChild(key, Centre(target, page));
            var button = holder.AddBareButton($"{key}Tab", 0, 0, UnSelectWidth, Height).OnClick(() => onClick(target));
            button.Face.AddImage(icon, 0, -2, 92);
            var selected = holder.AddChild("selected").Resize(SelectWidth, Height);
            // Both looks report the same target, so a tap on the tab already selected also reaches
            // onClick.
            selected.OnClick(() => onClick(target));
            var image = selected.AddImage(icon, 0, 30, 98).Node;
            selected.AddCaption(key, Styles.Outlined(30), 0, -35, SelectWidth - 40, 40);
            tabs.Add(new Tab(target, holder, button.Node, selected, image));
        }

        Select(page, pop: false);
    }

    private float SelectWidth => width - (2 * UnSelectWidth);

    /// <summary>Gives one tab the selected look.</summary>
    public void Select(ELvListUIType page, bool pop)
    {
        foreach (var tab in tabs)
        {
            tab.Unselected.SetActive(tab.Page != page);
            tab.Selected.SetActive(tab.Page == page);
            // A pop cut short would leave the icon enlarged, so scale and tweens are reset on each
            // tab before a new pop starts.
            tab.Image.SetScale(1).KillTweens();
            if (pop && tab.Page == page)
            {
                tab.Image.Sequence()
                    .Append(tab.Image.TweenScale(1.3f, 0.15f).SetEase(Ease.Linear))
                    .Append(tab.Image.TweenScale(1, 0.15f).SetEase(Ease.Linear));
            }
        }
    }

    /// <summary>Moves the tabs, the lines and the plate to where they stand while a page is selected.</summary>
    public void SlideTo(ELvListUIType page)
    {
        tabs.ForEach(tab => Slide(tab.Holder, Centre(tab.Page, page)));
        foreach (var (i, line) in mLineList.Index())
        {
            Slide(line, LeftEdge(tabs[i + 1].Page, page));
        }

        Slide(mSelectBG, Centre(page, page));
    }

    /// <summary>Puts the plate where a swipe has got to, in pages to the right of the home page.</summary>
    public void Follow(float pagesFromHome)
    {
        // A slide still running would pull the plate away from the finger.
        mSelectBG.KillTweens();
        // At -1 the plate is at -210, the same place Centre gives for a selected shop tab at any
        // width, so a finished swipe and a slide agree.
        mSelectBG.X = pagesFromHome * UnSelectWidth;
    }

    private static void Slide(Node node, float x)
    {
        // The old tween is dropped first, so that two never move one node at once.
        node.KillTweens();
        node.TweenX(x, SlideSeconds).SetEase(Ease.OutSine);
    }

    /// <summary>
    /// Tabs right of the selected one are pushed on by its extra width. At width 720 the selected
    /// tab is 300 wide; with home selected the edges are -360, -150 and 150. This needs shop, home
    /// and ranking to be consecutive enum values in that order.
    /// </summary>
    private float LeftEdge(ELvListUIType tab, ELvListUIType selected) =>
        ((tab - ELvListUIType.shop) * UnSelectWidth) + (tab > selected ? SelectWidth - UnSelectWidth : 0) - (width / 2);

    /// <summary>
    /// Half way between this tab's left edge and the next one's. For ranking, tab + 1 is past the
    /// last page but still yields the right screen edge, 360 at width 720.
    /// </summary>
    private float Centre(ELvListUIType tab, ELvListUIType selected) => (LeftEdge(tab, selected) + LeftEdge(tab + 1, selected)) / 2;

    private sealed record Tab(ELvListUIType Page, Node Holder, Node Unselected, Node Selected, Node Image);
}
