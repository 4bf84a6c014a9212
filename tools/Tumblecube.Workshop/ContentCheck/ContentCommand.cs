/*
 * Runs the content checks and prints each distinct fault on standard error, then a summary on
 * standard output. Run gathers the gallery pictures, the guides and the further wording scenes,
 * then fills one list: names and translations, guide texts, windows without a picture, and the
 * scenes, staged in parallel in each language. The list is filled from top to bottom, so its order
 * is also the order in which the checks run.
 */
using System.CommandLine;

namespace Tumblecube.Workshop;

/// <summary>Lists all that is wrong with the sprites, clips and texts, and fails if anything is.</summary>
internal static class ContentCommand
{
    /// <summary>
    /// TranslationCheck pairs texts with languages by position, so the guide texts must be asked
    /// for in this order, that of the enum's values.
    /// </summary>
    private static readonly ELanguageType[] Languages = Enum.GetValues<ELanguageType>();

    public static Command Create()
    {
        var command = new Command("content", "Checks the sprites, clips and texts, and every window in all ten languages.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // Kept apart from the wording scenes, so that a window counts as pictured only when a
        // gallery picture bears its name.
        var pictures = GalleryCommand.AllPictures.ToList();
        var windows = Registries.WindowNames.ToList();
        var guides = ReadGuides();
        List<GalleryPicture> scenes = [.. pictures, .. WordingScenes.All(guides)];
        List<string> faults =
        [
            .. CheckNamesAndTranslations(),
            .. guides.SelectMany(guide => TranslationCheck.Faults(guide.Key, [.. Languages.Select(guide.Value.tipText.GetText)])),
            .. windows.Except(pictures.Select(picture => picture.Name)).Select(name => $"window without a gallery picture: {name}"),
            .. CheckScenes(scenes),

            // Staging the scenes has asked for the sprites whose names are only known at run time.
            .. Art.Missing.Select(name => $"missing sprite: {name}"),
            .. Art.Library.Problems,
        ];
        foreach (string fault in faults.Distinct().Order(StringComparer.Ordinal))
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"Checked {Art.Library.Sprites.Count} sprites, {SoundLibrary.Clips.Count} sounds, {windows.Count} windows "
            + $"and {scenes.Count} scenes in {LanguageInfo.LanguageCount} languages. Faults: {faults.Distinct().Count()}.");
        // Gives 0 without faults and 1 for any number of them. The bare count would not do, since
        // Unix keeps only eight bits of an exit code and 256 would read as success.
        return Math.Sign(faults.Count);
    }

    private static Dictionary<string, GuideSingleStep> ReadGuides() => Directory
        .EnumerateFiles(Path.Combine(Content.Folder, LevelFiles.ResPath), GameConfig.GuideFilePrefix + "*")
        .ToDictionary(file => Path.GetFileName(file), file => GuideFile.Read(File.ReadAllBytes(file)));

    private static List<string> CheckNamesAndTranslations()
    {
        // Its errors are read last, so that those logged while the names are checked are listed
        // too.
        using var game = TestGame.Bare();
        var rows = LanguageManager.Instance.Rows;
        var names = new NameCheck(new NameFlow(GameCode.Compile(GameCode.Sources)));
        return
        [
            .. names.Sprites(Art.Library.Sprites),
            .. names.Sounds(SoundLibrary.Clips.Select(clip => clip.Name)),
            .. names.Animations(),
            .. names.Texts(rows.Keys),
            .. rows.Values.SelectMany(row => TranslationCheck.Faults(row.strKey, row.Texts)),
            .. game.Errors.Select(error => $"logged error: {error}"),
        ];
    }

    /// <summary>A fault that many scenes share is listed once, with the first of them.</summary>
    private static IEnumerable<string> CheckScenes(List<GalleryPicture> pictures) => pictures
        .SelectMany(_ => Languages, (picture, language) => (Picture: picture, Language: language))
        .AsParallel().AsOrdered()
        .SelectMany(scene => CheckScene(scene.Picture, scene.Language), (scene, fault) => (fault, scene.Picture.Name, scene.Language))
        .AsSequential()
        .DistinctBy(found => found.fault)
        .Select(found => $"{found.fault} ({found.Name}, {found.Language})");

    /// <summary>
    /// SceneCheck.Faults fills its list before it returns, so the labels are read before the game
    /// is disposed, and an exception from reading them is caught here as well.
    /// </summary>
    private static IEnumerable<string> CheckScene(GalleryPicture picture, ELanguageType language)
    {
        try
        {
            using var game = picture.Stage(new GameSetup { Language = language, StoresPreferences = false });
            return SceneCheck.Faults(game);
        }
        catch (Exception error)
        {
            // One broken scene should not hide the faults of the others.
            return [$"scene cannot be staged: {error.Message}"];
        }
    }
}
