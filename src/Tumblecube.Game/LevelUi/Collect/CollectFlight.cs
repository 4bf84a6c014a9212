namespace Tumblecube.Game;

/// <summary>One item on its way to a target slot.</summary>
internal abstract class CollectFlight : Component
{
    protected static float ItemScale => GamePlay.mGameStatus.itemScale;

    public void Launch(CollectRoute route) => Fly(route).OnComplete(() => ArrivalToDestPos(route));

    /// <summary>Draws the item and sets it off. It arrives when the returned tween ends.</summary>
    protected abstract Tween Fly(CollectRoute route);

    /// <summary>The control point of a curve that first dips to the given height and then makes for its end.</summary>
    protected Vector3 Dip(Vector3 end, float y) => new(float.Lerp(Node.X, end.X, 0.25f), y, 0);

    private void ArrivalToDestPos(CollectRoute route)
    {
        // A flight that was called off lives on until the end of the step.
        if (!Node.IsDoomed)
        {
            route.Window.ItemArrival(route.Info);
            Node.Destroy();
        }
    }
}
