using Tumblecube.Workshop;

namespace Tumblecube.Tests;

/// <summary>Worker threads cost processor time to wake, so only a big effect's drawing is shared with them.</summary>
public sealed class SharedDrawingTests
{
    [Fact]
    public void Only_a_big_effect_is_drawn_by_more_than_one_thread()
    {
        const int Frames = 120;
        using var easel = new Easel();
        foreach (var start in (ReadOnlySpan<Func<TestGame>>)[Lobby, () => TestGame.InGuide(1, BenchLevel.Setup), () => BenchLevel.Start()])
        {
            // In a big window every picture has more pixels, and the same frame must still be drawn on one thread.
            using var game = start();
            easel.Frames(game, Frames);
            easel.Resize(game, new Vector2(1440, 2560));
            easel.Frames(game, Frames);
            easel.EndResize(game);
        }

        Assert.Equal(default, easel.SharedTime);

        using var shower = BenchLevel.Start(middle: "colorBall:red colorBall:blue");
        easel.Frames(shower, Frames);
        BenchLevel.PlayMiddle(shower, () => easel.Frame(shower));
        Assert.True(easel.SharedTime.Longest > 0, "the double colour ball's shower was drawn on one thread");
    }

    private static TestGame Lobby()
    {
        var game = TestGame.InLobby(progress: 60, BenchLevel.Setup);
        game.CloseLobbyPopups();
        return game;
    }
}
