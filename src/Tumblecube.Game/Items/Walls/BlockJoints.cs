namespace Tumblecube.Game;

/// <summary>
/// What holds a block to others of its kind. Each block draws the joints to its left and lower neighbours, which it
/// lies in front of, and the fillers at the ends of its lower seam.
/// </summary>
internal sealed class BlockJoints
{
    private const float HalfCell = 38;

    /// <summary>Behind the blocks of this row and of the one below.</summary>
    private const float FillerDepth = 0.02f;

    private static readonly (int X, int Y)[] FillerNeighbours = [(-1, 0), (1, 0), (-1, -1), (1, -1)];

    private readonly Node mLeftObj, mDownObj;
    private readonly Node[] mMaskList;

    /// <param name="spriteGroup">The centre of the block's view.</param>
    /// <param name="material">The start of the names of the joint's and the filler's sprites.</param>
    public BlockJoints(Node spriteGroup, string material)
    {
        var joints = spriteGroup.AddPixelSpace("joints");
        mLeftObj = joints.AddImage($"{material}_joint", -HalfCell, 0).Named("left").Node.SetActive(false);
        mDownObj = joints.AddChild("down", 0, -HalfCell).SetActive(false);
        mDownObj.AddImage($"{material}_joint").Node.Rotation = 90;
        mMaskList = [.. FillerNeighbours.Select(neighbour =>
        {
            var filler = mDownObj.AddImage($"{material}_filler", neighbour.X * HalfCell, neighbour.Y == 0 ? 4 : -4).Node;
            filler.Z = FillerDepth;
            return filler;
        })];
    }

    /// <param name="layout">1 in each cell where the level placed a block of this kind.</param>
    /// <param name="cell">The block's own cell.</param>
    public void SetBorder(byte[,] layout, CoordinateInfo cell)
    {
        mLeftObj.SetActive(IsBlock(-1, 0));
        mDownObj.SetActive(IsBlock(0, -1));
        foreach (var (filler, (x, y)) in mMaskList.Zip(FillerNeighbours))
        {
            filler.SetActive(IsBlock(x, y));
        }

        bool IsBlock(int across, int up) => GamePlay.IsInGrid(cell.x + across, cell.y + up) && layout[cell.x + across, cell.y + up] == 1;
    }
}
