/*
 * Builds new items from a table of traits per kind. GetItemInfo fetches the kind's row from
 * TraitsOf, spreads its Can flags over the item's separate booleans, and copies score, size and
 * guard frames; HasParts selects the target and score modes together. Four kinds then receive a
 * list of colours. Index and position keep their initial values, so the caller must set them.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

public static partial class Utils
{
    /// <summary>
    /// Each basic ability has a bit of its own, so a row can join them with | and GetItemInfo can
    /// test them singly.
    /// </summary>
    [Flags]
    private enum Can
    {
        /// <summary>
        /// Only for rows: HasFlag with a zero value is true for every item.
        /// </summary>
        Nothing = 0,
        Fall = 1,
        Swap = 2,
        BeInfected = 4,
        BeBlasted = 8,
        BeNudged = 16,
        BeDrawn = 32,
        BeHit = BeBlasted | BeNudged,
        /// <summary>
        /// Leaves out both ways of being hit, so rockets, bombs and colour balls get false for
        /// canDestroyByProp and canDestroyByNearClear; the cube's row adds BeBlasted itself.
        /// </summary>
        BeAPiece = Fall | Swap | BeInfected | BeDrawn,
    }

    /// <summary>A new item with its kind's defaults. Hit points are not among them: they come from the level.</summary>
    public static ItemInfo GetItemInfo(EItemType type)
    {
        var traits = TraitsOf(type);
        var item = new ItemInfo
        {
            itemType = type,
            canDrop = traits.Can.HasFlag(Can.Fall),
            canSwapPos = traits.Can.HasFlag(Can.Swap),
            canInfectByVirus = traits.Can.HasFlag(Can.BeInfected),
            canDestroyByProp = traits.Can.HasFlag(Can.BeBlasted),
            canDestroyByNearClear = traits.Can.HasFlag(Can.BeNudged),
            canRandom = traits.Can.HasFlag(Can.BeDrawn),
            itemScore = traits.Score,
            itemSize = traits.Size,
            invincibleOffset = traits.GuardFrames,
            computingMode = traits.HasParts ? ETargetComputingMode.special : ETargetComputingMode.destroy,
            scoreMode = traits.HasParts ? EItemScoreMode.hit : EItemScoreMode.destroy,
        };
        // Other kinds keep the empty lists that ItemInfo starts with. The windmill gets colours
        // too, yet its row leaves HasParts false, so it keeps the destroy modes.
        switch (type)
        {
            case windmill:
                item.windmillColor = FourColors();
                break;
            case huoJian:
                item.huoJianColor = FourColors();
                break;
            case dieHanTa:
                item.dieHanTaColor = FourColors();
                break;
            case paint_box:
                // The same four colours as FourColors, but in a different order.
                item.paintBoxColor = [EColorType.blue, EColorType.red, EColorType.green, EColorType.yellow];
                break;
        }

        return item;
    }

    /// <summary>
    /// Makes a new list at each call, so that striking a colour off one item's list leaves other
    /// items alone.
    /// </summary>
    private static List<EColorType> FourColors() => [EColorType.red, EColorType.yellow, EColorType.green, EColorType.blue];

    /// <summary>
    /// A kind without a row gets no abilities and no score, but still size 1. GuardFrames counts
    /// from the frame of a hit: after a hit in frame 100, 10 ignores hits through frame 110, 0
    /// through frame 100, and -1 only through 99, so another hit in the same frame still lands.
    /// </summary>
    private static ItemTraits TraitsOf(EItemType type) => type switch
    {
        rocket or bomb => new(Can.BeAPiece, 100),
        colorBall => new(Can.BeAPiece, 200),
        cube => new(Can.BeAPiece | Can.BeBlasted, 10),
        balloon or nanGua or paintedEggshell or candy or ufo or magicPotion or lockObj or jelly or propBox or flower or ball
            or ball_basket => new(Can.Fall | Can.Swap | Can.BeHit, 50),
        box or cage or virus or clock or shelf or mouse or cementWall or windmill => new(Can.BeHit, 50),
        pencil_box or breadMachine or oven or bubbleCannon_left or bubbleCannon_right or birdHouse or balloonLauncher_left
            or balloonLauncher_right => new(Can.Nothing, 50),
        bear or tortoise or small_panda_2022_5_17 or big_panda_2022_5_17 => new(Can.Fall, 20),
        metalBox => new(Can.BeBlasted, 50),
        smallPig or horse or movingPig or coconut => new(Can.Fall | Can.Swap | Can.BeBlasted, 50),
        moneyBag or smallChicken or timeBomb or cakeBox or smallTower => new(Can.Swap | Can.BeHit, 50),
        helicopter => new(Can.Fall, 50),
        compass or penguin or bread or bird or bubbleContainer or rocketBox => new(Can.Fall | Can.BeHit, 50),
        duck_cage => new(Can.Swap | Can.BeBlasted, 50),
        snowman => new(Can.BeBlasted, 100, Size: 2, GuardFrames: 10),
        soda or bubbleBox_2_2 => new(Can.BeHit, 100, Size: 2, GuardFrames: 10),
        bowling or can_group => new(Can.BeHit, 20, Size: 2, GuardFrames: -1, HasParts: true),
        huoJian or dieHanTa or paint_box => new(Can.BeHit, 20, Size: 2, GuardFrames: 10, HasParts: true),
        colorChange_3_3 => new(Can.BeHit, 20, Size: 3, GuardFrames: 10, HasParts: true),
        _ => new(Can.Nothing, 0),
    };

    /// <param name="HasParts">The item is taken apart piece by piece, and each piece scores and counts.</param>
    private readonly record struct ItemTraits(Can Can, int Score, int Size = 1, int GuardFrames = 0, bool HasParts = false);
}
