/*
 * Keeps the waiting notifications in a list that is mirrored to the preferences on every change.
 * DeliverDue takes out each one that has fallen due and raises Received for it. Channels and
 * delivered ids live only in memory, so channels must be registered again in every run, and after
 * a restart a delivered id reads as unknown.
 */
using System.Text.Json;

namespace Tumblecube.Game;

/// <summary>Schedules notifications and delivers those that fall due while the game runs. The others lapse.</summary>
public sealed class NotificationService : LastingService<NotificationService>
{
    private const string LastIdKey = "notificationLastId";
    private const string ScheduleKey = "notificationSchedule";

    private readonly Dictionary<string, (string Name, string Description)> channels = [];
    private readonly List<Notification> scheduled = Load();
    private readonly HashSet<int> delivered = [];

    public event Action<Notification>? Received;

    /// <summary>The notification by which the player opened the game, on a system that can do that.</summary>
    public Notification? OpenedBy { get; set; }

    public void RegisterChannel(string id, string name, string description) => channels[id] = (name, description);

    /// <summary>Answers an id that no earlier run has given.</summary>
    public int Schedule(string channel, string title, string text, DateTime fireTime, string data)
    {
        // The last id is stored apart from the schedule, so cancelling doesn't free a number: with
        // 41 stored, the next is 42 even when the schedule is empty. Save writes both to disk.
        int id = StoredCount.Read(LastIdKey) + 1;
        Prefs.SetInt(LastIdKey, id);
        scheduled.Add(new Notification(id, channel, title, text, fireTime, data));
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        // An id may be waiting or delivered, so both places are cleared. An id that is in neither
        // does no harm.
        delivered.Remove(id);
        scheduled.RemoveAll(notification => notification.Id == id);
        Save();
    }

    public void CancelAll()
    {
        delivered.Clear();
        scheduled.Clear();
        Save();
    }

    public ENotificationStatus StatusOf(int id) =>
        scheduled.Exists(notification => notification.Id == id) ? ENotificationStatus.scheduled
        : delivered.Contains(id) ? ENotificationStatus.delivered
        : ENotificationStatus.unknown;

    protected override void OnShow() => Every(1, 1, DeliverDue);

    private static List<Notification> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<List<Notification?>>(Prefs.GetString(ScheduleKey, "[]")) ?? [];
            // Drops null entries and those without a channel, which would make the dictionary
            // lookup in DeliverDue throw. What fell due between two runs is dropped here too, and
            // so isn't delivered late.
            return [.. stored.OfType<Notification>().Where(notification => notification.Channel is not null && !IsDue(notification))];
        }
        catch (JsonException error)
        {
            // Unreadable JSON costs the whole schedule but not the start of the game.
            LogManager.LogWarning($"The scheduled notifications are damaged: {error.Message}");
            return [];
        }
    }

    private static bool IsDue(Notification notification) => notification.FireTime <= GameTime.Now;

    private void DeliverDue()
    {
        // Searches the list afresh each time, because a handler of Received may cancel or schedule
        // notifications while this runs.
        while (scheduled.Find(IsDue) is { } due)
        {
            // Must come before the id is added to the delivered ones, since Cancel removes it from
            // there as well. It also takes the entry off the list, without which the loop would
            // find it again forever.
            Cancel(due.Id);
            // A notification whose channel isn't registered in this run is dropped without an
            // event.
            if (channels.ContainsKey(due.Channel))
            {
                delivered.Add(due.Id);
                Received?.Invoke(due);
            }
        }
    }

    private void Save()
    {
        Prefs.SetString(ScheduleKey, JsonSerializer.Serialize(scheduled));
        Prefs.Save();
    }
}
