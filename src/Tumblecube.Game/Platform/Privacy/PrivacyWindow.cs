/*
 * Builds the consent popup in its constructor: a panel with no close action, two text links and
 * one Accept button. The links only open their pages. Accept stores the consent through
 * PrivacyManager, passes it to VornAdSDK and hides the window.
 */
namespace Tumblecube.Game;

/// <summary>Asks for consent to the privacy policy and the terms. It cannot be declined: the start-up waits for it.</summary>
public sealed class PrivacyWindow : PopupWindow
{
    private const float LinkHeight = 60;
    private const float UnderlineHeight = 2;

    private static readonly Color LinkColor = Hue.Blue.Lip;

    public PrivacyWindow(Node root)
        : base(root)
    {
        mUI.AddStall("PrivacyTitle", 600, 900, onClose: null);
        mUI.AddShowcase("blue", 198, "privacy_shield");
        mUI.AddCaption("PrivacyDesc", Styles.Body, 0, -36, 500, 150);
        AddLink("Privacy", "PrivacyTitle", -152, VornAdSDK.OpenPrivacyPolicy);
        AddLink("Terms", "ButtonTerms", -214, VornAdSDK.OpenTerms);
        mUI.AddButton("Accept", Hue.Green, "ButtonAccept", 0, -336).OnClick(Accept_Click);
    }

    private void AddLink(string name, string key, float y, Action open)
    {
        // The button starts with no size. The caption's measured width then sizes both the button
        // and its underline, so they fit whatever text the key gives.
        var link = mUI.AddBareButton(name, 0, y, 0, 0).OnClick(open);
        float width = link.Face.AddCaption(key, Styles.Plain(28, LinkColor), 0, 0, 0, 0).Width;
        link.Node.Resize(width, LinkHeight);
        link.Face.AddBox(BoxStyle.Flat(LinkColor), 0, -20, width, UnderlineHeight);
    }

    private void Accept_Click()
    {
        PrivacyManager.Instance.AcceptPrivacy();
        VornAdSDK.SetPrivacy("true");
        Hide();
    }
}
