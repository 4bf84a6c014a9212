namespace Tumblecube.Game;

/// <summary>
/// Merged colour balls: a ring grows from their cell and hits the whole board once.
/// The starter takes one drop block and counts one double ball for it.
/// </summary>
public sealed class Prop_DoubleBall : PieceEffect
{
    public const float ChargeTime = 2;

    /// <summary>The time in which the ring grows by one cell.</summary>
    public const float RingInterval = 0.05f;

    private const int UsualBoardSize = 9;
    private const float SweepTimePerExtraLine = 0.075f;

    private float SweepTime =>
        1 + (SweepTimePerExtraLine * Math.Max(0, Math.Max(Board.mBorder.Width, Board.mBorder.Height) - UsualBoardSize));

    public void SetData(int x, int y, float delayTime)
    {
        Owe(BoardHolds.DropBlock | BoardHolds.DoubleBall);
        StartRoutine(ToExplode(x, y, delayTime));
    }

    private IEnumerator<Wait> ToExplode(int x, int y, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        var ball = GammingTemplates.mEffect_DoubleBall.Create(Node);
        AudioManager.Instance.PlaySound(SoundName.ColorBallSoundEffect);
        yield return Wait.Seconds(ChargeTime);
        ball.Destroy();
        BallLooks.RainbowSweep(Node, SweepTime);
        AudioManager.Instance.PlaySound(SoundName.BombSoundEffect);
        StartRoutine(Sweep(x, y));
        yield return Wait.Seconds(SweepTime);
        StopRoutines();
        Release(BoardHolds.DropBlock | BoardHolds.DoubleBall);
        Node.Destroy();
    }

    private IEnumerator<Wait> Sweep(int x, int y)
    {
        for (float radius = 0; ; radius++)
        {
            Board.DestroyItemWithProp(x, y, radius, radius + 1);
            yield return Wait.Seconds(RingInterval);
        }
    }
}
