namespace Tumblecube.Game;

/// <summary>
/// What every item's view shares: falling, and the moves that the board asks for. A kind's view builds its pictures
/// under <see cref="mSpriteGroup"/> and sets <see cref="mAc_Refresh"/> to its redraw.
/// </summary>
public partial class ItemBaseClass : Component
{
    /// <summary>The sorting orders of a view that is passing through a gate, at rest, and flying over the board.</summary>
    private const int UnderOrder = -1, RestOrder = 0, FlightOrder = 3;

    private ItemInfo? data;

    /// <param name="root">The node that the view will be added to; it stands on the lower left corner of the item's cell.</param>
    /// <param name="size">The side of the square of cells that the pictures are centred on.</param>
    public ItemBaseClass(Node root, int size = 1)
    {
        mGroup = root.AddChild("group");
        mSpriteGroup = mGroup.AddChild("sprites", size * GamePlay.Scale_X / 2, size * GamePlay.Scale_Y / 2);
    }

    /// <summary>The item shown; there is none before <see cref="SetData"/>.</summary>
    public ItemInfo mData => data ?? throw new InvalidOperationException($"{GetType().Name} shows no item yet.");

    /// <summary>What the landing bounce moves.</summary>
    public Node mGroup { get; }

    /// <summary>The centre of the item, in board units: what pops, shakes and wobbles.</summary>
    public Node mSpriteGroup { get; }

    /// <summary>A view without pictures.</summary>
    internal static Template Blank { get; } = new("item", root => root.Add(new ItemBaseClass(root)));

    /// <summary>
    /// The kind's redraw. It runs only once there is an item, and for cubes and special pieces whenever the groups change.
    /// </summary>
    protected Action? mAc_Refresh { get; set; }

    /// <summary>How far the view stands in front of the others in its row.</summary>
    protected virtual float Lift => 0;

    /// <summary>The depth of an item in a cell: higher rows, and within a row the right, are in front.</summary>
    public static float DepthOf(int x, int y) => ((0.5f * x) + y) / -200;

    public void SetData(ItemInfo item)
    {
        data = item;
        if (item.itemType is not (EItemType.big_rocket or EItemType.bubbleBox_2_2))
        {
            SetLayering(RestOrder, masked: true);
        }

        RefreshUI();
    }

    public void RefreshUI()
    {
        if (data is not null)
        {
            mAc_Refresh?.Invoke();
            SetSpriteGroupZ();
        }
    }

    protected override void OnFirstFrame() => RefreshUI();

    protected override void OnFrame() => UpdateDrop();

    // A move that is cut short must not hold the board for good.
    protected override void OnDestroy() => ReleaseShuffleHolds(shuffleHolds);

    internal static void SetLayering(Node tree, int order, bool masked) =>
        tree.ForEachInTree((order, masked), static (Visual visual, (int, bool) layering) => (visual.SortOrder, visual.IsMasked) = layering);

    private void SetLayering(int order, bool masked) => SetLayering(Node, order, masked);

    private void SetSpriteGroupZ() => mSpriteGroup.Z = DepthOf(mData.x, mData.y) - Lift;
}
