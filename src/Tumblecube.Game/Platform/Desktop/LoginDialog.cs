namespace Tumblecube.Game;

/// <summary>Asks for a player name. It answers null when the player backs out.</summary>
internal sealed class LoginDialog : HostDialog
{
    private const int LongestName = 20;

    private readonly Action<string?> onAnswered;
    private readonly TextField nameField;

    public LoginDialog(Node root, Action<string?> onAnswered)
        : base(root)
    {
        this.onAnswered = onAnswered;
        mUI.AddStall("HostLoginName", 580, 680, Cancel);
        mUI.AddImage("profile_cloud", 0, 160, 220);
        bool isLocal = PlatformSettings.Current.ServerAddress.Length == 0;
        mUI.AddCaption(isLocal ? "HostLoginLocal" : "HostLoginServer", Styles.Body, 0, 5, 480, 130);
        nameField = mUI.AddTextField("Name", 0, -110, 440, 72, TextAlign.Centre);
        nameField.MaxLength = LongestName;
        nameField.Submitted += Confirm;
        mUI.AddButton("Confirm", Hue.Green, "LogIn", 0, -230).OnClick(Confirm);
    }

    protected override void OnShow()
    {
        base.OnShow();
        nameField.TakeFocus();
    }

    protected override void Confirm()
    {
        string name = DesktopAccount.Tidy(nameField.Text);
        if (name.Length > 0)
        {
            Finish(() => onAnswered(name));
            return;
        }

        nameField.TakeFocus();
        nameField.Node.Parent?.KillTweens(complete: true);
        nameField.Node.Parent?.ShakePosition(0.3f, new Vector2(12, 0));
    }

    protected override void Cancel() => Finish(() => onAnswered(null));
}
