namespace Tumblecube.Game;

/// <summary>A lone bomb: it hits three by three cells, which stay frozen while the rest of the board falls.</summary>
public sealed class Prop_Bomb : BlastEffect
{
    public const float FuseTime = 0.1f;

    public void SetData(int x, int y)
    {
        var square = GetPosList(x, y, reach: 1);
        StartRoutine(ToExplode(square));
        Freeze(square);
    }

    private IEnumerator<Wait> ToExplode(List<CoordinateInfo> square)
    {
        yield return Wait.Seconds(FuseTime);
        ShowBlast(BombBlastScale);
        Hit(square);
        Node.Destroy(SpentTime);
        yield return Wait.Seconds(SettleTime);
        Release(BoardHolds.FrozenCells);
    }
}
