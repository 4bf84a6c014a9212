namespace Tumblecube.Game;

/// <summary>Says that there is a new version. Its update button only clicks.</summary>
public sealed class NewVersionTipWindow : NoticeWindow
{
    public NewVersionTipWindow(Node root)
        : base(root, "NewVersion", "feature_gift", "NewVersionText")
    {
        AddAnswer("NotUpdated", Hue.Teal, -1, Close_Click);
        AddAnswer("Update", Hue.Green, 1, () => { });
    }
}
