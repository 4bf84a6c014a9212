/*
 * Joins the player's account to two other sides. Login, logout and questions about the account go
 * to the host by method name, while changes of the player's record go to CloudStorage as JSON
 * text. The update methods send only the fields that they name, taking the member names from
 * UserField, so renaming a member there also changes what is sent. Without a host, the login calls
 * do nothing and the player counts as logged out.
 */
using System.Text.Json.Nodes;

namespace Tumblecube.Game;

// The login, and the updates of single fields of the cloud record that it unlocks.
public static partial class VornAdSDK
{
    /// <summary>Whether the player has logged in by either kind of login.</summary>
    public static bool IsLoggedIn => HasLoginFacebook() || HasAppleLogin();

    /// <summary>
    /// Asks the host anew on each call and keeps no answer. Only a 1 counts as logged in, so a
    /// missing host, which gives 0, means no.
    /// </summary>
    public static bool HasLoginFacebook() => Host.Ask(HostMethod.IsLoggedIn);

    /// <summary>
    /// Only starts the attempt. The outcome comes later as the message
    /// HostMessage.UserLogInSuccess, which is also sent for a failure.
    /// </summary>
    public static void FacebookLogin() => Host.Call(HostMethod.LogIn);

    /// <summary>Logs out and forgets the account, so that later changes no longer reach its cloud record.</summary>
    public static void FacebookLogOut()
    {
        Host.Call(HostMethod.LogOut);
        GameInterfaceManager.Instance.FacebookID = "";
        GameInterfaceManager.Instance.FacebookName = "";
    }

    public static void LogInOrOut()
    {
        // Looks at the host's login alone and not at IsLoggedIn, as that is the one that the two
        // branches can change.
        if (HasLoginFacebook())
        {
            FacebookLogOut();
        }
        else
        {
            FacebookLogin();
        }
    }

    /// <summary>The account as "id|name".</summary>
    public static string GetSelfFacebookInfo() => Host.AskText(HostMethod.GetAccount);

    public static void OnFollowFacebook() => Host.Call(HostMethod.Follow);

    /// <summary>No host has the second kind of login.</summary>
    public static bool HasShowAppleLogin() => false;

    /// <inheritdoc cref="HasShowAppleLogin"/>
    public static bool HasAppleLogin() => false;

    /// <inheritdoc cref="HasShowAppleLogin"/>
    public static string GetSelfAppleInfo() => "";

    /// <inheritdoc cref="HasShowAppleLogin"/>
    public static void OnAppleLogin()
    {
    }

    /// <inheritdoc cref="HasShowAppleLogin"/>
    public static void OnAppleLogOut()
    {
    }

    /// <summary>
    /// Starts a read of the ranking and hands nothing back to the caller.
    /// </summary>
    public static void onRank() => CloudStorage.Instance.ReadRank();

    public static void UpdateGoldCount(int nGoldCount) => Update(nameof(UserField.GoldCount), nGoldCount);

    public static void UpdateRandomProp1(int nCount) => Update(nameof(UserField.RandomProp1), nCount);

    public static void UpdateRandomProp2(int nCount) => Update(nameof(UserField.RandomProp2), nCount);

    public static void UpdateRandomProp3(int nCount) => Update(nameof(UserField.RandomProp3), nCount);

    /// <summary>
    /// The three GameProp fields are separate from the RandomProp fields above, although the method
    /// names differ by one word.
    /// </summary>
    public static void UpdateProp1(int nCount) => Update(nameof(UserField.GameProp1), nCount);

    public static void UpdateProp2(int nCount) => Update(nameof(UserField.GameProp2), nCount);

    public static void UpdateProp3(int nCount) => Update(nameof(UserField.GameProp3), nCount);

    public static void UpdateHasRate(int nValue) => Update(nameof(UserField.HasRate), nValue);

    public static void UpdateHasRemoveAd(int nValue) => Update(nameof(UserField.HasRemoveAds), nValue);

    public static void UpdateStarNum(int starNum) => Update(nameof(UserField.StarNumber), starNum);

    /// <summary>
    /// The one single-field update that sends a text; the others send whole numbers.
    /// </summary>
    public static void UpdateLifeTime(string strLifeTime) => Update(nameof(UserField.LifeTime), strLifeTime);

    /// <summary>
    /// Sends the result of one level, wrapped in an object of its own, so the field's value is
    /// nested: the level's member stands inside Level_StarCount.
    /// </summary>
    public static void UpdateLevelStarCount(int nLevel, int nStarCount, int nScore) =>
        Update(nameof(UserField.Level_StarCount), new JsonObject([new CloudLevelResult(nLevel, nStarCount, nScore).Member]));

    /// <summary>
    /// Puts the three values into one update, so they travel together rather than as three separate
    /// calls. StarNumber is the same field that UpdateStarNum writes alone.
    /// </summary>
    public static void UpdateProgress(int nProgress, int starNum, int nStarCount) => CloudStorage.Instance.UpdateUser(
        new JsonObject
        {
            [nameof(UserField.UserProgress)] = nProgress,
            [nameof(UserField.StarNumber)] = starNum,
            [nameof(UserField.StarCount)] = nStarCount,
        }.ToJsonString());

    /// <summary>
    /// Wraps one value in an object with one member: UpdateGoldCount(250) sends {"GoldCount":250}.
    /// Numbers and texts both turn into a JsonNode implicitly, so one method serves both.
    /// </summary>
    private static void Update(string member, JsonNode value) =>
        CloudStorage.Instance.UpdateUser(new JsonObject { [member] = value }.ToJsonString());
}
