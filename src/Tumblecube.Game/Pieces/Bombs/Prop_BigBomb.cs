namespace Tumblecube.Game;

/// <summary>Merged bombs: they swell and then hit seven by seven cells. The starter takes one drop block for them.</summary>
public sealed class Prop_BigBomb : BlastEffect
{
    public const float IgnitionTime = 1.5f;

    public void SetData(int x, int y, float delayTime)
    {
        Owe(BoardHolds.DropBlock);
        StartRoutine(ToExplode(x, y, delayTime));
    }

    private IEnumerator<Wait> ToExplode(int x, int y, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        GammingTemplates.mEffect_bomb_big_ignite.Create(Node).Destroy(IgnitionTime);
        yield return Wait.Seconds(IgnitionTime);
        ShowBlast(2 * BombBlastScale);
        Board.GameCameraShake();
        Hit(GetPosList(x, y, reach: 3));
        Node.Destroy(SpentTime);
        yield return Wait.Seconds(SettleTime);
        CancelSelfDropBlock();
    }
}
