/*
 * Answers for the social prize; all three checks give false, so neither the prize nor its button
 * is offered.
 */
namespace Tumblecube.Game;

public sealed partial class FaceBookPrizeManager
{
    public static FaceBookPrizeManager Instance => World.Current.Service<FaceBookPrizeManager>();

    public void InitData()
    {
    }

    public bool CanPopPrizeUI() => false;

    public bool CanShowPrizeButton() => false;

    public bool HasGetPrize() => false;

    public void PopPrizeUI()
    {
    }
}
