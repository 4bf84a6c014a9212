namespace Tumblecube.Game;

/// <summary>Enters a won level into the player's records, and reports it.</summary>
internal static class WinLedger
{
    private const int LevelsBetweenRatingPrompts = 10;

    /// <summary>The events of the first wins of levels 1 to 10.</summary>
    private static readonly string[] FirstLevelEvents =
        ["evt132", "evt001", "evt144", "evt111", "evt018", "evt056", "evt024", "evt067", "evt105", "evt083"];

    /// <summary>The events of the first wins of levels 20, 30 and so on to 200.</summary>
    private static readonly string[] TenthLevelEvents =
    [
        "evt091", "evt051", "evt129", "evt074", "evt072", "evt037", "evt080", "evt003", "evt130", "evt137",
        "evt053", "evt127", "evt023", "evt004", "evt044", "evt147", "evt058", "evt030", "evt045",
    ];

    /// <summary>Sends a milestone level's event, once in the player's life.</summary>
    public static void ReportMilestone(int levelNumber)
    {
        string? token = levelNumber % 10 == 0 && levelNumber >= 20
            ? TenthLevelEvents.ElementAtOrDefault((levelNumber / 10) - 2)
            : FirstLevelEvents.ElementAtOrDefault(levelNumber - 1);
        if (token is not null && OnceOnly.IsFirstTime($"1_lv{levelNumber}_pass_lv"))
        {
            VornAdSDK.SetAdjustEvent(token);
        }
    }

    /// <summary>Stores the stars and the progress.</summary>
    /// <returns>Whether this was the first win of the furthest level.</returns>
    public static bool Record(LevelInfoVo level, int stars)
    {
        var (progress, player, status) = (ProgressManager.Instance, PlayerDataManager.Instance, GamePlay.mGameStatus);
        int before = progress.GetCurProgress();
        int gained = Math.Max(0, stars - level.star);
        progress.ModifyData(level.id, stars);

        // The limit is tested first, so the last win before the prize may carry the count past it.
        bool collects = player.PlayerData.collectStarNum < PlayerDataManager.StarPrizeRequireNum;
        status.star_get = collects ? gained : 0;
        if (collects)
        {
            player.CollectStar(gained);
        }

        int after = progress.GetCurProgress();
        if (after > before)
        {
            VornAdSDK.SetRankValue(after + 1, 0);
            WinPrizeManager.Instance.WinCount_Add();
            (status.old_level_num, status.new_level_num) = (before, after);
            VornAdSDK.UpdateProgress(after, player.PlayerData.collectStarNum, progress.GetTotalStarNum());
            if (stars == 3)
            {
                EveryDayActivityManager.Instance.CountAdd(EEveryDayTargetType.getStar_3, 1);
            }

            EveryDayActivityManager.Instance.GameVictory();
            KeyActivityManager.Instance.GameVictory();
        }

        VornAdSDK.SetLevel(after + 1);
        VornAdSDK.SetUmeng(level.id + 1, VornAdSDK.LevelWon);
        return after > before;
    }

    /// <summary>Decides, after a first win, whether to ask for a rating, and notes when to think of it next.</summary>
    /// <param name="isGoodMoment">When it is not, a prompt that is due waits for the next level.</param>
    public static bool TakeRatingPrompt(bool isGoodMoment)
    {
        var record = PlayerDataManager.Instance.PlayerData;
        int progress = ProgressManager.Instance.GetCurProgress();
        if (record.hasRate != 0 || progress < record.rateTipLv)
        {
            return false;
        }

        record.rateTipLv = isGoodMoment ? progress + LevelsBetweenRatingPrompts : record.rateTipLv + 1;
        PlayerDataManager.Instance.SavePlayerData();
        return isGoodMoment;
    }
}
