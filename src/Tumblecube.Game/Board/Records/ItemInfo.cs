namespace Tumblecube.Game;

/// <summary>One item on the board. <see cref="Utils.GetItemInfo"/> makes it with its kind's defaults.</summary>
public sealed class ItemInfo
{
    /// <summary>The item's identity: its place in the board's item list, which no other item of the level will have.</summary>
    public int index;

    /// <summary>The drop path that the item stands on, or -1.</summary>
    public int pathIndex = GamePlay.NullNum;

    /// <summary>The place on that path of the item's cell, and the place that its view has reached.</summary>
    public int destPosInPath, curPosInPath;

    /// <summary>The item's cell; the lower left one of a big item.</summary>
    public int x, y;

    /// <summary>The view is still on its way to the item's cell.</summary>
    public bool isDropping;

    public EItemType itemType;
    public EColorType colorType;
    public bool colorIsFixed = true;
    public bool hasBell;
    public EDir dir;
    public EOpenStatus openStatus;

    /// <summary>The turns left on a time bomb.</summary>
    public int timeBombNum;

    public ETargetComputingMode computingMode;
    public EItemScoreMode scoreMode;

    /// <summary>The colours that a many-coloured obstacle still needs.</summary>
    public List<EColorType> windmillColor = [], huoJianColor = [], dieHanTaColor = [], paintBoxColor = [];

    /// <summary>The pins left standing.</summary>
    public int bowlingNum = 10;

    public bool hasBread, hasCake;

    /// <summary>The hits taken in an unbroken run of turns.</summary>
    public int seriesHitCount;

    public ERocketType rocketType;
    public int hitPoint;

    /// <summary>The charges that have reached a big rocket.</summary>
    public int rocketPower;

    public bool canDrop, canSwapPos, canInfectByVirus, canDestroyByProp, canDestroyByNearClear, canRandom;

    /// <summary>The side of the square of cells that the item covers.</summary>
    public int itemSize = 1;

    public bool canGroup = true;

    /// <summary>The size of the item's group, from which its view takes its hint.</summary>
    public int groupSize;

    /// <summary>The last frame in which the item ignores hits, and how far ahead of itself a hit sets that frame.</summary>
    public int invincibleFrame, invincibleOffset;

    /// <summary>The item was hit, or fell, during this turn.</summary>
    public bool hitInRound, dropInRound;

    public int itemScore;
    public bool hasAddInCementBombList;

    public CoordinateInfo Position => new(x, y);

    /// <summary>The centre of the item's square, in board units.</summary>
    public Vector3 GetWorldPos() => GamePlay.CellCenter(x, y, itemSize);
}
