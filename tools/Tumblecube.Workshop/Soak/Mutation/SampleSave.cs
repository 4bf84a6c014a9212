/*
 * Builds a save by playing for it. A random player with a fixed seed acts in a launched game, then
 * the clock moves to a Saturday, the game restarts, a victory is reported to the key activity and
 * three accounts log in. The files, replies and preference reads are collected last, while the
 * game is still open.
 */
using System.Text;

namespace Tumblecube.Workshop;

/// <summary>
/// The files of a logged-in player as the game itself wrote them, in the middle of a weekend's hunt, the server's replies to
/// that player, and every preference that the game read on the way.
/// </summary>
internal sealed record SampleSave(
    IReadOnlyDictionary<string, byte[]> Files,
    byte[] RecordReply,
    byte[] RankingReply,
    DateTime Now,
    IReadOnlyList<KeyValuePair<string, StoredKind>> Reads)
{
    private const int Progress = 60;
    private const int Actions = 1500;

    public static SampleSave Create()
    {
        var dice = new Dice(1);
        var start = StartingPoint.Draw(dice) with { Progress = Progress, HasShortLevels = true, HasSettings = true, HasUpdated = true };
        using var game = TestGame.Launch(start.ToSetup());
        var player = new RandomPlayer(game, dice);
        for (int i = 0; i < Actions; i++)
        {
            // Refusing restarts keeps all 1500 actions in the one launched session.
            player.Act(mayRestart: false);
        }

        PlayerDataManager.Instance.PlayerIsInGame = 0;
        // Set before the restart, so that the game starts up with the Saturday already on its
        // clock.
        game.Now = SaturdayMorningAfter(game.Now);
        game.RestartInGameScene();
        KeyActivityManager.Instance.TryToRestart();
        KeyActivityManager.Instance.GameVictory();
        foreach (string name in (string[])["Kim", "Sam", "Robin"])
        {
            DesktopAccount.LogIn(name);
            game.Send(HostMessage.UserLogInSuccess, "true");
            game.Wait(1);
        }

        // Read after the loop, so both replies are asked for with the ID held once the last log-in
        // is through.
        var form = new Dictionary<string, string> { ["fbid"] = GameInterfaceManager.Instance.FacebookID, ["count"] = "50" };
        return new SampleSave(
            Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes),
            Encoding.UTF8.GetBytes(LocalCloudServer.Instance.Answer(ReadCloudType.ReadUser, form)),
            Encoding.UTF8.GetBytes(LocalCloudServer.Instance.Answer(ReadCloudType.ReadRank, form)),
            game.Now,
            [.. game.PreferencesRead]);
    }

    /// <summary>
    /// Starts looking on the next day, so the result is later than the given time: Friday 23:00
    /// gives 10:00 the next morning, Saturday 09:00 the Saturday a week on.
    /// </summary>
    private static DateTime SaturdayMorningAfter(DateTime time)
    {
        var day = time.Date.AddDays(1);
        while (day.DayOfWeek != DayOfWeek.Saturday)
        {
            day = day.AddDays(1);
        }

        return day.AddHours(10);
    }
}
