namespace Tumblecube.Workshop;

/// <summary>The guides of the levels that introduce something.</summary>
internal static class Guides
{
    private const int CellPixels = 76;
    private const string Stress = "<color=#d81f50ff>";

    /// <summary>The heights between which the centre of a tip above the lit cells may be, and how far it stays from theirs.</summary>
    private const int UsualTip = 325, HighestTip = 480, Clearance = 200;

    private static readonly Dictionary<int, (string[] Heading, List<string> Lines)> Sections =
        LevelSources.ReadSections("guides").ToDictionary(section => LevelText.Number(section.Heading[0]));

    /// <summary>A level's guide, with its tip clear of the lit cells; null for a level without one.</summary>
    public static GuideSingleStep? For(int number, LevelFile level)
    {
        if (!Sections.TryGetValue(number, out var section))
        {
            return null;
        }

        var kinds = section.Heading.Skip(1).Select(Utils.GetItemTypeByString).ToList();
        var board = level.Cells.FindAll(cell => cell.isValid);
        bool hasGates = board.Exists(IsGate);
        var guide = new GuideSingleStep();
        guide.white_item_list.AddRange(
            from cell in board
            where kinds.Count > 0 ? kinds.Contains(cell.itemType) : hasGates ? IsGate(cell) : StandsOut(cell)
            select cell.Position);

        int twiceMiddle = board.Min(cell => cell.y) + board.Max(cell => cell.y);
        int[] heights = [.. guide.white_item_list.Select(place => ((2 * place.y) - twiceMiddle) * CellPixels / 2)];
        int above = Math.Max(UsualTip, heights.Max() + Clearance);
        guide.textPos_Y = above <= HighestTip ? above : heights.Min() - Clearance;
        foreach (var (language, text) in Enum.GetValues<ELanguageType>().Zip(section.Lines))
        {
            guide.tipText[language] =
                text.Replace("[", Stress, StringComparison.Ordinal).Replace("]", Utils.ColorEnd, StringComparison.Ordinal);
        }

        return guide;
    }

    private static bool StandsOut(EditorCellInfo cell) => cell.itemType != EItemType.cube || LevelRules.HasLayer(cell);

    private static bool IsGate(EditorCellInfo cell) => cell.tpTag != ETpTag.none;
}
