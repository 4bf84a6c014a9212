namespace Tumblecube.Game;

/// <summary>What the board asks about the bell-collecting activity. No such activity is ever run, so no cube carries a bell.</summary>
public sealed class CollectActivityManager
{
    public static CollectActivityManager Instance => World.Current.Service<CollectActivityManager>();

    public bool IsValid => false;

    public int Progress => 0;

    public ECollectActivityType TargetType => ECollectActivityType.bell;

    /// <summary>The board reports each collected bell here; with no activity there is nothing to add it to.</summary>
    public void CountAdd(ECollectActivityType type, int count, int x, int y)
    {
    }
}
