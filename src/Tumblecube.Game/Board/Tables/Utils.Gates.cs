namespace Tumblecube.Game;

public static partial class Utils
{
    public static ETpType ETpTagToTpType(ETpTag tag)
    {
        if (tag is < ETpTag.in_1 or > ETpTag.out_15)
        {
            return ETpType.none;
        }

        return int.IsOddInteger((int)tag) ? ETpType.tpIn : ETpType.tpOut;
    }

    /// <summary>The first cell that is the exit of an entrance; (0, 0) when there is none or the tag is no entrance.</summary>
    public static CoordinateInfo GetTpDestPos(List<EditorCellInfo> tempList, ETpTag tag) =>
        ETpTagToTpType(tag) == ETpType.tpIn ? tempList.Find(cell => cell.tpTag == tag + 1)?.Position ?? default : default;

    /// <summary>The editor's sprite for a gate; only the first nine pairs have one.</summary>
    public static string ETpTagToString(ETpTag tag) =>
        tag is >= ETpTag.in_1 and <= ETpTag.out_9 ? $"{ETpTagToTpType(tag)}_{((int)tag + 1) / 2}" : "";
}
