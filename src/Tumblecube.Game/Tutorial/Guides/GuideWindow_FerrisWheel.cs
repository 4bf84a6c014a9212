namespace Tumblecube.Game;

/// <summary>Teaches the ferris wheel, which works only on a free cube.</summary>
public sealed class GuideWindow_FerrisWheel(Node root) : BoosterGuideWindow(root, EPropType.prop_ferrisWheel, "guide_FerrisWheel")
{
    private static readonly CoordinateInfo UsualCell = new(49, 85);

    protected override CoordinateInfo? ChooseCell() => FreeCellsOf(EItemType.cube) switch
    {
        [] => null,
        var cubes when cubes.Contains(UsualCell) => UsualCell,
        var cubes => Dice.Rules.Pick(cubes),
    };
}
