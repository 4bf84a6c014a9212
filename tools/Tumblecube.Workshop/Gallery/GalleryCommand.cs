/*
 * Provides the gallery command, which renders the pictures of every chapter to PNG files. Create
 * declares the arguments and hands their values to Run, which picks the pictures by name and
 * passes them in parallel to TryRender. TryRender stages, shoots and saves one picture and turns
 * an exception into a false result, from which Run counts failures and sets the exit code.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tumblecube.Workshop;

internal static class GalleryCommand
{
    /// <summary>
    /// Finds the chapters by reflection, so a new one needs no registration, but it must be a
    /// concrete class with a public parameterless constructor. IsClass drops the interface itself.
    /// Each enumeration creates the chapters anew.
    /// </summary>
    public static IEnumerable<GalleryPicture> AllPictures => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
        .Select(Activator.CreateInstance)
        .Cast<IGalleryChapter>()
        .SelectMany(chapter => chapter.Pictures);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<ELanguageType>("--language") { Description = "The language of the texts." };
        // Takes several words after one --only, so DIR is best put first: in "gallery out --only
        // Shop Rank", both last words are name parts.
        var only = new Option<string[]>("--only")
        {
            Description = "Only pictures whose name contains one of these.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gallery", "Renders every window and contact sheet to DIR/<name>.png.") { folder, language, only };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(language), result.GetValue(only) ?? []));
        return command;
    }

    public static void SavePng(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static int Run(DirectoryInfo folder, ELanguageType language, string[] only)
    {
        folder.Create();
        var pictures = AllPictures
            .Where(picture => only.Length == 0 || only.Any(part => picture.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // Count returns when the last picture is done, so the missing sprites listed below include
        // those met while rendering.
        int failures = pictures.AsParallel().Count(picture => !TryRender(picture, language, folder));
        foreach (string problem in Art.Library.Problems.Concat(Art.Missing.Order().Select(name => $"No sprite is named {name}.")))
        {
            Console.Error.WriteLine(problem);
        }

        Console.WriteLine($"{pictures.Count - failures} pictures in {folder.FullName}");
        return failures == 0 ? 0 : 1;
    }

    private static bool TryRender(GalleryPicture picture, ELanguageType language, DirectoryInfo folder)
    {
        try
        {
            using var game = picture.Stage(new GameSetup { Language = language });
            using var image = picture.Shoot(game);
            SavePng(image, Path.Combine(folder.FullName, picture.Name + ".png"));
            // Errors that the game logged are printed once each but do not fail the picture, which
            // is already saved.
            foreach (string error in game.Errors.Distinct())
            {
                Console.Error.WriteLine($"{picture.Name}: {error}");
            }

            return true;
        }
        catch (Exception error)
        {
            // One broken picture should not cost the others.
            Console.Error.WriteLine($"{picture.Name}: {error}");
            return false;
        }
    }
}
