namespace Tumblecube.Game;

// What the board is shown on: the camera, the backdrop, the well that the cells lie in, and the mask.
public sealed partial class GamePlay
{
    /// <summary>The camera's size shows a board of this many cells a side; each further cell adds to it.</summary>
    private const int CellsAtFullSize = 9;
    private const float FullCameraSize = 6.4f, CameraSizePerCell = 0.7f;

    /// <summary>How far above the board's centre the camera looks, with a banner at the bottom of the screen and without.</summary>
    private const float CameraLiftWithBanner = -0.2f, CameraLift = 0.28f;

    private const float ShakeSeconds = 0.5f, ShakeStrength = 0.5f;

    private readonly BoardMask mMask = new Node("mask").Add(new BoardMask());
    private readonly BoardWell mCellBG = new Node("well") { Z = 10 }.Add(new BoardWell { SortOrder = CellElement.GroundOrder });
    private Tween? mGameCameraShake;

    public Camera mGameCamera { get; } = new Node("camera").Add(new Camera());

    /// <summary>The picture behind the board, which guides and boosters dim.</summary>
    public Node mBGCanvas { get; } = new("BGCanvas");

    /// <summary>The parent of the items' views and of every effect.</summary>
    public Node mContent { get; } = new("content");

    public Node mCellContent { get; } = new("cells");

    /// <summary>Puts the board into the scene that is being built.</summary>
    public static GamePlay Create() => new Node(nameof(GamePlay), World.Current.Board).Add(new GamePlay());

    public void GameCameraShake()
    {
        // A shake ends where it began, so completing the old one keeps the camera from drifting.
        mGameCameraShake?.Kill(complete: true);
        mGameCameraShake = mGameCamera.Node.ShakePosition(ShakeSeconds, new Vector2(ShakeStrength), vibrato: 100);
    }

    private void AttachStage()
    {
        var backdrop = mBGCanvas.AddImage("game_bg");
        mBGCanvas.Size = World.Current.ScreenSize;
        mBGCanvas.AnchorTo(Edge.TopAndBottom);
        var dusk = mBGCanvas.AddBox(BoxStyle.Flat(Color.Hex(0x4420d0)), 0, 0, mBGCanvas.Size.X + 2, mBGCanvas.Size.Y + 2);
        dusk.Node.AnchorTo(Edge.TopAndBottom);
        dusk.Node.Add(new Dusk(dusk, opacity: 0.55f));
        mBGCanvas.Add(new BGImageSize(backdrop));
        mBGCanvas.Add(new SetBgPicture(backdrop));
        mGameCamera.Node.Add(new CameraViewPort());
        mBGCanvas.SetParent(World.Current.Background);
        foreach (var part in (ReadOnlySpan<Node>)[mGameCamera.Node, mMask.Node, mCellBG.Node, mCellContent, mContent])
        {
            part.SetParent(Node);
        }
    }

    private void ClearStage()
    {
        mGameCameraShake?.Kill(complete: true);
        mContent.KillTweens();
        mContent.Position = Vector3.Zero;

        // Destruction waits for the end of the step, by when the next level may be on the board; hiding stops them now.
        foreach (var node in mContent.Children.Concat(mCellContent.Children).ToList())
        {
            node.SetActive(false).Destroy();
        }

        ShowCells([]);
    }

    private void InitCamera()
    {
        var centre = (CellCenter(mBorder.xMin, mBorder.yMin) + CellCenter(mBorder.xMax, mBorder.yMax)) / 2;
        mGameCamera.Node.MoveTo(centre.X, centre.Y + (GameConfig.HasAdvertisement ? CameraLiftWithBanner : CameraLift));
        int surplus = Math.Max(0, Math.Max(mBorder.Width, mBorder.Height) - CellsAtFullSize);
        mGameCamera.Size = FullCameraSize + (surplus * CameraSizePerCell);
        status.itemScale = FullCameraSize / mGameCamera.Size;
    }

    private void GetCellBgPic() => ShowCells([.. cells.Select(cell => Rect.Around(CellCenter(cell.x, cell.y).XY(), CellFrame.WellSize))]);

    private void ShowCells(Rect[] area)
    {
        mMask.SetArea(area);
        mCellBG.Area = area;
    }
}
