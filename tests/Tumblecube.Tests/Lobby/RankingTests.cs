/*
 * Covers the ranking from its data to its page: placing the own row among the server's rows, the
 * cache and its age, the pause between requests, failed requests, pictures and made-up names. Most
 * cases feed RankingDataManager directly through Answer, which stands for a server reply of fifty
 * rows and the player's own. Where the request itself matters, a LoopbackServer replies over HTTP
 * instead. The clock is moved by setting game.Now, so expiry times need no real waiting, and page
 * tests step the game before reading its nodes.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Tumblecube.Tests;

public class RankingTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so a test that restarts the game reads the
    /// current instance.
    /// </summary>
    private static RankingDataManager Ranking => RankingDataManager.Instance;

    /// <summary>
    /// Fifty gives the levels 100, 98, 98, 96, 96 and so on down to 50. With progress 59, rows 0 to
    /// 40 stand at 60 or more and row 41 at 58, so the own row takes index 41. With 500 it comes
    /// first, and with 2 it comes last and keeps the server's place.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 136)]
    [InlineData(59, 41, 41)]
    [InlineData(500, 0, 0)]
    public void A_player_outside_the_fifty_keeps_the_server_place_only_while_last(int progress, int index, int ranking)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = progress });
        Answer(Fifty());

        Ranking.ModifySelfInfo();

        // Rows are 140 units high, so index 41 lies at 5740. The stored ranking counts from zero:
        // the server's 137 becomes 136.
        Assert.Equal((index * 140f, ranking), (Ranking.mAinElementPos_Y, Ranking.mAinData?.ranking));
        // Without the own row the others must still be in the server's order, ties included.
        Assert.Equal(Fifty().Select(row => row.id), Ranking.mData.Select(row => row.strID).Where(id => id != "me"));
    }

    /// <summary>
    /// Below progress 200 the rows last 72 hours and from 200 on 24 hours, with the limit itself
    /// already too old. A clock set back, as by -100 hours, leaves them fresh. The 51 rows are the
    /// fifty and the own one.
    /// </summary>
    [Theory]
    [InlineData(199, 71.9, 51)]
    [InlineData(199, 72, 0)]
    [InlineData(200, 23.9, 51)]
    [InlineData(200, 24, 0)]
    [InlineData(200, -100, 51)]
    public void The_cache_outlives_a_restart_while_it_is_fresh(int progress, double hoursLater, int rows)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = progress });
        Answer(Fifty());

        game.Now = game.Now.AddHours(hoursLater);
        game.RestartInGameScene();

        Assert.Equal(rows, Ranking.mData.Count);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 255, 255, 255, 127, 1, 0, 65 })]
    [InlineData(new byte[] { 255, 255, 255, 255 })]
    public void A_damaged_cache_counts_as_none(byte[] bytes)
    {
        using var game = TestGame.Loaded();
        Answer(Fifty());
        // Sound files have just been written by the answer, so only a failed read at the restart
        // can leave the list empty.
        File.WriteAllBytes(Path.Combine(game.DataFolder, RankingCache.RankingInfoFileName), bytes);
        File.WriteAllBytes(Path.Combine(game.DataFolder, RankingCache.AinRankingInfoFileName), bytes);

        game.RestartInGameScene();

        Assert.Empty(Ranking.mData);
    }

    [Fact]
    public void A_request_drops_the_cache_and_is_held_back_for_two_minutes_unless_the_player_logs_in_anew()
    {
        using var game = TestGame.Loaded(new GameSetup { Script = host => host.LogIn() });
        Assert.True(AsksAfter(0));
        // The seconds add up from call to call. The request at 0 holds back the one at 120, and
        // the next, at 121, goes out, so a call that is held back does not start the pause again.
        Assert.False(AsksAfter(120));
        Assert.True(AsksAfter(1));

        Ranking.SetLocalDataIsInvalid();
        Assert.True(AsksAfter(0));

        // A request that goes out empties mData, while one that is held back leaves the rows just
        // answered. The count therefore tells the two apart without a server.
        bool AsksAfter(int seconds)
        {
            Answer(Fifty());
            game.Now = game.Now.AddSeconds(seconds);
            Ranking.RequestRankingInfoFromServer();
            return Ranking.mData.Count == 0;
        }
    }

    [Fact]
    public void The_page_invites_to_log_in_then_lists_and_pins_the_own_row_and_notices_a_logout()
    {
        using var game = LobbyPlay.Open(progress: 2);
        game.ClickAndWait("RankTab");
        // Searches the whole interface because the pinned row is not a child of the list.
        bool PinShows() => game.World.Interface.SelfAndDescendants().Any(node => node.IsShown && node.Name == "pinned");
        Assert.Equal(["Me", "Level", "3"], game.TextsIn("self"));
        Assert.False(PinShows());
        game.Click("LogIn");
        Assert.Contains(HostMethod.LogIn, game.HostMethods);

        game.Host.LogIn("me");
        Answer(Fifty());
        game.Step();
        // The place is shown counting from one, 136 + 1, and the own level is the progress plus
        // one, 2 + 1.
        Assert.Equal(["137", "Robin", "Level", "3"], game.TextsIn("pinned"));

        var list = game.Find("scroll").Require<ScrollView>();
        game.TurnWheel(Vector2.Zero, -100);
        game.Wait(1);
        Assert.Contains("Player 49", game.ShownTexts);
        Assert.DoesNotContain("Player 0", game.ShownTexts);
        // Of 51 rows only those near the visible part exist as nodes. Scrolling reuses them, which
        // is why a row must be able to take on another player.
        Assert.InRange(list.Content.Children.Count, 7, 9);
        Assert.True(PinShows());

        // Outside the list, the pinned row would stay on the login panel unless it is hidden too.
        game.Host.Answers[HostMethod.IsLoggedIn] = 0;
        game.Wait(1);
        Assert.False(list.IsShown || PinShows());
        Assert.Contains("Me", game.ShownTexts);
    }

    /// <summary>
    /// Exactly one row height above the list's bottom edge the pin still shows, and one unit more
    /// removes it. The tall, narrow sizes repeat this where the screen's proportions change the
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(0, true, 720, 1280)]
    [InlineData(1, false, 720, 1280)]
    [InlineData(0, true, 520, 1390)]
    [InlineData(1, false, 520, 1390)]
    public void The_pinned_row_stands_on_the_tab_bar_and_ends_the_list_30_higher_until_the_real_one_rises_a_row_above_that_end(
        float beyond, bool pinned, int width, int height)
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("RankTab");
        game.Host.LogIn("me");
        // Progress 80 puts the own row in the middle of the fifty, so there is list to scroll on
        // both sides of it.
        ProgressManager.Instance.ModifyData(80, star: 1);
        Answer(Fifty());
        game.World.FitTo(new Vector2(width, height));
        game.Step();
        var list = game.Find("scroll").Require<ScrollView>();
        var pin = game.Find("pinned");
        // Screen positions count from the centre, so the lower edge lies at minus half the height
        // and the bar's top lies TabBarHeight above that.
        float tabBar = SmallLevelSelectWindow.TabBarHeight - (game.World.ScreenSize.Y / 2);
        Assert.True(pin.IsShown);
        Assert.Equal(tabBar, pin.ScreenBounds.Y, 0.01f);
        Assert.Equal(tabBar + 30, list.Node.ScreenBounds.Y, 0.01f);

        // The own row's top stands 140 units above the list's bottom edge, or 141.
        list.ScrollTo(Ranking.mAinElementPos_Y + 140 - list.Node.Size.Y + beyond);
        // The bottom edge shows the content at offset plus list height. The offset set above
        // therefore leaves the own row's top 140 units over that edge, plus beyond.
        game.Step(5);

        Assert.Equal(pinned, pin.IsShown);
        // Without the pin the list reaches down to the tab bar again and gains the 30 units back.
        Assert.Equal(tabBar + (pinned ? 30 : 0), list.Node.ScreenBounds.Y, 0.01f);

        // A taller window brings the own row well into view.
        game.World.FitTo(new Vector2(width, height * 2));
        game.Step(2);
        Assert.False(pin.IsShown);
        // The position is worked out anew because ScreenSize changed with the window, and tabBar
        // still holds the old value.
        Assert.Equal(SmallLevelSelectWindow.TabBarHeight - (game.World.ScreenSize.Y / 2), list.Node.ScreenBounds.Y, 0.01f);
    }

    [Fact]
    public void A_last_own_row_stays_pinned_however_far_the_list_is_pulled()
    {
        using var game = LobbyPlay.Open(progress: 0);
        game.ClickAndWait("RankTab");
        game.Host.LogIn("me");
        Answer(Fifty());
        var list = game.Find("scroll").Require<ScrollView>();
        Assert.Same(Ranking.mAinData, Ranking.mData[^1]);

        // Pulls the list far past its end. Each of the next 90 steps is checked, so a pin that
        // flickers during the pull or the return is caught as well.
        game.TurnWheel(Vector2.Zero, -100);
        for (int step = 0; step < 90; step++)
        {
            game.Step();
            Assert.True(game.Find("pinned").IsShown);
        }

        // Once at rest, the list stands at its greatest offset, where the last row touches its
        // lower edge.
        Assert.Equal(list.ContentHeight - list.Node.Size.Y, list.Offset, 0.5f);
    }

    /// <summary>
    /// Null means that no file exists. The others are no JSON, JSON of the wrong shape, or a list
    /// with a null in it, and even that last one is set aside as a whole.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("oops")]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("""{"fbid":"4242","FbName":"Robin"}""")]
    [InlineData("""[{"fbid":"4242","FbName":"Robin"},null]""")]
    public void A_save_logged_in_without_its_profile_makes_it_afresh_and_the_page_is_never_blank(string? profiles)
    {
        using var game = LobbyPlay.Open(setup: new GameSetup
        {
            UsesDesktopHost = true,
            Prepare = () =>
            {
                // The save names an account, so the game starts logged in although the profiles
                // cannot supply that player.
                Prefs.SetString(GameInterfaceManager.AccountIdKey, "4242");
                Prefs.SetString(GameInterfaceManager.AccountNameKey, "Robin");
                Prefs.SetInt("cloud_data_store", 1);
                if (profiles is not null)
                {
                    string folder = Directory.CreateDirectory(World.Current.Options.DataFolder).FullName;
                    File.WriteAllText(Path.Combine(folder, LocalCloudServer.FileName), profiles);
                }
            },
        });
        game.ClickAndWait("RankTab");

        // An unreadable file of profiles is kept aside for the player, and the profile is made again from the save.
        string stored = File.ReadAllText(Path.Combine(game.DataFolder, LocalCloudServer.FileName));
        Assert.Contains("\"4242\"", stored, StringComparison.Ordinal);
        Assert.Equal(["Robin", "Level", "3"], game.TextsIn("scroll"));
        Assert.False(RankingSubUI.Instance?.mLoading.IsShown);
        string aside = Path.Combine(game.DataFolder, LocalCloudServer.FileName + ".damaged");
        // With no file to begin with, nothing may be set aside. Otherwise the copy must hold the
        // former text unchanged.
        Assert.Equal(profiles, File.Exists(aside) ? File.ReadAllText(aside) : null);
    }

    // A request that ends without rows counts as answered: it takes the loading mark away, at this visit and the next.
    [Theory]
    [InlineData("refused", false)]
    [InlineData("refused", true)]
    [InlineData("silent", false)]
    [InlineData("silent", true)]
    [InlineData("no rows", false)]
    [InlineData("no rows", true)]
    [InlineData("empty list", false)]
    [InlineData("server error", true)]
    [InlineData("junk", false)]
    [InlineData("no id", false)]
    [InlineData("no id", true)]
    public void A_request_without_rows_settles_the_page_on_what_it_had_and_a_later_answer_still_fills_it(string silence, bool cached)
    {
        // Holds the silent server's reply back until Set is called. Variables declared with using
        // are disposed in reverse order, so the server goes before the event its handler waits on.
        using var mayAnswer = new ManualResetEventSlim();
        string reply = silence switch
        {
            "no rows" => """{"code":0,"data":[]}""",
            "empty list" => """{"code":0,"data":{"list":[],"rank":0}}""",
            _ => "<html>Down for maintenance</html>",
        };
        using var server = new LoopbackServer(_ =>
        {
            if (silence == "silent")
            {
                mayAnswer.Wait();
            }

            // The lambda captures the variable and not its value, so the text assigned to reply
            // further down is what later requests receive.
            return reply;
        })
        { Status = silence == "server error" ? HttpStatusCode.InternalServerError : HttpStatusCode.OK };
        string address = silence == "refused" ? ClosedAddress() : server.Address;
        using var game = LobbyPlay.Open(setup: new GameSetup
        {
            Prepare = () => PlatformSettings.Current = new PlatformSettings { ServerAddress = address },
        });
        game.Host.LogIn("me");
        if (cached)
        {
            Answer(Fifty());
            // One second past the two-minute pause, so that opening the page really makes a
            // request.
            game.Now = game.Now.AddSeconds(121);
        }

        if (silence == "no id")
        {
            // Leaves the host reporting a login while the SDK has no account, the state in which a
            // request has no id to send.
            VornAdSDK.FacebookLogOut();
            game.Host.Answers[HostMethod.IsLoggedIn] = 1;
        }

        game.ClickAndWait("RankTab");
        // The clock is not moved between the visits, so the second one falls within the pause and
        // the page must settle on the outcome already known.
        for (int visit = 0; visit < 2; visit++)
        {
            if (visit > 0)
            {
                game.ReturnToLobby();
                game.WaitForChain();
            }

            if (silence == "silent")
            {
                game.WaitOutRequests();
                Assert.Contains(game.Log, line => line.Message.Contains("No reply came within 10 s", StringComparison.Ordinal));
            }
            else
            {
                game.AwaitReplies();
            }

            game.Step(2);

            Assert.False(RankingSubUI.Instance?.mLoading.IsShown);
            Assert.Equal(!cached, game.Shows("Unreachable", game.World.Interface));
            // A request empties mData while it waits, so 51 rows here mean that the failure
            // brought the earlier ones back.
            Assert.Equal(cached ? 51 : 0, Ranking.mData.Count);
            Assert.Equal(cached, game.TextsIn("scroll").Contains("Player 0"));
        }

        // A request that runs out of time may do so before the silent server has read it.
        if (silence != "silent")
        {
            // A refused connection never reaches this server, and without an id nothing is sent.
            // In the other cases the request must have arrived, or the page would have settled for
            // the wrong reason.
            Assert.Equal(silence is not ("refused" or "no id"), server.Requests.Any(request => request.Operation == "getRankList"));
        }

        // The server is back, and the page is shown again once the two minutes are up.
        PlatformSettings.Current = new PlatformSettings { ServerAddress = server.Address };
        server.Status = HttpStatusCode.OK;
        reply = """{"code":0,"data":{"list":[{"fbid":"7","fbname":"Ada","score":40,"starcount":0}],"rank":2}}""";
        mayAnswer.Set();
        game.Host.LogIn("me");
        game.Now = game.Now.AddSeconds(121);
        game.ReturnToLobby();
        game.WaitForChain();
        game.AwaitReplies();
        game.Step(2);

        // Comparing with false makes a missing page fail too, since null is not false.
        Assert.False(game.Shows("Unreachable", game.World.Interface) || RankingSubUI.Instance?.mLoading.IsShown != false);
        Assert.Equal(["Ada", "Robin"], Ranking.mData.Select(row => row.strName));
    }

    // Two requests can wait at once, the first behind slow posts: the first answer ends the wait, and the other's failure changes nothing.
    [Fact]
    public void A_request_that_fails_after_an_answer_leaves_the_answered_page()
    {
        using var game = TestGame.Loaded(new GameSetup { Script = host => host.LogIn() });
        Ranking.RequestRankingInfoFromServer();
        Answer(Fifty());

        // An empty rank list is how a request without rows is reported. It comes after the answer
        // here, so it must neither clear the rows nor start the wait again.
        GameInterfaceManager.Instance.UpdateFBRankScore(RankList.Empty);

        Assert.Equal((51, "me", false), (Ranking.mData.Count, Ranking.mAinData?.strID, Ranking.IsAwaitingAnswer));
    }

    [Fact]
    public void A_player_who_has_played_every_level_is_promised_none_beyond_the_last()
    {
        using var game = LobbyPlay.Open();
        // Levels are numbered from zero here, so LevelCount - 1 is the last one and no next level
        // is left to name.
        ProgressManager.Instance.ModifyData(ProgressManager.LevelCount - 1, star: 1);
        game.ClickAndWait("RankTab");
        Assert.Equal(["Me", LanguageManager.Text("ComingSoon")], game.TextsIn("self"));

        game.Host.LogIn("me");
        Answer([new UserScore("7", "Ada", ProgressManager.LevelCount), new UserScore("8", "Bea", 40)]);
        game.Step(2);

        Assert.Equal(["Robin", "Ada", "Bea"], Ranking.mData.Select(row => row.strName));
        // The notice replaces only the own level. Ada's score equals LevelCount as well and is
        // still written as a number.
        Assert.Equal(
            ["Robin", LanguageManager.Text("ComingSoon"), "Ada", "Level", $"{ProgressManager.LevelCount}", "Bea", "Level", "40"],
            game.TextsIn("scroll"));
    }

    [Fact]
    public void A_reused_row_never_shows_the_picture_of_its_former_player()
    {
        using var server = new LoopbackServer(_ => Picture(8));
        using var game = WithPictures(server);
        var row = new RankingElement(game.World.Interface.AddChild("row"), marksOwnRow: true);

        row.SetData(new RankingInfoVo(0, "first", "", 1), null);
        // The second player has no id and so causes no request. The picture of the first arrives
        // when the row already belongs to another and must be dropped.
        row.SetData(new RankingInfoVo(1, "", "", 1), null);
        game.AwaitReplies();

        Assert.Single(server.Requests);
        Assert.Null(game.Find("Avatar").Require<Image>().OverrideSprite);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(0, false)]
    [InlineData(5000, false)]
    public void A_picture_is_asked_for_by_the_escaped_id_and_kept_only_if_it_is_sound(int width, bool shown)
    {
        // Width 8 gives a sound picture, 0 stands for bytes that are no image, and 5000 is an
        // image too wide to be accepted.
        using var server = new LoopbackServer(_ => width > 0 ? Picture(width) : [1, 2, 3]);
        using var game = WithPictures(server);
        var row = new RankingElement(game.World.Interface.AddChild("row"), marksOwnRow: true);

        // The second drawing shows what was kept: a sound picture needs no further request, while
        // a rejected one is asked for again, which makes two.
        for (int drawing = 0; drawing < 2; drawing++)
        {
            row.SetData(new RankingInfoVo(0, "../a?b#c", "", 1), null);
            game.AwaitReplies();
        }

        Assert.Equal(shown, game.Find("Avatar").Require<Image>().OverrideSprite is not null);
        Assert.Equal(shown ? 1 : 2, server.Requests.Count);
        // In the id, the slash, question mark and hash become %2F, %3F and %23, so the id stays
        // one segment of the path.
        Assert.All(server.Requests, request => Assert.StartsWith("GET /faces/..%2Fa%3Fb%23c/picture?type=normal ", request.Line));
        // Escaping leaves dots as they are, so an id of two dots would still mean the parent
        // folder. It gets no address at all.
        Assert.Null(RankingElement.PictureAddress(".."));
    }

    [Fact]
    public void An_id_picks_its_made_up_name_by_its_digest_and_a_missing_list_gives_empty_names()
    {
        using var game = TestGame.Loaded();
        var names = RandomNameManager.Instance;
        string[] source = Content.ReadText("random_name_text")?.Split("\r\n", StringSplitOptions.RemoveEmptyEntries) ?? [];

        // Asks for indices from the list's length up to twice that. Getting the whole list back in
        // order shows that an index past the end wraps round to the start.
        Assert.Equal(source, Enumerable.Range(source.Length, source.Length).Select(names.GetOneName));
        // The bytes of the digest are added up to make the number that picks the name.
        Assert.Equal(Convert.FromHexString("900150983cd24fb0d6963f7d28e17f72").Sum(part => part), RandomNameManager.DeviceIdToInt("abc"));
        // The same object comes back, so a player keeps one name while the game runs.
        Assert.Same(names.GetNameInfoByID("abc"), names.GetNameInfoByID("abc"));

        game.World.Content.Override(RandomNameManager.ResourceName, null);
        names.InitData();
        Assert.Equal(("", ""), (names.GetOneName(7), names.GetOneRandomName()));
    }

    /// <summary>Levels from 100 down, two players on every other one.</summary>
    private static List<UserScore> Fifty() =>
        [.. Enumerable.Range(0, 50).Select(i => new UserScore($"{i}", $"Player {i}", 100 - ((i + 1) / 2 * 2)))];

    /// <summary>
    /// Sets the rows before the own entry, which is then placed among them, so mData holds 51 rows
    /// afterwards. The place 137 counts from one.
    /// </summary>
    private static void Answer(List<UserScore> rows)
    {
        Ranking.SetData(rows);
        Ranking.SetAinData(new UserScore("me", "Robin", ProgressManager.Instance.GetCurProgress()), 137);
    }

    /// <summary>The address of a loopback port that nothing listens on, so that a connection is refused.</summary>
    private static string ClosedAddress()
    {
        // Port 0 lets the system choose a free one. The address has to be read while the listener
        // runs, because the chosen port is known only then.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string address = $"http://{listener.LocalEndpoint}";
        listener.Stop();
        return address;
    }

    private static TestGame WithPictures(LoopbackServer server) =>
        TestGame.Loaded(new GameSetup { Prepare = () => PlatformSettings.Current = new() { PictureAddress = $"{server.Address}/faces/" } });

    /// <summary>
    /// Encodes an unpainted bitmap 8 units high. The tests look only at whether its size is
    /// accepted, not at what it shows.
    /// </summary>
    private static byte[] Picture(int width)
    {
        using var bitmap = new SKBitmap(width, 8);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
