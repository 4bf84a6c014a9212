namespace Tumblecube.Game;

// The routes along which items fall: one for each line of the board, spliced through the gates.
public sealed partial class GamePlay
{
    /// <summary>The first path that holds a cell, and the cell's place on it; both are 0 when there is none.</summary>
    public bool GetPathInfoByPos(CoordinateInfo pos, out int pathIndex, out int posInPath)
    {
        for (pathIndex = 0; pathIndex < status.dropPathList.Count; pathIndex++)
        {
            posInPath = status.dropPathList[pathIndex].IndexOf(pos);
            if (posInPath >= 0)
            {
                return true;
            }
        }

        DevelopmentLog.Error($"仅在编辑器下输出，获取路径信息失败：{pos.x} {pos.y}");
        (pathIndex, posInPath) = (0, 0);
        return false;
    }

    /// <summary>Writes a place, and where it lies on the drop paths, into an item. The grid is not touched.</summary>
    public void PlaceOnPath(ItemInfo item, CoordinateInfo place)
    {
        (item.x, item.y) = place;
        (item.pathIndex, item.curPosInPath) =
            CellAt(place) is not null && GetPathInfoByPos(place, out int path, out int position) ? (path, position) : (NullNum, 0);
        item.destPosInPath = item.curPosInPath;
    }

    /// <summary>The first path whose head is in a place's column, and the place's negative position above that head.</summary>
    private bool GetPathInfo_DropItem(CoordinateInfo pos, out int pathIndex, out int posInPath)
    {
        int found = status.dropPathList.FindIndex(path => path[0].x == pos.x);
        (pathIndex, posInPath) = found < 0 ? (0, 0) : (found, status.dropPathList[found][0].y - pos.y);
        return found >= 0;
    }

    private void GetDropPath(EDir dir)
    {
        var columns = Enumerable.Range(mBorder.xMin, mBorder.Width);
        var rows = Enumerable.Range(mBorder.yMin, mBorder.Height);
        var beforeEachLine = dir switch
        {
            EDir.up => columns.Select(x => new CoordinateInfo(x, mBorder.yMin - 1)),
            EDir.down => columns.Select(x => new CoordinateInfo(x, mBorder.yMax + 1)),
            EDir.right => rows.Select(y => new CoordinateInfo(mBorder.xMin - 1, y)),
            EDir.left => rows.Select(y => new CoordinateInfo(mBorder.xMax + 1, y)),
            _ => [],
        };
        status.dropPathList.Clear();
        status.dropPathList.AddRange(beforeEachLine.Select(start => GetPath(start, dir)).Where(path => path.Count > 0));
    }

    /// <summary>The cells that follow a place, across gaps and through gates. Loading has refused gates that loop.</summary>
    private List<CoordinateInfo> GetPath(CoordinateInfo pos, EDir dir)
    {
        List<CoordinateInfo> path = [];
        for (pos = pos.Toward(dir); mBorder.Contains(pos.x, pos.y); pos = pos.Toward(dir))
        {
            if (CellAt(pos) is not { } cell)
            {
                continue;
            }

            if (cell.tpType == ETpType.tpOut)
            {
                break;
            }

            path.Add(pos);
            if (cell.tpType == ETpType.tpIn)
            {
                if (CellAt(cell.tpDestPos)?.tpTag != cell.tpTag + 1)
                {
                    break;
                }

                pos = cell.tpDestPos;
                path.Add(pos);
            }
        }

        return path;
    }

    /// <summary>Whether an item may take the next step of its path now. One of 2 x 2 only falls straight down; larger ones never.</summary>
    private bool GetNextPos(ItemInfo item, out CoordinateInfo next)
    {
        var path = status.dropPathList[item.pathIndex];
        bool hasNext = item.destPosInPath + 1 < path.Count;
        next = hasNext ? path[item.destPosInPath + 1] : default;
        return hasNext && RequireCell(next).IsFree && item.itemSize switch
        {
            1 => true,
            2 => next == item.Position.Toward(EDir.down) && CellAt(next.Toward(EDir.right)) is { IsFree: true },
            _ => false,
        };
    }
}
