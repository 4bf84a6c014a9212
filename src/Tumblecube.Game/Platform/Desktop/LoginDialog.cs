/*
 * Collects a name and answers through Finish, so the dialog is gone before onAnswered runs. The
 * button, the field's Submitted event and Enter lead to Confirm; the stall's close handler and
 * Escape lead to Cancel.
 */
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
        mUI.AddStall("HostLoginName", 600, 840, Cancel);
        mUI.AddShowcase("blue", 168, "profile_cloud");
        bool isLocal = PlatformSettings.Current.ServerAddress.Length == 0;
        mUI.AddCaption(isLocal ? "HostLoginLocal" : "HostLoginServer", Styles.Body, 0, -56, 500, 130);
        nameField = mUI.AddTextField("Name", 0, -172, 440, 72, TextAlign.Centre);
        nameField.MaxLength = LongestName;
        nameField.Submitted += Confirm;
        mUI.AddButton("Confirm", Hue.Green, "LogIn", 0, -300).OnClick(Confirm);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Must follow the base call, which focuses the dialog itself. In the other order the
        // dialog would take the focus back, and it ignores typed text.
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
        // Ends a shake that is still running at its final position, so that repeated empty answers
        // don't shift the parent.
        nameField.Node.Parent?.KillTweens(complete: true);
        nameField.Node.Parent?.ShakePosition(0.3f, new Vector2(12, 0));
    }

    protected override void Cancel() => Finish(() => onAnswered(null));
}
