/*
 * Checks which reminders the game books, replaces and receives. Tests move game.Now and restart
 * the game, since start-up is when the book is read and brought up to date. Book shows what the
 * game remembers, while StatusOf asks the notification side, and the two have to agree.
 */
namespace Tumblecube.Tests;

public sealed class ReminderTests
{
    private static IReadOnlyList<PushMessage> Book => PushMessageManager.Instance.Book;

    [Fact]
    public void A_returning_players_reminders_are_replaced_at_each_start()
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 1 });
        // Copied, because the restart changes the book.
        var earlier = Book.ToList();
        game.Now = game.Now.AddHours(5);
        game.Restart();

        Assert.Equal([3, 7], Book.Select(message => (message.fireTime - game.Now).Days));
        Assert.All(earlier, message => Assert.Equal(ENotificationStatus.unknown, StatusOf(message)));
        Assert.All(Book, message => Assert.Equal(ENotificationStatus.scheduled, StatusOf(message)));
    }

    [Theory]
    [InlineData(21, true)]
    [InlineData(22.5, false)]
    [InlineData(25, false)]
    public void A_new_players_reminders_pile_up_unless_past_or_nearly_due(double hoursLater, bool stays)
    {
        using var game = TestGame.Loaded();
        var first = Assert.Single(Book);
        // The reminder is due about a day after the first start. After 21 hours it stays beside
        // the new one, after 22.5 it is too close to keep, and after 25 it has passed.
        game.Now = game.Now.AddHours(hoursLater);
        game.Restart();

        Assert.Equal(stays ? 2 : 1, Book.Count);
        Assert.Equal(stays, StatusOf(first) == ENotificationStatus.scheduled);
    }

    [Fact]
    public void A_reminder_that_falls_due_during_play_is_received_once()
    {
        using var game = TestGame.Loaded();
        // There is no restart here, so the running game itself has to notice that the time has
        // come.
        game.Now = game.Now.AddHours(24);
        game.Wait(3);
        var line = Assert.Single(game.Log, line => line.Message.StartsWith("Notification received"));
        Assert.Contains(LanguageManager.Text("DailyActivityDesc"), line.Message);
    }

    [Fact]
    public void Opening_the_game_from_a_reminder_is_reported()
    {
        using var game = TestGame.Launch(new GameSetup
        {
            Prepare = () => NotificationService.Instance.OpenedBy = new Notification(90, "channel001", "Title", "Text", default, "3"),
        });
        Assert.Contains("evt097", game.Host.Events);
    }

    [Fact]
    public void Only_one_tournament_reminder_is_booked_and_not_too_soon()
    {
        using var game = TestGame.Loaded();
        // Two hours ahead is too soon, three is booked, and four is refused because one is already
        // waiting.
        foreach (int hours in new[] { 2, 3, 4 })
        {
            PushMessageManager.Instance.AddOneStarTournamentMessage("Title", "Text", game.Now.AddHours(hours));
        }

        Assert.Equal(game.Now.AddHours(3), Assert.Single(Book, message => message.type == EPushMessageType.star_tournament).fireTime);
    }

    [Fact]
    public void A_damaged_book_is_read_up_to_the_damage()
    {
        using var game = TestGame.Loaded();
        game.Restart();
        string path = Path.Combine(game.DataFolder, "pelk_MessageFileName_PushMessageManager");
        // Spoils the first four bytes and cuts off the last five, so the file is damaged at both
        // ends.
        File.WriteAllBytes(path, [0xff, 0xff, 0xff, 0x7f, .. File.ReadAllBytes(path)[4..^5]]);

        game.Restart();
        // Reminder 1 is still read, 2 is lost with the cut end, and 3 is booked by this start.
        Assert.Equal([1, 3], Book.Select(message => message.message_id));
    }

    private static ENotificationStatus StatusOf(PushMessage message) =>
        NotificationsManage.Instance.GetNotificationStateByID(message.message_id);
}
