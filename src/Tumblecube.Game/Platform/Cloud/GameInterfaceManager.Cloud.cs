using System.Text.Json.Nodes;

namespace Tumblecube.Game;

public sealed partial class GameInterfaceManager
{
    /// <summary>A progress text opens with the counts and flags, and the progress as the last of these.</summary>
    private const int LeadingNumbers = 10;

    private static readonly CloudLevelResult FirstRecordResult = new(Level: 0, Stars: 3, Score: 2000);

    private readonly List<UserScore> lsUserScore = [];

    /// <summary>Creates the cloud record from the local state.</summary>
    public void AddUser()
    {
        var data = PlayerDataManager.Instance.PlayerData;
        var record = new JsonObject
        {
            ["OsType"] = PlatformManager.CurrentPlatform.ToString(),
            [nameof(UserField.FbName)] = FacebookName,
            [nameof(UserField.GoldCount)] = data.gold,
            [nameof(UserField.RandomProp1)] = data.randomPosRocket,
            [nameof(UserField.RandomProp2)] = data.randomPosBomb,
            [nameof(UserField.RandomProp3)] = data.randomPosBall,
            [nameof(UserField.GameProp1)] = data.hammerNum,
            [nameof(UserField.GameProp2)] = data.crossRocketNum,
            [nameof(UserField.GameProp3)] = data.ferrisWheelNum,
            [nameof(UserField.HasRate)] = data.hasRate,
            [nameof(UserField.HasRemoveAds)] = data.removeAds,
            [nameof(UserField.UserProgress)] = ProgressManager.Instance.GetCurProgress(),
            [nameof(UserField.StarNumber)] = data.collectStarNum,
            [nameof(UserField.StarCount)] = 0,
            [nameof(UserField.LifeTime)] = StoredDate.Format(PlayerDataManager.Instance.LiveInfiniteTime),
            [nameof(UserField.Level_StarCount)] = new JsonObject([FirstRecordResult.Member]),
        };
        CloudStorage.Instance.FirstAddUser(record.ToJsonString());
    }

    /// <summary>Merges a cloud record, given as <see cref="UserField.ToProgressText"/>. What precedes a fault stays merged.</summary>
    public void UpdateProgress(string text)
    {
        string[] pieces = text.Split(UserField.Separator);
        if (pieces.Length < LeadingNumbers)
        {
            return;
        }

        if (WholeNumber.ParseAll(pieces.AsSpan(..LeadingNumbers)) is not
            [int gold, int rockets, int bombs, int balls, int hammers, int crosses, int wheels, int rated, int adsRemoved, int progress])
        {
            LogManager.LogWarning($"RefreshProgress:A count is no number in {text}");
            return;
        }

        MergeProgress(progress);
        if (pieces[LeadingNumbers..] is not [var chestStars, var allStars, var lifeTime, ..]
            || WholeNumber.ParseAll([chestStars, allStars]) is not [int starNum, _])
        {
            LogManager.LogWarning($"RefreshProgress:The stars or the lives are missing from {text}");
            return;
        }

        var player = PlayerDataManager.Instance;
        player.SetLiveInfiniteTime(lifeTime);
        player.SetPlayerData(gold, rockets, bombs, balls, hammers, crosses, wheels, rated, adsRemoved, starNum, progress);
        PanelHelper.Instance.ShowPanel(UIRefManager.RefreshUserDataWindow);
        GamePlay.mGameStatus.old_level_num = GamePlay.mGameStatus.new_level_num = ProgressManager.Instance.GetCurProgress();
        player.NotifyRefresh();
    }

    /// <summary>
    /// Adds a reply's rows to those since <see cref="ClearRankScore"/>, and hands them all to the ranking. A reply without
    /// rows ends the request all the same.
    /// </summary>
    public void UpdateFBRankScore(RankList ranking)
    {
        if (ranking.list is not { Count: > 0 } rows)
        {
            RankingDataManager.Instance.SetNoRows();
            return;
        }

        lsUserScore.AddRange(rows.OfType<RankField>().Select(row => new UserScore(row.fbid ?? "", row.fbname ?? "", row.score)));
        try
        {
            RankingDataManager.Instance.SetData(lsUserScore);
            UpdateSelfRankScore(ranking.rank);
        }
        catch (InvalidOperationException error)
        {
            // A reply can be too large for the ranking's cache.
            LogManager.LogWarning($"UpdateFBRankScore:{error.Message}");
        }
    }

    public void ClearRankScore() => lsUserScore.Clear();

    /// <summary>Opens every level up to the cloud's progress, without the prizes for getting there.</summary>
    private static void MergeProgress(int progress)
    {
        ProgressManager.Instance.ModifyData(progress - 1, 1);
        var player = PlayerDataManager.Instance;
        int milestone = PlayerDataVo.InRange((long)progress + 1);
        if (player.PlayerData.hasGetProgressPrize < milestone)
        {
            player.PlayerData.hasGetProgressPrize = milestone;
            player.SavePlayerData();
        }
    }

    private void UpdateSelfRankScore(int nRankIndex) =>
        RankingDataManager.Instance.SetAinData(new UserScore(FbID, FbName, ProgressManager.Instance.GetCurProgress()), nRankIndex);
}
