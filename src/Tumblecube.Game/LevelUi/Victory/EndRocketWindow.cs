/*
 * Plays what follows a win, from the title to the last special piece, and then hands over to the
 * action given through SetData. ShowAnimation is the one routine that runs it: title and dimming
 * first, then either rockets for the spare moves or the pieces already on the board, then a wait
 * until the board is still, then Finish. A tap goes through Skip_Click, which scores at once what
 * the routine had yet to set off, and ends in the same Finish. Both ways share the game status,
 * whose move count falls with each launch, and the rockets node, whose children are those in
 * flight.
 */
namespace Tumblecube.Game;

/// <summary>
/// The show after a win: each spare move becomes a rocket, and then every special piece goes off. A tap skips it,
/// and scores what was left.
/// </summary>
public sealed class EndRocketWindow : UIBaseClass
{
    private const float LaunchInterval = 0.2f;
    private const float FiringInterval = 0.35f;

    /// <summary>
    /// Read once, when the window is built, so the window goes on working with that same status
    /// object.
    /// </summary>
    private readonly GameStatusInfo status = GamePlay.mGameStatus;
    private readonly Node mImageBG;
    private readonly Node stage;
    private readonly Node rockets;
    private readonly Node mButtonSkip;
    private Action? mAc;

    public EndRocketWindow(Node root)
    {
        mImageBG = root.AddBackdrop(0.6f);
        stage = root.AddChild("stage");
        rockets = root.AddChild("rockets");

        var screen = World.Current.ScreenSize;
        // The button covers the whole screen, so a tap anywhere counts. It starts inactive and is
        // switched on one second into the show.
        mButtonSkip = root.AddChild("Skip").Resize(screen.X, screen.Y).AnchorTo(Edge.TopAndBottom).SetActive(false);
        mButtonSkip.OnClick(Skip_Click);
        float height = (GameConfig.HasAdvertisement ? 282 : 197) + SafeAreaManager.Instance.GetBottomOffset();

        // The pulse swings about 1, so its parent carries the middle of the range 1 to 1.2.
        var pill = mButtonSkip.AddChild("hint", 0, height - (screen.Y / 2)).AnchorTo(Edge.Bottom).SetScale(1.1f).AddBox(Boxes.DarkPill, 0, 0, 340, 56).Node;
        pill.AddCaption("TapToSkip", Styles.Outlined(28), 0, 1, 300, 44);
        pill.Add(new Pulse(0.1f / 1.1f, period: 1));
    }

    /// <summary>Sets what follows the show.</summary>
    public void SetData(Action? ac) => mAc = ac;

    protected override void OnShow() => StartRoutine(ShowAnimation());

    protected override void OnHide()
    {
        // Destroying the rockets in flight also keeps them off the board: an arrival in the same
        // step finds its node doomed and leaves its cube alone, so a move that a skip has scored
        // isn't played as well.
        stage.DestroyChildren();
        rockets.DestroyChildren();
        mButtonSkip.SetActive(false);
    }

    /// <summary>The rockets, then the bombs, then the colour balls that lie under no layer.</summary>
    private static List<ItemInfo> GetAllProp() =>
        [.. GamePlay.PieceKinds.SelectMany(kind => GamePlay.Instance.BareItems(kind, includeDrop: true))];

    private IEnumerator<Wait> ShowAnimation()
    {
        // A child of the stage, so hiding the window during the first three seconds removes the
        // title too.
        var title = WinTitle.Play(stage);
        mImageBG.Alpha = 0;
        mImageBG.TweenAlpha(1, 0.2f);
        AudioManager.Instance.MusicDown(4);
        AudioManager.Instance.PlaySound(SoundName.Win);
        // Counted before the launches, which use the spare moves up.
        EveryDayActivityManager.Instance.CountAdd(EEveryDayTargetType.movesCount, status.MovesLeft);
        yield return Wait.Seconds(1);

        mButtonSkip.SetActive(true);
        yield return Wait.Seconds(2);

        title.Destroy();
        mImageBG.TweenAlpha(0, 0.2f);
        // Both choices are lazy. Without spare moves, the pieces are listed only after the board
        // has come to rest, because FireWhatIsThere doesn't start until the waits before it are
        // over.
        foreach (var wait in status.MovesLeft > 0 ? LaunchAndFire() : WaitForCalm().Concat(FireWhatIsThere()))
        {
            yield return wait;
        }

        foreach (var wait in WaitForCalm())
        {
            yield return wait;
        }

        Finish();
    }

    private IEnumerable<Wait> LaunchAndFire()
    {
        // The shuffle decides which cubes are hit, and the sort only in which order. With 3 moves
        // left, the first 3 shuffled cubes are taken and then launched by falling y and, within a
        // row, by rising x. Take gets its count before the loop starts, so lowering moveNum inside
        // doesn't cut the launches short. If there are fewer cubes than moves, the rest stay
        // unspent.
        var cubes = GamePlay.Instance.BareItems(EItemType.cube, includeDrop: false);
        Dice.Rules.Shuffle(cubes);
        var counter = rockets.PointAt(GameWindow.Instance?.GetTextMoveScreenPos() ?? default);
        foreach (var cube in cubes.Take(status.MovesLeft).OrderByDescending(cube => cube.y).ThenBy(cube => cube.x))
        {
            rockets.AddChild("rocket", counter.X, counter.Y).Add(new EndRocketElement(cube, rockets.PointOver(cube)));
            AudioManager.Instance.PlaySound(SoundName.TongYong);
            status.moveNum--;
            yield return Wait.Seconds(LaunchInterval);
        }

        // The last rocket needs 0.5 s to land and gets 1.2 s, counting the interval after its
        // launch, so its piece is on the board when the pieces are listed.
        yield return Wait.Seconds(1);
        foreach (var wait in FireWhatIsThere(fromTheTop: true))
        {
            yield return wait;
        }
    }

    /// <summary>The pieces are listed once: those that appear later stay where they are.</summary>
    private IEnumerable<Wait> FireWhatIsThere(bool fromTheTop = false)
    {
        var pieces = GetAllProp();
        if (fromTheTop)
        {
            // Sorts the list in place, so it has to come before the indices are taken from it.
            Prop_ColorBall.ReTaxis(pieces, status.dropDir);
        }

        var indices = pieces.ConvertAll(piece => piece.index);
        while (GamePlay.Instance.TryToTriggerProp(indices))
        {
            yield return Wait.Seconds(FiringInterval);
        }
    }

    private IEnumerable<Wait> WaitForCalm()
    {
        // Each test is made only when the one before it has passed, and one that already holds
        // costs no wait. A stage that has passed isn't tested again.
        Func<bool>[] stages = [() => status.colorBallNum <= 0, () => status.dropBlockCount <= 0, GamePlay.Instance.AllItemIsStable];
        return stages.Where(isPassed => !isPassed()).Select(Wait.Until);
    }

    private void Skip_Click()
    {
        // A launched rocket has left the move count already, so those in flight are added here.
        // With 5 spare moves, 2 launched and 1 of them landed, that is 3 + 1 = 4. The landed one
        // is doomed and is left out, since it now stands on the board as a piece.
        int unlanded = status.MovesLeft + rockets.Children.Count(rocket => !rocket.IsDoomed);
        status.curScore += (unlanded * Utils.GetItemInfo(EItemType.rocket).itemScore) + GetAllProp().Sum(piece => piece.itemScore);
        // Leaves no spare move behind, as they have just been scored.
        status.moveNum = status.curMove;
        Finish();
    }

    private void Finish()
    {
        Hide();
        mAc?.Invoke();
    }
}
