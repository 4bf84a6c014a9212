namespace Tumblecube.Game;

/// <summary>A window whose content pops up over a backdrop that dims, and blocks, everything under it.</summary>
public abstract class PopupWindow : UIBaseClass
{
    private const float CloseSeconds = 0.3f;
    private const float HandOverSeconds = 0.1f;

    private Tween? panelMotion;
    private Tween? backdropMotion;

    protected PopupWindow(Node root, float dimming = Backdrop.UsualDimming)
    {
        mBG = root.AddBackdrop(dimming);
        mUI = root.AddChild("UI");
    }

    /// <summary>Whether the close animation is running. The content takes no input meanwhile.</summary>
    private bool IsClosing { get; set; }

    protected Node mBG { get; }

    /// <summary>What pops up; the layout goes under it.</summary>
    protected Node mUI { get; }

    protected override void OnShow()
    {
        IsClosing = false;
        mUI.IsInteractive = true;
        mBG.Alpha = 0;
        panelMotion = Utils.UI_Open(mUI);
        backdropMotion = mBG.TweenAlpha(1, CloseSeconds / 2);
    }

    protected override void OnHide() => StopMotion();

    /// <summary>Plays the close animation, hides the window, and then runs the action. A call while closing does nothing.</summary>
    protected void Close(Action? then = null)
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        mUI.IsInteractive = false;
        StopMotion();
        backdropMotion = mBG.TweenAlpha(0, CloseSeconds).SetEase(Ease.InCubic);
        panelMotion = Utils.UI_Close(mUI, () =>
        {
            Hide();
            then?.Invoke();
        });
    }

    /// <summary>Stops taking input at once, and hides a moment later, when what follows has covered the window.</summary>
    protected void HideSoon()
    {
        IsClosing = true;
        mUI.IsInteractive = false;
        After(HandOverSeconds, Hide);
    }

    /// <summary>Cuts the open animation short, leaving the content in its final place.</summary>
    protected void SkipOpening() => panelMotion?.Kill(complete: true);

    private void StopMotion()
    {
        panelMotion?.Kill();
        backdropMotion?.Kill();
    }
}
