namespace Tumblecube.Game;

/// <summary>The level editor's scene: it owns the level being edited, the tool that paints it and the camera that shows it.</summary>
public sealed partial class SceneEditor : Component
{
    /// <summary>What <see cref="timeBombNum"/> is when the scene starts.</summary>
    public const byte FirstTimeBombNum = 10;

    /// <summary>The part of the level grid that can be edited.</summary>
    public static readonly BorderInfo mBorder = LevelContents.Window;

    private static readonly Vector2 ScreenSize = new(1920, 1080);

    /// <summary>The level being edited.</summary>
    private readonly LevelDraft draft = new();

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

    public EditorLevelInfo mEditorLevelInfo => draft.Header;

    /// <summary>The number of the level being edited, counted from 1.</summary>
    public int level_ID { get; set; } = 1;

    /// <summary>The moves given to each time bomb as it is painted.</summary>
    public byte timeBombNum { get; set; } = FirstTimeBombNum;

    /// <summary>Whether the cards of the board's cells show where they are.</summary>
    public bool showXY { get; set; }

    /// <summary>The board's cells, column by column.</summary>
    public IEnumerable<EditorCellInfo> BoardCells => mCellData.Where(cell => cell.isValid);

    /// <summary>The cell of an editable place.</summary>
    public EditorCellInfo this[int x, int y] => draft[x, y];

    /// <summary>The most drop and scroll groups that the editable rows leave room for, a part group at the edge included.</summary>
    public (int Drop, int Scroll) MostGroups => draft.MostGroups;

    /// <summary>The editable cells column by column, each from the bottom.</summary>
    private EditorCellInfo[] mCellData => draft.Cells;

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

    public static bool IsOutOfRange(int x, int y) => LevelDraft.IsOutOfRange(x, y);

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
            level_ID = mPlayLvId + 1;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.LevelEditorWindow);
        PanelHelper.Instance.ShowPanel(UIRefManager.CardSelectWindow);
        ReadFile(CurrentFileName);
    }

    protected override void OnFrame()
    {
        EditScene();
        if (draft.Settle())
        {
            LevelEditorWindow.Instance?.RefreshUI();
        }
    }

    // After the windows have moved the camera.
    protected override void OnLateFrame() => RefreshView();

    private void GetCellBorder() => draft.FindBox();

    private void ResetData() => draft.Reset();

    private void SetDefaultCellData() => draft.SetDefaultCells();

    private sealed class HandOver
    {
        public int PlayLvId { get; set; } = -1;

        public int FailNum { get; set; }
    }
}
