namespace Tumblecube.Game;

/// <summary>Four rockets from one cell. It takes a drop block itself and holds it until the last of them has left the board.</summary>
public sealed class Prop_RocketEmiter_2 : PieceEffect
{
    private static readonly EDir[] Directions = [EDir.left, EDir.right, EDir.up, EDir.down];

    private Node? launchEffect;
    private int mCount;

    /// <summary>Fires after a delay: merged rocket pieces when <paramref name="bGroup"/> is set, else the cross-rocket booster.</summary>
    public void SetData(int x, int y, float delayTime, bool bGroup)
    {
        After(delayTime, () => ToExplode(x, y, bGroup));
        TakeDropBlock();
    }

    private void ToExplode(int x, int y, bool isGroup)
    {
        foreach (var dir in Directions)
        {
            if (isGroup)
            {
                Prop_Rocket.Launch(Board, x, y, dir, RocketIsInvalid);
            }
            else
            {
                Board.StartEffect<Prop_Rocket_Cross>(GammingTemplates.mProp_Empty, x, y).SetData(dir, RocketIsInvalid);
            }
        }

        launchEffect = Pool.Take(isGroup ? GammingTemplates.mEffect_Rocket_2 : GammingTemplates.mEffect_Rocket_Cross, Node);
        AudioManager.Instance.PlaySound(SoundName.CrossRocketSoundEffect);
    }

    private void RocketIsInvalid()
    {
        if (++mCount == Directions.Length)
        {
            CancelSelfDropBlock();
            After(FadeTime, Delete);
        }
    }

    private void Delete()
    {
        if (launchEffect is not null)
        {
            Pool.Give(launchEffect);
        }

        Node.Destroy();
    }
}
