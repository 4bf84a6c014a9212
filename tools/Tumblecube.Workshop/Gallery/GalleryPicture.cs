using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name; for a window, its template name, with _Something for further states.</param>
/// <param name="Stage">Starts a game from the given setup and brings it to the moment to be shown.</param>
public sealed record GalleryPicture(string Name, Func<GameSetup, TestGame> Stage)
{
    /// <summary>Takes the picture of the staged game.</summary>
    public Func<TestGame, SKImage> Shoot { get; init; } = game => game.Photograph();

    /// <summary>A contact sheet of any size, built of interface nodes under a root in its centre.</summary>
    public static GalleryPicture Sheet(string name, float width, float height, Action<Node> build) => new(name, setup =>
    {
        var game = TestGame.Bare(setup);
        game.World.ScreenSize = new Vector2(width, height);
        build(new Node(name, game.World.Interface));
        return game.After(0.5);
    });

    /// <summary>Frames of something that moves, at half size, in rows of four.</summary>
    public static GalleryPicture Strip(string name, Func<GameSetup, TestGame> stage, int frames, int stepsApart) => new(name, stage)
    {
        Shoot = game =>
        {
            const int Columns = 4;
            var cell = game.World.ScreenSize / 2;
            using var surface = SKSurface.Create(new SKImageInfo((int)cell.X * Columns, (int)cell.Y * ((frames + Columns - 1) / Columns)));
            for (int i = 0; i < frames; i++)
            {
                using var frame = game.Photograph(0.5f);
                surface.Canvas.DrawImage(frame, i % Columns * cell.X, i / Columns * cell.Y, SKSamplingOptions.Default);
                game.Step(stepsApart);
            }

            return surface.Snapshot();
        },
    };
}
