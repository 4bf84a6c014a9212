namespace Tumblecube.Game;

/// <summary>The stall that the login windows share: a picture, a few lines, and a button below them.</summary>
public abstract class AccountWindow : PopupWindow
{
    protected AccountWindow(Node root, string titleKey, string picture, string descriptionKey)
        : base(root)
    {
        mUI.AddStall(titleKey, 600, 750, onClose: () => Close());
        mUI.AddShowcase("blue", 122, picture);
        mUI.AddCaption(descriptionKey, Styles.Body, 0, -112, 500, 140);
    }

    protected Button AddLoginButton(string name, string key, Action onClick) =>
        mUI.AddButton(name, Hue.Blue, key, 0, -262, 380).OnClick(onClick);
}
