namespace Tumblecube.Game;

/// <summary>A stall with a picture and a few words, over one or two buttons.</summary>
public abstract class NoticeWindow : PopupWindow
{
    private const float ButtonY = -262;

    protected NoticeWindow(Node root, string? titleKey, string picture, string textKey, bool hasCloseButton = true)
        : base(root)
    {
        mTextTitle = mUI.AddStall(titleKey, 600, 740, hasCloseButton ? Close_Click : null);
        mUI.AddShowcase("purple", 118, picture);
        mUI.AddCaption(textKey, Styles.Plain(30), 0, -118, 500, 140);
    }

    protected Label mTextTitle { get; }

    /// <summary>Adds a button, named by its text key, on the left (-1), in the middle (0) or on the right (1).</summary>
    protected void AddAnswer(string key, Hue hue, int side, Action onClick) =>
        mUI.AddButton(key, hue, key, side * 132, ButtonY, side == 0 ? 320 : 244, 100).OnClick(onClick);

    protected void Close_Click() => Close();
}
