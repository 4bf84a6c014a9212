/*
 * Keeps the first run time, the number of starts and the number of distinct start days in the
 * preferences. InitData has to run once per start, before the properties are read, since each call
 * counts another start. ProgressManager then calls one of the two reminder methods, depending on
 * whether the player has progress.
 */
namespace Tumblecube.Game;

/// <summary>Counts the game's starts and the days on which it was started, and books the reminders to come back.</summary>
public sealed class AppOpenCountManager
{
    public const string KeyFirstRunTime_AppOpenCountManager = "pelk_KeyFirstRunTime_AppOpenCountManager";
    public const string KeyAppOpenCount_AppOpenCountManager = "pelk_KeyAppOpenCount_AppOpenCountManager";
    public const string KeyOpenCount_Deduplication_AppOpenCountManager = "pelk_KeyOpenCount_Deduplication_AppOpenCountManager";
    public const string KeyLastOpenTime_AppOpenCountManager = "pelk_KeyLastOpenTime_AppOpenCountManager";

    public static AppOpenCountManager Instance => World.Current.Service<AppOpenCountManager>();

    public DateTime FirstRunTime { get; private set; }

    /// <summary>Counts this start too.</summary>
    public int AppOpenCount { get; private set; }

    public bool IsTheFirstOpen => AppOpenCount == 1;

    /// <summary>
    /// Measures 24 hours, not a calendar day: after a first run at 20:00 it holds until 20:00 the
    /// next day.
    /// </summary>
    public bool IsInTheFirstDay => GameTime.Now - FirstRunTime <= TimeSpan.FromDays(1);

    public bool IsIn_7_Day => GameTime.Now - FirstRunTime <= TimeSpan.FromDays(7);

    public void InitData()
    {
        var now = GameTime.Now;
        // A stored date wins, so later starts write the same first run time back.
        FirstRunTime = Prefs.GetDate(KeyFirstRunTime_AppOpenCountManager) ?? now;
        Prefs.SetDate(KeyFirstRunTime_AppOpenCountManager, FirstRunTime);
        AppOpenCount = StoredCount.Read(KeyAppOpenCount_AppOpenCountManager) + 1;
        Prefs.SetInt(KeyAppOpenCount_AppOpenCountManager, AppOpenCount);
        // With no stored date the left side is null, which differs from today, so the first start
        // counts as day one. A second start on the same date is skipped.
        if (Prefs.GetDate(KeyLastOpenTime_AppOpenCountManager)?.Date != now.Date)
        {
            Prefs.SetInt(KeyOpenCount_Deduplication_AppOpenCountManager, StoredCount.Read(KeyOpenCount_Deduplication_AppOpenCountManager) + 1);
            Prefs.SetDate(KeyLastOpenTime_AppOpenCountManager, now);
        }

        Prefs.Save();
    }

    public void SendNewPlayerMessage() => PushMessageManager.Instance.AddNewPlayerMessage(
        LanguageManager.Text("DailyActivity"), LanguageManager.Text("DailyActivityDesc"), GameTime.Now.PlusDays(1));

    public void SendOldPlayerMessage()
    {
        var reminder = new MessageGroupInfo(
            LanguageManager.Text("NewLevelTip"), LanguageManager.Text("NewLevelTipDesc"), GameTime.Now.PlusDays(3));
        // The copy shares the first reminder's texts and differs only in its time, 7 days ahead
        // instead of 3.
        PushMessageManager.Instance.AddUserEnterGameMessage([reminder, reminder with { time = GameTime.Now.PlusDays(7) }]);
    }
}
