/*
 * Reports on the collecting activity; IsValid is false, so test it before relying on TargetType,
 * which names bell regardless.
 */
namespace Tumblecube.Game;

public sealed partial class CollectActivityManager
{
    public static CollectActivityManager Instance => World.Current.Service<CollectActivityManager>();

    public bool IsValid => false;

    public ECollectActivityType TargetType => ECollectActivityType.bell;

    public void CountAdd(ECollectActivityType type, int count, int x, int y)
    {
    }
}
