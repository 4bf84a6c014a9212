/*
 * Runs the panda's behaviour on top of the puppet from PandaRig. While nothing else happens, the
 * PassTime routine picks random pastimes without end. Falling, landing, taps and status changes
 * cut in through Interrupt, which stops that routine before playing its own clip. ToIdle starts
 * the routine again after a delay, so it has to be called after Interrupt and not before.
 */
namespace Tumblecube.Game;

/// <summary>A panda that amuses itself, frets when moves run short, cries when the level is lost and laughs when it is tapped.</summary>
public sealed class panda_2022_5_17 : ItemBaseClass
{
    /// <summary>
    /// The delays after landing and laughing outlast the clips they follow, 0.8 s for Touchdown and
    /// 1.8 s for Laugh, so a new pastime does not cut them short.
    /// </summary>
    private const float FirstIdleDelay = 2, IdleDelayAfterLanding = 2.8f, IdleDelayAfterLaugh = 2.7f;

    /// <summary>
    /// Seconds is how long a pastime lasts before the next is picked. For looping clips it is close
    /// to a whole number of rounds: Cheer has 2 of 1.183 s, and Wobble has 4 of 1.667 s. Keep it in
    /// step with the clip lengths.
    /// </summary>
    private static readonly (Clip Clip, bool Loops, float Seconds)[] Pastimes =
    [
        (PandaClips.Idle, false, 8),
        (PandaClips.Cheer, true, 2.367f),
        (PandaClips.ScratchHead, true, 2),
        (PandaClips.Wave, true, 2.267f),
        (PandaClips.Jump, true, 2),
        (PandaClips.Wobble, true, 6.667f),
    ];

    private readonly ClipPlayer mObject;
    /// <summary>
    /// The falling state seen on the last frame, so that OnFrame acts only when it changes.
    /// </summary>
    private bool mIsDropping;
    private EPanda_2022_5_17_Status mStatus;

    public panda_2022_5_17(Node root, int size)
        : base(root, size) => mObject = PandaRig.Add(mSpriteGroup.AddPixelSpace(), size);

    public void SetStatus(EPanda_2022_5_17_Status status)
    {
        // A repeated status is ignored, or calls with the same value would start the clip over
        // each time.
        if (status == mStatus)
        {
            return;
        }

        mStatus = status;
        switch (status)
        {
            case EPanda_2022_5_17_Status.nervous:
                PlayNervousAnimation();
                break;
            case EPanda_2022_5_17_Status.fail:
                PlayFailAnimation();
                break;
            default:
                ToIdle(0);
                break;
        }
    }

    public void PlayClickAnimation()
    {
        // A tap is ignored while the panda frets or cries, so that the laugh does not replace
        // those clips.
        if (mStatus == EPanda_2022_5_17_Status.idle)
        {
            Interrupt(PandaClips.Laugh);
            ToIdle(IdleDelayAfterLaugh);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A panda in a cage starts no pastimes here. A missing cell counts as no cage.
        if (GamePlay.Instance.CellAt(mData.x, mData.y) is not { cage: > 0 })
        {
            ToIdle(FirstIdleDelay);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool isFalling = Status == EItemDropStatus.falling;
        if (isFalling == mIsDropping)
        {
            return;
        }

        mIsDropping = isFalling;
        if (isFalling)
        {
            Interrupt(PandaClips.Drop);
        }
        else
        {
            // Idle loops after the touchdown to fill the time until the first pastime, 2.8 s after
            // landing.
            Interrupt(PandaClips.Touchdown, thenLoop: PandaClips.Idle);
            ToIdle(IdleDelayAfterLanding);
        }
    }

    private void PlayNervousAnimation() => Interrupt(PandaClips.Startle, thenLoop: PandaClips.Tremble);

    private void PlayFailAnimation() => Interrupt(PandaClips.Slump, thenLoop: PandaClips.Sob);

    private void Interrupt(Clip clip, Clip? thenLoop = null)
    {
        // Without this a waiting PassTime would wake and play a pastime over the new clip.
        StopRoutines();
        mObject.Play(clip.Name);
        if (thenLoop is not null)
        {
            mObject.Queue(thenLoop.Name, loop: true);
        }
    }

    /// <summary>Goes from one pastime to another, in place of any such round that is under way.</summary>
    private void ToIdle(float delay)
    {
        StopRoutines();
        StartRoutine(PassTime(delay));
    }

    private IEnumerator<Wait> PassTime(float delay)
    {
        // A delay of 0 picks a pastime without waiting first.
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        while (true)
        {
            var (clip, loops, seconds) = Dice.Looks.Pick(Pastimes);
            mObject.Play(clip.Name, loops);
            yield return Wait.Seconds(seconds);
        }
    }
}
