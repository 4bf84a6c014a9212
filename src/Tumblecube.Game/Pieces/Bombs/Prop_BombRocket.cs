namespace Tumblecube.Game;

/// <summary>
/// A bomb merged with rockets: it spins and then sends rockets both ways through three rows and three columns.
/// The starter takes one drop block for it, which is released when the last rocket has left the board.
/// </summary>
public sealed class Prop_BombRocket : BlastEffect
{
    public const float SpinTime = 1.267f;

    private const float SpinScale = 0.65f;
    private const float ColumnDelay = 0.05f;
    private const int Rockets = 12;

    private int mCount;

    public void SetData(int x, int y, float delayTime)
    {
        Owe(BoardHolds.DropBlock);
        StartRoutine(ToExplode(x, y, delayTime));
        AudioManager.Instance.PlaySound(SoundName.BombRocketRotate);
    }

    private IEnumerator<Wait> ToExplode(int x, int y, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        var spin = GammingTemplates.mEffect_RocketBomb.Create(Node).SetScale(SpinScale);
        yield return Wait.Seconds(SpinTime);
        spin.Destroy();
        ShowBlast(BombBlastScale);
        AudioManager.Instance.PlaySound(SoundName.BombRocket);
        LaunchAbreast(x, y, EDir.left);
        LaunchAbreast(x, y, EDir.right);
        yield return Wait.Seconds(ColumnDelay);
        LaunchAbreast(x, y, EDir.up);
        LaunchAbreast(x, y, EDir.down);
    }

    private void LaunchAbreast(int x, int y, EDir dir)
    {
        bool alongRows = dir is EDir.left or EDir.right;
        for (int lane = -1; lane <= 1; lane++)
        {
            Prop_Rocket.Launch(Board, alongRows ? x : x + lane, alongRows ? y + lane : y, dir, RocketIsInvalid);
        }
    }

    private void RocketIsInvalid()
    {
        if (++mCount == Rockets)
        {
            CancelSelfDropBlock();
            Node.Destroy(BlastTime + FadeTime);
        }
    }
}
