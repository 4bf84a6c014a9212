/*
 * Runs as a chain of timed steps once the window is shown. After the goal card, the routine
 * empties and pays for the list of boosters, places the chosen ones one by one, and hands the
 * streak's gifts to the box. The box's items hover, fly off and report back through ItemArrival,
 * and the last one ends the sequence. With no gifts or no free cubes it ends at once. Both rounds
 * of picking share mPropPosInfo, so that gifts also keep away from the chosen boosters.
 */
namespace Tumblecube.Game;

/// <summary>
/// Pays for a level's start boosters and turns cubes into them: first those that the player chose, then the win
/// streak's, out of a box. It takes every tap until it is done.
/// </summary>
public sealed class StartPropWindow : Component
{
    /// <summary>
    /// The goal card is gone 2.3 seconds after loading: 0.5 before it comes, 1.5 until it leaves
    /// and 0.3 to slide out.
    /// </summary>
    private const float GoalSeconds = 2.7f;
    private const float PlacingInterval = 0.5f;
    private const float BoxOpeningSeconds = 1;
    private const float PopSeconds = 0.2f;
    private const int MostDraws = 5;

    private static readonly Vector3 mStartPos = new(0, -60, 0);

    /// <summary>Where the box's items hover, from its mouth, by how many there are.</summary>
    private static readonly Vector3[][] HoverOffsets =
    [
        [new(0, 190, 0)],
        [new(-80, 190, 0), new(80, 190, 0)],
        [new(-160, 190, 0), new(0, 220, 0), new(160, 190, 0)],
    ];

    private readonly Node mBG;
    private readonly Node boxStage;
    private readonly PushLvItemTrail[] mPushLvBoxItems;
    private readonly List<CoordinateInfo> mPropPosInfo = [];
    private Action? mAc;
    /// <summary>
    /// Set before the flights start and counted down by ItemArrival; zero ends the sequence.
    /// </summary>
    private int itemsInFlight;

    public StartPropWindow(Node root)
    {
        mBG = root.AddBackdrop(0.8f);
        boxStage = root.AddChild("stage");
        mPushLvBoxItems = [.. StartBoosters.Kinds.Select(kind =>
        {
            var item = root.AddChild(kind.ToString()).SetActive(false);
            return item.Add(new PushLvItemTrail(item, this, kind));
        })];
    }

    public static StartPropWindow? Instance => World.Current.Find<StartPropWindow>();

    /// <summary>Sets what happens once everything is placed.</summary>
    public void SetData(Action? ac) => mAc = ac;

    public void ItemArrival(ItemInfo data, EItemType destType, EColorType destColor)
    {
        Place(data, destType, destColor);
        if (--itemsInFlight == 0)
        {
            ToEnd();
        }
    }

    protected override void OnShow()
    {
        mBG.Alpha = 0;
        StartRoutine(ResetStartPropWindow(LoadingWindow.WaitTime + GoalSeconds + GamePlay.mGameStatus.scrollDuration));
    }

    protected override void OnHide()
    {
        boxStage.DestroyChildren();
        foreach (var item in mPushLvBoxItems)
        {
            item.Node.SetActive(false);
        }
    }

    private static void Place(ItemInfo cube, EItemType piece, EColorType color)
    {
        GamePlay.Instance.ReplaceCubeToProp(cube.x, cube.y, piece, color, canGroup: true, countTargets: false);
        AudioManager.Instance.PlaySound(SoundName.CreateSoundEffect);
    }

    /// <summary>Empties the level's list of boosters, and pays for those that are not free.</summary>
    private static List<PrePlacePropInfo> Spend()
    {
        var waiting = GamePlay.mGameStatus.prePlacePropList;
        var boosters = waiting.FindAll(booster => StartBoosters.Kinds.Contains(booster.type));
        // FindAll has already made a list of its own, so clearing this one loses nothing, and a
        // booster can't be paid for or placed twice.
        waiting.Clear();
        foreach (var booster in boosters)
        {
            PlayerDataManager.Instance.PlayerData.ChangeStock(booster.type, booster.isFree ? 0 : -1);
        }

        PlayerDataManager.Instance.SavePlayerData();
        return boosters;
    }

    private IEnumerator<Wait> ResetStartPropWindow(float delay)
    {
        yield return Wait.Seconds(delay);
        mPropPosInfo.Clear();
        // A lookup gives an empty sequence for a missing key, so a level without chosen boosters
        // or without gifts needs no special case.
        var pieces = Spend().ToLookup(booster => booster.isPushLvBox, booster => StartBoosters.PieceOf(booster.type));
        // The cubes are all picked before the first is replaced. The gifts' cubes are picked after
        // this loop, from the board as it then is.
        foreach (var (cube, piece) in PickCubes(pieces[false].Count()).Zip(pieces[false]))
        {
            Place(cube, piece, GamePlay.Instance.DrawCubeColor());
            yield return Wait.Seconds(PlacingInterval);
        }

        // The cap of three keeps the gifts within the items and the rows of HoverOffsets.
        TryToOpenPushLvBox([.. pieces[true].Take(mPushLvBoxItems.Length)]);
    }

    /// <summary>As many different cubes as asked for, or as there are.</summary>
    private List<ItemInfo> PickCubes(int count)
    {
        var candidates = GamePlay.Instance.BareItems(EItemType.cube, includeDrop: false);
        List<ItemInfo> picked = [];
        while (picked.Count < count && candidates.Count > 0)
        {
            var cube = candidates[GetRandomIndex(candidates)];
            candidates.Remove(cube);
            picked.Add(cube);
            mPropPosInfo.Add(cube.Position);
        }

        return picked;
    }

    /// <summary>Tries a few times for a cube that touches no earlier choice, because touching pieces would fire as one.</summary>
    private int GetRandomIndex(List<ItemInfo> candidates)
    {
        for (int draw = 1; ; draw++)
        {
            int index = Dice.Rules.Range(0, candidates.Count);
            var cube = candidates[index];
            // Counts steps along rows and columns: beside (2, 3), the cell (3, 3) is 1 away and is
            // drawn again, while the diagonal (3, 4) is 2 away and will do. The fifth draw is
            // taken wherever it lies, so a crowded board can't loop forever.
            if (draw == MostDraws || !mPropPosInfo.Exists(cell => Math.Abs(cell.x - cube.x) + Math.Abs(cell.y - cube.y) < 2))
            {
                return index;
            }
        }
    }

    /// <summary>
    /// Gifts must come in the order of StartBoosters.Kinds, because item k has a fixed picture but
    /// becomes the piece gifts[k].
    /// </summary>
    private void TryToOpenPushLvBox(EItemType[] gifts)
    {
        var cubes = PickCubes(gifts.Length);
        if (cubes.Count == 0)
        {
            ToEnd();
            return;
        }

        RewardBox.Open(boxStage, gifts.Length);
        mBG.TweenAlpha(1, PopSeconds);
        foreach (var (k, offset) in HoverOffsets[gifts.Length - 1].Index())
        {
            // The third item appears at 1.2 and settles at 1.4 seconds, before the flights start
            // at 1.6.
            After(BoxOpeningSeconds + (0.1f * k), () => ShowItem(mPushLvBoxItems[k].Node, mStartPos + offset));
        }

        After(RewardBox.Lifetime, () => PushBoxItemMove(gifts, cubes));
    }

    private static void ShowItem(Node item, Vector3 hoverPoint)
    {
        item.Position = mStartPos;
        item.SetActive(true).TweenMove(hoverPoint, PopSeconds).SetEase(Ease.OutSine);
        item.SetScale(0.2f).TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }

    private void PushBoxItemMove(EItemType[] gifts, List<ItemInfo> cubes)
    {
        itemsInFlight = cubes.Count;
        mBG.TweenAlpha(0, PopSeconds);
        foreach (var (k, item) in mPushLvBoxItems.Index())
        {
            // Items hover for all gifts, but those without a cube are hidden here and not counted.
            if (item.Node.SetActive(k < cubes.Count).IsActive)
            {
                var end = Node.PointOver(cubes[k]);
                // Bends the path upwards first: from x = 0 to x = 200, the control point is at x =
                // 50, 100 above the start.
                var control = new Vector3(float.Lerp(item.Node.X, end.X, 0.25f), item.Node.Y + 100, 0);
                item.SetData(cubes[k], control, end, gifts[k], GamePlay.Instance.DrawCubeColor(), 0.3f + (0.1f * k));
            }
        }
    }

    /// <summary>
    /// Reached with or without gifts. The level's start time is taken here, so the wait and the
    /// placing come before it, and the callback runs just before the window hides.
    /// </summary>
    private void ToEnd()
    {
        After(0.1f, () => Node.SetActive(false));
        GamePlay.mGameStatus.gameStartTime = (float)GameTime.Seconds;
        mAc?.Invoke();
    }
}
