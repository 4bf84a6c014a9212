namespace Tumblecube.Game;

// The camera, the cell cards and the lines between the groups of rows.
public sealed partial class SceneEditor
{
    private const float CameraOffset_Y = -0.5f;
    private const float NearestSize = 7.5f, SizeRange = 11;
    private const int MiddleColumn = 50;
    private const int MostLines = 100;
    private const float LineDrop = 0.05f;

    /// <summary>The picture of a 3 x 3 item reaches this many rows above its card.</summary>
    private const int RowsOutOfView = 3;

    private static readonly BoxStyle LineStyle = BoxStyle.Flat(Palette.Gold.WithAlpha(0.85f), 3);

    private readonly Node mContent;

    /// <summary>A card for each cell that has been in view, at the cell's index.</summary>
    private readonly CardEditElement?[] mCell_ElementList = new CardEditElement?[LevelContents.Window.Width * LevelContents.Window.Height];
    private readonly List<Node> mLineList = [];

    public Camera mGameCamera { get; }

    /// <summary>Centres the view on the strip between the panels; the view runs on under the settings, for when they are hidden.</summary>
    private static Rect WorkArea =>
        new(0, 0, 1 + ((LevelEditorWindow.BoardViewLeft + LevelEditorWindow.BoardViewRight) / ScreenSize.X), 1);

    private BorderInfo Board => draft.Board;

    private float BoardMiddle => ((Board.yMin + Board.yMax + 1) * GamePlay.Scale_Y / 2) + CameraOffset_Y;

    private float DropHeight => mEditorLevelInfo.dropGroupNum * GamePlay.Scale_Y * EditorLevelInfo.RowsInDropGroup;

    /// <summary>How far the camera travels from the highest drop rows to the lowest scroll rows.</summary>
    public float CameraRange => DropHeight + (mEditorLevelInfo.scrollGroupNum * GamePlay.Scale_Y * EditorLevelInfo.RowsInScrollGroup);

    /// <summary>Centres the camera on the board.</summary>
    public void SetCameraInitPos()
    {
        draft.GetCellBorder();
        mGameCamera.Node.Y = BoardMiddle;
    }

    /// <summary>0 shows the highest drop rows, and 1 the lowest scroll rows.</summary>
    public void SetCameraPos(float percent) => mGameCamera.Node.Y = BoardMiddle + DropHeight - (CameraRange * percent);

    /// <summary>0 is nearest, and 1 farthest.</summary>
    public void SetCameraSize(float percent) => mGameCamera.Size = NearestSize + (percent * SizeRange);

    /// <summary>Where the camera is, as <see cref="SetCameraPos"/> counts. A camera below the last row is brought back to it.</summary>
    public float GetCameraSliderPercent()
    {
        float percent = CameraRange > 0 ? (BoardMiddle + DropHeight - mGameCamera.Node.Y) / CameraRange : 0;
        if (percent > 1)
        {
            SetCameraPos(percent = 1);
        }

        return percent;
    }

    /// <summary>Brings the cards and the lines in step with the level and the camera.</summary>
    public void RefreshView()
    {
        RefreshElement();
        RefreshLine();
    }

    /// <summary>Only cells in view get a card, and only in the allowed area: all others are blank.</summary>
    private void RefreshElement()
    {
        var allowed = mEditorLevelInfo.AllowedArea;
        float middleRow = mGameCamera.Node.Y / GamePlay.Scale_Y;
        float reach = (mGameCamera.Size / GamePlay.Scale_Y) + RowsOutOfView;
        for (int i = 0; i < mCellData.Length; i++)
        {
            var cell = mCellData[i];
            bool isSeen = allowed.Contains(cell.x, cell.y) && Math.Abs(cell.y - middleRow) <= reach;
            if (isSeen)
            {
                (mCell_ElementList[i] ??= new CardEditElement(mContent, this, cell)).RefreshUI();
            }

            mCell_ElementList[i]?.Node.SetActive(isSeen);
        }
    }

    private void RefreshLine()
    {
        var (board, scrollGroups) = (mEditorLevelInfo.cellBorder, mEditorLevelInfo.scrollGroupNum);
        long count = board == LevelDraft.NoCells ? 0 : Math.Min(MostLines, (long)scrollGroups + mEditorLevelInfo.dropGroupNum);
        while (mLineList.Count < count)
        {
            float width = LevelContents.Window.Width * GamePlay.Scale_X * Camera.PixelsPerUnit;
            mLineList.Add(mContent.AddBox(LineStyle, 0, 0, width, 5).Named($"line{mLineList.Count}").Node);
        }

        for (int i = 0; i < mLineList.Count; i++)
        {
            int row = i < scrollGroups
                ? board.yMin - ((i + 1) * EditorLevelInfo.RowsInScrollGroup)
                : board.yMax + 1 + ((i + 1 - scrollGroups) * EditorLevelInfo.RowsInDropGroup);
            mLineList[i].SetActive(i < count).Position = GamePlay.CellOrigin(MiddleColumn, row) + new Vector3(0, -LineDrop, -1);
        }
    }
}
