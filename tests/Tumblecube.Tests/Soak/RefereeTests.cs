/*
 * Plants one fault at a time in a small running level and expects the Referee to throw a
 * BrokenPromiseException whose message contains the fault's key.
 */
namespace Tumblecube.Tests;

public sealed class RefereeTests
{
    /// <summary>
    /// Each key is both the test case's name and a fragment of the expected message, so rewording a
    /// complaint means changing its key here. The fault for lives sets the stored and the live
    /// count to the same 6, so the two still agree.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Faults = new()
    {
        ["An error was logged"] = _ => Log.Error("planted"),
        ["keyHammerNum is -1"] = game => game.Player.hammerNum = -1,
        ["keyGold is 7"] = game => game.Player.gold = 7,
        ["too many lives"] = game => Prefs.SetInt("keyLive", game.Player.live = 6),
        ["was not written"] = _ => Prefs.SetInt("unsaved", 1),
        ["drop blocks 1"] = game => game.Board.IncreaseBlock(),
        ["ended True"] = game => game.Board.StopPlay(),
        ["Nothing can be clicked"] = game =>
        {
            game.Board.DeleteAllCardElement();
            PanelHelper.Instance.ShowPanel(UIRefManager.BuyBlockWindow);
        },
        ["No input leads on"] = game => game.Wait(301),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_is_caught(string complaint)
    {
        using var game = TestGame.InLevel("r r g");
        PlayerDataManager.Instance.SavePlayerData();
        var referee = new Referee(game);
        game.Stepped += referee.CheckStep;
        // A clean round outside Assert.Throws: a referee that complains about an untouched game
        // fails the test here.
        game.Step();
        referee.WaitForPlayersTurn();

        var broken = Assert.Throws<BrokenPromiseException>(() =>
        {
            Faults[complaint](game);
            game.Step();
            referee.WaitForPlayersTurn();
        });
        Assert.Contains(complaint, broken.Message);
    }
}
