/*
 * Groups the calls that go out to services beyond the game.
 */
namespace Tumblecube.Game;

public sealed partial class GameInterfaceManager
{
    /// <summary>
    /// The page name goes to the ad SDK unchanged.
    /// </summary>
    public void PlayVideoAds(string strPageName) => VornAdSDK.PlayVideo(strPageName);

    public void Receive(string message, string text)
    {
    }

    public void AddUser()
    {
    }

    public void UpdateProgress(string text)
    {
    }

    public void UpdateFBRankScore(RankList ranking)
    {
    }

    public void ClearRankScore()
    {
    }
}
