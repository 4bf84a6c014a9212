/*
 * Checks how PanelHelper opens, hides, reuses and deletes windows, how the message box answers a
 * click, and how count-downs are written. xUnit creates the class anew for each test, so each has
 * its own bare game, which Dispose closes.
 */
namespace Tumblecube.Tests;

public sealed class WindowManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_is_reused_until_it_is_deleted_and_stacks_by_its_layer()
    {
        var shown = new List<InfoTipWindow>();
        var panels = PanelHelper.Instance;
        panels.ShowPanel(UIRefManager.FPSWindow);
        panels.ShowPanel(UIRefManager.InfoTipWindow, shown.Add);
        panels.ClosePanel(nameof(InfoTipWindow));
        panels.ShowPanel(UIRefManager.InfoTipWindow, shown.Add);
        Assert.Same(shown[0], shown[1]);
        // InfoTipWindow was shown last and still comes first in the list, so the order follows the
        // layers and not the time of opening.
        Assert.Equal([nameof(InfoTipWindow), nameof(FPSWindow)], game.OpenWindows);

        panels.DeletePanel(nameof(InfoTipWindow));
        panels.ShowPanel(UIRefManager.InfoTipWindow, shown.Add);
        Assert.NotSame(shown[0], shown[2]);
    }

    [Fact]
    public void The_message_box_sounds_hides_and_then_answers()
    {
        // The sound and the answer go into one list, which makes their order testable. The answer
        // records whether the box is still open at that moment, so "open: False" proves that it
        // was hidden first.
        var heard = new List<string>();
        game.World.Service<Mixer>().Played += clip => heard.Add(clip.Name);
        PanelHelper.Instance.ShowPanel(UIRefManager.InfoTipWindow, window =>
            window.SetData(EInfoTipType.two_button, null, () => heard.Add($"open: {game.IsOpen<InfoTipWindow>()}"), "T", "D", "Yes", "No"));
        game.WaitFor<InfoTipWindow>();
        game.Click("Cancel");
        Assert.Equal([SoundName.TongYong, "open: False"], heard);
    }

    /// <summary>
    /// A negative time reads as zero, and 360000 seconds show as 100 hours rather than running over
    /// into days.
    /// </summary>
    [Theory]
    [InlineData(-5, true, "00:00")]
    [InlineData(61, false, "01:01")]
    [InlineData(61, true, "00:01:01")]
    [InlineData(3661, false, "01:01:01")]
    [InlineData(360000, false, "100:00:00")]
    public void Count_downs_show_hours_only_when_there_are_any_or_asked_for(int seconds, bool showHour, string text) =>
        Assert.Equal(text, Utils.TimeToString(seconds, showHour));
}
