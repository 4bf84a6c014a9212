using static Tumblecube.Game.EItemType;

namespace Tumblecube.Game;

/// <summary>The choice of what a target slot asks for.</summary>
public sealed class EditorTargetWindow : PopupWindow
{
    private const EColorType Any = EColorType.autoMax;

    private int mTargetIndex;
    private Action<int, EditorTargetInfo>? mAc;

    public EditorTargetWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Goal", 1150, 800, HideSoon, -20);
        var grid = mUI.AddChild("content", 0, -56);
        grid.Add(new Grid(new Vector2(106), columns: 10) { AlignsLastRowLeft = true });
        foreach (var (i, choice) in BuildData().Index())
        {
            var face = grid.AddBareButton(WholeNumber.Format(i), 0, 0, 98, 98).OnClick(() => SelectOne(choice)).Face;
            face.AddBox(EditorWidgets.Tile, 0, 0, 98, 98);
            face.AddImage(choice.Icon, 0, 1, 80);
        }
    }

    /// <summary>The choices, in order. The first empties a slot.</summary>
    public static EditorTargetInfo[] BuildData() =>
    [
        new(none), .. CubeColors.All.Select(color => new EditorTargetInfo(cube, color)),
        new(balloon), new(balloon, Any), new(ball), new(box), new(box, Any), new(bear), new(small_panda_2022_5_17),
        new(chains), new(cage), new(grass), new(chainNet), new(bubble), new(metalBox), new(nanGua), new(jelly), new(smallTower),
        new(paintedEggshell, Any), new(smallPig), new(horse), new(candy), new(moneyBag), new(smallChicken), new(duck_cage),
        new(coconut), new(ufo), new(movingPig), new(helicopter), new(magicPotion, Any), new(virus), new(compass), new(windmill),
        new(clock), new(penguin), new(bowling), new(bowling, Any), new(snowman), new(bubbleBox_2_2), new(colorChange_3_3, Any),
        new(soda), new(flower), new(huoJian, Any), new(dieHanTa, Any), new(paint_box, Any), new(pencil), new(bread), new(cake),
        new(bird), new(timeBomb, Any), new(shelf), new(cementWall),
    ];

    /// <summary>Sets the slot that is chosen for, and who hears of the choice.</summary>
    public void SetData(int targetIndex, Action<int, EditorTargetInfo> ac) => (mTargetIndex, mAc) = (targetIndex, ac);

    private void SelectOne(EditorTargetInfo choice)
    {
        mAc?.Invoke(mTargetIndex, choice);
        HideSoon();
    }
}
