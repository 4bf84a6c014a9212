namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>Whether a goal of plain balloons is more than those popped, on the board and in the air.</summary>
    public bool CanLaunchBalloon()
    {
        int supply = Items.Count(item => item is { itemType: EItemType.balloon, colorType: EColorType.none })
            + (BalloonLauncherWindow.Instance?.Count ?? 0);
        return mTargetList.Exists(
            target => target is { type: EItemType.balloon, color: EColorType.none } && (long)target.curNum + supply < target.destNum);
    }

    /// <summary>The empty cells that lie under no layer.</summary>
    public List<CoordinateInfo> GetBalloonTargetPos() => PlacesWhere(cell => cell is { itemIndex: NullNum, HasLayer: false });

    /// <summary>Lands a ball or a balloon in an empty cell or in the place of a cube. On anything else it is lost.</summary>
    public void TryToReplaceCubeToBalloon(int x, int y, EItemType item_type)
    {
        if (ItemAt(x, y) is null or { itemType: EItemType.cube })
        {
            ReplaceWithNewItem(x, y, item_type, canGroup: false);
            return;
        }

        // A launcher makes up for a lost balloon, but a basket has no more balls to give.
        if (item_type == EItemType.ball)
        {
            GameTargetNumReduce(EItemType.ball);
        }

        DevelopmentLog.Error($"A flying {item_type} found its cell taken");
    }
}
