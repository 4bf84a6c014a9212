using System.CommandLine;
using System.Globalization;
using Tumblecube.Game;

namespace Tumblecube;

internal static class Program
{
    private static int Main(string[] args) => Parse(args).Invoke();

    /// <summary>Reads the command line; invoking the result runs the game, or prints what was wrong with a word and the help.</summary>
    public static ParseResult Parse(string[] args)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(UsualDataFolder()),
        };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat itself from run to run.", HelpName = "N" };
        var editor = new Option<bool>("--editor")
        {
            Description = "Editor mode: opens the doors to the level editor, with saves of its own.",
        };
        var development = new Option<bool>("--dev")
        {
            Description = "Turns on the developers' checks, and echoes the log to the terminal.",
        };
        var drawing = new Option<DrawingMethod>("--draw") { Description = "How to draw. Auto takes OpenGL only on a graphics card." };
        var stepFile = new Option<FileInfo>("--step-file")
        {
            Description = "Grows by a byte with every step, so that a script can wait in game time.",
            Hidden = true,
        };

        var root = ValueWords.Explained(new RootCommand($"{GameInfo.Title}: tap groups of cubes to clear them.")
        {
            dataFolder, seed, editor, development, drawing, stepFile,
        });
        root.SetAction(result => Run(new LaunchOptions(
            result.GetRequiredValue(dataFolder).FullName,
            result.GetValue(seed) ?? Random.Shared.Next(),
            result.GetValue(editor),
            result.GetValue(development),
            result.GetValue(drawing),
            result.GetValue(stepFile)?.FullName)));
        return root.Parse(args);
    }

    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameInfo.Title);

    private static int Run(LaunchOptions options)
    {
        using var claim = FolderClaim.Take(options.DataFolder);
        if (claim.IsRefused)
        {
            // Started from a desktop launcher, a game that only wrote to the terminal would seem to do nothing. The
            // system's own box draws only the letters of its fonts, so the box is drawn in the game's.
            var (refusal, button) = FolderInUse.Texts(options.DataFolder, options.IsEditorMode, CultureInfo.CurrentUICulture);
            Console.Error.WriteLine(refusal);
            NoticeBox.Show(refusal, button);
            return 2;
        }

        using var log = new LogFile(options.DataFolder, echo: options.IsDevelopment, claim.Notes);
        using var sdlLog = new SdlLog(log);

        // A fault on another thread, such as the audio device's, ends the process without passing through the handlers below.
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => ReportFault(fault.ExceptionObject, log);
        try
        {
            using var application = new Application(options, log);
            application.Run();
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine($"{GameInfo.Title} needs a display and found none: {error.Message}");
            return 1;
        }
        catch (Exception error)
        {
            ReportFault(error, log);
            return 3;
        }
    }

    private static void ReportFault(object fault, LogFile log)
    {
        log.Write(LogLevel.Error, $"{fault}");
        string message = $"{GameInfo.Title} ran into a fault and has to close. The details are in {log.Path}";
        Console.Error.WriteLine(message);
        DesktopWindow.ShowError(message);
    }
}
