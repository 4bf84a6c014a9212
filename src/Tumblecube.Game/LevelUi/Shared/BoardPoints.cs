namespace Tumblecube.Game;

/// <summary>Finds the board's points in the windows that lie over it.</summary>
public static class BoardPoints
{
    extension(Node frame)
    {
        /// <summary>The local point that lies over a point of the board.</summary>
        public Vector3 PointOver(Vector3 boardPoint) => frame.PointAt(GamePlay.Instance.mGameCamera.WorldToScreen(boardPoint));

        /// <summary>The local point that lies over the centre of an item's cell.</summary>
        public Vector3 PointOver(ItemInfo item) => frame.PointOver(GamePlay.CellCenter(item.x, item.y));

        public Vector3 PointAt(Vector2 screenPoint) => frame.ScreenToLocal(screenPoint).WithZ();
    }

    /// <summary>Flies from where the node stands along a quadratic curve, at an even pace unless another ease is set.</summary>
    public static ValueTween TweenCurve(this Node node, Vector3 control, Vector3 end, float duration)
    {
        var start = node.Position;
        return node.TweenProgress(duration, t => node.Position = BezierUtils.GetPosition(t, start, control, end)).SetEase(Ease.Linear);
    }
}
