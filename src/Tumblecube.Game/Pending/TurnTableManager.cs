namespace Tumblecube.Game;

public sealed partial class TurnTableManager
{
    public static TurnTableManager Instance => World.Current.Service<TurnTableManager>();

    public void InitData()
    {
    }

    public void TryToResetTurnCount()
    {
    }

    public bool AdsTimesUseOut() => false;

    public int GetAdsCountDown() => 0;
}
