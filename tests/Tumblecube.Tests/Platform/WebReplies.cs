using System.Diagnostics;

namespace Tumblecube.Tests;

internal static class WebReplies
{
    /// <summary>Steps the game until every web request has been answered.</summary>
    public static void AwaitReplies(this TestGame game)
    {
        var watch = Stopwatch.StartNew();
        while (Web.Instance.PendingCount > 0)
        {
            Assert.True(watch.Elapsed.TotalSeconds < 60, "A request was never answered.");
            Thread.Sleep(2);
            game.Step();
        }
    }
}
