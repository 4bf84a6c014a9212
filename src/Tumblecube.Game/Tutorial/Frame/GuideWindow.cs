namespace Tumblecube.Game;

/// <summary>
/// The frame of every guide: numbered steps, which a tap, a button or a timer moves on, and parts that they show and hide.
/// </summary>
public abstract class GuideWindow : UIBaseClass
{
    private const float CloseDelay = 0.1f;

    private readonly List<Node> parts = [];

    /// <summary>The step being shown; null before the first step and after the last.</summary>
    private int? mIndex;

    /// <summary>Moves the guide of that window name on, if it is showing.</summary>
    public static void AdvanceIfOpen(string name)
    {
        if (PanelHelper.Instance.GetPanel(name) is { IsActive: true } window)
        {
            window.Require<GuideWindow>().GuideNext();
        }
    }

    protected override void OnShow() => After(0, ResetGuideWindow);

    /// <summary>
    /// A guide is over once it hides, and most are never shown again: the window is let go, so that guides do not pile up
    /// level after level. The next showing builds it afresh.
    /// </summary>
    protected override void OnHide()
    {
        mIndex = null;
        ShowOnly();
        if (World.Current.Find<PanelHelper>() is { } windows && windows.GetPanel(Node.Name) == Node)
        {
            windows.DeletePanel(Node.Name);
        }
    }

    protected abstract void RefreshUI(int step);

    protected void ResetGuideWindow() => GoTo(0);

    protected void GuideNext()
    {
        if (mIndex is { } step)
        {
            GoTo(step + 1);
        }
    }

    protected void DelayGuideNext(float delay) => After(delay, GuideNext);

    /// <summary>Ends the guide. It stays open for a moment, but takes no further step.</summary>
    protected void DelayToClose()
    {
        mIndex = null;
        After(CloseDelay, Hide);
    }

    /// <summary>Makes a node one of the parts, which are hidden until a step shows them.</summary>
    protected Node Part(Node node)
    {
        parts.Add(node);
        return node.SetActive(false);
    }

    protected void ShowOnly(params Node[] shown) => parts.ForEach(part => part.SetActive(shown.Contains(part)));

    private void GoTo(int step)
    {
        mIndex = step;
        RefreshUI(step);
    }
}
