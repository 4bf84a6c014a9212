using System.Runtime.InteropServices;

namespace Tumblecube.Tests;

/// <summary>
/// The save notice shows its whole text and the system's reason without scrolling, at no less than the kit's small text,
/// in every language, for reasons made by the storage itself from the longest words that the system has for an error.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void Every_notice_shows_its_whole_text_and_reason_in_every_language()
    {
        SaveFault[] faults = [Refused(), LeftUnread(), TooLarge()];
        Assert.Equal([SaveFaultKind.Refused, SaveFaultKind.LeftAlone, SaveFaultKind.TooLarge], faults.Select(fault => fault.Kind));

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            using var game = TestGame.Bare(new GameSetup { Language = language });
            foreach (var fault in faults)
            {
                SaveFailureNotice.Show(fault);
                var box = game.WaitFor<InfoTipWindow>();
                var description = box.Node.GetAllInTree<Label>().Single(label => label.Text.EndsWith(fault.Reason, StringComparison.Ordinal));
                float view = description.Node.Parent!.Parent!.Size.Y;

                Assert.True(
                    description.Layout.Size.Y <= view && description.Layout.FontSize >= Styles.Small.Size,
                    $"{language}, {fault.Kind}: {description.Layout.Size.Y:0} px of text at {description.Layout.FontSize} px in a view of {view:0}.");
                game.Click("Confirm");
                game.Wait(1);
            }
        }
    }

    /// <summary>The system's longest words for an error, which no file call may outdo.</summary>
    private static int Longest => Enumerable.Range(1, 133).MaxBy(number => Marshal.GetPInvokeErrorMessage(number).Length);

    /// <summary>A save refused because the old copy could not be replaced.</summary>
    private static SaveFault Refused() => FaultOf(
        (call, path) => call == FileCall.Rename && path.EndsWith(".bak.tmp", StringComparison.Ordinal) ? Longest : 0,
        world =>
        {
            Prefs.SetInt("keyGold", 7);
            Prefs.Save();
            world.Step();
        });

    /// <summary>A save and copy that could not be opened at the start.</summary>
    private static SaveFault LeftUnread() => FaultOf((call, _) => call == FileCall.Open ? Longest : 0, _ => { });

    /// <summary>Values too many for one save.</summary>
    private static SaveFault TooLarge() => FaultOf(
        (_, _) => 0,
        world =>
        {
            Prefs.SetString("stray", new string('x', PlainFile.MostBytes));
            Prefs.Save();
            world.Step();
        });

    private static SaveFault FaultOf(Func<FileCall, string, int> faults, Action<World> play)
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-notice-").FullName;
        try
        {
            string save = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
            File.WriteAllText(save, """{"keyGold": 54321}""");
            File.WriteAllText(save + ".bak", """{"keyGold": 50011}""");
            SystemFiles.FaultInjection = faults;
            using var world = new World(new WorldOptions { DataFolder = folder, Log = (_, _) => { } });
            play(world);
            return world.Preferences.Fault ?? throw new InvalidOperationException("Nothing failed.");
        }
        finally
        {
            SystemFiles.FaultInjection = null;
            Directory.Delete(folder, recursive: true);
        }
    }
}
