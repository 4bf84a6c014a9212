/*
 * Shows the text of textKey above a single button. Cancel forwards to Confirm, so the button,
 * Enter and Escape all close the dialog before onClosed runs, and a null onClosed simply closes
 * it.
 */
namespace Tumblecube.Game;

/// <summary>Says why a link leads nowhere.</summary>
internal sealed class NoticeDialog : HostDialog
{
    private readonly Action? onClosed;

    public NoticeDialog(Node root, string textKey, Action? onClosed)
        : base(root)
    {
        this.onClosed = onClosed;
        mUI.AddStall("HostNoticeTitle", 600, 760, onClose: null);
        mUI.AddShowcase("green", 128).AddMascot(0, -26, 0.56f, Mascot.Wave);
        mUI.AddCaption(textKey, Styles.Body, 0, -122, 500, 180);
        mUI.AddButton("Confirm", Hue.Green, "OK", 0, -276, 320, 100).OnClick(Confirm);
    }

    protected override void Confirm() => Finish(onClosed);

    protected override void Cancel() => Confirm();
}
