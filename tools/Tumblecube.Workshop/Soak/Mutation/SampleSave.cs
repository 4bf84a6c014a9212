using System.Text;

namespace Tumblecube.Workshop;

/// <summary>
/// The files of a logged-in player as the game itself wrote them, and the server's replies to that player.
/// </summary>
internal sealed record SampleSave(IReadOnlyDictionary<string, byte[]> Files, byte[] RecordReply, byte[] RankingReply, DateTime Now)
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
            player.Act(mayRestart: false);
        }

        PlayerDataManager.Instance.PlayerIsInGame = 0;
        game.RestartInGameScene();
        foreach (string name in (string[])["Kim", "Sam", "Robin"])
        {
            DesktopAccount.LogIn(name);
            game.Send(HostMessage.UserLogInSuccess, "true");
            game.Wait(1);
        }

        var form = new Dictionary<string, string> { ["fbid"] = GameInterfaceManager.Instance.FacebookID, ["count"] = "50" };
        return new SampleSave(
            Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes),
            Encoding.UTF8.GetBytes(LocalCloudServer.Instance.Answer(ReadCloudType.ReadUser, form)),
            Encoding.UTF8.GetBytes(LocalCloudServer.Instance.Answer(ReadCloudType.ReadRank, form)),
            game.Now);
    }
}
