/*
 * A service reached through the current world; CanWatchAds agrees for paying and other players
 * alike.
 */
namespace Tumblecube.Game;

public sealed partial class AddMovesManager
{
    public static AddMovesManager Instance => World.Current.Service<AddMovesManager>();

    public void InitData()
    {
    }

    public void TryToResetCount()
    {
    }

    public void AddCount()
    {
    }

    public bool CanWatchAds(bool isPaying) => true;
}
