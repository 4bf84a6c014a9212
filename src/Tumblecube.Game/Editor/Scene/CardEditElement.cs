namespace Tumblecube.Game;

/// <summary>The editor's view of one cell: its ground, its item, its layers and its part of the board's outline.</summary>
public sealed partial class CardEditElement
{
    private const float Centre = GamePlay.Scale_X / 2;
    private const int LayerOrder = 1, MarkOrder = 2;
    private const float CountSize = 30;

    // Square, as under the game's board: the frame rounds the board's corners, and with the whole strip in view thousands of
    // rounded boxes would cost more to draw than all else on the screen.
    private static readonly BoxStyle Well = BoxStyle.Flat(Palette.Well);
    private static readonly BoxStyle EvenTile = BoxStyle.Flat(Color.Hex(0x392872), 12), OddTile = BoxStyle.Flat(Color.Hex(0x4a378c), 12);

    private readonly SceneEditor editor;
    private readonly CoordinateInfo place;
    private readonly Node mBG, mCage_1, mCage_2, mGrass, mChainNet, mChain_1, mChain_2, mBubble;
    private readonly Image mItem, mTp;
    private readonly Label mTextNum, mTextPos;
    private Node? mBorderGroup;

    /// <summary>The cell and its neighbours as they were last drawn, so that a quiet frame costs two comparisons.</summary>
    private EditorCellInfo? drawnCell;
    private int drawnNeighbours;

    public CardEditElement(Node parent, SceneEditor editor, EditorCellInfo cell)
    {
        (this.editor, place) = (editor, cell.Position);
        Node = new Node($"{cell.x} {cell.y}", parent) { Position = GamePlay.CellOrigin(cell.x, cell.y) };
        var tile = Node.AddBox(int.IsEvenInteger(cell.x + cell.y) ? EvenTile : OddTile, Centre, Centre, 73, 73).Named("BG");
        (mBG, tile.SortOrder, tile.Node.Z) = (tile.Node, CellElement.GroundOrder, 5);

        var group = new Node("group", Node) { Z = ItemBaseClass.DepthOf(cell.x, cell.y) };
        mItem = group.AddEmptyImage().Named("item");
        mTextNum = group.AddLabel("", CountStyle(EColorType.none), Centre, Centre - 0.04f).Named("count");
        var layers = group.AddChild("layers", Centre, Centre);
        mChainNet = AddLayer(layers, "layer_net");
        mGrass = AddLayer(layers, "layer_grass");
        mChain_2 = AddLayer(layers, "layer_chain", -45);
        mChain_1 = AddLayer(layers, "layer_chain", 45);
        mCage_1 = AddLayer(layers, "layer_cage_1");
        mCage_2 = AddLayer(layers, "layer_cage_2");
        mBubble = AddLayer(layers, "layer_bubble");
        mTp = layers.AddEmptyImage().Named("gate");
        mTextPos = layers.AddLabel(Node.Name, Styles.Outlined(19), 0, -0.24f).Named("place");
        mTp.SortOrder = mTextPos.SortOrder = MarkOrder;
    }

    public Node Node { get; }

    public void RefreshUI()
    {
        var (cell, level) = (editor[place.x, place.y], editor.mEditorLevelInfo);
        mBG.SetActive(level.HasGround(cell));
        mTextPos.Node.SetActive(editor.showXY && cell.isValid);
        if (cell != drawnCell)
        {
            ShowContents(cell, drawnCell);
            drawnCell = cell with { };
        }

        int neighbours = cell.isValid ? BoardCellsAround() : 0;
        if (neighbours != drawnNeighbours)
        {
            drawnNeighbours = neighbours;
            SetBorder(cell.isValid);
        }
    }

    private static Node AddLayer(Node parent, string sprite, float rotation = 0)
    {
        var image = parent.AddImage(sprite);
        (image.SortOrder, image.Node.Rotation) = (LayerOrder, rotation);
        return image.Node;
    }

    private void ShowContents(EditorCellInfo cell, EditorCellInfo? drawn)
    {
        EditorPicInfo.Show(mItem, cell, GamePlay.Scale_X, offsetUnit: 1, drawn);
        mCage_1.SetActive(cell.hasCage == 1);
        mCage_2.SetActive(cell.hasCage >= 2);
        mGrass.SetActive(cell.grass > 0);
        mChainNet.SetActive(cell.chainNet > 0);
        mChain_1.SetActive(cell.chains >= 1);
        mChain_2.SetActive(cell.chains >= 2);
        mBubble.SetActive(cell.hasBubble > 0);
        mTp.Node.SetActive(cell.tpTag != ETpTag.none);
        mTp.Sprite = IconContainer.Instance.GetResource(Utils.ETpTagToString(cell.tpTag));
        mTextNum.Node.SetActive(cell.itemType == EItemType.timeBomb);
        mTextNum.SetNumber(cell.timeBombNum);
        mTextNum.Style = CountStyle(cell.color);
    }

    /// <summary>A cube colour's digits are outlined in white; the white digits of any other colour in ink.</summary>
    private static TextStyle CountStyle(EColorType color) =>
        Styles.Outlined(CountSize, color.IsCubeColor() ? Color.White : Palette.Ink) with { Color = Utils.GetColorByType(color) };

    /// <summary>One bit for this cell and for each of its neighbours.</summary>
    private int BoardCellsAround()
    {
        int bits = 0;
        foreach (var (x, y) in new Footprint(new CoordinateInfo(place.x - 1, place.y - 1), 3, 3))
        {
            bits = (bits << 1) | (editor.IsBoardCell(x, y) ? 1 : 0);
        }

        return bits;
    }

    private void SetBorder(bool isOnBoard)
    {
        mBorderGroup?.SetActive(false).Destroy();
        mBorderGroup = isOnBoard ? Node.AddChild("borderGroup", Centre, Centre) : null;
        if (mBorderGroup is not null)
        {
            var size = CellFrame.WellSize * Camera.PixelsPerUnit;
            var well = mBorderGroup.AddBox(Well, 0, 0, size.X, size.Y);
            (well.SortOrder, well.Node.Z) = (CellElement.GroundOrder, 10);
            CellFrame.Build(mBorderGroup, (x, y) => editor.IsBoardCell(place.x + x, place.y + y));
        }
    }
}
