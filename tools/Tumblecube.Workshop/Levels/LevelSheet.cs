using SkiaSharp;

namespace Tumblecube.Workshop;

/// <summary>Draws the packaged levels as a player first sees them, many to a picture.</summary>
internal static class LevelSheet
{
    private const int Columns = 8, Rows = 3;
    private const float Density = 1 / 3f;

    /// <summary>The part of the screen, from its top, that holds the targets and the board.</summary>
    private const int TileWidth = 240, TileHeight = 350;

    /// <summary>Long enough for the opening pan of a scrolling level.</summary>
    private const int OpeningSeconds = 8;

    /// <returns>The failures.</returns>
    public static List<string> Draw(DirectoryInfo folder, int from, int to)
    {
        folder.Create();
        var sheets = Enumerable.Range(from, to - from + 1).Chunk(Columns * Rows).ToDictionary(numbers => $"levels_{numbers[0]:0000}.png");
        return Batch.Run("Sheets", [.. sheets.Keys], name =>
        {
            using var sheet = Draw(sheets[name]);
            GalleryCommand.SavePng(sheet, Path.Combine(folder.FullName, name));
            return [];
        });
    }

    private static SKImage Draw(int[] numbers)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns * TileWidth, Rows * TileHeight));
        foreach (var (index, number) in numbers.Index())
        {
            byte[] file = LevelCheck.ReadPackaged(LevelFiles.Name(number));
            using var game = TestGame.InLevel(file, new GameSetup { StoresPreferences = false }, number);
            game.Wait(OpeningSeconds);
            var tag = game.World.Interface.AddChild("number", 0, -385);
            tag.AddLabel($"{number} {Syllabus.GradeOf(number)}", Styles.Outlined(40), 0, 0, 500, 50);
            using var picture = game.Photograph(Density);
            var tile = SKRect.Create(TileWidth, TileHeight);
            var place = SKRect.Create(index % Columns * TileWidth, index / Columns * TileHeight, TileWidth, TileHeight);
            surface.Canvas.DrawImage(picture, tile, place, SKSamplingOptions.Default);
        }

        return surface.Snapshot();
    }
}
