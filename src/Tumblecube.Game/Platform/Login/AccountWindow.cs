namespace Tumblecube.Game;

/// <summary>The stall that the login windows share: a picture, a few lines, and a button below them.</summary>
public abstract class AccountWindow : PopupWindow
{
    protected AccountWindow(Node root, string titleKey, string picture, string descriptionKey)
        : base(root)
    {
        mUI.AddStall(titleKey, 580, 660, onClose: () => Close());
        mUI.AddBox(Boxes.Inset, 0, 115, 470, 230).Node.AddImage(picture).Node.Add(new Pulse(0.025f, 2.4f));
        mUI.AddCaption(descriptionKey, Styles.Body, 0, -80, 480, 130);
    }

    protected Button AddLoginButton(string name, string key, Action onClick) =>
        mUI.AddButton(name, Hue.Blue, key, 0, -220, 380).OnClick(onClick);
}
