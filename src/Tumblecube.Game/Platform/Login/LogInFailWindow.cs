/*
 * Creates a button for each kind of login and lets SetData show the one that matches the failure,
 * with Facebook as the starting choice. A click closes the window and tries that login again.
 */
namespace Tumblecube.Game;

/// <summary>Says that a login failed, and offers another try.</summary>
public sealed class LogInFailWindow : AccountWindow
{
    private readonly Button mButtonFacebookLogIn;
    private readonly Button mButtonIOSLogIn;

    public LogInFailWindow(Node root)
        : base(root, "TryAgain2", "profile_cloud_sad", "LogInFailDesc")
    {
        mButtonFacebookLogIn = AddLoginButton("LogIn", "LogIn", () => Retry(VornAdSDK.HasLoginFacebook, VornAdSDK.FacebookLogin));
        mButtonIOSLogIn = AddLoginButton("DeviceLogIn", "LogIn_IOS", () => Retry(VornAdSDK.HasAppleLogin, VornAdSDK.OnAppleLogin));
        SetData(ELogInFailType.facebook);
    }

    public static LogInFailWindow? Instance => World.Current.Find<LogInFailWindow>();

    public void SetData(ELogInFailType t)
    {
        // An undefined value would match neither button and hide both, so it leaves the present
        // choice standing.
        if (Enum.IsDefined(t))
        {
            mButtonFacebookLogIn.Node.SetActive(t == ELogInFailType.facebook);
            mButtonIOSLogIn.Node.SetActive(t == ELogInFailType.ios);
        }
    }

    private void Retry(Func<bool> isLoggedIn, Action logIn) => Close(() =>
    {
        // Asked in the close callback and not at the click, so a login that came through by then
        // isn't started again.
        if (!isLoggedIn())
        {
            logIn();
        }
    });
}
