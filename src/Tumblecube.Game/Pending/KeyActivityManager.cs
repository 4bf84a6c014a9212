/*
 * A service for the key activity that reports nothing in progress.
 */
namespace Tumblecube.Game;

public sealed partial class KeyActivityManager
{
    public static KeyActivityManager Instance => World.Current.Service<KeyActivityManager>();

    public void InitData()
    {
    }

    /// <summary>
    /// Unlike the daily activity's method of this name, it has no out values, only the answer
    /// false.
    /// </summary>
    public bool GetCollectInfo() => false;

    public void TryToClearActivity()
    {
    }

    public void TryToRestart()
    {
    }

    public bool CanGetPrize() => false;

    public int GetProgress_Old() => 0;

    public int GetCountDown() => -1;

    public void GameVictory()
    {
    }
}
