/*
 * Builds the settings panel once in the constructor and brings it up to date whenever it shows.
 * The two switches are set from AudioManager's mute flags in OnShow and write back through
 * AC_Sound and AC_Music. The flag picture follows the language in SetText, and the login caption
 * is checked again and again while the window is open. The other rows hand over to another window
 * or to VornAdSDK.
 */
namespace Tumblecube.Game;

/// <summary>The lobby's settings: sound, music, language, login, rating, contact and privacy.</summary>
public sealed class SettingWindow : PopupWindow
{
    private const float Height = 860;
    private const float RowWidth = 470;
    private const float RowHeight = 96;

    /// <summary>So many clicks on the title open the debugging window.</summary>
    private const int DebugClicks = 8;

    private readonly SwitchElement mSoundSwitch;
    private readonly SwitchElement mMusicSwitch;
    private readonly Label mTextLogIn;
    private readonly Image mImageLanguage;
    /// <summary>
    /// Clicks on the title since the window was shown or the debugging window was last opened from
    /// here.
    /// </summary>
    private int mDebugCount;

    public SettingWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Setting", 600, Height, () => Close());
        mUI.AddChild("Debug", 0, (Height / 2) + 10).Resize(200, 100).OnClick(Debug_Click, sound: false);
        var switches = mUI.AddBox(Boxes.Inset, 0, 258, 510, 124).Node;
        mSoundSwitch = new SwitchElement(switches.AddChild("sound", -124, -2), "SoundSwitch", "icon_sound", AC_Sound);
        mMusicSwitch = new SwitchElement(switches.AddChild("music", 124, -2), "MusicSwitch", "icon_music", AC_Music);

        var rows = mUI.AddChild("rows", 0, -52);
        rows.Add(new Grid(new Vector2(RowWidth, 114), columns: 1));
        // No icon is given because the flag picture takes that place on the left. The label moves
        // to x = 32 and narrows to 470 - 120 = 350 to leave room for it.
        var language = AddRow(rows, "Language", Hue.Teal, icon: null, Language_Click);
        language.Label.Node.MoveTo(32, language.Label.Node.Y).Resize(RowWidth - 120, language.Label.Node.Size.Y);
        mImageLanguage = language.Face.AddEmptyImage(-182, 4, 70);
        mTextLogIn = AddRow(rows, "LogIn", Hue.Blue, "icon_user", LogIn_Click).Label;
        AddRow(rows, "SaveData", Hue.Blue, "icon_cloud", SaveData_Click).Node.SetActive(false);
        AddRow(rows, "Rate", Hue.Green, "star", Rate_Click);
        AddRow(rows, "ContactUs", Hue.Purple, "icon_mail", ContactUs_Click);

        var privacy = mUI.AddBareButton("Privacy", 0, -338, RowWidth, 64).OnClick(VornAdSDK.OpenPrivacyPolicy);
        privacy.Face.AddBox(Boxes.Tile, 0, 0, RowWidth, 64);
        privacy.Face.AddImage("icon_shield", -186, 2, 40).BaseColor = Hue.Teal.Lip;
        privacy.Face.AddCaption("PrivacyTitle", Styles.Plain(26, Hue.Teal.Lip), 30, 2, RowWidth - 120, 44);
    }

    private static AudioManager Audio => AudioManager.Instance;

    public static void OpenSelf() => PanelHelper.Instance.ShowPanel(UIRefManager.SettingWindow);

    protected override void OnShow()
    {
        base.OnShow();
        mDebugCount = 0;
        // The stored flag means muted while the switch means on, so it is inverted here and again
        // when written back. SetData does not call the switch's action, so showing the window
        // writes no setting.
        mSoundSwitch.SetData(!Audio.AudioStatus.soundIsMute);
        mMusicSwitch.SetData(!Audio.AudioStatus.musicIsMute);
        // The login state can change while the window is open, so the caption is polled instead of
        // being set once.
        this.EverySecond(() => mTextLogIn.Localise(VornAdSDK.HasLoginFacebook() ? "LogOut" : "LogIn"));
    }

    protected override void SetText() => mImageLanguage.Sprite = LanguageSwitchElement.FlagOf(LanguageManager.Instance.LanguageType);

    /// <summary>
    /// The position stays 0, 0 because the Grid on the rows node arranges the buttons.
    /// </summary>
    private static Button AddRow(Node rows, string key, Hue hue, string? icon, Action onClick) =>
        rows.AddButton(key, hue, key, 0, 0, RowWidth, RowHeight, icon).OnClick(onClick);

    private static void AC_Sound(bool bStatus) => Audio.Change(status => status.soundIsMute = !bStatus);

    private static void AC_Music(bool bStatus) => Audio.Change(status => status.musicIsMute = !bStatus);

    /// <summary>
    /// The language window runs the action it is given once it has closed; null means that nothing
    /// is to follow.
    /// </summary>
    private static void Language_Click() =>
        PanelHelper.Instance.ShowPanel(UIRefManager.LanguageSwitchWindow, window => window.SetData(null));

    private static void SaveData_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.LogInWindow);

    private static void Rate_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.RatingWindow);

    private static void LogIn_Click() => VornAdSDK.LogInOrOut();

    private static void ContactUs_Click()
    {
        VornAdSDK.OnSendMail();
        LogManager.Log("联系我们");
    }

    private void Debug_Click()
    {
        // The count rises before the comparison, so the eighth click opens the window (8 >= 8). It
        // then returns to 0, and eight more are needed. With IsAuthorsRun set, one click is
        // enough.
        if (++mDebugCount >= DebugClicks || GameMain.IsAuthorsRun)
        {
            mDebugCount = 0;
            PanelHelper.Instance.ShowPanel(UIRefManager.DebuggingWindow);
        }
    }
}
