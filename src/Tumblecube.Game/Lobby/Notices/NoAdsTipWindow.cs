namespace Tumblecube.Game;

/// <summary>Says that no video is ready. The window that asked for one stays as it was.</summary>
public sealed class NoAdsTipWindow : NoticeWindow
{
    public NoAdsTipWindow(Node root)
        : base(root, "Tips", "sleepy_screen", "noVideoText") => AddAnswer("Continue", Hue.Green, 0, Close_Click);
}
