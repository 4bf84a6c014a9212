namespace Tumblecube.Game;

/// <summary>
/// The lobby's pages side by side, with their tab bar. It hears every drag on them and decides whether it turns the page
/// or scrolls the page's list. A page is active only while some of it is in view.
/// </summary>
internal sealed class PageStrip : Component
{
    private const float SwipeDistance = 50;
    private const float ScrollDistance = 20;

    private readonly float mUI_Width = World.Current.ScreenSize.X;
    private readonly Dictionary<ELvListUIType, ScrollView> lists = [];
    private readonly Node mContent;
    private readonly TabBar tabs;
    private EDragDir mDragDir;
    private Vector2 mDragDistance;

    public PageStrip(Node root)
    {
        var surface = root.AddChild("DragBG").Resize(mUI_Width, World.Current.ScreenSize.Y).AnchorTo(Edge.TopAndBottom);
        var listener = DragListener.Get(surface);
        listener.beginDrag = (_, pointer) => OnBeginDrag(pointer);
        listener.onDrag = (_, pointer) => OnDrag(pointer);
        listener.endDrag = (_, pointer) => OnEndDrag(pointer);
        mContent = surface.AddChild("pages");
        tabs = new TabBar(root, Page, GoTo);
    }

    private enum EDragDir
    {
        none,
        horizontal,
        vertical,
    }

    public ELvListUIType Page { get; private set; } = ELvListUIType.home;

    /// <summary>The current page's list, if it shows one.</summary>
    private ScrollView? List => lists.GetValueOrDefault(Page) is { Node.IsActive: true } list ? list : null;

    public T AddPage<T>(ELvListUIType page, Func<Node, T> build)
        where T : Component
    {
        var slot = mContent.AddChild(typeof(T).Name, SlotX(page));
        slot.Size = World.Current.ScreenSize;
        slot.ClipsChildren = true;
        slot.AnchorTo(Edge.TopAndBottom);
        return slot.Add(build(slot));
    }

    /// <summary>Takes over the drags of a page's list, and hands it those that turn out to be vertical.</summary>
    public void Drive(ELvListUIType page, ScrollView list)
    {
        list.TakesDrags = list.PassesSidewaysDrags = false;
        lists[page] = list;
    }

    /// <summary>Selects a page's tab and slides to it, even if it is the current one.</summary>
    public void GoTo(ELvListUIType page)
    {
        Page = page;
        tabs.Select(page, pop: true);
        SlideToPage();
        if (page == ELvListUIType.ranking)
        {
            RankingOpRecordManager.Instance.NumAdd();
        }
    }

    // Not sooner: every page is shown once, so that it exists before its first visit.
    protected override void OnFirstFrame() => UpdateSubUIStatus();

    private float SlotX(ELvListUIType page) => (page - ELvListUIType.home) * mUI_Width;

    private void UpdateSubUIStatus()
    {
        for (int i = 0; i < mContent.Children.Count; i++)
        {
            var slot = mContent.Children[i];
            slot.SetActive(Math.Abs(mContent.X + slot.X) < mUI_Width);
        }
    }

    private void SlideToPage()
    {
        mContent.KillTweens();
        mContent.TweenX(-SlotX(Page), TabBar.SlideSeconds).OnUpdate(UpdateSubUIStatus).OnComplete(() =>
        {
            // Exactly, or a rounding error would leave a sliver of the neighbour in view and keep it active.
            mContent.X = -SlotX(Page);
            UpdateSubUIStatus();
        });
        tabs.SlideTo(Page);
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        (mDragDir, mDragDistance) = (EDragDir.none, Vector2.Zero);
        List?.OnBeginDrag(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        mDragDistance += pointer.Delta;
        if (mDragDir == EDragDir.none)
        {
            mDragDir = Math.Abs(mDragDistance.Y) > ScrollDistance && List is not null ? EDragDir.vertical
                : Math.Abs(mDragDistance.X) > SwipeDistance ? EDragDir.horizontal
                : EDragDir.none;
        }

        if (mDragDir == EDragDir.vertical)
        {
            List?.OnDrag(pointer);
        }
        else if (mDragDir == EDragDir.horizontal)
        {
            mContent.KillTweens();
            mContent.X += pointer.Delta.X;
            UpdateSubUIStatus();
            tabs.Follow(-mContent.X / mUI_Width);
        }
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        lists.GetValueOrDefault(Page)?.OnEndDrag(pointer);
        if (mDragDir != EDragDir.horizontal)
        {
            return;
        }

        var next = Page - (Math.Abs(mDragDistance.X) > SwipeDistance ? Math.Sign(mDragDistance.X) : 0);
        if (next == Page || next is ELvListUIType.leveNone or ELvListUIType.rightNone)
        {
            SlideToPage();
        }
        else
        {
            GoTo(next);
        }
    }
}
