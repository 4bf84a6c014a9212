/*
 * Records each reminder booked with NotificationsManage, so that it can be cancelled by id in a
 * later run. InitData comes first: it registers the channel, loads the file and clears out what is
 * past or due too soon. The Add methods then apply their own rule for duplicates and meet in
 * BookAndSave, which books with the service, extends the list and writes the file. The list and
 * the service's schedule are stored separately, so a withdrawal has to reach both.
 */
using System.Text;

namespace Tumblecube.Game;

/// <summary>The book of scheduled reminders, kept in a file so that the next start can withdraw or replace them.</summary>
public sealed class PushMessageManager
{
    public const string MessageFileName_PushMessageManager = "pelk_MessageFileName_PushMessageManager";

    /// <summary>Two numbers and two empty texts.</summary>
    private const int ShortestEntryBytes = 12;

    /// <summary>A reminder due this soon after a start would reach a player who has just been here.</summary>
    private static readonly TimeSpan QuietTime = TimeSpan.FromHours(2);

    private readonly List<PushMessage> mData = [];
    private List<PushChannelInfo> mChannelData = [];
    /// <summary>
    /// The time of InitData, from which the quiet time for tournament reminders is counted.
    /// </summary>
    private DateTime mOpenTime;

    public static PushMessageManager Instance => World.Current.Service<PushMessageManager>();

    internal IReadOnlyList<PushMessage> Book => mData;

    private static string FilePath => DataFolder.PathOf(MessageFileName_PushMessageManager);

    /// <summary>
    /// Must run before any booking. Without a channel BookAndSave books nothing, yet it still
    /// saves, which would replace the stored book with an empty one.
    /// </summary>
    public void InitData()
    {
        mOpenTime = GameTime.Now;
        InitChannelData();
        LoadMessageFile();
        CheckMessage();
    }

    /// <summary>
    /// Null for an index outside the list, and for any index before InitData.
    /// </summary>
    public PushChannelInfo? GetOneChannelData(int index) => mChannelData.ElementAtOrDefault(index);

    /// <summary>Books one more reminder for a new player; earlier ones stay.</summary>
    public void AddNewPlayerMessage(string strTitle, string strDesc, DateTime time) =>
        BookAndSave(EPushMessageType.new_player_tip, [new MessageGroupInfo(strTitle, strDesc, time)]);

    /// <summary>Replaces the reminders for a returning player.</summary>
    public void AddUserEnterGameMessage(IReadOnlyList<MessageGroupInfo> reminders)
    {
        // The old reminders go even when the new list is empty, so an empty list withdraws them
        // all.
        Withdraw(message => message.type == EPushMessageType.user_enter_game);
        BookAndSave(EPushMessageType.user_enter_game, reminders);
    }

    /// <summary>Books the reminder unless it is due too soon or there is one already.</summary>
    public void AddOneStarTournamentMessage(string strTitle, string strDesc, DateTime time)
    {
        // Counts from the start of the game and not from this call. After a start at 10:00, a
        // reminder for 12:00 is refused and one for 12:01 is booked, even if the call comes at
        // 11:30.
        if (time <= mOpenTime.Plus(QuietTime))
        {
            return;
        }

        if (mData.Exists(message => message.type == EPushMessageType.star_tournament))
        {
            DevelopmentLog.Info($"仅编辑器，已有星星锦标赛的消息，不能重复发送{strTitle}");
            return;
        }

        BookAndSave(EPushMessageType.star_tournament, [new MessageGroupInfo(strTitle, strDesc, time)]);
    }

    private void InitChannelData()
    {
        mChannelData = [new PushChannelInfo("channel001", "channel001_name", "channel001_desc")];
        foreach (var channel in mChannelData)
        {
            NotificationsManage.Instance.RegisterNotificationChannel(channel.channel_Id, channel.GetNameText(), channel.GetDescText());
        }
    }

    private void CheckMessage()
    {
        var now = GameTime.Now;
        // Past reminders only leave the book, since the service drops or delivers them itself; the
        // next line also cancels those still to come. At 10:00, an entry for 9:00 is just removed,
        // those for 11:30 and 12:00 are cancelled and removed, and one for 12:01 stays.
        mData.RemoveAll(message => message.fireTime <= now);
        Withdraw(message => message.fireTime <= now.Plus(QuietTime));
        SaveMessageFile();
    }

    private void Withdraw(Predicate<PushMessage> isUnwanted)
    {
        // Cancels before removing, because the book holds the ids that the service needs. The
        // callers save the file afterwards.
        foreach (var message in mData.FindAll(isUnwanted))
        {
            NotificationsManage.Instance.CancelNotification(message.message_id);
        }

        mData.RemoveAll(isUnwanted);
    }

    private void BookAndSave(EPushMessageType type, IReadOnlyList<MessageGroupInfo> reminders)
    {
        if (GetOneChannelData(0) is { channel_Id: var channel })
        {
            foreach (var (title, text, time) in reminders)
            {
                // The type travels as the notification's data, so new_player_tip is sent as 2.
                // SetAdjust in NotificationsManage reads it back when the reminder opens the game.
                int id = NotificationsManage.Instance.SendNotification(title, text, time, channel, WholeNumber.Format((int)type));
                mData.Add(new PushMessage(id, type, channel, time));
            }
        }

        SaveMessageFile();
    }

    /// <summary>Reads the book up to any damage.</summary>
    private void LoadMessageFile()
    {
        // No readable file, as on a first start, leaves the book as it is and isn't reported as
        // damage.
        if (AtomicFile.TryRead(FilePath) is not { } bytes)
        {
            return;
        }

        var packet = CPacket.Reading(bytes);
        bool isCounted = packet.ReadInt(out int count) && count >= 0;
        mData.Clear();
        // The fields must be read in the order in which SaveMessageFile writes them. Entries have
        // no marker between them, so the first field that fails ends the reading: with a count of
        // 5 and a broken third entry, two are kept.
        while (mData.Count < count
            && packet.ReadInt(out int id) && packet.ReadInt(out int type) && packet.ReadString(out string channel)
            && packet.ReadString(out string time) && StoredDate.TryParse(time, out var fireTime))
        {
            mData.Add(new PushMessage(id, (EPushMessageType)type, channel, fireTime));
        }

        // A missing or negative count is damage too. CheckMessage then saves what was kept, so the
        // damaged file is replaced during the same start.
        if (!isCounted || mData.Count < count)
        {
            LogManager.LogError($"{MessageFileName_PushMessageManager} is damaged; the {mData.Count} reminders before the damage are kept.");
        }
    }

    private void SaveMessageFile()
    {
        // Formats each time once, so that the text measured here is the very text written below.
        var entries = mData.ConvertAll(message => (Message: message, Time: StoredDate.Format(message.fireTime)));
        int textBytes = entries.Sum(entry => Encoding.UTF8.GetByteCount(entry.Message.channel_index + entry.Time));

        // New players' reminders pile up, so no buffer of a fixed size is sure to hold the book.
        var packet = new CPacket();
        // Counts UTF-8 bytes and not characters, as the two differ outside ASCII. Two entries with
        // 29 bytes of text each need 4 + 2 * 12 + 58 = 86 bytes. A new field in an entry has to be
        // added to this sum and to LoadMessageFile.
        packet.Init_Send((uint)(sizeof(int) + (entries.Count * ShortestEntryBytes) + textBytes));
        packet.WriteInt(entries.Count);
        DevelopmentLog.Info("仅编辑器，打印消息数据");
        foreach (var ((id, type, channel, _), time) in entries)
        {
            packet.WriteInt(id);
            packet.WriteInt((int)type);
            packet.WriteString(channel);
            packet.WriteString(time);
            DevelopmentLog.Info($"{id} {channel} {type} {time}");
        }

        AtomicFile.TryWrite(FilePath, packet.GetByteStream());
    }
}
