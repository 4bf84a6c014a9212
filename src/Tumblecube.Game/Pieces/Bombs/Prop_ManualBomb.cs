namespace Tumblecube.Game;

/// <summary>A bomb placed by hand: it trembles and then hits three by three cells. Its starter takes one drop block for it.</summary>
public sealed class Prop_ManualBomb : BlastEffect
{
    private const float FuseTime = 0.5f;

    public void SetData(int x, int y)
    {
        Owe(BoardHolds.DropBlock);
        Node.Find("group")?.ShakePosition(FuseTime, new Vector2(0.1f), vibrato: 100);
        StartRoutine(ToExplode(x, y));
    }

    private IEnumerator<Wait> ToExplode(int x, int y)
    {
        yield return Wait.Seconds(FuseTime);
        ShowBlast(1);
        Hit(GetPosList(x, y, reach: 1));
        yield return Wait.Seconds(SettleTime);
        CancelSelfDropBlock();
        Node.Destroy(SpentTime);
    }
}
