namespace Tumblecube.Game;

/// <summary>A line of text that goes away a second after it was first set. It takes no hits.</summary>
public sealed class SimpleInfoTipWindow(Node root) : Component
{
    private static readonly BoxStyle Strip =
        BoxStyle.Flat(Palette.Night.WithAlpha(0.88f), 36) with { Border = Palette.Gold, BorderWidth = 3 };

    private readonly Label mTextDesc = root.AddBox(Strip, 0, 0, 660, 130).Node.AddLabel("", Styles.Plain(30, Color.White), 0, 0, 610, 110);

    /// <summary>Opens the tip with a text.</summary>
    public static void Show(string text) => PanelHelper.Instance.ShowPanel(UIRefManager.SimpleInfoTipWindow, tip => tip.SetData(text));

    public void SetData(string strDesc)
    {
        mTextDesc.Text = strDesc;
        After(1, () => Node.SetActive(false));
    }
}
