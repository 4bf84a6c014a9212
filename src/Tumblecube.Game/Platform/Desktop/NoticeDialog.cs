namespace Tumblecube.Game;

/// <summary>Says why a link leads nowhere.</summary>
internal sealed class NoticeDialog : HostDialog
{
    private readonly Action? onClosed;

    public NoticeDialog(Node root, string textKey, Action? onClosed)
        : base(root)
    {
        this.onClosed = onClosed;
        mUI.AddStall("HostNoticeTitle", 580, 470, onClose: null);
        mUI.AddCaption(textKey, Styles.Body, 0, 35, 480, 190);
        mUI.AddButton("Confirm", Hue.Green, "OK", 0, -135, 260, 96).OnClick(Confirm);
    }

    protected override void Confirm() => Finish(onClosed);

    protected override void Cancel() => Confirm();
}
