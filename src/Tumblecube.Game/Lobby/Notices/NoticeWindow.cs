namespace Tumblecube.Game;

/// <summary>A small stall with a picture and a few words, over one or two buttons.</summary>
public abstract class NoticeWindow : PopupWindow
{
    private const float ButtonY = -206;

    protected NoticeWindow(Node root, string? titleKey, string picture, string textKey, bool hasCloseButton = true)
        : base(root)
    {
        mTextTitle = mUI.AddStall(titleKey, 600, 620, hasCloseButton ? Close_Click : null);
        mUI.AddImage("fx_glow", 0, 112, 280).BaseColor = Palette.Gold.WithAlpha(0.6f);
        mUI.AddImage(picture, 0, 112, 180);
        mUI.AddCaption(textKey, Styles.Plain(30), 0, -62, 490, 140);
    }

    protected Label mTextTitle { get; }

    /// <summary>Adds a button, named by its text key, on the left (-1), in the middle (0) or on the right (1).</summary>
    protected void AddAnswer(string key, Hue hue, int side, Action onClick) =>
        mUI.AddButton(key, hue, key, side * 132, ButtonY, side == 0 ? 320 : 248, 100).OnClick(onClick);

    protected void Close_Click() => Close();
}
