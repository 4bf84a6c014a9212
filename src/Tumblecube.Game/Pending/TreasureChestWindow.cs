namespace Tumblecube.Game;

public sealed partial class TreasureChestWindow : UIBaseClass
{
    public enum EPrizeType
    {
        progressPrize,
        starPrize,
    }

    public void SetData(EPrizeType type, Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<TreasureChestWindow> TreasureChestWindow { get; } = new(WindowLayer.Reward, _ => new());
}
