namespace Tumblecube.Game;

/// <summary>Asks whether to leave the game. Everything is stored as it changes, so leaving is the host's work alone.</summary>
public sealed class ExitConfirmWindow : NoticeWindow
{
    public ExitConfirmWindow(Node root)
        : base(root, titleKey: null, "fair_teddy", "exitText", hasCloseButton: false)
    {
        AddAnswer("Exit", Hue.Rose, -1, VornAdSDK.onExit);
        AddAnswer("Cancel", Hue.Green, 1, Close_Click);
    }

    protected override void SetText() => mTextTitle.SetKey("Exit", text => text + "?");
}
