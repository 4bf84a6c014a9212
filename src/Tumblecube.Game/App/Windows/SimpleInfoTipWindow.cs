namespace Tumblecube.Game;

/// <summary>A line of text that goes away a second after it was first set. It takes no hits.</summary>
public sealed class SimpleInfoTipWindow(Node root) : Component
{
    private readonly Label mTextDesc =
        new Marquee(Hue.Purple).AddTo(root, 0, 0, 660, 160).AddLabel("", Styles.Outlined(34), 0, 3, 590, 110);

    /// <summary>Opens the tip with a text.</summary>
    public static void Show(string text) => PanelHelper.Instance.ShowPanel(UIRefManager.SimpleInfoTipWindow, tip => tip.SetData(text));

    public void SetData(string strDesc)
    {
        mTextDesc.Text = strDesc;
        After(1, () => Node.SetActive(false));
    }
}
