namespace Tumblecube.Game;

/// <summary>A dialog of the desktop host. It lies over every window, takes the pointer and the keyboard, and answers once.</summary>
internal abstract class HostDialog(Node root) : PopupWindow(root, Dimming), ITextListener
{
    private const float Dimming = 0.8f;

    public static void Show<T>(Func<Node, T> build)
        where T : HostDialog => new WindowTemplate<T>(WindowLayer.HostDialog, build).Create(PanelHelper.Instance.Node);

    void ITextListener.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Confirm();
                break;
            case Key.Escape:
                Cancel();
                break;
        }
    }

    void ITextListener.OnText(string typed)
    {
    }

    void ITextListener.OnComposition(string unfinished)
    {
    }

    void ITextListener.OnFocusLost()
    {
    }

    protected virtual void Confirm()
    {
    }

    protected virtual void Cancel()
    {
    }

    /// <summary>Closes the dialog and then answers. Only the first call counts.</summary>
    protected void Finish(Action? answer) => Close(() =>
    {
        Node.Destroy();
        answer?.Invoke();
    });

    protected override void OnShow()
    {
        base.OnShow();
        Input.Current.Focus = this;
    }

    // While anything has the focus, the windows below never see the back key.
    protected override void OnFrame() => Input.Current.Focus ??= this;

    protected override void OnHide()
    {
        base.OnHide();
        if (Input.Current.Focus == this)
        {
            Input.Current.Focus = null;
        }
    }
}
