namespace Tumblecube.Game;

/// <summary>The level editor's scene: it owns the level being edited, the tool that paints it and the camera that shows it.</summary>
public sealed partial class SceneEditor : Component
{
    /// <summary>The part of the level grid that can be edited.</summary>
    public static readonly BorderInfo mBorder = new(40, 60, 10, 290);

    private static readonly Vector2 ScreenSize = new(1920, 1080);
    private static readonly BorderInfo DefaultBoard = new(46, 54, 45, 53);
    private static readonly BorderInfo NoCells = new(int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);

    /// <summary>The editable cells column by column, each from the bottom: the order in which a file stores them.</summary>
    private readonly EditorCellInfo[] mCellData =
    [
        .. Enumerable.Range(mBorder.xMin, mBorder.Width)
            .SelectMany(x => Enumerable.Range(mBorder.yMin, mBorder.Height).Select(y => new EditorCellInfo(x, y) { isValid = false })),
    ];

    private SceneEditor(Node root)
    {
        var camera = new Camera { Viewport = WorkArea };
        mGameCamera = root.AddChild("camera", GamePlay.CellCenter(MiddleColumn, 0).X).Add(camera);
        SetCameraSize(0);
        mContent = root.AddChild("content");
        mContent.AddChild("grid").Add(new EditorGrid());
    }

    public static SceneEditor Instance => World.Current.Require<SceneEditor>();

    /// <summary>The id of the level handed to test play, or -1. It outlives the scene.</summary>
    public static int mPlayLvId
    {
        get => World.Current.Service<HandOver>().PlayLvId;
        set => World.Current.Service<HandOver>().PlayLvId = value;
    }

    /// <summary>The failure count of the variant being edited; 0 for the level's own file. It outlives the scene.</summary>
    public static int mFailNum
    {
        get => World.Current.Service<HandOver>().FailNum;
        set => World.Current.Service<HandOver>().FailNum = value;
    }

    public EditorLevelInfo mEditorLevelInfo { get; } = new();

    /// <summary>The board's cells, column by column.</summary>
    public IEnumerable<EditorCellInfo> BoardCells => mCellData.Where(cell => cell.isValid);

    /// <summary>The cell of an editable place.</summary>
    public EditorCellInfo this[int x, int y] => mCellData[IndexOf(x, y)];

    /// <summary>Builds the editor's scene.</summary>
    public static void Create()
    {
        var world = World.Current;
        world.ScreenSize = ScreenSize;
        PanelHelper.AddToScene();
        world.Background.AddBox(BoxStyle.Flat(EditorGrid.Ground), 0, 0, ScreenSize.X, ScreenSize.Y);
        world.Background.AddChild(nameof(ReadRandomNameText)).Add(new ReadRandomNameText());
        var root = world.Board.AddChild(nameof(SceneEditor));
        root.Add(new SceneEditor(root));
        root.Add(new ScreenShotInEditor());
    }

    public static bool IsOutOfRange(int x, int y) => !mBorder.Contains(x, y);

    public bool IsBoardCell(int x, int y) => !IsOutOfRange(x, y) && this[x, y].isValid;

    protected override void OnCreate()
    {
        World.Current.Register(this);
        DifficultyReviseManager.Instance.ReloadData();
    }

    protected override void OnFirstFrame()
    {
        if (mPlayLvId != -1)
        {
            mEditorLevelInfo.level_ID = mPlayLvId + 1;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.LevelEditorWindow);
        PanelHelper.Instance.ShowPanel(UIRefManager.CardSelectWindow);
        ReadFile(CurrentFileName);
    }

    protected override void OnFrame()
    {
        EditScene();
        GetCellBorder();
        KeepGroupsInReach();
        CheckCellData();
    }

    // After the windows have moved the camera.
    protected override void OnLateFrame() => RefreshView();

    private static int IndexOf(int x, int y) => ((x - mBorder.xMin) * mBorder.Height) + y - mBorder.yMin;

    /// <summary>Whether a level file stores the cell. A bubble or a gate off the board is not enough.</summary>
    private static bool IsStored(EditorCellInfo cell) =>
        cell.isValid || cell.itemType != EItemType.none || cell.hasCage != 0 || cell.chains != 0 || cell.grass > 0 || cell.chainNet > 0;

    private void GetCellBorder()
    {
        var (box, low, high) = (NoCells, int.MaxValue, int.MinValue);
        foreach (var cell in mCellData)
        {
            if (cell.isValid)
            {
                box = new(Math.Min(box.xMin, cell.x), Math.Max(box.xMax, cell.x), Math.Min(box.yMin, cell.y), Math.Max(box.yMax, cell.y));
            }

            if (IsStored(cell))
            {
                (low, high) = (Math.Min(low, cell.y), Math.Max(high, cell.y));
            }
        }

        (mEditorLevelInfo.cellBorder, mEditorLevelInfo.minItemY, mEditorLevelInfo.maxItemY) = (box, low, high);
    }

    /// <summary>
    /// A board that has grown toward an edge of the window leaves room for fewer groups than were typed; the rest would
    /// only stretch the camera's slider over rows that do not exist. No editable row falls outside the allowed area.
    /// </summary>
    private void KeepGroupsInReach()
    {
        var (info, most) = (mEditorLevelInfo, MostGroups);
        if (info.dropGroupNum > most.Drop || info.scrollGroupNum > most.Scroll)
        {
            info.dropGroupNum = Math.Min(info.dropGroupNum, most.Drop);
            info.scrollGroupNum = Math.Min(info.scrollGroupNum, most.Scroll);
            LevelEditorWindow.Instance?.RefreshUI();
        }
    }

    private void CheckCellData()
    {
        var allowed = mEditorLevelInfo.AllowedArea;
        foreach (var cell in mCellData)
        {
            if (!allowed.Contains(cell.x, cell.y))
            {
                Wipe(cell);
            }
        }
    }

    private void Wipe(EditorCellInfo cell)
    {
        // A big item lives as long as its anchor does.
        if (cell.bigItemPos != cell.Position)
        {
            cell.bigItemPos = default;
        }

        DeleteCell(cell.x, cell.y);
        (cell.hp, cell.tpTag) = (1, ETpTag.none);
    }

    private void ResetData()
    {
        Array.ForEach(mCellData, Wipe);
        mEditorLevelInfo.Reset();
    }

    private void SetDefaultCellData() => Array.ForEach(mCellData, cell => cell.isValid = DefaultBoard.Contains(cell.x, cell.y));

    private sealed class HandOver
    {
        public int PlayLvId { get; set; } = -1;

        public int FailNum { get; set; }
    }
}
