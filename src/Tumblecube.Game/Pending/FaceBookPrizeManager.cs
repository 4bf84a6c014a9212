namespace Tumblecube.Game;

public sealed partial class FaceBookPrizeManager
{
    public static FaceBookPrizeManager Instance => World.Current.Service<FaceBookPrizeManager>();

    public void InitData()
    {
    }
}
