/*
 * Passes bookings and cancellations on to the service, and listens to it from OnCreate until
 * OnDestroy. A reminder that opened the game is reported to analytics on the first frame and then
 * cancelled. One that falls due during play is only cancelled and logged, so it isn't counted as
 * having brought the player back.
 */
namespace Tumblecube.Game;

/// <summary>The game's side of the <see cref="NotificationService"/>: it books with it and answers what comes back.</summary>
public sealed class NotificationsManage : LastingService<NotificationsManage>
{
    private readonly NotificationService service = NotificationService.Instance;

    public void RegisterNotificationChannel(string channelID, string name, string description) =>
        service.RegisterChannel(channelID, name, description);

    /// <summary>Answers the service's id of the new notification.</summary>
    public int SendNotification(string title, string content, DateTime fireTime, string channelID, string notificationIndex) =>
        service.Schedule(channelID, title, content, fireTime, notificationIndex);

    public void CancelNotification(int id) => service.Cancel(id);

    public void CancelAllNotification() => service.CancelAll();

    public ENotificationStatus GetNotificationStateByID(int id) => service.StatusOf(id);

    protected override void OnCreate() => service.Received += ReceivedNotificationHandler;

    protected override void OnFirstFrame()
    {
        // The pattern doesn't match null, so a start without a notification reports nothing.
        // OpenedBy has to be set by the first frame, as it is read only here.
        if (service.OpenedBy is var (id, channel, title, text, _, data))
        {
            SetAdjust(data);
            CancelNotification(id);
            LogManager.Log($"notification id:{id} channel:{channel} title:{title} content:{text} notificationIndex:{data}");
        }
    }

    /// <summary>
    /// Without this the service would go on holding this object and calling its handler after its
    /// end.
    /// </summary>
    protected override void OnDestroy() => service.Received -= ReceivedNotificationHandler;

    /// <summary>Reports which kind of reminder brought the player back.</summary>
    private static void SetAdjust(string input)
    {
        // These texts are the numbers of EPushMessageType as BookAndSave writes them, so the two
        // must change together: star_tournament is 1, new_player_tip 2 and user_enter_game 3.
        // Other data sends no event.
        string? token = input switch
        {
            "1" => AnalyticsEvent.OpenedByTournamentReminder,
            "2" => AnalyticsEvent.OpenedByNewPlayerReminder,
            "3" => AnalyticsEvent.OpenedByReturnReminder,
            _ => null,
        };
        if (token is not null)
        {
            VornAdSDK.SetAdjustEvent(token);
        }
    }

    // A player who is playing needs no reminder.
    private void ReceivedNotificationHandler(Notification notification)
    {
        var (id, channel, title, text, _, _) = notification;
        // The service counted this id as delivered just before raising the event. Cancelling takes
        // it out again, so its status is unknown from here on.
        CancelNotification(id);
        LogManager.Log($"Notification received : {id}\n.Title: {title}\n.Body: {text}\n.Channel: {channel}");
    }
}
