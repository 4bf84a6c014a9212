namespace Tumblecube.Game;

public sealed partial class LevelEditorWindow
{
    /// <summary>The goals and, below them, the palette.</summary>
    public const float RightColumnX = 572, RightColumnWidth = 764;

    /// <summary>The strip between the settings and the position slider, where the board is painted.</summary>
    public const float BoardViewLeft = LeftColumnX + (LeftColumnWidth / 2), BoardViewRight = PositionSliderX - (SliderLane / 2);

    private const float LeftColumnX = -724, LeftColumnWidth = 460;

    /// <summary>The position slider stands on the right of the board, in a lane of this width.</summary>
    private const float PositionSliderX = 164, SliderLane = 48;

    private const float ZoomStep = 0.1f;
    private const float LeftButtonX = -96, RightButtonX = 96;
    private const int DropIcons = 10;
    private const float SettingWidth = 176;

    private readonly Node mTopGroup, guideSign, variantSign;
    private readonly TextField mInputField_ID, mInputField_Moves, mInputField_MaxScore;
    private readonly TextField mInputField_TimeBomb, mInputField_DropGroup, mInputField_ScrollGroup;
    private readonly Label hardLabel;
    private readonly ChoiceList mDropDirList;
    private readonly Slider mSliderCameraPos;
    private readonly LevelEditorTargetElement[] mTargetElementList;
    private readonly LevelEditorDropElement[] mDropElementList;

    public LevelEditorWindow(Node root)
    {
        mTopGroup = root.AddChild("top");
        var panel = mTopGroup.AddPanel(LeftColumnWidth, 1060, awning: false).MoveTo(LeftColumnX, 0);
        panel.AddCaption("Level", Styles.Heading, 0, 478, 360, 44);
        // A level's number or variant name is short, and shows as large as the field allows; a long one shrinks to fit.
        mInputField_ID = panel.AddTextField("ID", 0, 420, 250, 64, TextAlign.Centre).OnEditEnded(ID_EndEdit, () => IdText);
        mInputField_ID.ShrinksToFit = true;
        var last = panel.AddRoundButton("Last", Hue.Gold, "icon_play", -158, 420, 60).OnClick(Last_Click);
        last.Face.Find("icon")?.Scale = new Vector2(-1, 1);
        panel.AddRoundButton("Next", Hue.Gold, "icon_play", 158, 420, 60).OnClick(Next_Click);
        panel.AddToolButton("Load", Hue.Teal, LeftButtonX, 342, Load_Click);
        panel.AddToolButton("Save", Hue.Green, RightButtonX, 342, Save_Click);

        var form = panel.AddBox(Boxes.Inset with { Radius = 22 }, 0, 116, 396, 364).Node;
        mInputField_Moves = AddSetting(form, 0, "Moves", () => Level.moves, Moves_EndEdit, LevelLoader.MostMoves);
        mInputField_MaxScore = AddSetting(form, 1, "EditorMaxScore", () => Level.maxScore, MaxScore_EndEdit);
        mInputField_TimeBomb = AddSetting(form, 2, "EditorTimeBomb", () => Editor.timeBombNum, TimeBomb_EndEdit, byte.MaxValue);
        mInputField_DropGroup = AddSetting(form, 3, "EditorDropGroups", () => Level.dropGroupNum, DropGroup_EndEditor, LevelContents.Window.Height);
        mInputField_ScrollGroup = AddSetting(form, 4, "EditorScrollGroups", () => Level.scrollGroupNum, ScrollGroup_EndEdit, LevelContents.Window.Height);
        string[] names = [.. DropDirections.Select(dir => LanguageManager.Text($"EditorDir_{dir}"))];
        mDropDirList = AddRow(form, 5, "EditorDropDir").AddChoiceList("DropDir", names, 0, 0, SettingWidth, EditorWidgets.FieldHeight);
        mDropDirList.Changed += DropDirSelect;

        hardLabel = panel.AddButton("Hard", Hue.Purple, null, LeftButtonX, -112, 184, 62).OnClick(Hard_Click).Label;
        panel.AddToolButton("ShowXY", Hue.Blue, RightButtonX, -112, ShowXY_Click);
        guideSign = AddSign(panel.AddToolButton("Guide", Hue.Blue, LeftButtonX, -182, Guide_Click));
        variantSign = AddSign(panel.AddToolButton("Variants", Hue.Blue, RightButtonX, -182, DifficultyRevise_Click));
        panel.AddToolButton("Convert", Hue.Blue, LeftButtonX, -252, Convert_Click);
        panel.AddToolButton("ScreenShot", Hue.Blue, RightButtonX, -252, ScreenShot_Click);

        // There is no server to exchange levels with, so these two only click.
        panel.AddToolButton("Upload", Hue.Grey, LeftButtonX, -322, static () => { });
        panel.AddToolButton("Download", Hue.Grey, RightButtonX, -322, static () => { });
        panel.AddButton("Play", Hue.Green, "Play", 72, -432, 232, 92, "icon_play").OnClick(Play_Click);
        panel.AddButton("Exit", Hue.Rose, "Exit", -122, -432, 132, 72).OnClick(Exit_Click);

        var goals = mTopGroup.AddPanel(RightColumnWidth, 428, awning: false).MoveTo(RightColumnX, 316);
        AddSection(goals, "Goal", 160, "CheckTarget", CheckTarget_Click);
        mTargetElementList = [.. Enumerable.Range(0, EditorLevelInfo.TargetSlots)
            .Select(slot => new LevelEditorTargetElement(goals.AddChild($"slot{slot}", (slot - 1.5f) * 176, 58), this, slot))];
        AddSection(goals, "EditorDrops", -46, "DropWeight", DropWeight_Click);
        var drops = goals.AddBox(Boxes.Well with { Radius = 18 }, 0, -130, 700, 96).Node;
        mDropElementList = [.. Enumerable.Range(0, DropIcons).Select(i => new LevelEditorDropElement(drops, (i - 4.5f) * 68))];
        mSliderCameraPos = AddCameraSliders(root);
    }

    /// <summary>Captions a row of the form, and returns the place for its control.</summary>
    private static Node AddRow(Node form, int row, string key)
    {
        float y = 142 - (row * 58);
        form.AddCaption(key, EditorWidgets.Caption, -84, y, 192, 52);
        return form.AddChild("row", 104, y);
    }

    /// <summary>A number in the form. The level's values of any size show whole in it; the editor's own counts are smaller.</summary>
    private static TextField AddSetting(Node form, int row, string key, Func<int> value, Action<int> onEdited, int most = int.MaxValue) =>
        AddRow(form, row, key).AddNumberField(
            key.Replace("Editor", ""), 0, 0, SettingWidth, value, onEdited, least: most == int.MaxValue ? int.MinValue : 0, most: most);

    private static Node AddSign(Button button)
    {
        var sign = button.Node.AddTick(80, 22, 32);
        sign.Name = "sign";
        return sign;
    }

    private static void AddSection(Node panel, string key, float y, string button, Action onClick)
    {
        panel.AddCaption(key, Styles.Heading.Aligned(TextAlign.Left), -140, y, 400, 48);
        panel.AddToolButton(button, Hue.Teal, 224, y, onClick, 250, 58);
    }

    /// <summary>Adds the zoom slider under the board and the position slider beside it, and returns the latter.</summary>
    private static Slider AddCameraSliders(Node root)
    {
        var zoom = root.AddBox(Boxes.Card, (BoardViewLeft + BoardViewRight) / 2, -494, 480, 64).Node;
        zoom.TakesHits = true;
        var size = zoom.AddSlider("CameraSize", 0, 3, 336);
        size.Changed += percent => Editor.SetCameraSize(percent);
        AddZoomStep(zoom, size, "ZoomIn", "icon_plus", -206, -ZoomStep);
        AddZoomStep(zoom, size, "ZoomOut", "icon_minus", 206, ZoomStep);

        var position = root.AddSlider("CameraPos", PositionSliderX, 0, 800);
        position.Node.Rotation = -90;
        position.Changed += percent => Editor.SetCameraPos(percent);
        return position;
    }

    /// <summary>A button at one end of the zoom slider that moves it a step towards that end.</summary>
    private static void AddZoomStep(Node zoom, Slider slider, string name, string icon, float x, float step)
    {
        var button = zoom.AddBareButton(name, x, 3, 44, 52);
        button.Face.AddImage(icon, 0, 0, 28).BaseColor = Palette.Ink;
        button.OnClick(() =>
        {
            slider.Value += step;
            Editor.SetCameraSize(slider.Value);
        });
    }
}
