namespace Tumblecube.Game;

/// <summary>
/// The board: it owns the level being played and advances it once a step. It lives as long as the game scene, so it is
/// there, empty, behind the lobby too.
/// </summary>
public sealed partial class GamePlay : Component
{
    public const string ResPath = LevelFiles.ResPath;

    /// <summary>Every item of the level at its index. A removed item leaves null, so an index never means another item.</summary>
    public readonly List<ItemInfo?> mItemData = [];

    /// <summary>The items' views, at the items' indices.</summary>
    public readonly List<ItemBaseClass?> mItem_ElementList = [];

    /// <summary>The cells' views, by <see cref="CellInfo.cellIndex"/>.</summary>
    public readonly List<CellElement?> mCell_ElementList = [];

    public readonly List<LevelTargetInfo> mTargetList = [];

    private readonly CellInfo?[,] mCellData = new CellInfo?[GridSize, GridSize];
    private readonly byte[,] mShelfData = new byte[GridSize, GridSize];
    private readonly byte[,] mCementData = new byte[GridSize, GridSize];
    private readonly List<CellInfo> cells = [];
    private readonly GameStatusInfo status = mGameStatus;

    /// <summary>The board of the game scene; asking for it in another scene is an error.</summary>
    public static GamePlay Instance => World.Current.Require<GamePlay>();

    /// <summary>The board, or null outside the game scene.</summary>
    public static GamePlay? mInstance => World.Current.Find<GamePlay>();

    public static GameStatusInfo mGameStatus => World.Current.Service<GameStatusInfo>();

    /// <summary>The level being played. Whoever starts a level sets it first.</summary>
    public static LevelInfoVo mLevelInfo
    {
        get => World.Current.Service<LevelInfoVo>();
        set => World.Current.Register(value);
    }

    public static string LevelFileName => LevelFiles.Prefix;

    public BorderInfo mBorder { get; private set; } = BorderInfo.Empty;

    /// <summary>The grid, by x and y; null where the level has no cell.</summary>
    public CellInfo?[,] CellData => mCellData;

    /// <summary>1 where the level file places a shelf.</summary>
    public byte[,] ShelfData => mShelfData;

    /// <summary>1 where the level file places a cement wall.</summary>
    public byte[,] CementData => mCementData;

    /// <summary>The level's cells column by column from the left, each column from the bottom.</summary>
    public IReadOnlyList<CellInfo> Cells => cells;

    private bool IsRunning => status.curStatus == EGameStatus.running;

    protected override void OnCreate()
    {
        World.Current.Register(this);
        AttachStage();
    }

    protected override void OnFirstFrame()
    {
        var panels = PanelHelper.Instance;
        panels.ShowPanel(UIRefManager.ItemCollectWindow);
        panels.ShowPanel(UIRefManager.BreadDropWindow);
        panels.ShowPanel(UIRefManager.BubbleCannonWindow);
        panels.ShowPanel(UIRefManager.BigRocketPowerCollectWindow);
        panels.ShowPanel(UIRefManager.BalloonLauncherWindow);
        panels.ShowPanel(UIRefManager.RocketBoxWindow);
        panels.ShowPanel(UIRefManager.BallLauncherWindow);
    }

    protected override void OnFrame()
    {
        if (!IsRunning)
        {
            return;
        }

        PlayGame();
        UpdateItemDrop();
        UpdateGroups();
        CheckRoundOver();
        CycleTest();
        TryToDestroyShelf();
    }

    // The status outlives the scene, and the next scene's empty board would count as won.
    protected override void OnDestroy() => status.curStatus = EGameStatus.none;
}
