namespace Tumblecube.Game;

/// <summary>
/// The general message box. Its texts are shown as given; a long description is drawn smaller, down to the kit's small
/// text, so that it shows whole, and only one longer still scrolls.
/// </summary>
public sealed class InfoTipWindow : PopupWindow
{
    private const float ButtonY = -310;
    private const float ButtonSpread = 128;
    private const float DescWidth = 480;
    private const float DescHeight = 256;

    /// <summary>Just below the picture; the view reaches down to just above the buttons.</summary>
    private const float DescTop = 4;

    private readonly Label mTextTitle;
    private readonly Label mTextDesc;
    private readonly ScrollView descView;
    private readonly Button mButtonConfirm;
    private readonly Button mButtonCancel;
    private Action? mAc_Confirm;
    private Action? mAc_Cancel;

    public InfoTipWindow(Node root)
        : base(root)
    {
        mUI.AddPanel(600, 840);
        var showcase = mUI.AddShowcase("blue", 164);
        showcase.AddMascot(-104, -26, 0.58f);
        showcase.AddImage("megaphone", 104, -4).Node.Add(new Pulse());
        mTextTitle = mUI.AddTitle(null, 430);
        descView = ScrollView.AddTo(mUI, 0, DescTop - (DescHeight / 2), DescWidth + 20, DescHeight);
        mTextDesc = descView.Content.AddLabel("", Styles.Body, width: DescWidth);
        mButtonConfirm = mUI.AddButton("Confirm", Hue.Green, null, 0, ButtonY, 236, 96).OnClick(() => Answer(mAc_Confirm));
        mButtonCancel = mUI.AddButton("Cancel", Hue.Teal, null, ButtonSpread, ButtonY, 236, 96).OnClick(() => Answer(mAc_Cancel));
    }

    /// <summary>Opens the box with an OK button, and the texts of two keys; a detail, if given, follows the description.</summary>
    public static void Tell(string titleKey, string descriptionKey, string detail = "") =>
        PanelHelper.Instance.ShowPanel(UIRefManager.InfoTipWindow, box => box.SetData(
            EInfoTipType.one_button,
            confirm: null,
            cancel: null,
            LanguageManager.Text(titleKey),
            detail.Length == 0 ? LanguageManager.Text(descriptionKey) : $"{LanguageManager.Text(descriptionKey)}\n\n{detail}",
            leftName: LanguageManager.Text("OK"),
            rightName: ""));

    public void SetData(
        EInfoTipType type, Action? confirm, Action? cancel, string title, string description, string leftName, string rightName)
    {
        if (Enum.IsDefined(type))
        {
            mButtonConfirm.Node.X = type == EInfoTipType.two_button ? -ButtonSpread : 0;
            mButtonCancel.Node.SetActive(type == EInfoTipType.two_button);
        }

        (mAc_Confirm, mAc_Cancel) = (confirm, cancel);
        mTextTitle.Text = title;
        mTextTitle.Node.Parent?.SetActive(title.Length > 0);
        mButtonConfirm.Label.Text = leftName;
        mButtonCancel.Label.Text = rightName;
        mTextDesc.Text = description;
        mTextDesc.Style = Styles.Body;
        for (float size = Styles.Body.Size - 1; mTextDesc.Layout.Size.Y > DescHeight && size >= Styles.Small.Size; size--)
        {
            mTextDesc.Style = Styles.Body with { Size = size };
        }

        descView.ContentHeight = Math.Max(DescHeight, mTextDesc.Layout.Size.Y);
        mTextDesc.Node.Y = -descView.ContentHeight / 2;
        descView.ScrollTo(0);
    }

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
