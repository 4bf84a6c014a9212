/*
 * Carries out the game's requests by method name. AskText and AskNumber answer at once, from
 * constants, the settings and the stored account. Call returns nothing: where the player must
 * decide, it opens a dialog, and the outcome goes back later as a message through Host.Send. A
 * name that is not handled is logged by Call and answered with empty text or 0 by the other two.
 */
using System.Globalization;

namespace Tumblecube.Game;

/// <summary>
/// The host of the desktop edition. It shows no ads, takes no money and sends no analytics, and says so where a player
/// would expect otherwise; the rewards are given all the same.
/// </summary>
/// <param name="openLink">Opens an address with the system's browser or mail program, and answers whether it could.</param>
public sealed class DesktopHost(Func<string, bool> openLink) : IHost
{
    private const string PackageName = "tumblecube.desktop";
    private const int VersionCode = 1;

    private static PlatformSettings Settings => PlatformSettings.Current;

    /// <summary>
    /// A case whose guard fails falls to the default, so InitSdk outside the editor mode is merely
    /// logged.
    /// </summary>
    public void Call(string method, params ReadOnlySpan<object> arguments)
    {
        switch (method)
        {
            case HostMethod.InitSdk when GameMain.IsEditorMode:
                // Or a test play at progress 0 would lead into the first level.
                Host.Send(HostMessage.DontEnterFirstLv);
                break;
            case HostMethod.PlayVideo:
                HostDialog.Show(root => new IntervalDialog(root, () => Host.Send(HostMessage.PlayVideoComplete)));
                break;
            // Matches exactly one boxed int. Any other arguments end in the log, and no purchase
            // message is sent.
            case HostMethod.Buy when arguments is [int id]:
                Sell(id);
                break;
            case HostMethod.LogIn:
                HostDialog.Show(root => new LoginDialog(root, EndLogin));
                break;
            case HostMethod.LogOut:
                DesktopAccount.LogOut();
                break;
            case HostMethod.Follow:
                // The message goes out once the link has opened; otherwise the notice dialog is
                // given the same action.
                Open(Settings.FollowAddress, "HostNoFollow", then: () => Host.Send(HostMessage.FaceBookPrize_CallBack));
                break;
            case HostMethod.Rate:
                Open(Settings.RateAddress, "HostNoRate");
                break;
            case HostMethod.SendMail:
                Open(Settings.MailAddress, "HostNoMail");
                break;
            case HostMethod.OpenPrivacyPolicy:
                Open(Settings.PrivacyAddress, "HostNoPage");
                break;
            case HostMethod.OpenTerms:
                Open(Settings.TermsAddress, "HostNoPage");
                break;
            case HostMethod.Exit:
                World.Current.RequestQuit();
                break;
            default:
                // A span cannot be used with LINQ, hence the copy. The invariant culture keeps 0.5
                // from being logged as "0,5" on some systems.
                var values = arguments.ToArray().Select(value => Convert.ToString(value, CultureInfo.InvariantCulture));
                LogManager.Log($"Host: {method}({string.Join(", ", values)})");
                break;
        }
    }

    public string AskText(string method, params ReadOnlySpan<object> arguments) => method switch
    {
        HostMethod.GetPackageName => PackageName,
        HostMethod.GetAccount => DesktopAccount.Text,
        HostMethod.GetOnlineParam when arguments is [string key] && Settings.RemoteValues.TryGetValue(key, out var value) =>
            value.Text,
        _ => "",
    };

    /// <summary>
    /// Yes-or-no questions are answered as 1 or 0. A guard that fails ends at 0, as do "hasNative"
    /// and "hasIcon", which are not listed.
    /// </summary>
    public int AskNumber(string method, params ReadOnlySpan<object> arguments) => method switch
    {
        HostMethod.GetAppVersionCode => VersionCode,
        HostMethod.HasVideo => 1,
        HostMethod.IsLoggedIn when DesktopAccount.IsLoggedIn => 1,
        HostMethod.HasShowPrivacyWindow when Settings.AskPrivacyConsent => 1,
        _ => 0,
    };

    /// <summary>
    /// An id without a shop item is answered as a cancelled purchase, so the request still ends
    /// with a message.
    /// </summary>
    private static void Sell(int id)
    {
        if (PlayerDataManager.FindItem(id) is { } item)
        {
            HostDialog.Show(root => new PurchaseDialog(root, item, EndPurchase));
        }
        else
        {
            EndPurchase(confirmed: false);
        }

        // Takes the id from the enclosing call, so the message names the item asked for: id 3 is
        // sent as "3".
        void EndPurchase(bool confirmed) =>
            Host.Send(confirmed ? HostMessage.BuyCoinsOk_CallBack : HostMessage.BuyCoinsCancel, WholeNumber.Format(id));
    }

    /// <summary>
    /// A null name leaves the stored account as it was and reports failure. Otherwise the account
    /// is stored before the message is sent, so that its receiver can already read it.
    /// </summary>
    private static void EndLogin(string? name)
    {
        if (name is not null)
        {
            DesktopAccount.LogIn(name);
        }

        Host.Send(HostMessage.UserLogInSuccess, name is null ? HostMessage.Failed : "true");
    }

    /// <summary>Opens a web or mail address; for any other, or none, shows the notice instead.</summary>
    private void Open(string address, string noticeKey, Action? then = null)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            && openLink(link.AbsoluteUri))
        {
            then?.Invoke();
        }
        else
        {
            HostDialog.Show(root => new NoticeDialog(root, noticeKey, then));
        }
    }
}
