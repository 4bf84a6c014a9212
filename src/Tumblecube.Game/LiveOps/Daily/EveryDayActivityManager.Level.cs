namespace Tumblecube.Game;

// What a level gathers is counted apart, and reaches the challenge only when the level is won for the first time.
public sealed partial class EveryDayActivityManager
{
    /// <summary>The kinds that happen at a place on the board.</summary>
    private static readonly Dictionary<EEveryDayTargetType, EAchievementTipType> Tips = new()
    {
        [EEveryDayTargetType.createRocket] = EAchievementTipType.rocket,
        [EEveryDayTargetType.createBomb] = EAchievementTipType.bomb,
        [EEveryDayTargetType.createColorBall] = EAchievementTipType.colorBall,
        [EEveryDayTargetType.doubleBall] = EAchievementTipType.doubleBall,
        [EEveryDayTargetType.rocket_Rocket] = EAchievementTipType.rocket_Rocket,
        [EEveryDayTargetType.rocket_Bomb] = EAchievementTipType.rocket_Bomb,
        [EEveryDayTargetType.bomb_Bomb] = EAchievementTipType.bomb_Bomb,
        [EEveryDayTargetType.colorBall_Rocket] = EAchievementTipType.colorBall_Rocket,
        [EEveryDayTargetType.colorBall_Bomb] = EAchievementTipType.colorBall_Bomb,
    };

    private readonly EveryDayActivityStatus mStatus_Gamming = new();

    /// <summary>Forgets what the last level gathered.</summary>
    public void ResetStatus() => mStatus_Gamming.Clear();

    /// <summary>Counts an event at a cell and floats a tip over it, if it is of the kind that the challenge gathers.</summary>
    public void CountAdd(EEveryDayTargetType t, int num, int x, int y)
    {
        if (GetCurrentMo()?.targetType != t)
        {
            return;
        }

        mStatus_Gamming[t] += num;
        if (Tips.TryGetValue(t, out var tip) && GamePlay.mInstance is { } board)
        {
            var screenPos = board.mGameCamera.WorldToScreen(GamePlay.CellCenter(x, y));
            AchievementTipWindow.Instance?.ShowTip(new AchievementTipInfo(tip, num, screenPos));
        }
    }

    /// <summary>Counts an event of a kind that happens at no cell.</summary>
    public void CountAdd(EEveryDayTargetType t, int num) => CountAdd(t, num, x: 0, y: 0);

    /// <summary>Finds what giving up the level would forfeit. The kinds that only a win counts are never at stake.</summary>
    public bool HasAchievement(out EEveryDayTargetType t, out int num)
    {
        t = GetCurrentMo()?.targetType ?? EEveryDayTargetType.autoMax;
        num = t is EEveryDayTargetType.autoMax or EEveryDayTargetType.movesCount or EEveryDayTargetType.getStar_3 ? 0 : mStatus_Gamming[t];
        return num > 0;
    }

    public void GameVictory()
    {
        if (GetCurrentMo() is { } mo)
        {
            mProgress.Value += mStatus_Gamming[mo.targetType];
        }
    }
}
