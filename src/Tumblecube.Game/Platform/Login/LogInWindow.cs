namespace Tumblecube.Game;

/// <summary>Logs in or out. It stays open meanwhile, and its button follows within a second.</summary>
public sealed class LogInWindow : AccountWindow
{
    private readonly Button mButtonFacebookLogIn;

    public LogInWindow(Node root)
        : base(root, "SaveData", "profile_cloud", "SaveDataDesc") =>
        mButtonFacebookLogIn = AddLoginButton("LogIn", "LogIn", FacebookLogIn_Click);

    public static LogInWindow? Instance => World.Current.Find<LogInWindow>();

    protected override void OnShow()
    {
        base.OnShow();
        this.EverySecond(Refresh);
    }

    private static void FacebookLogIn_Click() => VornAdSDK.LogInOrOut();

    private void Refresh() => mButtonFacebookLogIn.Label.Localise(VornAdSDK.HasLoginFacebook() ? "LogOut" : "LogIn");
}
