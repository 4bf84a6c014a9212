namespace Tumblecube.Game;

/// <summary>The overlay that holds baked loaves until the board is calm, and then throws each onto a cube.</summary>
public sealed class BreadDropWindow : FlightOverlay
{
    private readonly List<BreadInfo> mData = [];

    public static BreadDropWindow? Instance => World.Current.Find<BreadDropWindow>();

    public void AddOne(Vector3 worldPos, int breadMachine_Index) => mData.Add(new BreadInfo(PointOver(worldPos), breadMachine_Index));

    /// <summary>Whether a loaf of that machine is still waiting to fly.</summary>
    public bool HasData(int breadMachineIndex) => mData.Exists(loaf => loaf.breadMachineIndex == breadMachineIndex);

    public override void ResetCount()
    {
        base.ResetCount();
        mData.Clear();
    }

    protected override void OnLateFrame()
    {
        if (mData.Count == 0 || GamePlay.mGameStatus.doubleBallNum > 0 || !Board.AllItemIsStable())
        {
            return;
        }

        while (mData is [.., var loaf] && Promise(BareCubes(includeDrop: false)) is { } cell)
        {
            Launch<BreadDropElement>(BreadDropElement.Template, loaf.vPos).SetData(cell);
            Board.SetCellCanDropStatus([cell], canDropIn: false);
            mData.RemoveAt(mData.Count - 1);
            Board.RefreshItemElement(loaf.breadMachineIndex);
        }
    }

    protected override void Land(CoordinateInfo cell)
    {
        Board.ReplaceCubeToBread(cell.x, cell.y);
        Board.SetCellCanDropStatus([cell], canDropIn: true);
    }

    private readonly record struct BreadInfo(Vector3 vPos, int breadMachineIndex);
}
