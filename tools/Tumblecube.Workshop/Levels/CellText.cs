using System.Globalization;
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>
/// One cell of a <see cref="LevelText"/>: an item, and after each "+" a layer or a gate.
/// <list type="bullet">
/// <item>An item is <c>y r b g p o</c> or <c>?</c> for a cube of that or a random colour, <c>.</c> for none, or a kind's name.
/// A big item is written in its lower left cell, with <c>.</c> in the others.</item>
/// <item>Details follow colons: a number (hit points, or a time bomb's turns), a colour or <c>any</c>, a direction,
/// <c>open</c>, <c>close</c>, <c>vertical</c>, <c>randomDir</c>, or <c>big</c>. The rest is as the editor's palette has it.</item>
/// <item>Layers are <c>bubble cage chains grass chainNet</c>, with a strength after a colon; gates are <c>in_1</c>, <c>out_1</c>...</item>
/// </list>
/// </summary>
public static class CellText
{
    /// <summary>In the order of <see cref="EColorType"/>, from yellow on.</summary>
    private const string CubeLetters = "yrbgpo?";

    private const byte UsualTimeBombTurns = 10;

    /// <exception cref="FormatException">The word names something unknown.</exception>
    public static EditorCellInfo Parse(string word)
    {
        string[] parts = word.Split('+');
        var cell = ParseItem(parts[0]);
        if (cell.itemType is bubble or cage or chains or grass or chainNet)
        {
            throw new FormatException($"\"{parts[0]}\" is a layer; write it after an item, as in r+{parts[0]}.");
        }

        foreach (string layer in parts.Skip(1))
        {
            AddLayer(cell, layer);
        }

        return cell;
    }

    internal static EditorCellInfo ParseItem(string word)
    {
        string[] parts = word.Split(':');
        var item = parts[0] switch
        {
            "." => new EditorCellInfo(),
            [var letter] when CubeLetters.Contains(letter) => Usual(cube) with { color = EColorType.yellow + CubeLetters.IndexOf(letter) },
            var name => Usual(Named<EItemType>(name) ?? throw Unknown(name)),
        };
        return parts.Skip(1).Aggregate(item, WithDetail);
    }

    private static EditorCellInfo Usual(EItemType kind) => new()
    {
        itemType = kind,
        itemSize = (byte)(kind == big_panda_2022_5_17 ? 2 : Utils.GetItemInfo(kind).itemSize),
        dir = kind is windmill or big_rocket ? EDir.up : EDir.none,
        timeBombNum = kind == timeBomb ? UsualTimeBombTurns : default,
        color = kind switch
        {
            cube or colorBall or timeBomb or magicPotion => EColorType.autoMax,
            big_rocket or colorChange_3_3 => EColorType.red,
            _ => EColorType.none,
        },
        hp = kind switch
        {
            bear or small_panda_2022_5_17 or big_panda_2022_5_17 => 0,
            paintedEggshell or smallPig or candy or moneyBag or duck_cage or coconut or ufo or clock or rocketBox or shelf => 2,
            propBox or nanGua or smallChicken or snowman or bird => 3,
            jelly or smallTower or windmill or soda or huoJian or dieHanTa => 4,
            bubbleBox_2_2 or paint_box or cementWall => 5,
            colorChange_3_3 => 8,
            bowling or big_rocket => 10,
            _ => 1,
        },
    };

    private static EditorCellInfo WithDetail(EditorCellInfo item, string detail) => detail switch
    {
        "big" => item with { itemSize = 2 },
        "any" => item with { color = EColorType.autoMax },
        _ when byte.TryParse(detail, CultureInfo.InvariantCulture, out byte number) =>
            item.itemType == timeBomb ? item with { timeBombNum = number } : item with { hp = number },
        _ when Named<EColorType>(detail) is { } color => item with { color = color },
        _ when Named<EDir>(detail) is { } dir => item with { dir = dir },
        _ when Named<EOpenStatus>(detail) is { } state => item with { openStatus = state },
        _ when Named<ERocketType>(detail) is { } line => item with { rocketType = line },
        _ => throw Unknown(detail),
    };

    internal static void AddLayer(EditorCellInfo cell, string word)
    {
        string[] parts = word.Split(':');
        byte strength = parts is [_, var number] ? byte.Parse(number, CultureInfo.InvariantCulture) : (byte)1;
        switch (Named<EItemType>(parts[0]))
        {
            case bubble:
                cell.hasBubble = 1;
                break;
            case cage:
                cell.hasCage = strength;
                break;
            case chains:
                cell.chains = strength;
                break;
            case grass:
                cell.grass = strength;
                break;
            case chainNet:
                cell.chainNet = strength;
                break;
            default:
                cell.tpTag = Named<ETpTag>(word) ?? throw Unknown(word);
                break;
        }
    }

    private static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    private static FormatException Unknown(string word) => new($"A level cannot hold \"{word}\".");
}
