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
}
