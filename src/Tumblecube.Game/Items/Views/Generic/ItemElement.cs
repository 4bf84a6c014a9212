/*
 * Serves many item kinds with one view, driven by the item's data and by the names of nodes in the
 * template. The template must be built first, then Init looks up the parts, and after that
 * refreshes, shakes and position queries can use them. Until Init has run the stored parts are
 * null or empty, and calls that need them do nothing visible. At the end DelayToDestroy takes the
 * view off the node and returns the node to the pool.
 */
namespace Tumblecube.Game;

/// <summary>
/// One view for all kinds, for pooled templates that bring their own pictures. It finds the parts that change by their
/// paths below the sprite group, and skips any that a template lacks. Its moves never hold the board.
/// </summary>
public sealed partial class ItemElement : ItemBaseClass
{
    private const float PieceLift = 0.007f;
    private const float ShellBreakDelay = 0.06f, HatchDelay = 0.07f, ShellEffectSeconds = 2, ShotDelay = 0.2f;

    /// <summary>
    /// Null means that the template has no such part, or that Init has not run yet.
    /// </summary>
    private Node? mMid, mBack_0, mFront_0, mTextNum, mCompassPointer, mBread, mCake, mBubbleCannon;
    private Node[] mDuckList = [], mBowlingList = [], mBirdList = [];

    public ItemElement(Node root)
        : base(root)
    {
        mSpriteGroup.Name = "spriteGroup";
        mAc_Refresh = RefreshElement;
    }

    protected override float Lift => IsPiece ? PieceLift : 0;

    protected override bool HoldsBoardWhileMoving => false;

    private bool IsPiece => GamePlay.IsProp(mData.itemType);

    /// <summary>
    /// Looked up at each use because the path holds the item's direction, which is not known when
    /// Init runs on a bare template.
    /// </summary>
    private Node? BigRocket => Part($"mid/big_rocket_{mData.dir}");

    /// <summary>Finds the parts; call it once the template has built them.</summary>
    public void Init()
    {
        (mMid, mBack_0, mFront_0, mTextNum) = (Part("mid"), Part("back0"), Part("front0"), Part("TextNum"));
        (mCompassPointer, mBread, mCake) = (Part("mid/compassPointer"), Part("breadMachine/e_mb"), Part("oven/2"));
        // The cannon lies either directly under the sprite group or inside the right-hand node, so
        // both places are tried.
        mBubbleCannon = Part("e_fasheqi_L") ?? Part("e_fasheqi_R/e_fasheqi_L");
        mDuckList = Parts("duck", [0, 1]);
        // Counts down so that position i belongs to hit point i + 1: bird/3 is for the last hit
        // point and bird/1 for three. Hatch relies on this order.
        mBirdList = Parts("bird/", [3, 2, 1]);
        mBowlingList = Parts("mid/", Enumerable.Range(0, 10));
    }

    public void OvenShake() => Play(mCake?.Parent, ObstacleClips.Produce.Name);

    public void WindmillTurn() => Play(mMid, "turn");

    public void BirdShake()
    {
        // Does nothing without bird pictures; otherwise their common parent shakes while Hatch
        // swaps them.
        if (mBirdList is [var first, ..])
        {
            Play(first.Parent, ObstacleClips.Produce.Name);
            StartRoutine(Hatch());
        }
    }

    public void BubbleCannonShake()
    {
        if (mBubbleCannon is not null)
        {
            Play(mBubbleCannon, "e_fasheqi_L");
            After(ShotDelay, static () => AudioManager.Instance.PlaySound(SoundName.Sound_Bubble_Shot));
        }
    }

    public Vector3 GetBreadPos() => mBread.PositionOrOrigin();

    public Vector3 GetHuoJianPos(EColorType color) => ColoredPart(color).PositionOrOrigin();

    public Vector3 GetDieHanTaPos(EColorType color) => ColoredPart(color).PositionOrOrigin();

    public Vector3 GetPaintBoxPos(EColorType color) => ColoredPart(color).PositionOrOrigin();

    public Vector3 GetBigRocketPos() => BigRocket.PositionOrOrigin();

    /// <summary>
    /// An id outside the list, negative or too large, gives a null pin instead of an exception.
    /// </summary>
    public Vector3 GetBowlingPos(int id) => mBowlingList.ElementAtOrDefault(id).PositionOrOrigin();

    public override void DelayToDestroy(float delay) => After(delay, DestroySelf);

    protected override void ToMerge()
    {
        // A cube shows its back picture, and a prop drops both its normal and glowing looks for
        // the main picture. Other kinds stay as they are.
        if (mData.itemType == EItemType.cube)
        {
            mBack_0?.SetActive(true);
        }
        else if (IsPiece)
        {
            ShowPiece(null);
        }
    }

    /// <summary>
    /// Undoes what merging may have switched on, so that the node does not carry it into its next
    /// use.
    /// </summary>
    protected override void OnHide()
    {
        mBack_0?.SetActive(false);
        mFront_0?.SetActive(false);
        mMid?.SetActive(true);
    }

    private static void Play(Node? part, string clip) => part?.Get<ClipPlayer>()?.Play(clip);

    /// <summary>Gives the pictures back to the pool, untinted and without this view.</summary>
    private void DestroySelf()
    {
        Remove();
        Utils.SetSpriteColor(Node, Color.White);
        // Comes last, because the pool may hand the node out again once it has it.
        Pool.Give(Node);
    }

    private Node? Part(string path) => mSpriteGroup.Find(path);

    /// <summary>
    /// Missing parts are dropped rather than kept as null, so the parts after a gap move down one
    /// position.
    /// </summary>
    private Node[] Parts(string prefix, IEnumerable<int> numbers) =>
        [.. numbers.Select(number => Part($"{prefix}{number}")).OfType<Node>()];

    private Node? ColoredPart(EColorType color) => Part($"mid/{color}");

    /// <summary>
    /// The shell breaks after 0.06 s, and the picture changes 0.07 s later, 0.13 s after the start.
    /// </summary>
    private IEnumerator<Wait> Hatch()
    {
        yield return Wait.Seconds(ShellBreakDelay);
        GammingTemplates.mEffect_Bird_Destroy.Create(GamePlay.Instance.mContent, mData.GetWorldPos()).Destroy(ShellEffectSeconds);
        AudioManager.Instance.PlaySound(SoundName.Sound_EggShell_Destroy);

        yield return Wait.Seconds(HatchDelay);
        foreach (var (i, bird) in mBirdList.Index())
        {
            // Reads the hit points now, not when the shake began. With 2 left only position 1,
            // bird/2, is shown; with 0 none is.
            bird.SetActive(mData.hitPoint == i + 1);
        }
    }
}
