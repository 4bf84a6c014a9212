/*
 * Runs the game's cloud backup against a LoopbackServer and checks both what the game makes of the
 * replies and what it posts. Start points the platform settings at the server before loading, and
 * LogIn brings an account in and waits for the requests this causes. Requests are served on
 * another thread, so a test calls AwaitReplies before it compares results. Some tests put
 * LocalCloudServer behind the loopback server or call it directly to check how it keeps its
 * profile file.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tumblecube.Tests;

public sealed class CloudTests
{
    /// <summary>
    /// Success with an empty array means that the account has no record yet, which allows the first
    /// upload. The same array with code 500 is an error and must not.
    /// </summary>
    private const string NoRecord = """{"code":0,"data":[]}""";

    [Fact]
    public void A_fresh_install_gets_its_progress_and_coins_back()
    {
        // Lends its data folder to the server's records, which have to outlive the first game.
        using var serverDisk = TestGame.Bare();
        var records = new LocalCloudServer(serverDisk.DataFolder);
        using var server = new LoopbackServer(request => records.Answer(TypeOf(request.Operation), request.Form));
        DateTime livesEnd;
        using (var first = Start(server, progress: 12))
        {
            LogIn(first);
            first.Player.gold = 750;
            PlayerDataManager.Instance.AddLiveInfiniteTime(3);
            // Read while the first game is still open, because the second one starts from its own
            // preferences.
            livesEnd = Prefs.GetDate("keyLiveInfiniteTime").GetValueOrDefault();
            // The uploads must reach the server before this game is disposed, or the second one
            // would find older values.
            first.AwaitReplies();
        }

        using var second = Start(server);
        int refreshes = 0;
        // Subscribed before the login, since applying the record raises the event; one refresh is
        // expected for the whole record.
        PlayerDataManager.Instance.mAc_Refresh += () => refreshes++;
        LogIn(second);
        Assert.Equal((12, 750), (ProgressManager.Instance.GetCurProgress(), second.Player.gold));
        Assert.Equal(livesEnd, PlayerDataManager.Instance.LiveInfiniteTime);
        Assert.Equal((1, 12, 13), (refreshes, GamePlay.mGameStatus.old_level_num, second.Player.hasGetProgressPrize));
        Assert.NotNull(PanelHelper.Instance.GetPanel<RefreshUserDataWindow>());
    }

    [Fact]
    public void A_slow_reply_for_an_account_that_was_left_never_touches_the_next_one()
    {
        // Holds back the replies until both accounts have logged in, so the one for 1001 arrives
        // when 2002 is current.
        using var mayAnswer = new ManualResetEventSlim();
        using var server = new LoopbackServer(request =>
        {
            mayAnswer.Wait();
            return request.Form["fbid"] == "1001" ? NoRecord : """{"code":0,"data":{"GoldCount":900}}""";
        });
        using var game = Start(server);
        game.Host.LogIn("1001");
        // The message is sent directly because the LogIn helper waits for replies, which cannot
        // come while the gate is shut.
        game.Send(HostMessage.UserLogInSuccess, "true");
        VornAdSDK.FacebookLogOut();
        game.Host.LogIn("2002");
        game.Send(HostMessage.UserLogInSuccess, "true");

        mayAnswer.Set();
        game.AwaitReplies();
        // The reply for 1001 says that there is no record. Had it been applied, it would have
        // caused a first upload here.
        Assert.Empty(server.DataOf("firstUpdateUserInfo"));
        Assert.Equal(900, game.Player.gold);
    }

    /// <summary>A request runs out of time on the game's clock: a slow machine does not fail it, and a game that waits does.</summary>
    [Fact]
    public void A_request_runs_out_of_time_by_the_games_clock_and_not_the_machines()
    {
        using var mayAnswer = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            mayAnswer.Wait();
            return "late";
        });
        using var game = TestGame.Loaded(new GameSetup { WebTimeout = TimeSpan.FromSeconds(0.2) });
        List<WebReply> replies = [];

        Web.Instance.Post(server.Address, [], replies.Add);
        // Half a second of machine time is longer than the 0.2 s limit, but the game does not step
        // meanwhile, so its clock stands still and the reply still counts.
        Thread.Sleep(500);
        mayAnswer.Set();
        game.AwaitReplies();

        mayAnswer.Reset();
        Web.Instance.Post(server.Address, [], replies.Add);
        game.WaitOutRequests();
        // Opened after the time-out has been reported, to release the server's blocked answer.
        mayAnswer.Set();

        Assert.Equal([("late", null), ("", "No reply came within 0.2 s.")], replies.Select(reply => (reply.Text, reply.Error)));
    }

    [Fact]
    public void The_first_record_is_posted_when_the_server_has_none()
    {
        // Quotes and the backslash need escaping in JSON, & and = in the form, and the rest is
        // outside ASCII, so both layers of encoding are tested.
        const string Name = "\"Zoë\" \\ 星&=";
        using var server = new LoopbackServer(_ => NoRecord);
        using var game = Start(server, progress: 3);
        LogIn(game, Name);

        var post = server.Requests.Single(request => request.Operation == "firstUpdateUserInfo");
        Assert.Equal("POST /orvandel/public/?s=Server_User.firstUpdateUserInfo&project=1 HTTP/1.1", post.Line);
        Assert.Equal([("fbid", "1001"), ("ostype", "android")], post.Form.Take(2).Select(field => (field.Key, field.Value)));
        // Parsed instead of compared as text, because JSON can escape the same name in several
        // ways.
        Assert.Equal(Name, (string?)JsonNode.Parse(post.Form["data"])?["FbName"]);
        // Checks the tail of the record, as the name stands before it. The literal is broken up
        // for reading, and ReplaceLineEndings joins it into the single line that is posted.
        Assert.EndsWith(
            """
            "GoldCount":100,"RandomProp1":1,"RandomProp2":1,"RandomProp3":1,"GameProp1":1,"GameProp2":1,"GameProp3":1,
            "HasRate":0,"HasRemoveAds":0,"UserProgress":3,"StarNumber":0,"StarCount":0,"LifeTime":"2026-03-04 09:59:59",
            "Level_StarCount":{"Level_0000":"0,3,2000"}}
            """.ReplaceLineEndings(""),
            post.Form["data"]);
    }

    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"code":500}""")]
    [InlineData("""{"code":500,"data":[]}""")]
    [InlineData("""{"code":500,"data":{"error":"busy"}}""")]
    [InlineData("""{"code":0,"data":{"GoldCount":"lots"}}""")]
    [InlineData(NoRecord, HttpStatusCode.InternalServerError)]
    [InlineData(NoRecord, HttpStatusCode.OK, 5_000_000)]
    public void A_bad_reply_costs_a_log_line_and_never_overwrites_the_backup(
        string reply, HttpStatusCode status = HttpStatusCode.OK, int size = 0)
    {
        // PadRight adds spaces, which leave the JSON valid, so the five-million case can be
        // refused for its size alone. With size 0 the reply stays as it is.
        using var server = new LoopbackServer(_ => reply.PadRight(size)) { Status = status };
        using var game = Start(server);
        LogIn(game);
        Assert.Contains(game.Log, line => line.Message.StartsWith("CloudData:"));
        // Both kinds of upload carry a "data" field, so its absence shows that nothing was written
        // to the server.
        Assert.DoesNotContain(server.Requests, request => request.Form.ContainsKey("data"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_profile_file_is_kept_aside_and_never_becomes_the_last_good_copy(bool isCopyDamaged)
    {
        using var disk = TestGame.Bare();
        string file = Path.Combine(Directory.CreateDirectory(disk.DataFolder).FullName, LocalCloudServer.FileName);
        // The main file breaks off in the middle of a record in both cases; what varies is whether
        // the .bak copy can still be read.
        File.WriteAllText(file, "[{\"fbid\":");
        File.WriteAllText(file + ".bak", isCopyDamaged ? "{" : """[{"fbid":"7","FbName":"Kept"}]""");

        // Adding a profile forces a write, the moment at which the damaged file could replace the
        // good copy.
        new LocalCloudServer(disk.DataFolder).Answer(ReadCloudType.FirstAddUser, new Dictionary<string, string> { ["fbid"] = "8", ["data"] = "{}" });
        // Without the main file, the next LocalCloudServer has to read the copy.
        File.Delete(file);

        Assert.Equal("[{\"fbid\":", File.ReadAllText(file + ".damaged"));
        Assert.Equal(isCopyDamaged ? "{" : null, File.Exists(file + ".bak.damaged") ? File.ReadAllText(file + ".bak.damaged") : null);
        string copy = new LocalCloudServer(disk.DataFolder).Answer(ReadCloudType.ReadUser, new Dictionary<string, string> { ["fbid"] = "7" });
        Assert.Equal(!isCopyDamaged, copy.Contains("Kept"));
        // Split gives one part more than there are matches: 3 for two files kept aside, 2 for one.
        Assert.Equal(isCopyDamaged ? 3 : 2, string.Concat(disk.Errors).Split("is kept as").Length);
    }

    [Fact]
    public void A_profile_file_as_large_as_may_be_read_takes_one_more_profile()
    {
        using var disk = TestGame.Bare();
        string file = Path.Combine(Directory.CreateDirectory(disk.DataFolder).FullName, LocalCloudServer.FileName);
        // The default JSON encoder turns '<' into a six-character escape. Rewritten that way, a
        // name of a third of MostBytes would grow to twice the limit, and the file could not be
        // read again.
        string name = new('<', PlainFile.MostBytes / 3);
        File.WriteAllText(file, $$"""[{"fbid":"7","FbName":"{{name}}"}]""");

        new LocalCloudServer(disk.DataFolder).Answer(ReadCloudType.FirstAddUser, new Dictionary<string, string> { ["fbid"] = "8", ["data"] = "{}" });

        // A new instance has to take both profiles from the disk, not from memory.
        var again = new LocalCloudServer(disk.DataFolder);
        Assert.False(again.HasLost("8"), string.Join(" | ", disk.Errors));
        string reply = again.Answer(ReadCloudType.ReadUser, new Dictionary<string, string> { ["fbid"] = "7" });
        Assert.Equal(name, (string?)System.Text.Json.Nodes.JsonNode.Parse(reply)?["data"]?["FbName"]);
    }

    [Fact]
    public void A_server_that_is_down_costs_a_log_line()
    {
        var server = new LoopbackServer(_ => NoRecord);
        // Disposed at once, so that its address leads to a port on which it no longer listens.
        server.Dispose();
        using var game = Start(server);
        LogIn(game);
        Assert.Contains(game.Log, line => line.Message.StartsWith("CloudData:"));
    }

    [Fact]
    public void The_larger_value_wins_and_the_local_one_goes_back()
    {
        // The coins come as text and the levels as an array, and both forms have to be accepted.
        // Coins of 50 lose to the local 100, while 9 bombs beat the local 1.
        using var server = new LoopbackServer(request => request.Operation != "getUserInfo" ? NoRecord : """
            {"code":0,"data":{"GoldCount":"50","RandomProp1":9,"RandomProp2":9,"RandomProp3":9,"GameProp1":1,"GameProp2":9,"GameProp3":9,
            "HasRate":1,"HasRemoveAds":1,"UserProgress":10,"StarNumber":7,"LifeTime":"2030-01-01 00:00:00","Level_StarCount":["0,3,9"]}}
            """);
        using var game = Start(server, progress: 12);
        LogIn(game);
        Assert.Equal((100, 9, 1, 7), (game.Player.gold, game.Player.randomPosBomb, game.Player.removeAds, game.Player.collectStarNum));
        // GameProp1 is equal on both sides and is still sent back. StarNumber 7 was just taken
        // from the server and goes out again with the larger local progress of 12.
        Assert.Equal(
            ["""{"GoldCount":100}""", """{"GameProp1":1}""", """{"UserProgress":12,"StarNumber":7,"StarCount":36}"""],
            server.DataOf("updateUserInfo"));
    }

    [Fact]
    public void Changes_reach_the_server_in_order_and_only_while_logged_in()
    {
        using var server = new LoopbackServer(_ => NoRecord);
        using var game = Start(server);
        // Changed before the login, so this value must not be posted.
        game.Player.gold = 999;
        game.Host.LogIn();
        int[] purses = [.. Enumerable.Range(1, 20)];
        Array.ForEach(purses, coins => game.Player.gold = coins);
        // The purse already holds 20, so this is no change and adds no post.
        game.Player.gold = 20;
        game.Player.bombNum = 4;
        game.Player.SetHammerNum(4);
        VornAdSDK.FacebookLogOut();
        // Comes after the log-out, so it must not reach the profile that was left.
        game.Player.gold = 0;

        game.AwaitReplies();
        // Expects one post for each of the 20 purses, in order; the bombs and hammers set above
        // add none.
        Assert.Equal(purses.Select(coins => $$"""{"GoldCount":{{coins}}}"""), server.DataOf("updateUserInfo"));
        Assert.Equal(("", ""), (GameInterfaceManager.Instance.FacebookID, GameInterfaceManager.Instance.FacebookName));
    }

    [Fact]
    public void Level_results_are_merged_and_the_better_local_ones_sent_back()
    {
        using var server = new LoopbackServer(_ => NoRecord);
        using var game = Start(server, progress: 2);
        game.Host.LogIn();
        // Level 1 keeps its local 3 and takes the 500, so the two numbers are merged separately.
        // Level 2 is new and is adopted, while 9999 and "x" are dropped.
        ProgressManager.Instance.SetLevelData("1,1,500;2,2,40;9999,1,1;x;");

        game.AwaitReplies();
        Assert.Equal("0,3,0;1,3,500;2,2,40;", ProgressManager.Instance.GetLevelData());
        Assert.Equal(
            """{"Level_0000":"0,3,0","Level_0001":"1,3,500","Level_0002":"2,2,40"}""", ProgressManager.Instance.GetJsonLevelData());
        // Level 1 goes back with its local values, hence 0 and not 500. Level 0 follows because
        // the incoming text lacks it.
        Assert.Equal(
            ["""{"Level_StarCount":{"Level_0001":"1,3,0"}}""", """{"Level_StarCount":{"Level_0000":"0,3,0"}}"""],
            server.DataOf("updateUserInfo"));
    }

    [Theory]
    [InlineData("500|1|1|1|1|1|1|0|0", 0, 100)]
    [InlineData("500|1|1|x|1|1|1|0|0|8|0|0||", 0, 100)]
    [InlineData("500|1|1|1|1|1|1|0|0|8|0|0", 8, 100)]
    [InlineData("500|1|1|1|1|1|1|0|0|0|0|0||", 0, 500)]
    public void A_faulty_record_is_applied_up_to_the_fault(string text, int progress, int coins)
    {
        using var game = TestGame.Loaded();
        // Progress is applied before the coins, although the coins stand first in the text: twelve
        // fields give progress 8 but leave 100 coins, and it takes the two closing separators to
        // get the 500.
        GameInterfaceManager.Instance.UpdateProgress(text);
        Assert.Equal((progress, coins), (ProgressManager.Instance.GetCurProgress(), game.Player.gold));
    }

    /// <summary>
    /// Translates the operation named in the request line into the type that LocalCloudServer
    /// expects; any other name counts as a ranking request.
    /// </summary>
    private static ReadCloudType TypeOf(string operation) => operation switch
    {
        "firstUpdateUserInfo" => ReadCloudType.FirstAddUser,
        "updateUserInfo" => ReadCloudType.UpdateUser,
        "getUserInfo" => ReadCloudType.ReadUser,
        _ => ReadCloudType.ReadRank,
    };

    private static TestGame Start(LoopbackServer server, int progress = 0) => TestGame.Loaded(new GameSetup
    {
        Progress = progress,
        Prepare = () => PlatformSettings.Current = new PlatformSettings { ServerAddress = server.Address },
    });

    /// <summary>
    /// The message does not carry the account, so the host must know it before the message is sent.
    /// On return the replies have been taken in.
    /// </summary>
    private static void LogIn(TestGame game, string name = "Robin")
    {
        game.Host.LogIn(name: name);
        game.Send(HostMessage.UserLogInSuccess, "true");
        game.AwaitReplies();
    }
}
