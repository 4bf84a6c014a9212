using System.Diagnostics;

namespace Tumblecube.Tests;

/// <summary>
/// Waits for web replies without letting the game's clock, on which requests time out, run meanwhile: the game steps only
/// to take a reply that has come. So however slow the machine, a request that the server answers never runs out of time,
/// and one that it leaves unanswered runs out only when the test lets the time pass.
/// </summary>
internal static class WebReplies
{
    /// <summary>Steps the game until every web request has been answered, once for each reply that comes in.</summary>
    public static void AwaitReplies(this TestGame game) => Await(game, () => { });

    /// <summary>
    /// As <see cref="AwaitReplies"/>, but whenever requests have gone out and none has its reply, the game plays on for the
    /// time-out, as a player who waits, so that every request to a server that stays silent runs out of time.
    /// </summary>
    public static void WaitOutRequests(this TestGame game) => Await(game, () =>
    {
        if (Web.Instance.SentCount > 0)
        {
            game.Wait(game.Setup.WebTimeout.TotalSeconds);
        }
    });

    private static void Await(TestGame game, Action whileNoneHasCome)
    {
        var watch = Stopwatch.StartNew();
        var web = Web.Instance;
        while (web.PendingCount > 0)
        {
            Assert.True(watch.Elapsed.TotalSeconds < 60, "A request was never answered.");
            if (web.ArrivedCount > 0)
            {
                game.Step();
                continue;
            }

            whileNoneHasCome();
            Thread.Sleep(1);
        }
    }
}
